/*
 * Builds the pyramid scene's objects: cubes, markers, snake points, discs, the destructor, the
 * hopper and the pooled balls. The three ball templates share one recipe, Ball, which makes the
 * common object and then calls back to add the behaviour that sets each kind apart. Pool hands
 * those templates to an ObjectPooler, while the other methods create their objects directly in the
 * world they are given. Positions come from PyramidLayout or from the caller, and triggers are set
 * relative to the same standing and landing points, so a change to one offset has to be checked
 * against the others.
 */
using System.Numerics;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>
/// The pyramid's objects. Every contact here is a trigger pair the runtime finds itself: the hopper
/// and the balls are trigger circles on dynamic bodies without gravity, the discs kinematic, all the
/// rest static triggers.
/// </summary>
internal static class PyramidActors
{
    /// <summary>
    /// With expansion off in Pool, these counts are hard limits: 6 + 2 + 2 = 10 balls in all.
    /// </summary>
    public const int RedBalls = 6;
    public const int GreenBalls = 2;
    public const int PurpleBalls = 2;
    /// <summary>
    /// Shared by the hopper and the balls, so changing it alters how early both touch the cubes'
    /// triggers, the markers and the snake points.
    /// </summary>
    public const float ActorRadius = 0.15f;
    public const float MarkerRadius = 0.25f;

    // Cubes of lower rows are drawn over those above, all under the hopper (1) and over what falls behind (-1).
    private const int CubeOrder = 0;

    public static readonly Template RedBall = Ball("RedBall", PyrmoTags.RedBall, PyramidSprites.RedBall, PyramidAnimations.Red, o =>
    {
        o.Add(new PyrmoRedBall { rb = o.Require<Body>(), anim = o.Require<Animator>(), sr = o.Require<SpriteRenderer>() });
    });

    public static readonly Template GreenBall = Ball("GreenBall", PyrmoTags.GreenBall, PyramidSprites.GreenBall, PyramidAnimations.Green, o =>
        o.Add(new PyrmoGreenBall { rb = o.Require<Body>(), anim = o.Require<Animator>(), sr = o.Require<SpriteRenderer>() }));

    /// <summary>A red ball first (its red component enabled), the snake after a snake point.</summary>
    public static readonly Template PurpleBall = Ball("PurpleBall", PyrmoTags.PurpleBall, PyramidSprites.PurpleBall, PyramidAnimations.Purple, o =>
    {
        // Both behaviours sit on one object and share its body, animator and renderer, so only one
        // of them should drive it at a time. A ball that becomes a snake therefore still takes up
        // just one of the two purple places in the pool.
        var red = new PyrmoRedBall { isPurple = true, rb = o.Require<Body>(), anim = o.Require<Animator>(), sr = o.Require<SpriteRenderer>() };
        var snake = new PyrmoPurpleBall { redClass = red, rb = red.rb, anim = red.anim, sr = red.sr };
        // The two point at each other, so each can reach its partner for the handover; the link is
        // closed before either is added to the object.
        red.purpleClass = snake;
        o.Add(red);
        o.Add(snake);
        // Leaves the red behaviour in charge of a new purple ball.
        snake.Enabled = false;
    });

    public static ObjectPooler Pool(GameWorld world) => world.CreateObject("Object Pooler").Add(new ObjectPooler
    {
        itemsToPool =
        [
            new ObjectPoolItem { objectToPool = RedBall, amountToPool = RedBalls, shouldExpand = false },
            new ObjectPoolItem { objectToPool = GreenBall, amountToPool = GreenBalls, shouldExpand = false },
            new ObjectPoolItem { objectToPool = PurpleBall, amountToPool = PurpleBalls, shouldExpand = false },
        ],
    });

    /// <summary>The 28 cubes, top row first; each has a small trigger 0.1 under its standing point.</summary>
    public static PyrmoBlocks[] Blocks(GameWorld world)
    {
        // Parent of the cubes only; the returned array keeps the order in which
        // PyramidLayout.Cubes yields them.
        SceneObject pyramid = world.CreateObject("Pyramid");
        var blocks = new List<PyrmoBlocks>();
        foreach (var (row, k, at) in PyramidLayout.Cubes())
        {
            SceneObject cube = world.CreateObject($"Block {row}-{k}", pyramid);
            cube.Layer = PyramidLayers.Block;
            cube.Position = new Vector3(at, 0);
            // The pivot is a fraction of the picture's height counted from the bottom, so the
            // cube's origin is its standing point and not its centre. If that point lay a quarter
            // of the height below the top, the pivot would be 0.75.
            var sr = new SpriteRenderer
            {
                Sprite = PyramidSprites.BlueCube,
                SortingOrder = CubeOrder,
                Pivot = new Vector2(0.5f, 1f - PyramidSprites.CubeStandBelowTop / PyramidSprites.BlueCube.WorldSize.Y),
            };
            cube.Add(sr);
            Animator anim = cube.Add(new Animator { Controller = PyramidAnimations.Block });
            anim.Enabled = false; // else it would paint over the colours
            // Spans 0.07 to 0.13 below the standing point and 0.06 to either side. A circle of
            // ActorRadius centred on that point reaches 0.15 down and so overlaps it, while one
            // passing well above or beside it does not.
            cube.Add(new BoxCollider { Size = new Vector2(0.12f, 0.06f), Offset = new Vector2(0, -0.1f), IsTrigger = true });
            blocks.Add(cube.Add(new PyrmoBlocks
            {
                sound = PyramidSounds.Land, sr = sr, anim = anim,
                blueSprite = PyramidSprites.BlueCube, pinkSprite = PyramidSprites.PinkCube, yellowSprite = PyramidSprites.YellowCube,
            }));
        }
        return blocks.ToArray();
    }

    /// <summary>A marker under every landing point beside the pyramid, so the balls' lower rays meet it too.</summary>
    public static void BorderMarkers(GameWorld world)
    {
        SceneObject markers = world.CreateObject("Border");
        foreach (Vector2 at in PyramidLayout.OffPoints()) Marker(world, markers, "Border Marker", at);
    }

    /// <summary>
    /// Takes the landing point itself and applies the 0.1 drop here, so callers must not lower it
    /// first. The circle then reaches from 0.35 below the landing point to 0.15 above it. A null
    /// parent leaves the marker without one.
    /// </summary>
    public static SceneObject Marker(GameWorld world, SceneObject? parent, string name, Vector2 landing)
    {
        SceneObject marker = world.CreateObject(name, parent);
        marker.Layer = PyramidLayers.Border;
        marker.Position = new Vector3(landing.X, landing.Y - 0.1f, 0);
        marker.Add(new CircleCollider { Radius = MarkerRadius, IsTrigger = true });
        return marker;
    }

    /// <summary>Tiny points exactly where the balls stand on the bottom row: there a purple ball turns.</summary>
    public static void SnakePoints(GameWorld world)
    {
        SceneObject points = world.CreateObject("Snake Points");
        // The bottom row has index Rows - 1 and holds Rows cubes, so one loop bound serves both:
        // with 7 rows, row 6 gets points 0 to 6.
        for (int k = 0; k < PyramidLayout.Rows; k++)
        {
            // Balls stand BallDrop lower than the standing point, so the point is lowered by the
            // same amount to meet their centres.
            Vector2 at = PyramidLayout.Standing(PyramidLayout.Rows - 1, k) - new Vector2(0, PyramidLayout.BallDrop);
            // The string becomes the object's name and no Tag is set, so code looking for a snake
            // point by this string has to read the name.
            SceneObject point = world.CreateObject(PyrmoTags.SnakeCollider, points);
            point.Layer = PyramidLayers.SnakePoint;
            point.Position = new Vector3(at, 0);
            // A ball's circle touches it once their centres are within 0.15 + 0.02 = 0.17, so the
            // turn happens close to the standing place.
            point.Add(new CircleCollider { Radius = 0.02f, IsTrigger = true });
        }
    }

    public static void Destructor(GameWorld world)
    {
        SceneObject o = world.CreateObject("Destructor");
        o.Tag = PyrmoTags.Destructor;
        o.Layer = PyramidLayers.Destructor;
        o.Position = new Vector3(0, -6.5f, 0);
        // Fills y from -7 to -6 and x from -10 to 10, a wide strip that catches what falls on
        // either side of the pyramid.
        o.Add(new BoxCollider { Size = new Vector2(20f, 1f), IsTrigger = true });
    }

    /// <summary>A disc waiting beside the pyramid, with its own small trigger at the landing point it serves.</summary>
    public static SceneObject Disc(GameWorld world, string name, Vector3 at, Vector2 landing, SceneObject marker)
    {
        SceneObject disc = world.CreateObject(name);
        disc.Tag = PyrmoTags.Disc;
        disc.Layer = PyramidLayers.Disc;
        disc.Position = at;
        disc.Add(new SpriteRenderer { Sprite = PyramidSprites.Disc, SortingOrder = 2 });
        var rb = new Body { Kind = BodyKind.Kinematic, GravityScale = 0 };
        disc.Add(rb);
        // The offset is relative to the disc, so subtracting its position puts the circle on the
        // landing point while the picture waits elsewhere. A disc at (-3, 1) serving (-2.5, 0.8)
        // gets (0.5, -0.2). The circle belongs to the disc and moves along with it.
        disc.Add(new CircleCollider { Radius = 0.08f, Offset = landing - new Vector2(at.X, at.Y), IsTrigger = true });
        disc.Add(new PyrmoDisc { rb = rb, borderCollider = marker, sound = PyramidSounds.Disc });
        return disc;
    }

    /// <summary>The hopper, inactive until a game starts, with its speech bubble.</summary>
    public static PyrmoMovement Hopper(GameWorld world)
    {
        SceneObject o = world.CreateObject("Hopper");
        o.Tag = PyrmoTags.Player;
        o.Layer = PyramidLayers.Hopper;
        o.Position = GameManager10.PlayerStart;
        // The origin lies a fifth of the way up the picture, near the feet, so placing the hopper
        // at a standing point sets it on the cube; the collider is centred on that same origin.
        var sr = new SpriteRenderer { Sprite = PyramidSprites.Hopper[1], SortingOrder = PyrmoMovement.Front, Pivot = new Vector2(0.5f, 0.2f) };
        o.Add(sr);
        Animator anim = o.Add(new Animator { Controller = PyramidAnimations.Hopper });
        // Sleeping is off so that the body stays active while the hopper stands still between
        // hops.
        var rb = new Body { Kind = BodyKind.Dynamic, GravityScale = 0, FixedRotation = true, SleepingAllowed = false };
        o.Add(rb);
        o.Add(new CircleCollider { Radius = ActorRadius, IsTrigger = true });
        SceneObject bubble = world.CreateObject("Speech Bubble", o);
        bubble.LocalPosition = new Vector3(0.45f, 0.95f, 0);
        bubble.Add(new SpriteRenderer { Sprite = PyramidSprites.SpeechBubble, SortingOrder = 20 });
        // The bubble has its own switch, so activating the hopper does not show it; it must be
        // turned on separately.
        bubble.SetActive(false);
        PyrmoMovement movement = o.Add(new PyrmoMovement { bubble = bubble, rb = rb, anim = anim, sr = sr });
        // Comes last, once the object is complete. The caller gets the movement component of an
        // inactive object and has to activate its owner to begin play.
        o.SetActive(false);
        return movement;
    }

    /// <summary>
    /// The tag goes both to the template and onto each object built from it, so the two agree. The
    /// sprite and controller are fixed when the template is made, but the objects are built only
    /// when the template's function runs.
    /// </summary>
    private static Template Ball(string name, string tag, Sprite sprite, AnimatorController controller, Action<SceneObject> add) =>
        new(name, tag, world =>
        {
            SceneObject o = world.CreateObject(name);
            o.Tag = tag;
            o.Layer = PyramidLayers.Ball;
            o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = PyrmoMovement.Front, Pivot = new Vector2(0.5f, 0.3f) });
            o.Add(new Animator { Controller = controller });
            o.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, FixedRotation = true, SleepingAllowed = false });
            o.Add(new CircleCollider { Radius = ActorRadius, IsTrigger = true });
            // Must follow the renderer, animator and body, because the callbacks fetch those three
            // with Require.
            add(o);
            return o;
        });
}
