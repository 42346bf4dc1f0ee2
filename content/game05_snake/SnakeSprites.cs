/*
 * Turns text grids into the snake's sprites when the class is initialised. A grid has 16 rows of
 * 16 characters, and each character picks a colour from the shared Palette. The head and the tail
 * tip are drawn for one direction only: GridTurns.Left makes the quarter-turned version from the
 * text, and mirroring a finished sprite gives the opposite direction. Editing one grid therefore
 * changes all four directions of that part.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>
/// Game 5's pixel art, one unit = 16 pixels: a lime snake whose segments touch, with a head for each heading (the head
/// object never rotates, so the art turns instead), golden food and a pair of red cherries.
/// </summary>
internal static class SnakeSprites
{
    /// <summary>
    /// Keys are case-sensitive: 'o' is the dark green outline and 'O' the orange shade of the food,
    /// 'y' and 'Y' differ likewise. The grids share this table, so changing a colour affects every
    /// sprite whose grid uses its letter.
    /// </summary>
    private static readonly Dictionary<char, Color32> Palette = new()
    {
        ['o'] = Color32.Hex("#1b5e20"), // outline
        ['g'] = Color32.Hex("#66bb38"), // scales
        ['l'] = Color32.Hex("#a5e66a"), // light
        ['d'] = Color32.Hex("#3f8f2a"), // shade
        ['w'] = Color32.Hex("#ffffff"),
        ['k'] = Color32.Hex("#101010"),
        ['y'] = Color32.Hex("#ffb300"), // food
        ['Y'] = Color32.Hex("#ffe082"),
        ['O'] = Color32.Hex("#e65100"),
        ['s'] = Color32.Hex("#6d4c41"), // stems
        ['f'] = Color32.Hex("#43a047"), // leaves
        ['r'] = Color32.Hex("#e53935"), // red food
        ['R'] = Color32.Hex("#ff8a80"),
        ['m'] = Color32.Hex("#8e0000"),
    };

    /// <summary>
    /// The rows read the same from top to bottom as from bottom to top, so a mirrored head looks
    /// just like one given a half turn. An edit to one eye needs the same edit in the other half to
    /// keep that.
    /// </summary>
    private const string HeadRightGrid = """
        .oooooooooooo...
        oggggggggggggoo.
        ogllllllllwwwgo.
        ogggggggggwwkkwo
        ogggggggggwwkkwo
        oggdgggggggwwwgo
        ogddggggggggggko
        ogdggggggggggggo
        ogdggggggggggggo
        ogddggggggggggko
        oggdgggggggwwwgo
        ogggggggggwwkkwo
        ogggggggggwwkkwo
        ogllllllllwwwgo.
        oggggggggggggoo.
        .oooooooooooo...
        """;

    /// <summary>
    /// Serves every heading, with no turned versions. The outline reaches all four edges of the
    /// grid, which is what lets neighbouring segments touch.
    /// </summary>
    private const string BodyGrid = """
        .oooooooooooooo.
        oggggggggggggggo
        ogllllllllllllgo
        ogggggggdggggggo
        oggggggdldgggggo
        ogggggdlgldggggo
        oggggdlgggldgggo
        ogggdlgggggldggo
        oggggdlgggldgggo
        ogggggdlgldggggo
        oggggggdldgggggo
        ogggggggdggggggo
        oggggggggggggddo
        ogddgggggggggddo
        oddddddddddddddo
        .oooooooooooooo.
        """;

    // The tail's last segment, tapering toward the left (away from the segment before it).
    private const string TipLeftGrid = """
        ................
        .........ooooooo
        ......oooggggggo
        ....ooggllllllgo
        ...ogggggggggggo
        ..oggggggggdgggo
        .ogggggggggdlggo
        oggggggggggdlggo
        oggggggggggdlggo
        .ogggggggggdlggo
        ..oggggggggdgggo
        ...ogggggggggddo
        ....oodddddddddo
        ......ooodddddoo
        .........ooooooo
        ................
        """;

    private const string FoodGrid = """
        ................
        ................
        .......s........
        .......sff......
        ......sfff......
        ....yyyyyyy.....
        ...yYYyyyyyy....
        ...yYyyyyyyyy...
        ..yyYyyyyyyyyO..
        ..yyyyyyyyyyyO..
        ..yyyyyyyyyyOO..
        ...yyyyyyyyOO...
        ...OyyyyyyOOO...
        ....OOOOOOOO....
        ......OOOO......
        ................
        """;

    /// <summary>
    /// The last two rows stay empty to leave room for the life bar. At 16 pixels to the unit they
    /// cover -0.5 to -0.375 from the cell's centre, and the bar in SnakeTemplates covers -0.49 to
    /// -0.39.
    /// </summary>
    private const string RedFoodGrid = """
        ................
        .........ss.....
        ........s..ff...
        .......s...fff..
        ......s.....f...
        .....s..........
        ..rrrrr.........
        .rRRrrrr.rrrrr..
        .rRrrrrrrRRrrrr.
        .rrrrrrmrRrrrrr.
        .rrrrrmmrrrrrrm.
        ..rrrmm.rrrrrmm.
        ...mmm..rrrrmm..
        .........mmmm...
        ................
        ................
        """;

    /// <summary>
    /// Static fields are initialised from top to bottom, so Palette must stay above these lines,
    /// and each sprite above the mirror made from it; moved below, it would still be null when
    /// read.
    /// </summary>
    public static readonly Sprite HeadRight = PixelArt.Parse("snake.head.right", HeadRightGrid, Palette);
    public static readonly Sprite HeadLeft = PixelArt.MirrorX(HeadRight, "snake.head.left");
    public static readonly Sprite HeadUp = PixelArt.Parse("snake.head.up", GridTurns.Left(HeadRightGrid), Palette);
    public static readonly Sprite HeadDown = PixelArt.MirrorY(HeadUp, "snake.head.down");
    public static readonly Sprite Body = PixelArt.Parse("snake.body", BodyGrid, Palette);
    public static readonly Sprite TipLeft = PixelArt.Parse("snake.tip.left", TipLeftGrid, Palette);
    public static readonly Sprite TipRight = PixelArt.MirrorX(TipLeft, "snake.tip.right");
    /// <summary>
    /// A quarter turn to the left takes the thin end from left to down, and the lit top edge to the
    /// left side. TipUp mirrors this vertically, so its light stays on the left too.
    /// </summary>
    public static readonly Sprite TipDown = PixelArt.Parse("snake.tip.down", GridTurns.Left(TipLeftGrid), Palette);
    public static readonly Sprite TipUp = PixelArt.MirrorY(TipDown, "snake.tip.up");
    public static readonly Sprite Food = PixelArt.Parse("snake.food", FoodGrid, Palette);
    public static readonly Sprite RedFood = PixelArt.Parse("snake.redfood", RedFoodGrid, Palette);

    /// <summary>One white pixel, tinted and sized by the renderers that use it (life bar, backdrops).</summary>
    public static readonly Sprite Pixel = PixelArt.Solid("snake.pixel", 1, 1, Color32.White, 1f);
}
