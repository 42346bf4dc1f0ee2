/*
 * Builds the moving cast of the stack in two ways. The templates hold a function that makes one
 * copy whenever a world asks for it, while the methods that take a world create their objects at
 * once, during the scene's build. The scene calls Pool and Prepare first, then makes the climber,
 * the ape, the princess and the heart, and passes them with the flame and pop-up templates to the
 * manager. Within a builder, children, bodies and animators come before the game component,
 * because its initialiser takes references to them.
 */
using System.Numerics;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;
using static ArcadeDozen.Content.BarrelClimb.StackLayout;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// The climber, the ape and the princess (their components start disabled: the manager's start
/// enables them), and the templates: the pooled rolling barrel, the falling barrel, the flame
/// and the three score pop-ups.
/// </summary>
internal static class ClimbActors
{
    /// <summary>
    /// The pool is filled with this many rolling barrels and is told not to expand, so this number
    /// bounds how many can be in use together.
    /// </summary>
    public const int BarrelsInPool = 16;

    /// <summary>
    /// A little lower than its picture, so a jump has time to clear it; its jump strip is thin and
    /// ends 1.4 above the floor, over a standing climber's head.
    /// </summary>
    private static readonly Vector2 BarrelSize = new(0.5f, 0.4f);
    private const float JumpStripTop = 1.4f;
    /// <summary>
    /// Subtracted from the top edge, it puts the strip between 1.3 and 1.4 above the floor. The
    /// climber's box is 1 high, so standing on the same floor he stays 0.3 below it.
    /// </summary>
    private const float JumpStripHeight = 0.1f;

    /// <summary>
    /// The rolling barrel is two objects: the body that kills and a child strip above it that marks
    /// a jump. They carry different tags, so a contact with one can be told from a contact with the
    /// other.
    /// </summary>
    public static readonly Template Barrel = new("Barrel", ClimbTags.Barrel, world =>
    {
        SceneObject o = world.CreateObject("Barrel");
        o.Tag = ClimbTags.Barrel;
        o.Layer = ClimbLayers.Barrel;
        SpriteRenderer sprite = o.Add(new SpriteRenderer { Sprite = HazardSprites.Rolling[0], SortingOrder = StackSet.BarrelOrder });
        Animator animator = o.Add(new Animator { Controller = ClimbAnimations.Barrel });
        // Kinematic and without gravity, so it moves as its component directs and is not pushed by
        // what it hits. Sleep is off to keep it in the simulation even when it hardly moves.
        o.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f, SleepingAllowed = false });
        CapsuleCollider capsule = o.Add(new CapsuleCollider { Size = BarrelSize, Direction = CapsuleDirection.Horizontal, Friction = 0f });

        SceneObject strip = world.CreateObject("Jump Area", o);
        strip.Tag = ClimbTags.JumpArea;
        // Local to the barrel, whose centre rides RollingHeight above the floor. Taking that
        // height and half the strip's thickness from the wanted top gives the strip's centre, so a
        // change of RollingHeight leaves the strip at the same height above the floor.
        strip.LocalPosition = new Vector3(0, JumpStripTop - RollingHeight - JumpStripHeight / 2, 0);
        // A trigger reports the overlap without blocking, so the climber passes through the strip.
        strip.Add(new BoxCollider { Size = new Vector2(0.6f, JumpStripHeight), IsTrigger = true });

        o.Add(new RollingBarrel { pointsCollider = strip, sr = sprite, anim = animator, capsuleCollider = capsule });
        return o;
    });

    /// <summary>Tagged like a rolling barrel: it kills, and the manager's clean-up finds it.</summary>
    public static readonly Template FallingBarrel = new("Falling Barrel", ClimbTags.Barrel, world =>
    {
        SceneObject o = world.CreateObject("Falling Barrel");
        o.Tag = ClimbTags.Barrel;
        o.Layer = ClimbLayers.Barrel;
        o.Add(new SpriteRenderer { Sprite = HazardSprites.FallingBarrel, SortingOrder = StackSet.BarrelOrder });
        o.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f, SleepingAllowed = false });
        // Taller than wide, unlike the rolling barrel's flat capsule. There is no jump strip here,
        // so passing over this barrel touches nothing tagged as a jump.
        o.Add(new CapsuleCollider { Size = new Vector2(0.5f, 0.56f), Friction = 0f });
        o.Add(new VerticalBarrel());
        return o;
    });

    /// <summary>
    /// Unlike the barrels, the flame is a dynamic body and is subject to gravity and contacts.
    /// Fixed rotation keeps it upright, and its component receives the body and the capsule to work
    /// with.
    /// </summary>
    public static readonly Template Flame = new("Flame", ClimbTags.Flame, world =>
    {
        SceneObject o = world.CreateObject("Flame");
        o.Tag = ClimbTags.Flame;
        o.Layer = ClimbLayers.Flame;
        o.Add(new SpriteRenderer { Sprite = HazardSprites.Flame[0], SortingOrder = StackSet.FlameOrder });
        o.Add(new Animator { Controller = ClimbAnimations.Flame });
        Body body = o.Add(new Body { Kind = BodyKind.Dynamic, Mass = 0.2f, FixedRotation = true, SleepingAllowed = false });
        CapsuleCollider capsule = o.Add(new CapsuleCollider { Size = new Vector2(FlameWidth, FlameHeight), Friction = 0f });
        o.Add(new FlameMovement { capsuleCollider = capsule, rb = body });
        return o;
    });

    /// <summary>
    /// Copies made with the scene, so play spawns without building: every flame the manager allows,
    /// two falling barrels and two of each pop-up (they last a second).
    /// </summary>
    public static void Prepare(GameWorld world)
    {
        world.Prepare(Flame, GameManager7.MaxFlames);
        world.Prepare(FallingBarrel, 2);
        // The cast names the array type, which a collection expression in a foreach does not have
        // by itself.
        foreach (Template popUp in (Template[])[Number10, Number30, Number50]) world.Prepare(popUp, 2);
    }

    public static readonly Template Number10 = PopUp("Number 10", HazardSprites.Number10);
    public static readonly Template Number30 = PopUp("Number 30", HazardSprites.Number30);
    public static readonly Template Number50 = PopUp("Number 50", HazardSprites.Number50);

    /// <summary>
    /// The name and picture are captured by the function, so the three pop-ups share this code. A
    /// pop-up has no body or collider and takes no part in collisions.
    /// </summary>
    private static Template PopUp(string name, Sprite sprite) => new(name, "", world =>
    {
        SceneObject o = world.CreateObject(name);
        o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = StackSet.PopUpOrder });
        return o;
    });

    public static ObjectPooler Pool(GameWorld world) =>
        world.CreateObject("Object Pooler").Add(new ObjectPooler
        {
            itemsToPool = [new ObjectPoolItem { objectToPool = Barrel, amountToPool = BarrelsInPool, shouldExpand = false }],
        });

    /// <summary>The climber with the mallet's two hit areas as children; each carries the mallet's picture for its half of the swing.</summary>
    public static JorvoMovement Climber(GameWorld world)
    {
        SceneObject o = world.CreateObject("Jorvo");
        o.Tag = "Player";
        o.Layer = ClimbLayers.Climber;
        o.Position = JorvoMovement.StartPosition;
        o.Add(new SpriteRenderer { Sprite = ClimberSprites.Idle, SortingOrder = StackSet.ClimberOrder });
        Animator animator = o.Add(new Animator { Controller = ClimbAnimations.Climber });
        Body body = o.Add(new Body { Kind = BodyKind.Dynamic, Mass = 1f, FixedRotation = true, SleepingAllowed = false });
        BoxCollider box = o.Add(new BoxCollider { Size = new Vector2(0.5f, 1f), Friction = 0f });

        // Offsets are from the climber's centre, whose box reaches 0.25 sideways and 0.5 up. The
        // top area spans 0.55 to 1.15 in height, just over his head; the front one spans 0.32 to
        // 0.92 sideways, just beyond his side.
        SceneObject top = HitArea(world, o, "Mallet Top", new Vector2(0.1f, 0.85f), new Vector2(0.7f, 0.6f), HazardSprites.MalletRaised);
        SceneObject front = HitArea(world, o, "Mallet Front", new Vector2(0.62f, 0.05f), new Vector2(0.6f, 0.7f), HazardSprites.MalletFront);

        return o.Add(new JorvoMovement
        {
            Enabled = false,
            groundMask = ClimbLayers.GroundMask,
            ladderMask = ClimbLayers.LadderMask,
            descendMask = ClimbLayers.DescendMask,
            topCollider = top,
            rightCollider = front,
            anim = animator,
            rb = body,
            boxCollider = box,
            jumpSound = ClimbSounds.Jump,
            deathSound = ClimbSounds.Death,
            malletSound = ClimbSounds.Mallet,
        });
    }

    private static SceneObject HitArea(GameWorld world, SceneObject climber, string name, Vector2 at, Vector2 size, Sprite picture)
    {
        SceneObject area = world.CreateObject(name, climber);
        area.Tag = ClimbTags.MalletHit;
        area.Layer = ClimbLayers.Climber;
        area.LocalPosition = new Vector3(at, 0);
        area.Add(new SpriteRenderer { Sprite = picture, SortingOrder = StackSet.ClimberOrder + 1 });
        area.Add(new BoxCollider { Size = size, IsTrigger = true });
        // Picture and trigger sit on the same object, so switching it on or off shows the mallet
        // and arms its hit together. It starts off, or he would hold a striking mallet from the
        // first frame.
        area.SetActive(false);
        return area;
    }

    public static BrakkaMovement Ape(GameWorld world)
    {
        // Two empty objects serve as spawn points. They are placed in the world and are not
        // children of the ape, so moving ApePosition does not move them along.
        SceneObject hands = world.CreateObject("Instantiate Area");
        hands.Position = new Vector3(BarrelSpawn, 0);
        SceneObject drop = world.CreateObject("Instantiate Vertical Area");
        drop.Position = new Vector3(FallingBarrelSpawn, 0);

        SceneObject o = world.CreateObject("Brakka");
        o.Position = new Vector3(ApePosition, 0);
        o.Add(new SpriteRenderer { Sprite = CastSprites.ApeIdle, SortingOrder = StackSet.CastOrder });
        Animator animator = o.Add(new Animator { Controller = ClimbAnimations.Ape });
        return o.Add(new BrakkaMovement
        {
            Enabled = false,
            instantiateArea = hands,
            instantiateVerticalArea = drop,
            verticalBarrel = FallingBarrel,
            anim = animator,
        });
    }

    /// <summary>The princess and her call for help (hidden until she calls).</summary>
    public static PrincessAnimation Princess(GameWorld world)
    {
        SceneObject o = world.CreateObject("Princess");
        o.Position = new Vector3(PrincessPosition, 0);
        o.Add(new SpriteRenderer { Sprite = CastSprites.Princess, SortingOrder = StackSet.CastOrder });
        Animator animator = o.Add(new Animator { Controller = ClimbAnimations.Princess });

        // The sign is an object of its own, not her child, and is placed separately. The component
        // keeps the reference, through which the scene gives the manager the same sign.
        SceneObject sign = world.CreateObject("Help Message");
        sign.Position = new Vector3(HelpSignPosition, 0);
        sign.Add(new SpriteRenderer { Sprite = CastSprites.Help, SortingOrder = StackSet.PopUpOrder });
        sign.SetActive(false);

        return o.Add(new PrincessAnimation { Enabled = false, helpMessage = sign, anim = animator });
    }

    /// <summary>
    /// Made inactive with the scene and handed to the manager, so a win has a heart ready to show.
    /// </summary>
    public static SceneObject Heart(GameWorld world)
    {
        SceneObject o = world.CreateObject("Heart");
        o.Position = new Vector3(HeartPosition, 0);
        o.Add(new SpriteRenderer { Sprite = CastSprites.Heart, SortingOrder = StackSet.PopUpOrder });
        o.SetActive(false);
        return o;
    }
}
