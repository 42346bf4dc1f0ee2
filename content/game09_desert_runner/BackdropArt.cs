/*
 * Holds the desert backdrop as constant text, one letter per pixel and one line per pixel row,
 * with no parsing or drawing of its own. Code that uses a grid has to split it into rows and map
 * the letters to colours, so a new letter also needs an entry in the palette used with that grid.
 * Rows within a grid must stay equally long. The indentation before the closing quotes is not part
 * of the text, so the grids can be indented with the code.
 */
namespace ArcadeDozen.Content.DesertRunner;

/// <summary>The backdrop's grids: tiles that repeat across a 16-unit floor piece and the far dunes (each tile's left and right edges meet), and the sun.</summary>
internal static class BackdropArt
{
    /// <summary>
    /// The tile is 64 columns by 32 rows. The top two rows are each a single letter from edge to
    /// edge, so the ground's upper rim stays unbroken however many copies stand side by side. It
    /// suits sideways repeats only: stacked copies would show that rim again every 32 rows. A mark
    /// that touches column 0 or 63 sits next to the opposite edge of the neighbouring copy, so
    /// check both when changing one.
    /// </summary>
    public const string FloorTileGrid = """
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        HHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHHH
        ssssssssssssssssssssssssssssssssssssssssssssssssssssssssssssssss
        sssspssssssssssssssssssssssssssssssssssspsssssssspsspsssssssssss
        ssssssssssssssssssssssssspsssssssssssssssssssssssssssssssssspsss
        SSSSSSssssssssssssSSSSSSsssspsssssssSSSSSSssssssssssssSSSSSSssss
        SSSSSSsssssssssssspSSSSSssssssssssssSSSSSSsssspsssssssSSSSSSssss
        sssssssssssssssssssssssssssssssssspssssssssssspsssssssssssssssss
        sssspspsssssssssssssssssssssssssssssssssssssssssssssssssssssssss
        sssssssssssssssssssssssssssssssssssssspsssssspssssssssssssssssps
        sssssssssssssssssssssssssssssssssssssssssspssssssssspsssssssssss
        sssssssssssssssssssssssssssssspssssssspsssssssssssssssssssssssss
        ssssssssssssssssssssssssssssssssssssspssssssssssssssssssssssssss
        ssssssssssssssSssssSsppsssssssssssssssssssssssssssssssssssssssss
        ssssssssSSSSSpSssssspsssssssssssssssSSSSSSSpssssssssspspssssssss
        ssssssssSSSSSSSsSssspssssssspsssssssSSSpSSSsssssssssssssssssssss
        spsssssssssssSssssssssssssssssssssssssssssssssssssssssssssssssss
        sSssssssssssssssssssssssssssssssssssssssssssssssssssssssssssssss
        ssssssssssssssssssssSsssssssssssssSssssssssssssssssSssssssssssss
        pssssssssssssssssssSssssSsssssssssssssssssssssssssssssssssssssss
        sssspsssSsssssssssssssSsssssssssssssssssssssssssssssssssssssssss
        Sssssssssspsssssssssssssssssssssssssssssssssssssssssssssssssssss
        sssssssssspssssssssssssSssSsssssssssssssssssssssssssssssssssssss
        sssSssssssssssssssssssssssssssssssssssssssssssssssSsssssSssspsss
        ssssssSSSSSssssssssssSSSSSsssssspsssSSSSSssssssssssSSSSSssssssss
        Ssssssssssssssssssssssssssssssssssssssssssssssssssssssssssssssss
        ssssssssssssssssssssssspsssssSssssssspsssssssSssssssSsssssssssss
        ssssssssssssssSsssssssssssssssssSSpssssssssssssssssssssssssSssss
        sssssssspssssssssssssssspsssssssssssssssspsssssssssssssssSssssss
        sSsssssssssssssspssssssssssssssssssssssssssssssssssssssssssspsss
        ssssssssssssssssssssssssssssssssssssssssssssssssssssssssssssssss
        SssssssssssssssSssssssssSsssssssssssssssssssssssssssssssssssssss
        """;

    /// <summary>
    /// U traces the crest and u fills the dune below it. The slope climbs through the seam: the
    /// crest is at row 12 in the last column and row 11 in the first, so the next copy continues it
    /// with a step of one row. The valley closes in the bottom row, the only one in its columns
    /// without dots, so keep that row filled or a gap opens under the dunes.
    /// </summary>
    public const string DuneTileGrid = """
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        .....UUUU.......................................................
        ...UUuuuuUUU....................................................
        .UUuuuuuuuuuUUU.................................................
        UuuuuuuuuuuuuuuUUU.......UUUUUUUUU..............................
        uuuuuuuuuuuuuuuuuuUUUUUUUuuuuuuuuuUUU..........................U
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuU........................Uu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuU......................Uuu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuUU...................Uuuu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuU.................Uuuuu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuU...............Uuuuuu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuU.............Uuuuuuu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuUU.........UUuuuuuuu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuU.......Uuuuuuuuuu
        uuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuUUUUUUUuuuuuuuuuu
        """;

    /// <summary>
    /// A disc 20 pixels across with an empty border of one pixel on each side. The R rim is
    /// symmetrical, while the inside is split diagonally: O begins one column further left on each
    /// row, from column 14 in row 3 to column 3 in row 14, so S keeps the upper left.
    /// </summary>
    public const string SunGrid = """
        ......................
        .......RRRRRRRR.......
        .....RRRRRRRRRRRR.....
        ....RRRSSSSSSSORRR....
        ...RRRSSSSSSSOOORRR...
        ..RRRSSSSSSSOOOOORRR..
        ..RRSSSSSSSOOOOOOORR..
        .RRSSSSSSSOOOOOOOOORR.
        .RRSSSSSSOOOOOOOOOORR.
        .RRSSSSSOOOOOOOOOOORR.
        .RRSSSSOOOOOOOOOOOORR.
        .RRSSSOOOOOOOOOOOOORR.
        .RRSSOOOOOOOOOOOOOORR.
        .RRSOOOOOOOOOOOOOOORR.
        .RROOOOOOOOOOOOOOOORR.
        ..RROOOOOOOOOOOOOORR..
        ..RRROOOOOOOOOOOORRR..
        ...RRROOOOOOOOOORRR...
        ....RRROOOOOOOORRR....
        .....RRRRRRRRRRRR.....
        .......RRRRRRRR.......
        ......................
        """;
}
