using System.Numerics;

namespace ArcadeDozen.Content.Snake;

/// <summary>
/// Where things sit on the board. Cells are whole units centred on whole coordinates, the head
/// starts on (0, 0), and the camera shows 32 x 18 units: 29 x 14 open cells, brick walls round
/// them and a wider top wall that carries the score.
/// </summary>
internal static class SnakeLayout
{
    public const float CameraSize = 9f;

    public const int FirstColumn = -14, LastColumn = 14;
    public const int FirstRow = -7, LastRow = 6;
    public const int Columns = LastColumn - FirstColumn + 1;
    public const int Rows = LastRow - FirstRow + 1;

    // The walls' positions bound where food may go (their coordinates +/- 1, truncated toward
    // zero). Centring them half a unit beyond the first blocked cell keeps every open cell,
    // the ones along the walls included, reachable by those draws.
    public static readonly Vector2 LeftWall = new(FirstColumn - 1.5f, -0.5f);
    public static readonly Vector2 RightWall = new(LastColumn + 1.5f, -0.5f);
    public static readonly Vector2 TopWall = new(0, LastRow + 1.5f);
    public static readonly Vector2 BottomWall = new(0, FirstRow - 1.5f);

    /// <summary>Each wall's collider: two units thick, so it covers the first blocked cell and beyond.</summary>
    public static readonly Vector2 SideWallSize = new(2, Rows + 4);
    public static readonly Vector2 EndWallSize = new(Columns + 4, 2);

    // Contact shapes stay clear of the neighbouring cells: a head next to a segment is no contact.
    public const float SegmentHalfSize = 0.4f;
    public const float FoodRadius = 0.35f;
}
