using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The crossing's colours: a sunny riverside. Soft greens for the banks, slate for the road, a deep
/// teal river, so the lime frog, the bright cars and the brown trunks each read at a glance.
/// </summary>
internal static class RiverPalette
{
    public static readonly Color32 Ink = Color32.Hex("#10201a");
    public static readonly Color32 Lime = Color32.Hex("#8ee04a");
    public static readonly Color32 Cream = Color32.Hex("#fff6d8");
    public static readonly Color32 Cover = Color32.Hex("#163326");
    public static readonly Color32 CoverEdge = Color32.Hex("#3f7a3a");
    public static readonly Color32 Plate = Color32.Hex("#0d1f18e0");
    public static readonly Color32 River = Color32.Hex("#1d5f8a");

    /// <summary>The frog, its splash and its squashed look.</summary>
    public static readonly Dictionary<char, Color32> Frog = new()
    {
        ['o'] = Color32.Hex("#173d10"), // outline
        ['G'] = Color32.Hex("#6fcf3a"), // skin
        ['g'] = Color32.Hex("#3d8f25"), // shade
        ['l'] = Color32.Hex("#c2f07a"), // light
        ['y'] = Color32.Hex("#f2e35a"), // stripe
        ['w'] = Color32.Hex("#ffffff"),
        ['k'] = Color32.Hex("#101010"),
        ['b'] = Color32.Hex("#bfe9ff"), // spray
        ['B'] = Color32.Hex("#6cc4f0"),
        ['r'] = Color32.Hex("#e8505b"), // squash stars
    };

    /// <summary>Cars, trunks, the crocodile and the turtles.</summary>
    public static readonly Dictionary<char, Color32> Traffic = new()
    {
        ['o'] = Color32.Hex("#1a1a24"), // outline
        ['k'] = Color32.Hex("#2b2b38"), // tyres
        ['c'] = Color32.Hex("#9fd8ff"), // glass
        ['C'] = Color32.Hex("#e8f6ff"),
        ['w'] = Color32.Hex("#ffffff"),
        ['h'] = Color32.Hex("#fff2a8"), // headlight
        ['y'] = Color32.Hex("#ffc629"), // taxi
        ['Y'] = Color32.Hex("#ffe57a"),
        ['u'] = Color32.Hex("#c98a00"),
        ['p'] = Color32.Hex("#e0508f"), // pink car
        ['P'] = Color32.Hex("#ff9cc6"),
        ['q'] = Color32.Hex("#9c2f60"),
        ['s'] = Color32.Hex("#e9ecf5"), // racer
        ['S'] = Color32.Hex("#aab2c8"),
        ['x'] = Color32.Hex("#e8323c"), // racer stripe, truck cab
        ['X'] = Color32.Hex("#a11d25"),
        ['f'] = Color32.Hex("#ff8f2e"), // tractor
        ['F'] = Color32.Hex("#ffc08a"),
        ['j'] = Color32.Hex("#b85a10"),
        ['m'] = Color32.Hex("#8a93a6"), // truck box
        ['M'] = Color32.Hex("#c3cad8"),
        ['n'] = Color32.Hex("#5d6578"),
        ['t'] = Color32.Hex("#8a5a32"), // bark
        ['T'] = Color32.Hex("#b7804c"),
        ['d'] = Color32.Hex("#5a3a1e"),
        ['e'] = Color32.Hex("#e3bf85"), // cut wood
        ['E'] = Color32.Hex("#c79a5a"),
        ['a'] = Color32.Hex("#3f8a4a"), // crocodile
        ['A'] = Color32.Hex("#7cc46a"),
        ['z'] = Color32.Hex("#24582f"),
        ['i'] = Color32.Hex("#fff7e0"), // teeth
        ['R'] = Color32.Hex("#d94040"), // mouth, turtle shell
        ['v'] = Color32.Hex("#c9473b"),
        ['V'] = Color32.Hex("#f07a5a"),
        ['g'] = Color32.Hex("#7fbf4a"), // turtle skin
        ['G'] = Color32.Hex("#4f8f2e"),
        ['b'] = Color32.Hex("#2a7fb0"), // water over a diving turtle
        ['B'] = Color32.Hex("#7cc8ee"),
    };

    /// <summary>The ground tiles: banks, road, median, river and the homes' hedge.</summary>
    public static readonly Dictionary<char, Color32> Ground = new()
    {
        ['g'] = Color32.Hex("#4fa33a"), // grass
        ['G'] = Color32.Hex("#6cc24a"),
        ['d'] = Color32.Hex("#3a8030"),
        ['f'] = Color32.Hex("#ffe06a"), // flowers
        ['F'] = Color32.Hex("#ff8fb0"),
        ['a'] = Color32.Hex("#3b3f4c"), // asphalt
        ['A'] = Color32.Hex("#454a59"),
        ['s'] = Color32.Hex("#33363f"),
        ['w'] = Color32.Hex("#e8e8d8"), // lane paint
        ['c'] = Color32.Hex("#a7a39a"), // curb
        ['C'] = Color32.Hex("#cfcbc0"),
        ['p'] = Color32.Hex("#8c6fa8"), // median paving
        ['P'] = Color32.Hex("#a98ac4"),
        ['q'] = Color32.Hex("#6e5488"),
        ['r'] = Color32.Hex("#1d5f8a"), // river
        ['R'] = Color32.Hex("#2a75a6"),
        ['l'] = Color32.Hex("#8fd0f0"),
        ['h'] = Color32.Hex("#2f6e2a"), // hedge
        ['H'] = Color32.Hex("#4d9a3c"),
        ['k'] = Color32.Hex("#1c4a1c"),
        ['b'] = Color32.Hex("#174a6c"), // home pocket
        ['L'] = Color32.Hex("#5fb85a"), // lily pad
        ['m'] = Color32.Hex("#3e8a3e"),
    };
}
