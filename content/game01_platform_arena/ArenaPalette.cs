/*
 * Holds the colours the arena's pictures are made from: single colours that code uses directly,
 * and one dictionary per kind of sprite that maps the characters of a text grid to colours for
 * PixelArt.Parse. A letter has meaning only within its own dictionary, and case counts: 'b' is
 * boots for the runner, skin for the crawler and brick for platforms. The single colours come
 * first because the dictionaries read some of them while static fields initialise in textual
 * order.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// The arena's colours: a night-time works yard. Warm brick and brass against deep indigo, so the
/// runner (orange and teal), the crawlers (violet), the missiles (silver and red) and the coins
/// (gold) each stand out from the set.
/// </summary>
internal static class ArenaPalette
{
    public static readonly Color32 Night = Color32.Hex("#161a33");
    /// <summary>
    /// Also the last band of the menu card's sky, where t reaches 1, and the roof line of the
    /// skyline's buildings.
    /// </summary>
    public static readonly Color32 NightHigh = Color32.Hex("#222a4d");
    public static readonly Color32 Skyline = Color32.Hex("#1d2240");
    /// <summary>
    /// ArenaSetSprites.Skyline lowers this to alpha 150 for the windows, so they glow less than the
    /// full colour.
    /// </summary>
    public static readonly Color32 SkylineLit = Color32.Hex("#f2c46d");
    public static readonly Color32 Star = Color32.Hex("#c9d3ff");
    public static readonly Color32 Ink = Color32.Hex("#14132b");
    public static readonly Color32 Gold = Color32.Hex("#ffd23f");
    public static readonly Color32 Cream = Color32.Hex("#fff3d6");
    public static readonly Color32 Brick = Color32.Hex("#c8553d");

    public static readonly Dictionary<char, Color32> Runner = new()
    {
        ['k'] = Ink,
        ['h'] = Color32.Hex("#2ab7a9"), // helmet
        ['H'] = Color32.Hex("#a6f0e4"),
        ['v'] = Color32.Hex("#ffc857"), // visor
        ['V'] = Color32.Hex("#fff4cf"),
        ['f'] = Color32.Hex("#ffe66d"), // scarf
        ['s'] = Color32.Hex("#ff7b54"), // suit
        ['S'] = Color32.Hex("#c4512f"),
        ['g'] = Color32.Hex("#f4f1ea"), // glove
        ['p'] = Color32.Hex("#6d597a"), // pack
        ['b'] = Color32.Hex("#3b3561"), // boots
    };

    public static readonly Dictionary<char, Color32> Crawler = new()
    {
        ['k'] = Ink,
        ['e'] = Color32.Hex("#7b4fc9"), // shell
        ['E'] = Color32.Hex("#b99cf2"),
        ['d'] = Color32.Hex("#4b2c8a"),
        ['b'] = Color32.Hex("#f4a259"), // skin
        ['B'] = Color32.Hex("#c7753a"),
        ['w'] = Color32.Hex("#fffdf5"),
    };

    public static readonly Dictionary<char, Color32> Missile = new()
    {
        ['k'] = Ink,
        ['r'] = Color32.Hex("#e63946"),
        ['R'] = Color32.Hex("#9d1620"),
        ['m'] = Color32.Hex("#e3e7ee"),
        ['M'] = Color32.Hex("#98a4b3"),
        ['w'] = Color32.Hex("#5fa8d3"),
        ['f'] = Color32.Hex("#3d6f99"),
        ['y'] = Color32.Hex("#ffd166"),
        ['o'] = Color32.Hex("#f77f00"),
    };

    /// <summary>
    /// Here 'k' is a brown of its own; the other palettes that have a 'k' use Ink for it.
    /// </summary>
    public static readonly Dictionary<char, Color32> Coin = new()
    {
        ['k'] = Color32.Hex("#7a4b00"),
        ['g'] = Gold,
        ['G'] = Color32.Hex("#fff5b8"),
        ['d'] = Color32.Hex("#d99500"),
    };

    /// <summary>
    /// 'T' appears only in a platform's top row: on the 16-pixel floor, row 8 goes back to pattern
    /// row 1, not row 0. 'k' replaces the first and last columns as end caps.
    /// </summary>
    public static readonly Dictionary<char, Color32> Bricks = new()
    {
        ['T'] = Color32.Hex("#f4a27a"),
        ['b'] = Brick,
        ['B'] = Color32.Hex("#d96a4f"),
        ['m'] = Color32.Hex("#6b2a1f"),
        ['d'] = Color32.Hex("#8c3b2a"),
        ['k'] = Ink,
    };

    public static readonly Dictionary<char, Color32> Pipe = new()
    {
        ['o'] = Color32.Hex("#0b2232"),
        ['p'] = Color32.Hex("#2a9d8f"),
        ['P'] = Color32.Hex("#8ee3d4"),
        ['q'] = Color32.Hex("#1f6f66"),
        ['r'] = Color32.Hex("#d4a24c"), // brass rim
        ['R'] = Color32.Hex("#f6d98b"),
        ['n'] = Color32.Hex("#8a6420"),
        ['x'] = Color32.Hex("#05121b"), // the dark inside of the mouth
    };

    public static readonly Dictionary<char, Color32> Stone = new()
    {
        ['s'] = Color32.Hex("#3c415c"),
        ['S'] = Color32.Hex("#4f5677"),
        ['m'] = Color32.Hex("#262a40"),
        ['k'] = Ink,
    };

    public static readonly Dictionary<char, Color32> Launcher = new()
    {
        ['k'] = Ink,
        ['g'] = Color32.Hex("#343a40"),
        ['G'] = Color32.Hex("#5c6670"),
        ['y'] = Color32.Hex("#ffbe0b"),
        ['x'] = Color32.Hex("#05060c"),
    };
}
