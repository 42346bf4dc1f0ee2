using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// Barrel climb's layers, in force while its scene runs. The climber's three probes each read
/// their own layers: the ground strips, the ladder tops (which also end a climb up) and the
/// ladder feet. Barrels pass through floors, flames and each other; flames pass through each other.
/// </summary>
internal static class ClimbLayers
{
    public const int Floor = 8;
    public const int Ground = 9;
    public const int LadderTop = 10;
    public const int LadderFoot = 11;
    public const int Climber = 12;
    public const int Barrel = 13;
    public const int Flame = 14;
    public const int Wall = 15;

    public static readonly LayerMask GroundMask = LayerMask.Of(Ground);
    public static readonly LayerMask LadderMask = LayerMask.Of(LadderTop, LadderFoot);
    public static readonly LayerMask DescendMask = LayerMask.Of(LadderTop);

    public static readonly LayerTable Table = new()
    {
        { Floor, "ClimbFloor" },
        { Ground, "ClimbGround" },
        { LadderTop, "ClimbLadderTop" },
        { LadderFoot, "ClimbLadderFoot" },
        { Climber, "ClimbClimber" },
        { Barrel, "ClimbBarrel" },
        { Flame, "ClimbFlame" },
        { Wall, "ClimbWall" },
    };

    /// <summary>Set by the builder; they end with the scene.</summary>
    public static void IgnoreCollisions(PhysicsWorld physics)
    {
        physics.IgnoreLayerCollision(Barrel, Floor);
        physics.IgnoreLayerCollision(Barrel, Flame);
        physics.IgnoreLayerCollision(Barrel, Barrel);
        physics.IgnoreLayerCollision(Flame, Flame);
    }
}
