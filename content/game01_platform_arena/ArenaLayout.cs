using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// Where everything in the arena stands, in world units with (0, 0) at the middle of the view.
///
/// The ledges are set by the coin areas (y 4.5, 2, -1 and -3.5 sit just above ledge tops, where
/// the runner's body passes) and by the runner's start at (-6.3, -5.4), which rests on the floor.
/// A jump rises about 4.6 units, so each ledge is about 2.5 above the next and the gaps between
/// them leave room to jump up past an edge. The missile rows (y 2.23 and -3.5) cross the runner's
/// body on the two middle ledges but pass above the crawlers there, so missiles and crawlers
/// never meet on a ledge.
///
/// Crawlers zig-zag down: from a top pipe along the top ledge, drop onto the middle ledge, drop
/// onto a side ledge, turn at the side wall, drop onto the low ledge, drop to the floor and walk
/// into the bottom pipe on the side they started from.
/// </summary>
internal static class ArenaLayout
{
    /// <summary>The top of the view: the ceiling's underside.</summary>
    public const float ViewTop = 6.5f;

    /// <summary>
    /// The stone deck under the floor, where the on-screen pads sit: a pad there covers nothing the
    /// runner or a crawler can reach, not the exit pipes nor the floor's corners.
    /// </summary>
    public const float DeckDepth = 1.4f;

    public const float ViewBottom = FloorTop - 1f - DeckDepth;
    public const float ViewHalfHeight = (ViewTop - ViewBottom) / 2;
    public const float ViewCentreY = (ViewTop + ViewBottom) / 2;

    /// <summary>Half the view's width at 16:9; the walls' stone reaches out to it.</summary>
    public const float ViewHalfWidth = ViewHalfHeight * 16 / 9;

    /// <summary>The skyline stands behind the floor.</summary>
    public const float SkylineFoot = -6.5f;

    public const float LedgeThickness = 0.5f;

    public const float WallInner = 10.75f;
    public const float WallWidth = 1f;

    public const float FloorTop = -5.925f;
    public const float LowTop = -4.3f;
    public const float SideTop = -1.6f;
    public const float MiddleTop = 1.4f;
    public const float HighTop = 3.9f;

    public const float LowHalfWidth = 2.5f;
    public const float SideInner = 3.25f;
    public const float MiddleHalfWidth = 2f;
    public const float HighInner = 3.6f;

    /// <summary>Just above the view, so a jump from the top ledge bumps the top of the screen.</summary>
    public const float CeilingBottom = ViewTop;

    /// <summary>The missile catchers: beyond the side walls, where a missile has left the view.</summary>
    public const float GroundTriggerInner = 11.9f;
    public const float GroundTriggerWidth = 1.2f;

    public static readonly Vector2 PipeSize = new(1.5f, 1.25f);

    /// <summary>The enemy spawners sit in the mouths of the top pipes.</summary>
    public static readonly Vector3 SpawnerLeft = new(-9.55f, HighTop + 0.32f, 0f);
    public static readonly Vector3 SpawnerRight = new(9.55f, HighTop + 0.32f, 0f);

    public static readonly float[] MissileRows = [2.23f, -3.5f];
    public const float LauncherX = 11f;

    /// <summary>A solid ledge: centre and size.</summary>
    public readonly record struct Ledge(string Name, Vector2 Centre, Vector2 Size);

    public static IEnumerable<Ledge> Ledges()
    {
        float floorWidth = 2 * WallInner;
        yield return new Ledge("Floor", new Vector2(0, FloorTop - 0.5f), new Vector2(floorWidth, 1f));
        yield return Centred("Low Ledge", LowTop, LowHalfWidth);
        yield return Side("Side Ledge Left", SideTop, -1, SideInner);
        yield return Side("Side Ledge Right", SideTop, 1, SideInner);
        yield return Centred("Middle Ledge", MiddleTop, MiddleHalfWidth);
        yield return Side("High Ledge Left", HighTop, -1, HighInner);
        yield return Side("High Ledge Right", HighTop, 1, HighInner);
    }

    private static Ledge Centred(string name, float top, float halfWidth) =>
        new(name, new Vector2(0, top - LedgeThickness / 2), new Vector2(2 * halfWidth, LedgeThickness));

    /// <summary>A ledge from the side wall inwards to <paramref name="inner"/>.</summary>
    private static Ledge Side(string name, float top, int side, float inner)
    {
        float width = WallInner - inner;
        return new Ledge(name, new Vector2(side * (inner + width / 2), top - LedgeThickness / 2), new Vector2(width, LedgeThickness));
    }

    /// <summary>Pipes stand on a ledge against a side wall, mouth facing the middle.</summary>
    public static Vector3 PipeCentre(int side, float ledgeTop) =>
        new(side * (WallInner - PipeSize.X / 2), ledgeTop + PipeSize.Y / 2, 0f);
}
