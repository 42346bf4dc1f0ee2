using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// Barrel climb's layers. The climber's three probes each read their own layers: the ground
/// strips, the ladder tops (which also end a climb up) and the ladder feet. Barrels pass through
/// floors, flames and each other; flames pass through each other.
/// </summary>
internal static class ClimbLayers
{
    public const int Floor = 22;
    public const int Ground = 23;
    public const int LadderTop = 24;
    public const int LadderFoot = 25;
    public const int Climber = 26;
    public const int Barrel = 27;
    public const int Flame = 28;
    public const int Wall = 29;

    public static readonly LayerMask GroundMask = LayerMask.Of(Ground);
    public static readonly LayerMask LadderMask = LayerMask.Of(LadderTop, LadderFoot);
    public static readonly LayerMask DescendMask = LayerMask.Of(LadderTop);

    public static void Define(GameWorld world)
    {
        Layers layers = world.Layers;
        layers.Define(Floor, "ClimbFloor");
        layers.Define(Ground, "ClimbGround");
        layers.Define(LadderTop, "ClimbLadderTop");
        layers.Define(LadderFoot, "ClimbLadderFoot");
        layers.Define(Climber, "ClimbClimber");
        layers.Define(Barrel, "ClimbBarrel");
        layers.Define(Flame, "ClimbFlame");
        layers.Define(Wall, "ClimbWall");

        PhysicsWorld physics = world.Physics;
        physics.IgnoreLayerCollision(Barrel, Floor);
        physics.IgnoreLayerCollision(Barrel, Flame);
        physics.IgnoreLayerCollision(Barrel, Barrel);
        physics.IgnoreLayerCollision(Flame, Flame);
    }
}
