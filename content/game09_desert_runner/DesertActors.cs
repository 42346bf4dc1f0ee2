using System.Numerics;
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// The dinosaur and the pooled templates. Collider heights decide the game: the standing box
/// reaches y −0.7 and the crouching one −1.15 at the start, and a bird's box is 0.6 tall, so the
/// middle bird (−0.63) hits a standing dinosaur and passes over a crouching one, the low bird
/// (−1.38) and every cactus must be jumped, and the high bird (0.85) only meets a jump.
/// </summary>
internal static class DesertActors
{
    public const int CopiesOfEachCactus = 3;
    public const int Birds = 3;
    public const int Clouds = 4;
    public const float CloudSpeed = 1.5f;

    private static readonly Vector2 StandingSize = new(0.9f, 1.58f);
    private static readonly Vector2 CrouchSize = new(1.5f, 1.13f);
    private static readonly Vector2 BirdSize = new(1.2f, 0.6f);

    // Cactus collider sizes, a little inside their pictures so a graze is not a death.
    private static readonly Vector2[] CactusSizes =
    [
        new(0.5f, 0.95f), new(0.6f, 1.25f), new(0.65f, 1.55f), new(1.15f, 1.0f), new(1.65f, 1.0f), new(1.4f, 1.45f),
    ];

    public static readonly Template[] Cacti = Enumerable.Range(0, 6).Select(Cactus).ToArray();

    public static readonly Template Bird = new("Bird", DesertTags.Bird, world =>
    {
        SceneObject o = Drifter(world, "Bird", DesertTags.Bird, variableSpeed: true, speed: 0f);
        o.Add(new SpriteRenderer { Sprite = DesertSprites.Bird[0], SortingOrder = DesertLayout.ObstacleOrder });
        o.Add(new Animator { Controller = DesertAnimations.Bird });
        o.Add(new BoxCollider { Size = BirdSize, IsTrigger = true });
        return o;
    });

    public static readonly Template Cloud = new("Cloud", DesertTags.Cloud, world =>
    {
        SceneObject o = Drifter(world, "Cloud", DesertTags.Cloud, variableSpeed: false, speed: CloudSpeed);
        o.Add(new SpriteRenderer { Sprite = DesertSprites.Cloud, SortingOrder = DesertLayout.CloudOrder });
        // Only the destructor needs to see a cloud; it passes through the dinosaur harmlessly.
        o.Add(new BoxCollider { Size = new Vector2(2f, 0.6f), IsTrigger = true });
        return o;
    });

    private static Template Cactus(int index)
    {
        string tag = DesertTags.Cacti[index];
        return new Template("Cactus" + (index + 1), tag, world =>
        {
            SceneObject o = Drifter(world, "Cactus" + (index + 1), tag, variableSpeed: true, speed: 0f);
            Sprite sprite = DesertSprites.Cacti[index];
            // The picture's bottom row is the base: it stands on the ground line.
            float height = sprite.WorldSize.Y;
            o.Add(new SpriteRenderer
            {
                Sprite = sprite,
                SortingOrder = DesertLayout.ObstacleOrder,
                Pivot = new Vector2(0.5f, DesertLayout.CactusBaseBelowOrigin / height),
            });
            Vector2 size = CactusSizes[index];
            o.Add(new BoxCollider
            {
                Size = size,
                Offset = new Vector2(0f, size.Y / 2f - DesertLayout.CactusBaseBelowOrigin),
                IsTrigger = true,
            });
            return o;
        });
    }

    private static SceneObject Drifter(GameWorld world, string name, string tag, bool variableSpeed, float speed)
    {
        SceneObject o = world.CreateObject(name);
        o.Tag = tag;
        o.Layer = DesertRunnerLayers.Drifting;
        o.Add(new DinosaurObjectsMovement { variableSpeed = variableSpeed, speed = speed });
        return o;
    }

    /// <summary>Three of each cactus, three birds and four clouds, none growing: once the waits run out, the pool caps the flood.</summary>
    public static ObjectPooler Pool(GameWorld world)
    {
        var items = new List<ObjectPoolItem>();
        foreach (Template cactus in Cacti)
            items.Add(new ObjectPoolItem { objectToPool = cactus, amountToPool = CopiesOfEachCactus, shouldExpand = false });
        items.Add(new ObjectPoolItem { objectToPool = Bird, amountToPool = Birds, shouldExpand = false });
        items.Add(new ObjectPoolItem { objectToPool = Cloud, amountToPool = Clouds, shouldExpand = false });
        return world.CreateObject("Object Pooler").Add(new ObjectPooler { itemsToPool = items });
    }

    /// <summary>The dinosaur, hidden until a game starts; mass 1 and five times gravity make a jump about 3.3 high and 0.73 s long.</summary>
    public static Dinosaur Dinosaur(GameWorld world)
    {
        SceneObject o = world.CreateObject("Player");
        o.Tag = DesertTags.Player;
        o.Layer = DesertRunnerLayers.Dinosaur;
        o.Position = Games.DesertRunner.Dinosaur.StartPosition;
        Sprite first = DesertSprites.Run[0];
        o.Add(new SpriteRenderer
        {
            Sprite = first,
            SortingOrder = DesertLayout.DinosaurOrder,
            Pivot = new Vector2(0.5f, DesertLayout.FeetBelowOrigin / first.WorldSize.Y),
        });
        Animator animator = o.Add(new Animator { Controller = DesertAnimations.Dinosaur });
        Body body = o.Add(new Body
        {
            Kind = BodyKind.Dynamic, Mass = 1f, FixedRotation = true, SleepingAllowed = false,
            GravityScale = Games.DesertRunner.Dinosaur.RunningGravityScale,
        });
        BoxCollider standing = o.Add(new BoxCollider { Size = StandingSize, Offset = FeetUp(StandingSize), Friction = 0f });
        BoxCollider crouching = o.Add(new BoxCollider { Size = CrouchSize, Offset = FeetUp(CrouchSize), Friction = 0f });
        crouching.Enabled = false;
        Dinosaur dinosaur = o.Add(new Dinosaur
        {
            groundMask = LayerMask.Of(DesertRunnerLayers.Ground),
            standingCollider = standing,
            crouchCollider = crouching,
            rb = body,
            anim = animator,
            jumpSound = DesertSounds.Jump,
        });
        o.SetActive(false);
        return dinosaur;
    }

    // A box whose bottom edge is the dinosaur's feet.
    private static Vector2 FeetUp(Vector2 size) => new(0f, size.Y / 2f - DesertLayout.FeetBelowOrigin);
}
