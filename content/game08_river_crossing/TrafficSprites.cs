/*
 * Turns letter grids into the river game's car, trunk, turtle and crocodile sprites. Cars and
 * turtles go straight from a constant grid through Parse into static fields. Trunks and crocodiles
 * vary in length, so Repeat widens a middle tile, Join sets it between two end pieces row by row,
 * and the result goes through the same Parse. Crocodile frames are kept in a field here, while
 * trunks are built on request, one for each trunk kind in RiverTraffic.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The moving things seen from above, one unit = 32 pixels. Cars face left, the way lanes 1, 3
/// and 5 drive (the others mirror them); trunks and the crocodile face right, turtles left.
/// Trunks and the crocodile are put together from caps and a repeated middle, to their length.
/// </summary>
internal static class TrafficSprites
{
    /// <summary>
    /// Parse gives this scale to all sprites here, so it also sets the cars' trigger widths:
    /// RiverTraffic.Car reads the sprite's world width, and 20 columns at 32 pixels a unit make
    /// 0.625 units.
    /// </summary>
    private const float Ppu = FrogSprites.PixelsPerUnit;

    /// <summary>
    /// A car's column count is gameplay data, dotted margins included: it becomes the trigger width
    /// and enters the pool size. Extra rows would change only the look, because the trigger's
    /// height is the fixed CarHeight.
    /// </summary>
    private const string TaxiGrid = """
        ...oooooooooooooo...
        ..okkoyyyyyyyyokko..
        .ohyyyyyyyyyyyyyyyo.
        ohYYyccccyyYYyccyyyo
        ohYyycCCcyyYYycCcyyo
        oyYyycCccyyyyyccyyyo
        oyYyyccccyyyyyccyyuo
        oyYyyccccyyyyyccyyuo
        oyYyycCccyyyyyccyyyo
        ohYyycCCcyyYYycCcyyo
        ohYYyccccyyYYyccyyyo
        .ohyyyyyyyyyyyyyyyo.
        ..okkoyyyyyyyyokko..
        ...oooooooooooooo...
        """;

    private const string TractorGrid = """
        ....ooooo..oooooo.
        ...okkkkko.okkkkko
        ..ooooooooooooooo.
        .ojfffffffoffffjo.
        ojfFFffffocccofjo.
        ojfFfffffocCcofffo
        ojfffffffocccofffo
        ojfffffffocccofffo
        ojfFfffffocCcofffo
        ojfFFffffocccofjo.
        .ojfffffffoffffjo.
        ..ooooooooooooooo.
        ...okkkkko.okkkkko
        ....ooooo..oooooo.
        """;

    private const string PinkGrid = """
        ....oooooooooooo....
        ..ooqkkoppppokkqoo..
        .ohpppppppppppppppo.
        ohPPpppcccpppppcppqo
        oPPppccCCcpPPppcCpqo
        oPpppcCcccpPPppccpqo
        oPpppccccpppppppcpqo
        oPpppccccpppppppcpqo
        oPpppcCcccpPPppccpqo
        oPPppccCCcpPPppcCpqo
        ohPPpppcccpppppcppqo
        .ohpppppppppppppppo.
        ..ooqkkoppppokkqoo..
        ....oooooooooooo....
        """;

    private const string RacerGrid = """
        ..ooooo......ooooo..
        .okkkkko....okkkkko.
        ..ooooooooooooooooo.
        .osssssoSSSSsssssoo.
        ohssxxxsoccosxxxxsSo
        oSsxxxxxocCoxxxxxsSo
        oSssssssocCosssssssM
        oSssssssocCosssssssM
        oSsxxxxxocCoxxxxxsSo
        ohssxxxsoccosxxxxsSo
        .osssssoSSSSsssssoo.
        ..ooooooooooooooooo.
        .okkkkko....okkkkko.
        ..ooooo......ooooo..
        """;

    /// <summary>
    /// At 36 columns, or 1.125 units, this is the longest vehicle, cab and trailer in one sprite,
    /// so a single trigger covers both, including the gap between them.
    /// </summary>
    private const string TruckGrid = """
        ...ooooooo.o..oooooooooooooooooooo..
        ..okkxxxxo.oookkkmmmmmmmmmmmmmkkkoo.
        .ohxxxxxxo.ommmmmmmmmmmmmmmmmmmmmmo.
        ohXxcccxxooomMMMMMMMMMMMMMMMMMMMMmno
        oXxcCCcxxoonmMmmmmmmmmmmmmmmmmmmMmno
        oxxcCccxxoonmMmmmmmmmmmmmmmmmmmmMmno
        oxxccccxxoonmMmmmmmmmmmmmmmmmmmmMmno
        oxxccccxxoonmMmmmmmmmmmmmmmmmmmmMmno
        oxxcCccxxoonmMmmmmmmmmmmmmmmmmmmMmno
        oXxcCCcxxoonmMmmmmmmmmmmmmmmmmmmMmno
        ohXxcccxxooomMMMMMMMMMMMMMMMMMMMMmno
        .ohxxxxxxo.ommmmmmmmmmmmmmmmmmmmmmo.
        ..okkxxxxo.oookkkmmmmmmmmmmmmmkkkoo.
        ...ooooooo.o..oooooooooooooooooooo..
        """;

    // Trunks: a sawn end on the left, bark repeated, a sawn end on the right.
    private const string TrunkLeftGrid = """
        ..oo
        .oEe
        oEee
        oeEe
        oeeE
        oEeE
        oeEe
        oeeE
        oEee
        oeEe
        oEee
        .oEe
        ..oo
        ....
        """;

    /// <summary>
    /// Rows 0 and 12 are solid outline here and reach the inner edge of both sawn ends, so the
    /// trunk's outline runs unbroken. The empty row 13 keeps the three pieces at the same 14 rows,
    /// which Join relies on.
    /// </summary>
    private const string TrunkMiddleGrid = """
        oooooooo
        tTTttttt
        ttdtTTtt
        TttttdtT
        tttTtttt
        dtTTttdt
        ttttttTt
        tdtttTtt
        TttdtttT
        ttTTttdt
        tttttTtt
        dddddddd
        oooooooo
        ........
        """;

    private const string TrunkRightGrid = """
        oo..
        eEo.
        eeEo
        eEeo
        Eeeo
        EeEo
        eEeo
        Eeeo
        eeEo
        eEeo
        eeEo
        eEo.
        oo..
        ....
        """;

    private const string CrocTailGrid = """
        ..............
        ..............
        ..............
        ..........oooo
        .......oooaaaa
        ....oooaazaAaa
        oooozaaaaaaaaa
        oaaaaaaazaaAaa
        .oooozaaaaaaaa
        .....oooaazaaa
        ........ooaaaa
        ..........oooo
        ..............
        ..............
        """;

    /// <summary>
    /// The 12 columns repeat with two pairs of feet in each copy. Rows 3 to 10 are filled at both
    /// edges, so copies join without a gap and meet the head's filled left edge.
    /// </summary>
    private const string CrocBodyGrid = """
        ...oo...oo..
        ..oago.oago.
        oooaaoooaaoo
        aaaaaaaaaaaa
        aAazaAaazAaa
        aaaaaaaaaaaa
        aazaAAazaaAa
        aazaAAazaaAa
        aaaaaaaaaaaa
        aAazaAaazAaa
        aaaaaaaaaaaa
        oooaaoooaaoo
        ..oago.oago.
        ...oo...oo..
        """;

    private const string CrocHeadClosedGrid = """
        ..................
        .......oooo.......
        oooooooowwoooo....
        aaaaaaaaokaaaaooo.
        aAaazaaaaaaaaaaaao
        aaaaaaaaaaaaaaaaAo
        aaazaaaiiiiiiiiiio
        aaazaaaiiiiiiiiiio
        aaaaaaaaaaaaaaaaAo
        aAaazaaaaaaaaaaaao
        aaaaaaaaokaaaaooo.
        oooooooowwoooo....
        .......oooo.......
        ..................
        """;

    /// <summary>
    /// Has the same 18 columns and 14 rows as the closed head, so both frames come out the same
    /// size and the animation can swap them without the body shifting.
    /// </summary>
    private const string CrocHeadOpenGrid = """
        .......oooo.......
        oooooooowwoooooo..
        aaaaaaaaokaaaaaaoo
        aAaazaaaaaaaaaaAAo
        aaaaaaaaaiiiiiiiio
        aaazaaaRRRRRRRRRo.
        aaazaaRRRRRRRo....
        aaazaaRRRRRRRo....
        aaazaaaRRRRRRRRRo.
        aaaaaaaaaiiiiiiiio
        aAaazaaaaaaaaaaAAo
        aaaaaaaaokaaaaaaoo
        oooooooowwoooooo..
        .......oooo.......
        """;

    /// <summary>
    /// The head is at the right edge, in columns 11 to 13; RiverTraffic sets FlipX on the turtles
    /// so that they face the way their rows swim.
    /// </summary>
    private const string TurtleSwim1Grid = """
        ..............
        ...oo....oo...
        ..ogGo..oGgo..
        ...oooooooo...
        .ooovvVvvvoo..
        ogGovVRRVvvo..
        ogoovRVVRvvooo
        .oovvRVVRvvogo
        ...ovVRRVvvoGo
        ...oovvVvvoooo
        ....oooooooo..
        ..ogGo..oGgo..
        ...oo....oo...
        ..............
        """;

    /// <summary>
    /// Differs from the first frame only around the flippers, which sit one column further out;
    /// rows 4 to 9, with shell and head, are identical, so only the limbs seem to move.
    /// </summary>
    private const string TurtleSwim2Grid = """
        ..............
        ..oo......oo..
        .ogGo....oGgo.
        ..oooooooooo..
        .ooovvVvvvoo..
        ogGovVRRVvvo..
        ogoovRVVRvvooo
        .oovvRVVRvvogo
        ...ovVRRVvvoGo
        ...oovvVvvoooo
        ..oooooooooo..
        .ogGo....oGgo.
        ..oo......oo..
        ..............
        """;

    /// <summary>
    /// Head and flippers are gone and a ring of b and B surrounds the shell, on the same 14 by 14
    /// canvas as the swimming frames, so the shell stays centred when frames change.
    /// </summary>
    private const string TurtleHalfGrid = """
        ..............
        ..............
        ....bbbBbb....
        ..bbbbbbbbbb..
        .bbbovVvvobbb.
        bbbovRRRVvobbb
        bBbovRVVRvobBb
        bbbovRVVRvobbb
        bbbovVRRVvobbb
        .bbbovvVvobbb.
        ..bbbbbbbbbb..
        ....bbBbbb....
        ..............
        ..............
        """;

    /// <summary>
    /// No letter of the shell is left, only scattered b and B marks.
    /// </summary>
    private const string TurtleUnderGrid = """
        ..............
        ..............
        ..............
        .....B...B....
        ...B.......B..
        ......bbb.....
        ..B..b...b..B.
        .....b...b....
        ......bbb.....
        ...B.......B..
        .....B...B....
        ..............
        ..............
        ..............
        """;

    /// <summary>
    /// The grids are compile-time constants, so these initialisers do not depend on where the grids
    /// stand in the class.
    /// </summary>
    public static readonly Sprite Taxi = Parse("river.car1", TaxiGrid);
    public static readonly Sprite Tractor = Parse("river.car2", TractorGrid);
    public static readonly Sprite PinkCar = Parse("river.car3", PinkGrid);
    public static readonly Sprite Racer = Parse("river.car4", RacerGrid);
    public static readonly Sprite Truck = Parse("river.car5", TruckGrid);

    /// <summary>
    /// RiverTraffic puts frame 0 on each turtle as its starting sprite, so the array must not be
    /// empty.
    /// </summary>
    public static readonly Sprite[] TurtleSwim = [Parse("river.turtle#0", TurtleSwim1Grid), Parse("river.turtle#1", TurtleSwim2Grid)];
    public static readonly Sprite TurtleHalf = Parse("river.turtle.half", TurtleHalfGrid);
    public static readonly Sprite TurtleUnder = Parse("river.turtle.under", TurtleUnderGrid);

    /// <summary>The crocodile of the top row, four parts long, jaws shut then open.</summary>
    public static readonly Sprite[] CrocodileFrames =
    [
        Crocodile("river.crocodile#0", RiverLayout.PixelsFor(RiverLayout.CrocodileParts), jawsOpen: false),
        Crocodile("river.crocodile#1", RiverLayout.PixelsFor(RiverLayout.CrocodileParts), jawsOpen: true),
    ];

    /// <summary>A trunk of about <paramref name="width"/> pixels: both sawn ends and as much bark as fits between them.</summary>
    public static Sprite Trunk(string name, int width) =>
        Parse(name, Join(TrunkLeftGrid, Repeat(TrunkMiddleGrid, width - 8), TrunkRightGrid));

    /// <summary>A crocodile swimming right: tail, body to length, head with its jaws shut or open.</summary>
    public static Sprite Crocodile(string name, int width, bool jawsOpen)
    {
        // The 14 and 18 taken off below are the column counts of the tail and head grids and must
        // change with them. A width of 128 leaves 96 columns of body, eight full copies; the width
        // must be above 32, or there is no body to join.
        string head = jawsOpen ? CrocHeadOpenGrid : CrocHeadClosedGrid;
        return Parse(name, Join(CrocTailGrid, Repeat(CrocBodyGrid, width - 14 - 18), head));
    }

    private static Sprite Parse(string name, string grid) => PixelArt.Parse(name, grid, RiverPalette.Traffic, Ppu);

    /// <summary>
    /// Dropping carriage returns makes the result independent of the source file's line endings.
    /// Trimming also strips spaces at a row's ends, so empty pixels there must be written as dots
    /// or the row gets shorter.
    /// </summary>
    private static string[] Rows(string grid) => grid.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The grid's columns repeated left to right until the rows are <paramref name="width"/> wide.</summary>
    private static string Repeat(string grid, int width)
    {
        // Rows returns a new array, so its entries can be overwritten below without touching the
        // grid.
        string[] rows = Rows(grid);
        for (int r = 0; r < rows.Length; r++)
        {
            // The last copy is cut off where the width ends: 22 columns of the 8-wide bark are two
            // full copies and the first 6 columns of a third. A negative width throws here.
            var line = new char[width];
            for (int x = 0; x < width; x++) line[x] = rows[r][x % rows[r].Length];
            rows[r] = new string(line);
        }
        // Goes back to one string because Join splits its arguments with Rows again. At width 0
        // the rows are empty and Rows would drop them, leaving Join nothing to index, so a trunk
        // needs at least 9 pixels.
        return string.Join('\n', rows);
    }

    /// <summary>Grids of the same height side by side.</summary>
    private static string Join(params string[] grids)
    {
        string[][] parts = grids.Select(Rows).ToArray();
        // The first grid sets the height: a later grid with fewer rows throws on p[r], and one
        // with more silently loses its lowest rows.
        var rows = new string[parts[0].Length];
        for (int r = 0; r < rows.Length; r++) rows[r] = string.Concat(parts.Select(p => p[r]));
        return string.Join('\n', rows);
    }
}
