using System.Numerics;
using ArcadeDozen.Games.PyramidHop;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>
/// The pyramid's geometry: row r (0 at the top) holds r + 1 cubes whose standing points are 1 apart
/// at y = 1.5 - 0.75 r. Balls stand 0.2 lower than the hopper on the same cube.
/// </summary>
internal static class PyramidLayout
{
    public const int Rows = 7;
    public const float TopY = 1.5f;
    public const float RowStep = 0.75f;
    public const float BallDrop = 0.2f;
    public const float CameraSize = 4.2f;
    public static readonly Vector2 CameraAt = new(0f, -0.6f);

    /// <summary>The landing points the discs serve: up-left from (-2, -1.5) and up-right from (2, -1.5).</summary>
    public static readonly Vector2 LeftDiscLanding = new(-2.5f, -0.75f);
    public static readonly Vector2 RightDiscLanding = new(2.5f, -0.75f);

    public static Vector2 Standing(int row, int k) => new(-0.5f * row + k, TopY - RowStep * row);

    /// <summary>Every standing point, top row first, each row left to right.</summary>
    public static IEnumerable<(int Row, int K, Vector2 At)> Cubes()
    {
        for (int r = 0; r < Rows; r++)
            for (int k = 0; k <= r; k++) yield return (r, k, Standing(r, k));
    }

    /// <summary>Every landing point next to the pyramid that no cube holds, but the two the discs serve.</summary>
    public static IEnumerable<Vector2> OffPoints()
    {
        var standing = Cubes().Select(c => c.At).ToList();
        var seen = new List<Vector2>();
        foreach (Vector2 at in standing)
            foreach (Vector2 hop in new[] { Hop.UpRight, Hop.DownRight, Hop.DownLeft, Hop.UpLeft })
            {
                Vector2 landing = at + hop;
                if (standing.Exists(s => Hop.Same(s, landing)) || seen.Exists(s => Hop.Same(s, landing))) continue;
                if (Hop.Same(landing, LeftDiscLanding) || Hop.Same(landing, RightDiscLanding)) continue;
                seen.Add(landing);
            }
        return seen;
    }
}
