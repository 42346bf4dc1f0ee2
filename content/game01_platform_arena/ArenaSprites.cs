/*
 * Builds the platform arena's pictures from character grids, in which each letter picks a colour
 * from the palette passed along with the grid. The grids are constants, and the static fields near
 * the end parse them once, so all users of a field share the same sprite. Runner and crawler
 * frames are made by stacking a fixed upper part on one of several leg grids, which means only the
 * legs move between frames. The missile has two complete grids, and the coin's fourth frame is a
 * mirror image of its second.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// The arena's characters, drawn at 16 pixels per unit. Facing follows the actors' scale rules:
/// the runner is drawn facing right (positive x scale when running right), the crawler and the
/// missile facing left (positive x scale when moving left).
/// </summary>
internal static class ArenaSprites
{
    /// <summary>
    /// Fourteen rows of 14 characters. A leg grid adds four rows, so a runner frame is 14 by 18
    /// pixels, or 0.875 by 1.125 units. A new leg grid must keep those 14 columns and four rows, or
    /// the bounds would differ between frames.
    /// </summary>
    private const string RunnerTop = """
        ....kkkkk.....
        ...khhhhhk....
        ..khhhhHHhk...
        ..khhhkkkkkk..
        ..khhkvvvVVk..
        ..khhkvvvvvk..
        ..kkhhkkkkkk..
        ...kkhhhhhk...
        ..pkffffffk...
        .ppksssssssk..
        .ppksssssgsk..
        .ppkssssskgk..
        ..kkSssssskk..
        ...kSSSSSSk...
        """;

    private const string LegsStand = """
        ...kssk.kssk..
        ...kssk.kssk..
        ..kbbbk.kbbbk.
        ..kkkkk.kkkkk.
        """;

    private const string LegsStride = """
        ..kssk..kssk..
        .kssk....kssk.
        .kbbbk...kbbbk
        .kkkkk...kkkkk
        """;

    private const string LegsPass = """
        ....ksssk.....
        ....ksssk.....
        ...kbbbbk.....
        ...kkkkkk.....
        """;

    // Knees drawn up, the bottom row left empty: the frame keeps the same size as the others,
    // so the sprite's bounds (which the ground test reads) never change with the animation.
    private const string LegsTuck = """
        ..kssk..kssk..
        ..kbbk..kbbk..
        ..kkkk..kkkk..
        ..............
        """;

    private const string CrawlerBody = """
        ......kkkkkk....
        ....kkEEEeeekk..
        ...kEEeeedeeeek.
        ..kEeedeeeddeeek
        .kkkeeeeeeeeeeek
        kbbbkdddddddddk.
        kwkbkEEEEEEEEEk.
        kbbbbkkkkkkkkkk.
        """;

    private const string CrawlerLegsA = """
        .kBBk.kbbk.kbbk.
        ..kk..kbbk.kbbk.
        ......kBBk.kBBk.
        ......kkkk.kkkk.
        """;

    /// <summary>
    /// Differs from the A legs only in the two right-hand legs, whose lower three rows sit one
    /// pixel further left. The leftmost limb stays still.
    /// </summary>
    private const string CrawlerLegsB = """
        .kBBk.kbbk.kbbk.
        ..kk.kbbk.kbbk..
        .....kBBk.kBBk..
        .....kkkk.kkkk..
        """;

    private const string MissileA = """
        ...............kkk..
        .....kkkkkkkkkkffk..
        ...kkmmmmmmmmmmkfk..
        .kkrrkmmmmmmmmmmkkoy
        krrrrkmmwwmmmmmmkyyo
        kRrrrkmmwwmmmmmmkoyy
        .kkRRkMMMMMMMMMMkkoy
        ...kkMMMMMMMMMMkfk..
        .....kkkkkkkkkkffk..
        ...............kkk..
        """;

    /// <summary>
    /// Matches the A frame except in the last three columns of the four middle rows, so the exhaust
    /// flickers while the hull and the bounds stay put.
    /// </summary>
    private const string MissileB = """
        ...............kkk..
        .....kkkkkkkkkkffk..
        ...kkmmmmmmmmmmkfk..
        .kkrrkmmmmmmmmmmkko.
        krrrrkmmwwmmmmmmkooy
        kRrrrkmmwwmmmmmmkyoo
        .kkRRkMMMMMMMMMMkko.
        ...kkMMMMMMMMMMkfk..
        .....kkkkkkkkkkffk..
        ...............kkk..
        """;

    private const string CoinFace = """
        ..kkkkkk..
        .kGGgggdk.
        kGGggdggdk
        kGgggdggdk
        kggdddggdk
        kgggdgggdk
        kgggdgggdk
        kgggdddgdk
        .kdggggdk.
        ..kkkkkk..
        """;

    /// <summary>
    /// Drawn on the same 10 by 10 canvas as the face, with empty columns at the sides, so the coin
    /// seems to narrow without its bounds changing.
    /// </summary>
    private const string CoinTurning = """
        ...kkkk...
        ..kGggdk..
        ..kGggdk..
        ..kGgddk..
        ..kggddk..
        ..kggdgk..
        ..kggdgk..
        ..kggddk..
        ..kdggdk..
        ...kkkk...
        """;

    private const string CoinEdge = """
        ....kk....
        ....kGk...
        ....kgk...
        ....kgk...
        ....kgk...
        ....kgk...
        ....kgk...
        ....kgk...
        ....kdk...
        ....kk....
        """;

    private const string LauncherGrid = """
        ..kkkkkkkkkkkkkk
        .kGGGGGGGGGGGGGk
        kkkkkkkgGggyygkk
        xxxxxxkgGggyygkk
        xxxxxxkgGggyygkk
        kkkkkkkgGggyygkk
        .kgggggggggggggk
        ..kkkkkkkkkkkkkk
        """;

    /// <summary>
    /// These initializers run from top to bottom, which is harmless while the grids are constants.
    /// A grid turned into a static readonly field below its sprite would still be null here.
    /// </summary>
    public static readonly Sprite RunnerIdle = Runner("arena.runner.idle", LegsStand);
    /// <summary>
    /// One cycle is stride, pass, stride, stand: three leg grids give four frames, with the first
    /// and third alike.
    /// </summary>
    public static readonly Sprite[] RunnerWalk =
    [
        Runner("arena.runner.walk0", LegsStride),
        Runner("arena.runner.walk1", LegsPass),
        Runner("arena.runner.walk2", LegsStride),
        Runner("arena.runner.walk3", LegsStand),
    ];
    public static readonly Sprite RunnerJump = Runner("arena.runner.jump", LegsTuck);

    public static readonly Sprite[] Crawler =
    [
        PixelArt.Parse("arena.crawler0", CrawlerBody + "\n" + CrawlerLegsA, ArenaPalette.Crawler),
        PixelArt.Parse("arena.crawler1", CrawlerBody + "\n" + CrawlerLegsB, ArenaPalette.Crawler),
    ];

    public static readonly Sprite[] Missile =
    [
        PixelArt.Parse("arena.missile0", MissileA, ArenaPalette.Missile),
        PixelArt.Parse("arena.missile1", MissileB, ArenaPalette.Missile),
    ];

    public static readonly Sprite[] Coin = CoinSpin();

    /// <summary>A launcher on the side walls, muzzle pointing left (mirrored for the left wall).</summary>
    public static readonly Sprite Launcher = PixelArt.Parse("arena.launcher", LauncherGrid, ArenaPalette.Launcher);

    /// <summary>
    /// The line break is needed because a raw string literal does not end with one. Without it the
    /// last torso row and the first leg row would join into a single row of 28 characters.
    /// </summary>
    private static Sprite Runner(string name, string legs) =>
        PixelArt.Parse(name, RunnerTop + "\n" + legs, ArenaPalette.Runner);

    private static Sprite[] CoinSpin()
    {
        Sprite face = PixelArt.Parse("arena.coin0", CoinFace, ArenaPalette.Coin);
        Sprite turning = PixelArt.Parse("arena.coin1", CoinTurning, ArenaPalette.Coin);
        Sprite edge = PixelArt.Parse("arena.coin2", CoinEdge, ArenaPalette.Coin);
        // Played in order and repeated, this reads as a full turn: face, narrowing, edge, widening
        // again with the light on the other side, then face.
        return [face, turning, edge, PixelArt.MirrorX(turning, "arena.coin3")];
    }
}
