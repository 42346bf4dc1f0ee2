using System.Numerics;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The pooled traffic. Every root carries its mover and one trigger outline with its pool tag
/// (the root must meet the destructors; contacts reach only the collider's own object). River
/// objects add ridden parts on "Mask2": children half a side hop wide tiling the object at its
/// row's height, so a side hop on a trunk lands on the next part. Roots keep scale 1 (a rider
/// inherits its carrier's scale); the art is mirrored with the renderer's flip instead.
/// </summary>
internal static class RiverTraffic
{
    private const float OutlineHeight = RiverLayout.PartHeight;
    private const float CarHeight = 0.36f;
    private static readonly Vector2 PartSize = new(RiverLayout.PartWidth, RiverLayout.PartHeight);

    /// <summary>One kind of traffic: its lane, art, how it moves, and its pool entry.</summary>
    public sealed record Kind(Template Template, CrosselSpawners.Lane Lane, float Width, float Speed, int InitialCount)
    {
        /// <summary>
        /// Enough copies that no spawn is ever skipped: the lane's transit time (entry to destructor)
        /// over its shortest wait, plus its initial cars, plus one.
        /// </summary>
        public int PoolCount
        {
            get
            {
                float travel = MathF.Abs(Lane.Entry.X) + RiverLayout.DestructorInnerX - Width / 2;
                return (int)MathF.Ceiling(travel / Speed / Lane.MinWait) + InitialCount + 1;
            }
        }
    }

    public static readonly Kind[] Kinds =
    [
        Car(CrosselTags.Car1, CrosselSpawners.Car1Lane, TrafficSprites.Taxi, 1.0f, 0),
        Car(CrosselTags.Car2, CrosselSpawners.Car2Lane, TrafficSprites.Tractor, 1.2f, 1),
        Car(CrosselTags.Car3, CrosselSpawners.Car3Lane, TrafficSprites.PinkCar, 1.5f, 2),
        Car(CrosselTags.Car4, CrosselSpawners.Car4Lane, TrafficSprites.Racer, 2.4f, 3),
        Car(CrosselTags.Car5, CrosselSpawners.Car5Lane, TrafficSprites.Truck, 0.9f, 4),
        Trunk(CrosselTags.Trunk1, CrosselSpawners.Trunk1Row, RiverLayout.Trunk1Parts, 0.8f),
        Trunk(CrosselTags.Trunk2, CrosselSpawners.Trunk2Row, RiverLayout.Trunk2Parts, 1.0f),
        Trunk(CrosselTags.Trunk3, CrosselSpawners.Trunk3Row, RiverLayout.Trunk3Parts, 1.2f),
        Crocodile(CrosselSpawners.Trunk2Row, 1.0f),
        Turtles(CrosselTags.Turtle1, CrosselSpawners.Turtle1Row, RiverLayout.Turtle1Parts, 1.2f, dives: false),
        Turtles(CrosselTags.Turtle2, CrosselSpawners.Turtle2Row, RiverLayout.Turtle2Parts, 1.4f, dives: false),
        Turtles(CrosselTags.Turtle3, CrosselSpawners.Turtle1Row, RiverLayout.Turtle1Parts, 1.2f, dives: true),
        Turtles(CrosselTags.Turtle4, CrosselSpawners.Turtle2Row, RiverLayout.Turtle2Parts, 1.4f, dives: true),
    ];

    /// <summary>The scene's pool: every kind at its count, none expandable.</summary>
    public static ObjectPooler Pool(GameWorld world)
    {
        var items = new List<ObjectPoolItem>();
        foreach (Kind kind in Kinds)
            items.Add(new ObjectPoolItem { objectToPool = kind.Template, amountToPool = kind.PoolCount, shouldExpand = false });
        return world.CreateObject("Object Pooler").Add(new ObjectPooler { itemsToPool = items });
    }

    /// <summary>Objects entering at positive x move left, those entering at negative x move right.</summary>
    private static int DirectionOf(CrosselSpawners.Lane lane) => lane.Entry.X > 0 ? -1 : 1;

    // Cars are drawn facing left.
    private static Kind Car(string tag, CrosselSpawners.Lane lane, Sprite sprite, float speed, int laneIndex)
    {
        float width = sprite.WorldSize.X;
        int direction = DirectionOf(lane);
        var template = new Template(tag, tag, world =>
        {
            SceneObject o = Root(world, tag, width, CarHeight, speed, direction);
            o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = RiverSet.TrafficOrder, FlipX = direction > 0 });
            return o;
        });
        return new Kind(template, lane, width, speed, RiverLayout.InitialCarXs[laneIndex].Length);
    }

    private static Kind Trunk(string tag, CrosselSpawners.Lane lane, int parts, float speed)
    {
        float width = parts * RiverLayout.PartWidth;
        Sprite sprite = TrafficSprites.Trunk(tag.ToLowerInvariant().Replace('/', '.'), RiverLayout.PixelsFor(parts));
        var template = new Template(tag, tag, world =>
        {
            SceneObject o = Root(world, tag, width, OutlineHeight, speed, DirectionOf(lane));
            o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = RiverSet.TrafficOrder, Size = new Vector2(width, sprite.WorldSize.Y) });
            RidableParts(world, o, parts, parts);
            return o;
        });
        return new Kind(template, lane, width, speed, 0);
    }

    /// <summary>Swims right with its head in front: the head is a fixed death zone, the rest can be ridden.</summary>
    private static Kind Crocodile(CrosselSpawners.Lane lane, float speed)
    {
        const int parts = RiverLayout.CrocodileParts;
        float width = parts * RiverLayout.PartWidth;
        var template = new Template(CrosselTags.Crocodile, CrosselTags.Crocodile, world =>
        {
            SceneObject o = Root(world, CrosselTags.Crocodile, width, OutlineHeight, speed, DirectionOf(lane));
            Sprite first = TrafficSprites.CrocodileFrames[0];
            o.Add(new SpriteRenderer { Sprite = first, SortingOrder = RiverSet.TrafficOrder, Size = new Vector2(width, first.WorldSize.Y) });
            o.Add(new Animator { Controller = RiverAnimations.Crocodile });
            RidableParts(world, o, parts, parts - 1);
            SceneObject head = world.CreateObject("Head", o);
            head.Tag = CrosselTags.DeathZone;
            head.LocalPosition = new Vector3(PartX(parts, parts - 1), 0f, 0f);
            head.Add(new BoxCollider { Size = PartSize, IsTrigger = true });
            return o;
        });
        return new Kind(template, lane, width, speed, 0);
    }

    /// <summary>
    /// A group of turtles, one per part, each with its own animator. A diving group's clip switches its
    /// death zone (a child over the whole group, not the ridden parts: turning those off would take the
    /// rider with them) on while it is under water.
    /// </summary>
    private static Kind Turtles(string tag, CrosselSpawners.Lane lane, int parts, float speed, bool dives)
    {
        float width = parts * RiverLayout.PartWidth;
        var template = new Template(tag, tag, world =>
        {
            SceneObject o = Root(world, tag, width, OutlineHeight, speed, DirectionOf(lane));
            SceneObject[] turtles = RidableParts(world, o, parts, parts);
            foreach (SceneObject turtle in turtles)
            {
                // Drawn facing right; these rows swim left.
                turtle.Add(new SpriteRenderer { Sprite = TrafficSprites.TurtleSwim[0], SortingOrder = RiverSet.TrafficOrder, FlipX = true });
                turtle.Add(new Animator { Controller = dives ? RiverAnimations.TurtleDiveLook : RiverAnimations.TurtleSwim });
            }
            if (dives)
            {
                SceneObject under = world.CreateObject("Dive Zone", o);
                under.Tag = CrosselTags.DeathZone;
                under.Add(new BoxCollider { Size = new Vector2(width, OutlineHeight), IsTrigger = true });
                under.SetActive(false);
                o.Add(new CrosselEnableCollider { boxCollider = under });
                o.Add(new Animator { Controller = RiverAnimations.TurtleDiveGroup });
            }
            return o;
        });
        return new Kind(template, lane, width, speed, 0);
    }

    private static SceneObject Root(GameWorld world, string tag, float width, float height, float speed, int direction)
    {
        SceneObject o = world.CreateObject(tag.Substring(tag.IndexOf('/') + 1));
        o.Tag = tag;
        o.Add(new BoxCollider { Size = new Vector2(width, height), IsTrigger = true });
        o.Add(new MovingObjectsCrossel { speed = speed, direction = direction });
        return o;
    }

    /// <summary>The first <paramref name="ridden"/> of the object's parts, from its left end.</summary>
    private static SceneObject[] RidableParts(GameWorld world, SceneObject root, int parts, int ridden)
    {
        var made = new SceneObject[ridden];
        for (int i = 0; i < ridden; i++)
        {
            SceneObject part = world.CreateObject("Part " + (i + 1), root);
            part.Layer = RiverCrossingLayers.Ridable;
            part.LocalPosition = new Vector3(PartX(parts, i), 0f, 0f);
            part.Add(new BoxCollider { Size = PartSize, IsTrigger = true });
            made[i] = part;
        }
        return made;
    }

    private static float PartX(int parts, int index) => (index - (parts - 1) / 2f) * RiverLayout.PartWidth;
}
