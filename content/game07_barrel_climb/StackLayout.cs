using System.Numerics;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// Where everything in the stack stands, in world units. The climber starts at (-4.1, -4.2), just
/// above the bottom floor, and flames wander between -5.5 (bottom floor) or -4.15 and 5.5, so the
/// floors' walking span is -5.8 to 5.8 with the walls and the drum outside it.
///
/// The climber's probes look 0.2 to 0.3 below his feet, so for a floor whose top is T: its ground
/// strip is topped at T - 0.25 (inside the band while he stands there); a ladder's top marker at
/// T - 0.22 (inside it when he stands there, so down starts a descent; a climb up stops when his
/// feet are at most 0.02 under the surface); a ladder's foot marker at T - 0.31, just under the
/// standing band, so a climb up is not cut short and a climb down stops just under the surface.
/// </summary>
internal static class StackLayout
{
    public const float CameraSize = 5.4f;

    /// <summary>The stack with the drum is wider on the left: the camera centres it.</summary>
    public static readonly Vector2 CameraPosition = new(-0.6f, 0f);

    public const float FloorGap = 2.1f;
    public const float BottomTop = -4.75f;
    public const int Floors = 4; // the bottom floor, two more, and the ape's floor

    public static float FloorTop(int floor) => BottomTop + floor * FloorGap;

    public static readonly float PrincessTop = FloorTop(Floors);
    public const float PrincessLeft = -2.4f;
    public const float PrincessRight = 2.4f;

    public const float FloorThickness = 0.25f;
    public const float WalkLeft = -5.8f;
    public const float WalkRight = 5.8f;
    public const float WallWidth = 0.4f;
    public const float WallHeight = 1.6f;

    // The probe targets, below a floor's top.
    public const float GroundStripTop = 0.25f;
    public const float LadderTopMarkerTop = 0.22f;
    public const float LadderFootMarkerTop = 0.31f;
    public const float MarkerThickness = 0.04f;
    public const float MarkerWidth = 0.4f;

    /// <summary>The climbable area ends this far under the upper floor: standing up there he is out of it.</summary>
    public const float AreaClearance = 0.1f;
    public const float ClimbAreaWidth = 0.7f;
    public const float FlameLadderWidth = 0.3f;

    /// <summary>Half a barrel's height: its centre rolls this far above a floor.</summary>
    public const float RollingHeight = 0.23f;
    public const float FlameHeight = 0.36f;
    public const float FlameWidth = 0.32f;

    /// <summary>A ladder from <see cref="Floor"/> up to the next floor (or the princess's platform).</summary>
    public readonly record struct Ladder(int Floor, float X)
    {
        public float Bottom => FloorTop(Floor);
        public float Top => FloorTop(Floor + 1);

        /// <summary>Barrels come down every ladder but the one to the princess.</summary>
        public bool ForBarrels => Floor + 1 < Floors;
    }

    /// <summary>
    /// Two ladders between each pair of floors, none above another, so no marker lies on another
    /// ladder's path. The bottom floor's ladders stand right of x = -0.1: barrels come off them
    /// rolling left, into the drum.
    /// </summary>
    public static readonly Ladder[] Ladders =
    [
        new(0, 3.0f), new(0, 0.8f),
        new(1, -2.6f), new(1, 1.9f),
        new(2, 4.2f), new(2, -0.9f),
        new(3, 1.3f),
    ];

    // The drum, bottom left, outside the walking span; falling barrels drop right above it.
    public static readonly Vector2 DrumCentre = new(-6.7f, BottomTop + 0.5f);
    public static readonly Vector2 DrumSize = new(1f, 1f);
    public const float BottomFloorLeft = -7.4f;

    /// <summary>Beside the drum at a resting flame's height (y below -4.5: the bottom floor).</summary>
    public static readonly Vector2 FlameSpawn = new(-5.7f, BottomTop + FlameHeight / 2);

    public static readonly Vector2 ApePosition = new(-4.6f, FloorTop(3) + 0.75f);
    public static readonly Vector2 BarrelSpawn = new(-3.6f, FloorTop(3) + RollingHeight);
    public static readonly Vector2 FallingBarrelSpawn = new(DrumCentre.X, FloorTop(3) + 0.6f);

    public static readonly Vector2 PrincessPosition = new(-1.5f, PrincessTop + 0.56f);
    public static readonly Vector2 HelpSignPosition = new(-1.5f, PrincessTop + 1.35f);
    public static readonly Vector2 HeartPosition = new(-0.75f, PrincessTop + 1.45f);

    /// <summary>Left of the princess's ladder and clear of it: a climber arriving by ladder is not inside it.</summary>
    public static readonly Vector2 WinCentre = new(-0.35f, PrincessTop + 0.5f);
    public static readonly Vector2 WinSize = new(0.7f, 1f);

    public static readonly Vector2[] Mallets =
    [
        new(-4.9f, FloorTop(1) + 0.75f),
        new(5.1f, FloorTop(2) + 0.75f),
    ];

    // Where barrels leave the field: below it, and beyond both walls.
    public static readonly Vector2 BelowLimitCentre = new(-0.6f, -6f);
    public static readonly Vector2 BelowLimitSize = new(20f, 1f);
    public const float SideLimitInner = 7.6f;
    public static readonly Vector2 SideLimitSize = new(1f, 11f);
}
