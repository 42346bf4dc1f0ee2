using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>
/// The maze on its unit grid: cell (x, y) is the unit square around world point (x, y), x 0 to 28
/// from the left and y 0 to 24 from the bottom, so the player's start (14, 11) and the fruit's
/// place (14, 14) are cell centres. The grid is written top row first:
/// '#' wall, '-' the pen's gate (a wall for the player, the enemies pass it), '.' a dot,
/// 'o' a big dot, ' ' open without a dot, 'P' the enemies' pen.
/// </summary>
internal static class MazeLayout
{
    public const int Columns = 29;
    public const int Rows = 25;

    /// <summary>The camera shows 26 units from top to bottom, centred on the maze.</summary>
    public const float CameraSize = 13f;
    public static readonly Vector2 CameraAt = new(14, 12);

    /// <summary>The whole maze in world units, its outer walls included.</summary>
    public static readonly Rect Area = Rect.FromCenter(new Vector2((Columns - 1) / 2f, (Rows - 1) / 2f), new Vector2(Columns, Rows));

    private static readonly string[] Grid =
    [
        "#############################",
        "#.............#.............#",
        "#.###.#####.#.#.#.#####.###.#",
        "#o###.#####.#.#.#.#####.###o#",
        "#............. .............#",
        "#.###.####.##---##.####.###.#",
        "#.....####.#PPPPP#.####.....#",
        "#.###......#PPPPP#......###.#",
        "#.###.####.#PPPPP#.####.###.#",
        "#.###.####.#######.####.###.#",
        "#.###......... .........###.#",
        "#.###.#.####.###.####.#.###.#",
        "#.....#......###......#.....#",
        "#.###.#.####.. ..####.#.###.#",
        "#...#.#....#.###.#....#.#...#",
        "###.#.####.#.###.#.####.#.###",
        "#.....#...............#.....#",
        "#.###.#.#####.#.#####.#.###.#",
        "#...#.#...#...#...#...#.#...#",
        "###.#.###.#.#####.#.###.#.###",
        "#.....#.....#...#.....#.....#",
        "#.###.#.###.#.#.#.###.#.###.#",
        "#o###.#.###.#.#.#.###.#.###o#",
        "#...........................#",
        "#############################",
    ];

    public const char Wall = '#';
    public const char Gate = '-';
    public const char Dot = '.';
    public const char BigDot = 'o';
    public const char Pen = 'P';

    /// <summary>What sits in cell (x, y); outside the grid is wall.</summary>
    public static char At(int x, int y) =>
        x < 0 || y < 0 || x >= Columns || y >= Rows ? Wall : Grid[Rows - 1 - y][x];

    public static bool IsBlocked(int x, int y) => At(x, y) is Wall or Gate;

    /// <summary>
    /// The enemies: where each starts and its loop of waypoints. Every leg (start to the first,
    /// each to the next, the last back to the first) runs straight along open corridor; only the
    /// legs out of the pen cross its gate.
    /// </summary>
    public static readonly Route[] Routes =
    [
        new("Enemy Red", new Vector2(14, 20),
            [new(18, 20), new(18, 14), new(23, 14), new(23, 23), new(15, 23), new(15, 20)]),
        new("Enemy Pink", new Vector2(14, 17),
            [new(14, 20), new(10, 20), new(10, 14), new(5, 14), new(5, 23), new(13, 23), new(13, 20)]),
        new("Enemy Cyan", new Vector2(13, 17),
            [new(13, 20), new(10, 20), new(10, 14), new(12, 14), new(12, 8), new(7, 8), new(7, 6), new(9, 6),
             new(9, 4), new(7, 4), new(7, 1), new(13, 1), new(13, 4), new(15, 4), new(15, 1), new(21, 1),
             new(21, 4), new(19, 4), new(19, 6), new(21, 6), new(21, 8), new(16, 8), new(16, 14), new(18, 14),
             new(18, 20)]),
        new("Enemy Orange", new Vector2(15, 17),
            [new(15, 20), new(18, 20), new(18, 14), new(23, 14), new(23, 12), new(27, 12), new(27, 10),
             new(25, 10), new(25, 8), new(27, 8), new(27, 6), new(25, 6), new(25, 4), new(27, 4), new(27, 1),
             new(23, 1), new(23, 14), new(18, 14), new(18, 20)]),
    ];

    public sealed record Route(string Name, Vector2 Start, Vector2[] Waypoints);
}
