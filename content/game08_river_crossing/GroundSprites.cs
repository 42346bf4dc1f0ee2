/*
 * Turns text grids into the ground pictures that RiverSet tiles the field with and
 * RiverCardPicture paints on the menu card. Each character of a grid is one pixel, whose colour
 * Parse looks up in RiverPalette.Ground, and upper and lower case are separate entries. The grids
 * are constants and the sprites are built once, when the class is first initialised. All grids
 * share one palette, so a changed colour shows in each tile using that letter: k, for example, is
 * in both the hedge and the pocket.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The ground the field is tiled with, 16 x 16 pixels (half a unit) a tile: grass for the near
/// bank, the road with its curbs and lane marks, the paved median, the river, the far bank's hedge
/// and the pockets of water the homes sit in.
/// </summary>
internal static class GroundSprites
{
    private const string GrassGrid = """
        gggggggGgggggggg
        ggGgggggggggdggg
        gggggdgggggggggg
        gggggggggGgggggg
        gGgggggggggggggg
        ggggggggggggGggg
        gggdggggdggggggg
        gggggggggggggggg
        ggggggGggggggdgg
        gggggggggggggggg
        gdgggggggggggggg
        ggggggggGgggGggg
        gggGgggggggggggg
        gggggggdgggggggg
        ggggggggggggggdg
        gggggggggggggggg
        """;

    /// <summary>
    /// GrassGrid's specks, nearly unchanged, with three five-pixel blooms added, so the two tiles
    /// can be mixed without a visible seam.
    /// </summary>
    private const string FlowersGrid = """
        gggggggGgggggggg
        ggGggggggggfgggg
        gggggdggggfFfggg
        gggggggggggfgggg
        gGgggggggggggggg
        gggFggggggggGggg
        ggFfFgggdggggggg
        gggFgggggggggggg
        ggggggGggggggdgg
        gggggggggggfgggg
        gdggggggggfFfggg
        ggggggggGggfGggg
        gggGgggggggggggg
        gggggggdgggggggg
        ggggggggggggggdg
        gggggggggggggggg
        """;

    /// <summary>
    /// Only the left 8 of the top row's 16 pixels are paint, so tiles laid side by side give a
    /// dashed line, 8 on and 8 off, along the upper edge of a lane.
    /// </summary>
    private const string RoadGrid = """
        wwwwwwww........
        aaaaaaaaaaaaaaaa
        aaaaaAaaaaaaaaaa
        aaaaaaaaaaasaaaa
        aaAaaaaaaaaaaaaa
        aaaaaaaasaaaaaaa
        aaaaaaaaaaaaaaAa
        aaaasaaaaaaaaaaa
        aaaaaaaaaaaAaaaa
        aaaaaaAaaaaaaaaa
        aAaaaaaaaaaaasaa
        aaaaaaaaaaaaaaaa
        aaaaasaaaaaAaaaa
        aaaaaaaaaaaaaaaa
        aaaAaaaaaaaaaaaa
        aaaaaaaaaaaasaaa
        """;

    /// <summary>
    /// Only 4 rows high, which is the 4f / 32 that RiverSet gives the curb as its height.
    /// </summary>
    private const string CurbGrid = """
        CCCCCCCCCCCCCCCC
        cccccccCcccccccC
        cccccccccccccccc
        ssssssssssssssss
        """;

    /// <summary>
    /// Joints recur every 8 pixels across, so the tile repeats sideways. Downwards it does not:
    /// courses are 7 rows with their joint, and 16 rows leave 2 of a third course. That suffices
    /// while the median is a single row of tiles.
    /// </summary>
    private const string MedianGrid = """
        pppppppqpppppppq
        pPPPPPpqpPPPPPpq
        pPppppPqpPppppPq
        pPppppPqpPppppPq
        pPPPPPpqpPPPPPpq
        pppppppqpppppppq
        qqqqqqqqqqqqqqqq
        pppqpppppppqpppp
        pPpqpPPPPPpqpPPP
        pPpqpPppppPqpPpp
        pPpqpPppppPqpPpp
        pPpqpPPPPPpqpPPP
        pppqpppppppqpppp
        qqqqqqqqqqqqqqqq
        pppppppqpppppppq
        pPPPPPpqpPPPPPpq
        """;

    private const string WaterGrid = """
        rrrrrrrrrrrrrrrr
        rrrrrrrrrrrrrrrr
        rrrRRRrrrrrrrrrr
        rrRrrrRlrrrrrrrr
        rrrrrrrrrrrrrrrr
        rrrrrrrrrrrRRRrr
        rrrrrrrrrrRrrrRl
        rrrrrrrrrrrrrrrr
        rrrrrrrrrrrrrrrr
        rrrrrRRRrrrrrrrr
        rrrrRrrrRlrrrrrr
        rrrrrrrrrrrrrrrr
        rRRrrrrrrrrrrrrr
        Rrrlrrrrrrrrrrrr
        rrrrrrrrrrrrrrrr
        rrrrrrrrrrrrrrrr
        """;

    private const string HedgeGrid = """
        kkhhhkkkhhhkkhhk
        khHHhhkhHHhhhHHh
        hHHhHhhHHhHhHHhh
        hHhhhHhHhhhHhhHh
        hhhHhhhhhHhhhhhk
        khHHhhkhHHhhHHhk
        hHhhHhhHhhHhHhhh
        hhhhhhhhhhhhhhhh
        hHHhhkhHHhhkhHHh
        HhhHhhHhhHhhHhhH
        hhHhhhhhHhhhhHhh
        khhhHhkhhhHhkhhk
        hHHhhhhHHhhhhHHh
        hhhhHhhhhhHhhhhh
        kHhhhhkHhhhhkHhk
        kkhhkkkkhhkkkhhk
        """;

    /// <summary>
    /// 16 x 13 pixels, about the 0.5 x 0.4 of RiverLayout.HomeSize. The k corners take the hedge's
    /// dark green, which rounds the pocket off.
    /// </summary>
    private const string PocketGrid = """
        kbbbbbbbbbbbbbbk
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbrrrrrrrrrrbbb
        bbrrrLLLLrrrrrbb
        bbrrLLmLLLrrRrbb
        bbrrLLLmLLrrrrbb
        bbrrLLmLLLrrrrbb
        bbrrrLLLLrrrRrbb
        bbrrrrrrrrrrrrbb
        bbbrrRrrrrrrrbbb
        bbbbbbbbbbbbbbbb
        kbbbbbbbbbbbbbbk
        """;

    public static readonly Sprite Grass = Parse("river.ground.grass", GrassGrid);
    public static readonly Sprite Flowers = Parse("river.ground.flowers", FlowersGrid);
    public static readonly Sprite Road = Parse("river.ground.road", RoadGrid);
    public static readonly Sprite Curb = Parse("river.ground.curb", CurbGrid);
    public static readonly Sprite Median = Parse("river.ground.median", MedianGrid);
    public static readonly Sprite Water = Parse("river.ground.water", WaterGrid);
    /// <summary>
    /// Must stay below Water: static fields are initialised in the order they are written, and this
    /// one reads Water.
    /// </summary>
    public static readonly Sprite WaterShifted = PixelArt.MirrorX(Water, "river.ground.water.b");
    public static readonly Sprite Hedge = Parse("river.ground.hedge", HedgeGrid);
    public static readonly Sprite Pocket = Parse("river.ground.pocket", PocketGrid);

    private static Sprite Parse(string name, string grid) => PixelArt.Parse(name, grid, RiverPalette.Ground, FrogSprites.PixelsPerUnit);
}
