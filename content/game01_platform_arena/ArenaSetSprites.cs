using System.Text;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// The fixed set: brick platforms, stone side walls, pipes and the skyline behind. Each piece is
/// a text grid built from a small repeating pattern, sized to the piece in whole pixels, so
/// nothing is stretched and the pixels stay square.
/// </summary>
internal static class ArenaSetSprites
{
    public const float PixelsPerUnit = 16f;

    // Sixteen pixels wide so the courses of bricks are staggered.
    private static readonly string[] BrickCourse =
    [
        "TTTTTTTTTTTTTTTT",
        "BBBBBBBmBBBBBBBm",
        "bbbbbbbmbbbbbbbm",
        "mmmmmmmmmmmmmmmm",
        "BBBmBBBBBBBmBBBB",
        "bbbmbbbbbbbmbbbb",
        "mmmmmmmmmmmmmmmm",
        "dddddddddddddddd",
    ];

    private static readonly string[] StoneCourse =
    [
        "SSSSSSSmSSSSSSSm",
        "sssssssmsssssssm",
        "sssssssmsssssssm",
        "sssssssmsssssssm",
        "mmmmmmmmmmmmmmmm",
        "SSSmSSSSSSSmSSSS",
        "sssmsssssssmssss",
        "sssmsssssssmssss",
        "sssmsssssssmssss",
        "mmmmmmmmmmmmmmmm",
    ];

    /// <summary>A brick ledge of the given size in world units (whole pixels), dark caps at both ends.</summary>
    public static Sprite Platform(string name, float width, float height)
    {
        int w = Pixels(width), h = Pixels(height);
        var grid = new StringBuilder();
        for (int y = 0; y < h; y++)
        {
            // Only the first course carries the sunlit top; deeper rows repeat the brick body.
            string course = y < BrickCourse.Length ? BrickCourse[y] : BrickCourse[1 + (y - 1) % (BrickCourse.Length - 1)];
            for (int x = 0; x < w; x++)
                grid.Append(x == 0 || x == w - 1 ? 'k' : course[x % course.Length]);
            grid.Append('\n');
        }
        return PixelArt.Parse(name, grid.ToString(), ArenaPalette.Bricks, PixelsPerUnit);
    }

    /// <summary>A stone pillar of the given size in world units.</summary>
    public static Sprite Pillar(string name, float width, float height)
    {
        int w = Pixels(width), h = Pixels(height);
        var grid = new StringBuilder();
        for (int y = 0; y < h; y++)
        {
            string course = StoneCourse[y % StoneCourse.Length];
            for (int x = 0; x < w; x++)
                grid.Append(x == 0 || x == w - 1 ? 'k' : course[x % course.Length]);
            grid.Append('\n');
        }
        return PixelArt.Parse(name, grid.ToString(), ArenaPalette.Stone, PixelsPerUnit);
    }

    /// <summary>
    /// A horizontal pipe, 24 x 20 pixels, its mouth (a brass rim) on the right. The body is lit
    /// from above: a vertical profile of colours repeated along its length, with a seam every six pixels.
    /// </summary>
    public static Sprite Pipe(string name)
    {
        const string body = "ooPPpppppppqqo";   // 14 rows, centred in the 20-row sprite
        const string rim = "oRRrrrrrrrrrrrnnno"; // 18 rows
        const int width = 24, height = 20, bodyTop = 3, rimTop = 1, rimLeft = 17, rimRight = 22;
        var grid = new StringBuilder();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                char c = '.';
                int by = y - bodyTop, ry = y - rimTop;
                if (x >= rimLeft && x <= rimRight && ry >= 0 && ry < rim.Length)
                    c = x == rimLeft || x == rimRight ? 'o' : (x == rimRight - 1 && ry > 0 && ry < rim.Length - 1 ? 'x' : rim[ry]);
                else if (x < rimLeft && by >= 0 && by < body.Length)
                    c = x % 6 == 5 && body[by] is 'p' or 'P' ? 'q' : body[by];
                grid.Append(c);
            }
            grid.Append('\n');
        }
        return PixelArt.Parse(name, grid.ToString(), ArenaPalette.Pipe, PixelsPerUnit);
    }

    /// <summary>
    /// A row of dark buildings with a few lit windows, for the backdrop. Heights and windows come
    /// from a fixed seed, so the skyline is the same in every run.
    /// </summary>
    public static Sprite Skyline(string name, int widthPixels, int heightPixels)
    {
        var random = new SeededRandom(7);
        var lit = ArenaPalette.SkylineLit;
        var palette = new Dictionary<char, Color32> { ['b'] = ArenaPalette.Skyline, ['w'] = lit.WithAlpha(150), ['t'] = ArenaPalette.NightHigh };
        var rows = new char[heightPixels, widthPixels];
        for (int y = 0; y < heightPixels; y++)
            for (int x = 0; x < widthPixels; x++)
                rows[y, x] = '.';
        int left = 0;
        while (left < widthPixels)
        {
            int w = random.Range(6, 15);
            int top = random.Range(2, heightPixels - 6);
            for (int x = left; x < Math.Min(widthPixels, left + w); x++)
            {
                for (int y = top; y < heightPixels; y++) rows[y, x] = 'b';
                rows[top, x] = 't';
            }
            for (int y = top + 2; y < heightPixels - 1; y += 3)
                for (int x = left + 1; x < Math.Min(widthPixels - 1, left + w - 1); x += 2)
                    if (random.Value() < 0.22f) rows[y, x] = 'w';
            left += w + random.Range(0, 3);
        }
        var grid = new StringBuilder();
        for (int y = 0; y < heightPixels; y++)
        {
            for (int x = 0; x < widthPixels; x++) grid.Append(rows[y, x]);
            grid.Append('\n');
        }
        return PixelArt.Parse(name, grid.ToString(), palette, PixelsPerUnit);
    }

    public static readonly Sprite Star = PixelArt.Parse("arena.star", """
        .s.
        sSs
        .s.
        """, new Dictionary<char, Color32> { ['s'] = ArenaPalette.Star.WithAlpha(110), ['S'] = ArenaPalette.Star }, PixelsPerUnit);

    private static int Pixels(float units) => Math.Max(2, (int)MathF.Round(units * PixelsPerUnit));
}
