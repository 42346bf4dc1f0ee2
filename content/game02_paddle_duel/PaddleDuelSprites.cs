/*
 * Makes the paddle duel's sprites in its constructor, from two sources: hand-drawn character
 * grids, and dashed columns and a ring that are computed as text in the same format. Each grid is
 * parsed with a dictionary from letters to palette colours, so one paddle drawing serves both
 * sides in different shades. The scene keeps a single instance for the whole run and passes it to
 * the code that builds the court, the paddles and the controls.
 */
using ArcadeDozen.Runtime;
using P = ArcadeDozen.Content.PaddleDuel.PaddleDuelPalette;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>
/// The game's pixel art, at 16 pixels per world unit: the sizes of the sprites are the sizes of the
/// colliders, so what the player sees is what the ball hits.
/// </summary>
internal sealed class PaddleDuelSprites
{
    /// <summary>
    /// The collider sizes in PaddleDuelCourt divide by their own literal 16, so changing this value
    /// alone would make the sprites and the colliders disagree.
    /// </summary>
    public const float PixelsPerUnit = 16f;

    /// <summary>
    /// Five columns by 24 rows, matching PaddleWidth (5/16) and PaddleHeight (24/16). Its letters
    /// are the four keys that Shades supplies, and a new letter needs an entry there too.
    /// </summary>
    private const string PaddleGrid = """
        .lCC.
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCssS
        lCCCs
        lCssS
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        lCCCs
        sCCss
        .sss.
        """;

    /// <summary>
    /// Six pixels across, which is twice the BallRadius of 3/16 unit.
    /// </summary>
    private const string BallGrid = """
        .bBBb.
        bBLBBb
        BLBBBb
        BBBBbb
        bBBbbs
        .bbss.
        """;

    private const string ArrowUpGrid = """
        ....X....
        ...XXX...
        ..XXXXX..
        .XXXXXXX.
        XXXXXXXXX
        ...XXX...
        ...XXX...
        ...XXX...
        ...XXX...
        """;

    /// <summary>
    /// The C and M shapes at the top are the digits 1 and 0 in the two sides' colours, and the
    /// seven-row strips below them are the paddles.
    /// </summary>
    private const string CardGrid = """
        BBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBB
        BBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBB
        BBwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwBB
        BBgggffffffffffffffffffffffffffffffffffffffrrrBB
        BBgggfffffffffffffffCfffdffMMMfffffffffffffrrrBB
        BBgggffffffffffffffCCfffdffMfMfffffffffffffrrrBB
        BBgggfffffffffffffffCffffffMfMfffffffffffffrrrBB
        BBgggfffffffffffffffCffffffMfMfffffffffffffrrrBB
        BBgggffCfffffffffffCCCffdffMMMfffffffffffffrrrBB
        BBgggffCffffffffffffffffdffffffffffffffffffrrrBB
        BBgggffCffffffffYYfffffffffffffffffffffffffrrrBB
        BBgggffCffffffffYYfffffffffffffffffffffffffrrrBB
        BBgggffCffffffffffffffffdffffffffffffffffffrrrBB
        BBgggffCffffffffffffffffdfffffffffffffffMffrrrBB
        BBgggffCffffffffffffffffffffffffffffffffMffrrrBB
        BBgggfffffffffffffffffffffffffffffffffffMffrrrBB
        BBgggfffffffffffffffffffdfffffffffffffffMffrrrBB
        BBgggfffffffffffffffffffdfffffffffffffffMffrrrBB
        BBgggfffffffffffffffffffffffffffffffffffMffrrrBB
        BBgggfffffffffffffffffffffffffffffffffffMffrrrBB
        BBgggfffffffffffffffffffdffffffffffffffffffrrrBB
        BBgggfffffffffffffffffffdffffffffffffffffffrrrBB
        BBgggffffffffffffffffffffffffffffffffffffffrrrBB
        BBgggffffffffffffffffffffffffffffffffffffffrrrBB
        BBwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwBB
        BBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBB
        BBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBBB
        """;

    public PaddleDuelSprites()
    {
        PlayerPaddle = PixelArt.Parse("game2.paddle.player", PaddleGrid, Shades(P.PlayerLight, P.Player, P.PlayerShade), PixelsPerUnit);
        ComputerPaddle = PixelArt.Parse("game2.paddle.computer", PaddleGrid, Shades(P.ComputerLight, P.Computer, P.ComputerShade), PixelsPerUnit);
        Ball = PixelArt.Parse("game2.ball", BallGrid, new Dictionary<char, Color32>
        {
            ['L'] = P.BallLight, ['B'] = P.Ball, ['b'] = P.BallShade, ['s'] = Darken(P.BallShade),
        }, PixelsPerUnit);
        ArrowUp = PixelArt.Parse("game2.arrow.up", ArrowUpGrid, new Dictionary<char, Color32> { ['X'] = P.Text }, PixelsPerUnit);
        // Mirrors the finished up arrow, so ArrowUp has to be assigned first; before that the
        // property is still null.
        ArrowDown = PixelArt.MirrorY(ArrowUp, "game2.arrow.down");
        // Parsed at 8 pixels per unit instead of 16, so each of its pixels covers twice the length
        // of one in the court's sprites.
        Card = PixelArt.Parse("game2.card", CardGrid, new Dictionary<char, Color32>
        {
            ['B'] = P.Backdrop, ['w'] = P.WallEdge, ['f'] = P.Court, ['d'] = P.CourtLine,
            ['g'] = Blend(P.Court, P.Player, 0.25f), ['r'] = Blend(P.Court, P.Computer, 0.25f),
            ['C'] = P.Player, ['M'] = P.Computer, ['Y'] = P.Ball,
        }, 8f);
        White = PixelArt.Solid("game2.white", 1, 1, Color32.White, PixelsPerUnit);
        // 115 pixels are 7.1875 units, the most whole pixels that fit the court's height of 7.2,
        // so the number must follow HalfHeight if that changes. With a period of 8 the column ends
        // in a dash of three pixels.
        CentreLine = PixelArt.Parse("game2.centre-line", DashedColumn(115, dash: 4, gap: 4), new Dictionary<char, Color32> { ['X'] = P.CourtLine }, PixelsPerUnit);
        CentreRing = PixelArt.Parse("game2.centre-ring", Ring(radius: 18), new Dictionary<char, Color32> { ['X'] = P.CourtLine }, PixelsPerUnit);
        // The same height with a period of 5 divides evenly into 23 dashes, each followed by its
        // gap.
        PlayerGoalLine = PixelArt.Parse("game2.goal-line.player", DashedColumn(115, dash: 2, gap: 3), new Dictionary<char, Color32> { ['X'] = P.PlayerShade }, PixelsPerUnit);
        ComputerGoalLine = PixelArt.Parse("game2.goal-line.computer", DashedColumn(115, dash: 2, gap: 3), new Dictionary<char, Color32> { ['X'] = P.ComputerShade }, PixelsPerUnit);
    }

    public Sprite PlayerPaddle { get; }
    public Sprite ComputerPaddle { get; }
    public Sprite Ball { get; }
    public Sprite ArrowUp { get; }
    public Sprite ArrowDown { get; }

    /// <summary>The menu card: a miniature of the court in play.</summary>
    public Sprite Card { get; }

    /// <summary>A white pixel, tinted and stretched for the court, walls and goal areas.</summary>
    public Sprite White { get; }

    public Sprite CentreLine { get; }
    public Sprite CentreRing { get; }
    public Sprite PlayerGoalLine { get; }
    public Sprite ComputerGoalLine { get; }

    private static Dictionary<char, Color32> Shades(Color32 light, Color32 main, Color32 shade) => new()
    {
        ['l'] = light, ['C'] = main, ['s'] = shade, ['S'] = Darken(shade),
    };

    /// <summary>
    /// Takes three quarters of each channel and keeps the alpha. The product is computed as an int,
    /// so it cannot overflow a byte: 185 * 3 / 4 gives 138, rounded down.
    /// </summary>
    private static Color32 Darken(Color32 c) => new((byte)(c.R * 3 / 4), (byte)(c.G * 3 / 4), (byte)(c.B * 3 / 4), c.A);

    /// <summary>
    /// Moves each channel the fraction t of the way from a to b and drops the decimals: red 18
    /// towards 53 at 0.25 is 26.75, stored as 26. Keep t between 0 and 1 so that the results fit a
    /// byte.
    /// </summary>
    private static Color32 Blend(Color32 a, Color32 b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));

    /// <summary>A two-pixel-wide dashed column, starting with a dash at the top.</summary>
    private static string DashedColumn(int height, int dash, int gap)
    {
        var rows = new System.Text.StringBuilder();
        // The remainder gives the position within one period. With dash 2 and gap 3, rows 0 and 1
        // are filled, rows 2 to 4 are empty, and row 5 starts again. Dash and gap must not both be
        // zero, or the remainder divides by zero.
        for (int y = 0; y < height; y++)
            rows.Append(y % (dash + gap) < dash ? "XX" : "..").Append('\n');
        return rows.ToString();
    }

    /// <summary>A two-pixel ring of the given radius in pixels.</summary>
    private static string Ring(int radius)
    {
        // The odd size gives the ring a true centre pixel: radius 18 makes a 37 by 37 grid centred
        // on (18, 18).
        int size = radius * 2 + 1;
        var rows = new System.Text.StringBuilder();
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - radius) * (x - radius) + (y - radius) * (y - radius));
                // The band is two pixels deep, half a pixel outside the radius and one and a half
                // inside. For radius 18 it keeps distances above 16.5 and up to 18.5, so the
                // middle row fills x = 0 and 1 (distances 18 and 17) but not x = 2 (distance 16).
                rows.Append(d <= radius + 0.5f && d > radius - 1.5f ? 'X' : '.');
            }
            rows.Append('\n');
        }
        return rows.ToString();
    }
}
