/*
 * Makes the pictures in two ways: Cube and Ball compute theirs pixel by pixel, while the
 * characters, the disc and the bubble are parsed from letter grids with a palette. Opposite
 * facings are mirrored rather than drawn twice. The static fields fill in textual order, so face
 * colours, palettes and base sprites must stay above the fields that use them. The animation
 * controllers and the menu card then share these same sprites.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>
/// The pyramid's pictures, made once per run: cubes coloured on their top face (drawn so that each
/// row's tops meet the faces of the row above), the hopper in its four facings, the balls, the snake,
/// the discs, the speech bubble and the life icon.
/// </summary>
internal static class PyramidSprites
{
    public static readonly Color32 Accent = Color32.Hex("#ffd94a");

    /// <summary>
    /// Cube reads this colour and the two below while the sprite fields initialise; placed after
    /// those, they would still hold the default value at that point.
    /// </summary>
    private static readonly Color32 LeftFace = Color32.Hex("#4a3a8c");
    private static readonly Color32 RightFace = Color32.Hex("#2c2260");
    private static readonly Color32 Edge = Color32.Hex("#171236");

    public static readonly Sprite BlueCube = Cube("game10.cube.blue", Color32.Hex("#3f7fe8"), Color32.Hex("#8cb8ff"));
    public static readonly Sprite PinkCube = Cube("game10.cube.pink", Color32.Hex("#ff5fa8"), Color32.Hex("#ffb0d4"));
    public static readonly Sprite YellowCube = Cube("game10.cube.yellow", Color32.Hex("#ffd23a"), Color32.Hex("#fff0a0"));

    /// <summary>The celebration's clip: yellows only, so wherever it stops the cube still reads as done.</summary>
    public static readonly Sprite[] FlashCubes =
    [
        YellowCube,
        Cube("game10.cube.flash1", Color32.Hex("#fff0a0"), Color32.White),
        Cube("game10.cube.flash2", Color32.Hex("#ffb020"), Color32.Hex("#ffe070")),
    ];

    /// <summary>The standing point sits this far below the picture's top (the middle of the top face).</summary>
    public const float CubeStandBelowTop = 0.25f;

    private static readonly Dictionary<char, Color32> HopperPalette = new()
    {
        ['O'] = Color32.Hex("#ff8a1e"),
        ['o'] = Color32.Hex("#c85a0a"),
        ['W'] = Color32.White,
        ['K'] = Color32.Hex("#1b1b22"),
        ['N'] = Color32.Hex("#ffd0a0"),
        ['F'] = Color32.Hex("#7a3a0a"),
    };

    // Facing down-right: face, eyes and the snout towards the viewer's right.
    private static readonly Sprite HopperDownRight = PixelArt.Parse("game10.hopper.dr", """
        ...oooo....
        ..OOOOOO...
        .OOOOOWWO..
        .OOOOWKWO..
        OOOOOWWOOo.
        OOOOOOONNNN
        OOOOOOONNKN
        .OOOOOOONN.
        .oOOOOOOo..
        ..oOOOOo...
        ..FF..FF...
        .FFF..FFF..
        """, HopperPalette);

    // Facing up-right: the back of the head, the snout just showing on the right.
    private static readonly Sprite HopperUpRight = PixelArt.Parse("game10.hopper.ur", """
        ...oooo....
        ..OOOOOO...
        .OOOOOOOO..
        .OOOOOOOOO.
        OOOOOOOOONN
        OOOOOOOOONN
        OOOOOOOOOo.
        .OOOOOOOO..
        .oOOOOOOo..
        ..oOOOOo...
        ..FF..FF...
        .FFF..FFF..
        """, HopperPalette);

    /// <summary>
    /// PyramidAnimations and PyramidCard index this array, so the order must hold: 0 up-right, 1
    /// down-right, 2 down-left, 3 up-left.
    /// </summary>
    public static readonly Sprite[] Hopper =
    [
        HopperUpRight, HopperDownRight, PixelArt.MirrorX(HopperDownRight, "game10.hopper.dl"), PixelArt.MirrorX(HopperUpRight, "game10.hopper.ul"),
    ];

    public static readonly Sprite RedBall = Ball("game10.ball.red", Color32.Hex("#e8323a"), Color32.Hex("#ff9a9a"), 8, 8);
    public static readonly Sprite RedBallSquashed = Ball("game10.ball.red.squash", Color32.Hex("#e8323a"), Color32.Hex("#ff9a9a"), 9, 7);
    public static readonly Sprite GreenBall = Ball("game10.ball.green", Color32.Hex("#3ccf5a"), Color32.Hex("#b0ffc0"), 8, 8);
    /// <summary>
    /// The ball's outline is symmetrical, so mirroring only moves the shine from the upper left to
    /// the upper right.
    /// </summary>
    public static readonly Sprite GreenBallLeft = PixelArt.MirrorX(GreenBall, "game10.ball.green.left");
    public static readonly Sprite PurpleBall = Ball("game10.ball.purple", Color32.Hex("#9a3ce8"), Color32.Hex("#dcb0ff"), 8, 8);
    public static readonly Sprite PurpleBallSquashed = Ball("game10.ball.purple.squash", Color32.Hex("#9a3ce8"), Color32.Hex("#dcb0ff"), 9, 7);

    private static readonly Dictionary<char, Color32> SnakePalette = new()
    {
        ['P'] = Color32.Hex("#9a3ce8"),
        ['p'] = Color32.Hex("#5e1e9a"),
        ['W'] = Color32.White,
        ['K'] = Color32.Hex("#1b1b22"),
        ['R'] = Color32.Hex("#ff4040"),
    };

    private static readonly Sprite SnakeRight = PixelArt.Parse("game10.snake.right", """
        ....PPPP...
        ...PPWKPP..
        ...PPPPPPRR
        ....pPPp..R
        .....PP....
        ...PPPp....
        ..PPpPPP...
        .PPp..PPP..
        .PPPPPPPp..
        ..pppppp...
        """, SnakePalette);

    public static readonly Sprite[] Snake = [SnakeRight, PixelArt.MirrorX(SnakeRight, "game10.snake.left")];

    public static readonly Sprite Disc = PixelArt.Parse("game10.disc", """
        ...RRYYGGB...
        .RRYYGGBBVVV.
        RRYYWWWWBBVVR
        .RRYYGGBBVVV.
        ...RRYYGGB...
        """, new Dictionary<char, Color32>
    {
        ['R'] = Color32.Hex("#ff5a5a"),
        ['Y'] = Color32.Hex("#ffe14a"),
        ['G'] = Color32.Hex("#5ad36a"),
        ['B'] = Color32.Hex("#4aa8ff"),
        ['V'] = Color32.Hex("#b06aff"),
        ['W'] = Color32.White,
    });

    public static readonly Sprite SpeechBubble = PixelArt.Parse("game10.speech", """
        .WWWWWWWWWWWWW.
        WWWWWWWWWWWWWWW
        WWKWWKKWWKWWKWW
        WKKKWKWWKKKWKWW
        WWKWWKKWWKWWWWW
        WKKKWWKWKKKWKWW
        WWKWWKKWWKWWKWW
        WWWWWWWWWWWWWWW
        .WWWWWWWWWWWWW.
        ..WWW..........
        .WW............
        """, new Dictionary<char, Color32> { ['W'] = Color32.White, ['K'] = Color32.Hex("#1b1b22") });

    public static readonly Sprite Life = HopperDownRight;

    /// <summary>
    /// Draws a cube one unit wide on a 16 x 16 canvas: a diamond for the top face with a rim, two
    /// side faces under it and a dark bottom edge. Only the top and rim colours differ between
    /// cubes.
    /// </summary>
    private static Sprite Cube(string name, Color32 top, Color32 rim)
    {
        const int size = 16;
        var rgba = new byte[size * size * 4];
        for (int py = 0; py < size; py++)
            for (int px = 0; px < size; px++)
            {
                // (u, v) in units from the standing point, the top face's middle.
                float u = (px + 0.5f) / size - 0.5f, v = CubeStandBelowTop - (py + 0.5f) / size;
                Color32 c = Color32.Clear;
                // At most 1 inside the diamond, which is 1 unit wide and 0.5 high. Pixel (8, 3)
                // has u = v = 0.03125, giving 0.0625 + 0.125 = 0.1875, so it takes the top colour;
                // (8, 0) gives 0.9375, over 0.78, so it takes the rim.
                float diamond = MathF.Abs(u) / 0.5f + MathF.Abs(v) / 0.25f;
                // The diamond's lower border at this u: -0.25 in the middle, rising to 0 at the
                // sides. The side faces hang 0.5 below it, which gives the cube its slanted
                // bottom.
                float edge = -0.25f * (1f - MathF.Abs(u) / 0.5f);
                if (diamond <= 1f) c = diamond > 0.78f ? rim : top;
                else if (v < edge && v >= edge - 0.5f) c = u < 0 ? LeftFace : RightFace;
                // Darkens the lowest 1.5 pixels of the side faces; in the two middle columns that
                // is py 14 and 15. The alpha test keeps pixels outside the cube clear.
                if (c.A > 0 && (v < edge - 0.5f + 1.5f / size)) c = Edge;
                int i = (py * size + px) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = c.A;
            }
        return new Sprite(name, size, size, rgba);
    }

    /// <summary>
    /// Fills an ellipse that touches all four sides of the canvas, so a 9 x 7 canvas gives the
    /// squashed ball.
    /// </summary>
    private static Sprite Ball(string name, Color32 body, Color32 shine, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        float rx = width / 2f, ry = height / 2f;
        for (int py = 0; py < height; py++)
            for (int px = 0; px < width; px++)
            {
                float dx = (px + 0.5f - rx) / rx, dy = (py + 0.5f - ry) / ry;
                // Skipped pixels keep the array's zeros and so stay transparent. The corner of an
                // 8 x 8 ball has dx = dy = -0.875, a sum of 1.53.
                if (dx * dx + dy * dy > 1f) continue;
                // The shine is a patch up and left of the middle: at 8 x 8, pixel (2, 2) has
                // -0.375 twice, a sum of 0.28, and shines, while (1, 1) gives 0.78 and stays body.
                Color32 c = dx < -0.1f && dy < -0.1f && dx * dx + dy * dy < 0.45f ? shine : body;
                int i = (py * width + px) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = 255;
            }
        return new Sprite(name, width, height, rgba);
    }
}
