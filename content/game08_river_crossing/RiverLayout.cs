using System.Numerics;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// Where everything sits, in world units. Rows are half a unit apart (the frog's vertical hop):
/// the start bank at -3.35, five lanes from -2.85 to -0.85, the median at -0.35, five river rows
/// from 0.15 to 2.15 and the homes at 2.65, at multiples of the 0.45 side hop. The field is |x| at most 3.1; covers beyond it hide where the traffic enters and leaves.
/// </summary>
internal static class RiverLayout
{
    public static readonly Vector2 CameraPosition = new(0f, -0.4f);
    public const float ViewHalfHeight = 3.5f;

    public const float FieldHalfWidth = 3.1f;
    public const float RowHeight = 0.5f;
    public const float PartWidth = 0.45f;
    public const float PartHeight = 0.4f;

    public const float StartY = -3.35f;
    public const float MedianY = -0.35f;
    public const float HomesY = 2.65f;
    public static readonly float[] LaneYs = [-2.85f, -2.35f, -1.85f, -1.35f, -0.85f];
    public static readonly float[] RowYs = [0.15f, 0.65f, 1.15f, 1.65f, 2.15f];
    public static readonly float[] HomeXs = [-2.7f, -1.35f, 0f, 1.35f, 2.7f];
    public static readonly Vector2 HomeSize = new(0.5f, 0.4f);

    /// <summary>The river area: the five rows and a little of the banks' edges.</summary>
    public const float WaterBottom = -0.1f, WaterTop = 2.4f;

    /// <summary>Where a rider carried sideways drowns: well before its carrier reaches a destructor.</summary>
    public const float DeathZoneInnerX = 3.2f, DeathZoneOuterX = 3.8f;

    /// <summary>The frog walks x = ±2.7; a side hop whose ray reaches this is refused.</summary>
    public const float BorderInnerX = 2.95f;

    /// <summary>Destructors start here on both sides, clear of every object at its entry point (±3.5, ±4.5).</summary>
    public const float DestructorInnerX = 7f;

    public const float FrogRadius = 0.18f;

    // Parts of the floating objects, and how many of a crocodile's are its body (the last is its head).
    public const int Trunk1Parts = 4, Trunk2Parts = 4, Trunk3Parts = 6, CrocodileParts = 4;
    public const int Turtle1Parts = 3, Turtle2Parts = 2;

    /// <summary>Initial cars of each lane (x), spaced as the lane's own traffic runs.</summary>
    public static readonly float[][] InitialCarXs = [[1.0f, -1.6f], [-0.6f, 2.2f], [0.0f, -2.8f], [0.3f], [0.8f, -1.9f]];

    /// <summary>Sprite width in pixels for an object of so many parts.</summary>
    public static int PixelsFor(int parts) => (int)MathF.Round(parts * PartWidth * FrogSprites.PixelsPerUnit);
}
