using System.Text;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// The set: girders, ladders and wall posts are built by repeating a short tile to the piece's
/// length, so every floor and ladder is one sprite; the drum is drawn whole.
/// </summary>
internal static class StackSprites
{
    // One unit of girder (16 x 4): a lit top edge, a cross-braced web, a dark underside.
    private static readonly string[] GirderTile =
    [
        "gggggggggggggggg",
        "gGvGGGGgGGGvGGGg",
        "GgGGGgGGgGGGGgGG",
        "GGGGGGGGGGGGGGGG",
    ];

    // Half a unit of ladder (8 wide), one rung every 6 pixels.
    private const string LadderRail = ".kc..Ck.";
    private const string LadderRung = ".kccccC.";

    private static readonly string[] WallTile =
    [
        "kGGgggGk",
        "kGgvvgGk",
        "kGggggGk",
        "kGgggGGk",
    ];

    private const string DrumGrid = """
        ...kkkkkkkkkk...
        ..kMMMMMMMMMMk..
        ..kmmmmmmmmmmk..
        ..kMMMMMMMMMMk..
        ..kmmwmmmmmmmk..
        ..kmmwmmmmmmmk..
        ..kMMMMMMMMMMk..
        ..kmmmmmmmmmmk..
        ..kmmwmmmmmmmk..
        ..kmmwmmmmmmmk..
        ..kmmwmmmmmmmk..
        ..kMMMMMMMMMMk..
        ..kmmmmmmmmmmk..
        ..kmmmmmmmmmmk..
        ..kMMMMMMMMMMk..
        ...kkkkkkkkkk...
        """;

    private const string DrumFireA = """
        ....F...e..F....
        ...fFe.FfeFf....
        ..eFfFeFfFFfe...
        ..eFffFFffFfe...
        """;

    private const string DrumFireB = """
        ...e..F...e.....
        ...Fe.Ffe.FF.e..
        ..eFfFFfFeFfFe..
        ...eFffFFffFe...
        """;

    /// <summary>A girder <paramref name="units"/> long.</summary>
    public static Sprite Girder(string name, float units) => Repeat(name, GirderTile, (int)MathF.Round(units * ClimbPalette.PixelsPerUnit), horizontal: true);

    /// <summary>A wall post <paramref name="units"/> tall.</summary>
    public static Sprite Wall(string name, float units) => Repeat(name, WallTile, (int)MathF.Round(units * ClimbPalette.PixelsPerUnit), horizontal: false);

    /// <summary>A ladder <paramref name="units"/> tall, rungs every 6 pixels from the bottom.</summary>
    public static Sprite Ladder(string name, float units)
    {
        int height = (int)MathF.Round(units * ClimbPalette.PixelsPerUnit);
        var grid = new StringBuilder();
        for (int row = 0; row < height; row++)
            grid.Append((height - 1 - row) % 6 == 2 ? LadderRung : LadderRail).Append('\n');
        return ClimbPalette.Sprite(name, grid.ToString());
    }

    public static readonly Sprite Drum = ClimbPalette.Sprite("climb.drum", DrumGrid);
    public static readonly Sprite[] DrumFire =
    [
        ClimbPalette.Sprite("climb.drum.fire0", DrumFireA),
        ClimbPalette.Sprite("climb.drum.fire1", DrumFireB),
    ];

    private static Sprite Repeat(string name, string[] tile, int length, bool horizontal)
    {
        var grid = new StringBuilder();
        if (horizontal)
        {
            foreach (string row in tile)
            {
                for (int x = 0; x < length; x++) grid.Append(row[x % row.Length]);
                grid.Append('\n');
            }
        }
        else
        {
            for (int y = 0; y < length; y++) grid.Append(tile[y % tile.Length]).Append('\n');
        }
        return ClimbPalette.Sprite(name, grid.ToString());
    }
}
