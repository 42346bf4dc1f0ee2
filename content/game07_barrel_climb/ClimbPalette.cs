/*
 * Turns the game's character grids into sprites through one shared colour table and one pixel
 * scale. The sprite classes call Sprite from their static initialisers, and it hands each grid to
 * PixelArt.Parse with Colors and PixelsPerUnit, so a change to either reaches all that art at
 * once. The named colours above the table are separate values with no grid character.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>One palette for the whole stack: red girders, cyan ladders, warm wood and hot flames on a night sky.</summary>
internal static class ClimbPalette
{
    /// <summary>
    /// StackSprites also multiplies lengths by this to count pixels, and its fixed tiles rely on
    /// it: the girder's 4 rows make 4 / 16 = 0.25 units, the same as StackLayout.FloorThickness.
    /// </summary>
    public const float PixelsPerUnit = 16f;

    public static readonly Color32 Sky = Color32.Hex("#0c0a1f");
    public static readonly Color32 Accent = Color32.Hex("#ff5a4a");
    public static readonly Color32 Gold = Color32.Hex("#ffd34d");
    public static readonly Color32 Plate = Color32.Hex("#140f2cdd");
    public static readonly Color32 PlateLine = Color32.Hex("#d8324a");

    /// <summary>
    /// Keys are case-sensitive, and a key entered twice would silently replace the earlier colour
    /// instead of throwing. The '.' used in the grids has no entry.
    /// </summary>
    public static readonly Dictionary<char, Color32> Colors = new()
    {
        ['k'] = Color32.Hex("#150c1c"),  // outline
        ['w'] = Color32.Hex("#fff6e8"),  // white
        // girders and walls
        ['g'] = Color32.Hex("#e0384e"),
        ['G'] = Color32.Hex("#9a1c34"),
        ['v'] = Color32.Hex("#ffb08a"),  // rivet
        // ladders
        ['c'] = Color32.Hex("#58e0f0"),
        ['C'] = Color32.Hex("#2a8aa6"),
        // the climber
        ['r'] = Color32.Hex("#3fcf7a"),
        ['R'] = Color32.Hex("#1f8a4a"),
        ['b'] = Color32.Hex("#c8642a"),
        ['B'] = Color32.Hex("#8a3e18"),
        ['q'] = Color32.Hex("#ffd23a"),  // hard hat
        ['Q'] = Color32.Hex("#c8921a"),
        ['s'] = Color32.Hex("#ffc89a"),
        ['S'] = Color32.Hex("#d8905e"),
        ['h'] = Color32.Hex("#6a3a1c"),
        ['y'] = Color32.Hex("#ffe04a"),
        // the ape
        ['a'] = Color32.Hex("#9a5a2a"),
        ['A'] = Color32.Hex("#5e3416"),
        ['t'] = Color32.Hex("#e8b27a"),
        // the princess
        ['p'] = Color32.Hex("#7ad0ff"),
        ['P'] = Color32.Hex("#2f86d0"),
        ['l'] = Color32.Hex("#e8844a"),
        // barrels and the drum
        ['o'] = Color32.Hex("#d88a38"),
        ['O'] = Color32.Hex("#9a5420"),
        ['n'] = Color32.Hex("#5a3418"),
        ['m'] = Color32.Hex("#5a7ad0"),
        ['M'] = Color32.Hex("#34468c"),
        // flames
        ['f'] = Color32.Hex("#fff08a"),
        ['F'] = Color32.Hex("#ffa21e"),
        ['e'] = Color32.Hex("#f23a1e"),
        // mallet handle and head
        ['u'] = Color32.Hex("#c89a5a"),
        ['U'] = Color32.Hex("#8a6a3a"),
        // heart, sign
        ['x'] = Color32.Hex("#ff3a6a"),
        ['X'] = Color32.Hex("#b01a44"),
        ['z'] = Color32.Hex("#2a2050"),
    };

    public static Sprite Sprite(string name, string grid) => PixelArt.Parse(name, grid, Colors, PixelsPerUnit);
}
