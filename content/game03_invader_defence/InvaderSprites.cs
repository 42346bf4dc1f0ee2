/*
 * Turns text grids into the game's sprites, one character per pixel, with Palette giving the
 * colours. Art parses each grid at the common scale, and the results are kept in static fields
 * that the field, the templates, the menu card and the help legend share. The worn bases are not
 * drawn by hand: BaseStages copies the intact base's pixels and Bite clears parts of them as Bites
 * lists. Static initialisers run from top to bottom, so Palette and Bites must stay above the
 * sprite fields that use them.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>
/// Game 3's pixel art at 20 pixels a unit: three enemy kinds with two frames each, the cannon,
/// the saucer, both bullets, the four pictures of a base and three explosions. Built once per run.
/// </summary>
internal static class InvaderSprites
{
    /// <summary>
    /// A 12 by 8 enemy becomes 0.6 by 0.4 units. Collider sizes elsewhere are written in units, so
    /// a new scale here would part most of them from their pictures.
    /// </summary>
    public const float PixelsPerUnit = 20f;

    /// <summary>
    /// Keys are case-sensitive: a small letter and its capital are separate colours, mostly a light
    /// and a dark shade.
    /// </summary>
    private static readonly Dictionary<char, Color32> Palette = new()
    {
        ['p'] = Color32.Hex("#c77dff"), // top row: violet
        ['P'] = Color32.Hex("#7b2cbf"),
        ['c'] = Color32.Hex("#4fe3ff"), // middle rows: cyan
        ['C'] = Color32.Hex("#1b8fb8"),
        ['g'] = Color32.Hex("#9cff57"), // bottom rows: lime
        ['G'] = Color32.Hex("#4caf2a"),
        ['w'] = Color32.Hex("#ffffff"),
        ['k'] = Color32.Hex("#14102a"),
        ['n'] = Color32.Hex("#5ef2a0"), // cannon
        ['N'] = Color32.Hex("#23a86a"),
        ['m'] = Color32.Hex("#115c3c"),
        ['r'] = Color32.Hex("#ff4f6d"), // saucer
        ['R'] = Color32.Hex("#b3213d"),
        ['y'] = Color32.Hex("#ffd34d"),
        ['o'] = Color32.Hex("#ff8c2e"),
        ['b'] = Color32.Hex("#39d98a"), // bases
        ['B'] = Color32.Hex("#1f8f5a"),
    };

    /// <summary>
    /// All enemy frames are 12 by 8, padded with an empty last row where needed, so one collider
    /// size serves every kind and a frame change does not shift the picture.
    /// </summary>
    private const string TopA = """
        ....pppp....
        ..pppppppp..
        .ppwkppwkpp.
        .pppppppppp.
        .PpPpPpPpPp.
        ..p.p..p.p..
        .p..p..p..p.
        ............
        """;

    /// <summary>
    /// The top four rows match TopA; only the striped band and the legs change.
    /// </summary>
    private const string TopB = """
        ....pppp....
        ..pppppppp..
        .ppwkppwkpp.
        .pppppppppp.
        .pPpPpPpPpP.
        ..p..pp..p..
        ...p.pp.p...
        ............
        """;

    private const string MiddleA = """
        ..c......c..
        ...c....c...
        ..cccccccc..
        .ccwkccwkcc.
        cccccccccccc
        c.cCCCCCCc.c
        c.c......c.c
        ...cc..cc...
        """;

    /// <summary>
    /// The arms that hang in MiddleA are raised here.
    /// </summary>
    private const string MiddleB = """
        ..c......c..
        c..c....c..c
        c.cccccccc.c
        cccwkccwkccc
        cccccccccccc
        ..cCCCCCCc..
        ..c......c..
        .c........c.
        """;

    private const string BottomA = """
        ...gggggg...
        .gggggggggg.
        ggwkggggwkgg
        gggggggggggg
        gGgGgGgGgGgG
        .gg..gg..gg.
        gg...gg...gg
        ............
        """;

    /// <summary>
    /// The band swaps its shades and the feet draw inwards.
    /// </summary>
    private const string BottomB = """
        ...gggggg...
        .gggggggggg.
        ggwkggggwkgg
        gggggggggggg
        GgGgGgGgGgGg
        ..gg.gg.gg..
        .g..g..g..g.
        ............
        """;

    /// <summary>
    /// The odd width of 15 puts the barrel on the middle column, in line with the shoot point at x
    /// = 0.
    /// </summary>
    private const string CannonGrid = """
        .......w.......
        ......www......
        ......nnn......
        .nnnnnnnnnnnnn.
        nnnnnnnnnnnnnnn
        nnNNNNNNNNNNNnn
        nnnnnnnnnnnnnnn
        mmmmmmmmmmmmmmm
        """;

    /// <summary>
    /// 16 by 7 pixels make 0.8 by 0.35 units, exactly the saucer's collider.
    /// </summary>
    private const string SaucerGrid = """
        ......rrrr......
        ...rrrrrrrrrr...
        ..rrrrrrrrrrrr..
        .rrwrrwrrwrrwrr.
        rrrrrrrrrrrrrrrr
        ..RRR..RR..RRR..
        ...R........R...
        """;

    /// <summary>
    /// 2 by 8 pixels match the 0.1 by 0.4 collider of the player's bullet.
    /// </summary>
    private const string PlayerBulletGrid = """
        ww
        ww
        yy
        yy
        yy
        yy
        oo
        oo
        """;

    /// <summary>
    /// One pixel wider than the player's bullet, like its 0.15 wide collider.
    /// </summary>
    private const string EnemyBulletGrid = """
        .o.
        o..
        .o.
        ..o
        .o.
        o..
        .y.
        .y.
        """;

    /// <summary>
    /// The arch opens in the last four rows. The bites from below are centred on columns 1, 2, 19
    /// and 20, so they eat into the legs.
    /// </summary>
    private const string BaseGrid = """
        .....bbbbbbbbbbbb.....
        ....bbbbbbbbbbbbbb....
        ...bbbbbbbbbbbbbbbb...
        ..bbbbbbbbbbbbbbbbbb..
        .bbbbbbbbbbbbbbbbbbbb.
        bbbbbbbbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbbbbbbbb
        bBBBBBBBBBBBBBBBBBBBBb
        bbbbbbbbbbbbbbbbbbbbbb
        bbbbbbb........bbbbbbb
        bbbbbb..........bbbbbb
        bbbbb............bbbbb
        bbbbb............bbbbb
        """;

    private const string EnemyBurstGrid = """
        ....w....w....
        .w...w..w...w.
        ..w...yy...w..
        ...w.yooy.w...
        ww..yo..oy..ww
        ...w.yooy.w...
        ..w...yy...w..
        .w...w..w...w.
        ....w....w....
        """;

    private const string CannonBurstGrid = """
        ...n....w..n....
        .n...o..y.....n.
        ....n.yo.o.n....
        ..w..oyyyo...w..
        .n.nyoyyoyon..n.
        ...nnoyyyonnn...
        .nnnNNoNNoNNnnn.
        mmmmmmmmmmmmmmmm
        """;

    private const string SaucerBurstGrid = """
        ..r...w...y...r...
        r...y..r.r..o...r.
        ..o..rrywyrr..o...
        .w..ryyowoyyr..w..
        r..RryowwwoyrR...r
        ..o..rryyyrr..o...
        r...y..R.R..y...r.
        ..r...w...o...r...
        """;

    // Where shots bite, stage by stage: a column, from the top (enemy fire) or from the bottom (the
    // cannon's own shots), and how deep. Each stage keeps the holes of the one before.
    private static readonly (int X, bool FromTop, int Depth)[][] Bites =
    [
        [(5, true, 3), (14, true, 2), (2, false, 2)],
        [(9, true, 4), (17, true, 3), (19, false, 3), (11, true, 2)],
        [(3, true, 5), (7, true, 6), (13, true, 6), (18, true, 5), (1, false, 4), (20, false, 5)],
    ];

    /// <summary>
    /// Index 0 is the look an enemy is created with.
    /// </summary>
    public static readonly Sprite[] Top = [Art("game3.enemy.top.0", TopA), Art("game3.enemy.top.1", TopB)];
    public static readonly Sprite[] Middle = [Art("game3.enemy.middle.0", MiddleA), Art("game3.enemy.middle.1", MiddleB)];
    public static readonly Sprite[] Bottom = [Art("game3.enemy.bottom.0", BottomA), Art("game3.enemy.bottom.1", BottomB)];
    /// <summary>The kind of each row, bottom row first.</summary>
    public static readonly Sprite[][] ByRow = [Bottom, Bottom, Middle, Middle, Top];

    /// <summary>
    /// Also drawn, scaled down, as the life icons.
    /// </summary>
    public static readonly Sprite Cannon = Art("game3.cannon", CannonGrid);
    public static readonly Sprite Saucer = Art("game3.saucer", SaucerGrid);
    public static readonly Sprite PlayerBullet = Art("game3.bullet.player", PlayerBulletGrid);
    public static readonly Sprite EnemyBullet = Art("game3.bullet.enemy", EnemyBulletGrid);
    public static readonly Sprite EnemyBurst = Art("game3.burst.enemy", EnemyBurstGrid);
    public static readonly Sprite CannonBurst = Art("game3.burst.cannon", CannonBurstGrid);
    public static readonly Sprite SaucerBurst = Art("game3.burst.saucer", SaucerBurstGrid);

    /// <summary>Intact, then worn after 2, 5 and 8 hits: each stage bites more out of the last.</summary>
    public static readonly Sprite[] BasePieces = BaseStages();

    private static Sprite Art(string name, string grid) => PixelArt.Parse(name, grid, Palette, PixelsPerUnit);

    /// <summary>
    /// Returns the intact base followed by one picture per entry of Bites. The length of 4 is
    /// Bites.Length + 1; a further entry in Bites needs a longer array, or the last store runs out
    /// of range.
    /// </summary>
    private static Sprite[] BaseStages()
    {
        Sprite intact = Art("game3.base.0", BaseGrid);
        var stages = new Sprite[4];
        stages[0] = intact;
        // A working copy that gathers the damage of all stages, while the intact sprite keeps its
        // own pixels.
        byte[] rgba = (byte[])intact.Rgba.Clone();
        // Fixed draws: every run and every base wears the same ragged way.
        var ragged = new Random(3);
        for (int s = 0; s < Bites.Length; s++)
        {
            foreach ((int bx, bool fromTop, int depth) in Bites[s])
                for (int x = bx - 2; x <= bx + 2; x++)
                {
                    // The bite's centre and its two neighbours are always cut; the outermost two
                    // columns only about one time in three, which frays the edge.
                    bool core = Math.Abs(x - bx) <= 1;
                    if (!core && ragged.Next(3) > 0) continue;
                    // Depth 3 cuts 3 or 4 pixels in the core and, as 3 / 2 is 1, 1 or 2 at the
                    // edge.
                    int reach = (core ? depth : depth / 2) + ragged.Next(2);
                    Bite(rgba, intact.Width, intact.Height, x, fromTop, reach);
                }
            // Cloned again, so later bites into rgba cannot reach a stage already stored.
            stages[s + 1] = new Sprite($"game3.base.{s + 1}", intact.Width, intact.Height, (byte[])rgba.Clone(), PixelsPerUnit);
        }
        return stages;
    }

    /// <summary>Clears <paramref name="reach"/> solid pixels of column x, from the top or the bottom edge of the shape inwards.</summary>
    private static void Bite(byte[] rgba, int width, int height, int x, bool fromTop, int reach)
    {
        // Bites centred on columns 1 and 20 reach -1 and 22, outside the 22 columns; unchecked,
        // such an x would address a pixel of another row or fall outside the array.
        if (x < 0 || x >= width) return;
        for (int step = 0, cleared = 0; step < height && cleared < reach; step++)
        {
            int y = fromTop ? step : height - 1 - step;
            // Alpha is the fourth byte of a pixel: x = 5, y = 2 at width 22 gives (44 + 5) * 4 + 3
            // = 199.
            int alpha = (y * width + x) * 4 + 3;
            // Empty pixels do not count towards reach, so a bite starts at the shape's edge or at
            // the bottom of an earlier hole. In the intact base, column 0 from the top is first
            // solid at y = 5.
            if (rgba[alpha] == 0) continue;
            rgba[alpha] = 0;
            cleared++;
        }
    }

    /// <summary>One white pixel, sized and tinted where it is used (the ground line, the stars).</summary>
    public static readonly Sprite Pixel = PixelArt.Solid("game3.pixel", 1, 1, Color32.White, 1f);
}
