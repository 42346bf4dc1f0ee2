using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>
/// The pixel art of the well: one block sprite per piece colour, the wall bricks and the well's
/// back with its faint cell grid. Sprites are 16 pixels to the world unit, so a block is one cell.
/// </summary>
internal static class FallingBlocksArt
{
    public const float PixelsPerUnit = 16f;

    // Concentric rings look the same after any quarter turn or mirror, so a turned or mirrored
    // piece never shows its blocks' lighting the wrong way round.
    private const string BlockGrid = """
        oooooooooooooooo
        ollllllllllllllo
        olwwwwwwwwwwwwlo
        olwbbbbbbbbbbwlo
        olwbbbbbbbbbbwlo
        olwbbddddddbbwlo
        olwbbdbbbbdbbwlo
        olwbbdbhhbdbbwlo
        olwbbdbhhbdbbwlo
        olwbbdbbbbdbbwlo
        olwbbddddddbbwlo
        olwbbbbbbbbbbwlo
        olwbbbbbbbbbbwlo
        olwwwwwwwwwwwwlo
        ollllllllllllllo
        oooooooooooooooo
        """;

    private const string WallGrid = """
        kkkkkkkkkkkkkkkk
        kssssssskssssssk
        ksgggggskgggggsk
        ksgggggskgggggsk
        ksgggggskgggggsk
        ksgggggskgggggsk
        kssssssskssssssk
        kkkkkkkkkkkkkkkk
        kssskssssssskssk
        ksgskgggggsgkgsk
        ksgskgggggsgkgsk
        ksgskgggggsgkgsk
        ksgskgggggsgkgsk
        kssskssssssskssk
        kkkkkkkkkkkkkkkk
        kkkkkkkkkkkkkkkk
        """;

    /// <summary>A piece colour: its body and the lighter and darker shades around it.</summary>
    public readonly record struct BlockColour(string Name, string Light, string Body, string Dark, string Outline);

    public static readonly BlockColour Cyan = new("cyan", "#b8f7ff", "#2fd2e8", "#1a8fa8", "#0c3a4a");
    public static readonly BlockColour Yellow = new("yellow", "#fff4b0", "#f7cf2c", "#b8901a", "#4a3608");
    public static readonly BlockColour Purple = new("purple", "#e6c2ff", "#a55cf0", "#6d32b0", "#2a0f4a");
    public static readonly BlockColour Green = new("green", "#c8ffb8", "#52d447", "#2a9a2a", "#0c3a10");
    public static readonly BlockColour Red = new("red", "#ffc0b8", "#ec4a3c", "#a82420", "#4a0c0c");
    public static readonly BlockColour Blue = new("blue", "#c0d4ff", "#3f6cf0", "#2440b0", "#0c164a");
    public static readonly BlockColour Orange = new("orange", "#ffdcb0", "#f5902a", "#b05a14", "#4a2208");

    /// <summary>The block of each colour, drawn once per run.</summary>
    public static Sprite Block(BlockColour c) => Blocks[c.Name];

    private static readonly Dictionary<string, Sprite> Blocks =
        new[] { Cyan, Yellow, Purple, Green, Red, Blue, Orange }.ToDictionary(c => c.Name, MakeBlock);

    private static Sprite MakeBlock(BlockColour c) => PixelArt.Parse("game6.block." + c.Name, BlockGrid, new Dictionary<char, Color32>
    {
        ['o'] = Color32.Hex(c.Outline),
        ['l'] = Color32.Hex(c.Light),
        ['w'] = Color32.Hex(c.Light).Mix(Color32.Hex(c.Body)),
        ['b'] = Color32.Hex(c.Body),
        ['d'] = Color32.Hex(c.Dark),
        ['h'] = Color32.Hex(c.Light),
    }, PixelsPerUnit);

    public static readonly Sprite Wall = PixelArt.Parse("game6.wall", WallGrid, new Dictionary<char, Color32>
    {
        ['k'] = Color32.Hex("#141a33"),
        ['s'] = Color32.Hex("#5d6a9e"),
        ['g'] = Color32.Hex("#3b4577"),
    }, PixelsPerUnit);

    /// <summary>The well's back: dark cells with a one-pixel seam behind every cell of the well.</summary>
    public static readonly Sprite WellBack = MakeWellBack(Games.FallingBlocks.GameManager6.width, Games.FallingBlocks.GameManager6.height);

    private static Sprite MakeWellBack(int width, int height)
    {
        const int cell = 16;
        Color32 fill = Color32.Hex("#0d1126");
        Color32 seam = Color32.Hex("#161c3a");
        int w = width * cell, h = height * cell;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                bool onSeam = x % cell == 0 || y % cell == 0;
                Put(rgba, (y * w + x) * 4, onSeam ? seam : fill);
            }
        return new Sprite("game6.wellBack", w, h, rgba, PixelsPerUnit);
    }

    // The menu card: a well nearly full with a T on its way down, the other pieces on show
    // beside it. One character per cell.
    private const string CardCells = """
        ..........................
        .......W..........W.......
        ..c....W...ppp....W..gg...
        ..c....W....p.....W.gg....
        ..c.yy.W..........W.......
        ..c.yy.W..........W...rr..
        .......W.c........W....rr.
        .......W.c.....y..W.......
        ....o..Wgc..rr.yy.W.......
        .pppo..Wggcbb.rr.oW..b....
        ..p.oo.WogbbbcyoooW..bbb..
        .......WooggrrcyybW.......
        .......WWWWWWWWWWWW.......
        ..........................
        """;

    /// <summary>The menu card's picture, 16:9, drawn from <see cref="CardCells"/> with the game's own blocks.</summary>
    public static Sprite CardPicture()
    {
        const int cell = 8;
        var colours = new Dictionary<char, BlockColour>
        {
            ['c'] = Cyan, ['y'] = Yellow, ['p'] = Purple, ['g'] = Green, ['r'] = Red, ['b'] = Blue, ['o'] = Orange,
        };
        string[] rows = CardCells.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(r => r.Trim()).ToArray();
        int w = rows[0].Length * cell, h = rows.Length * cell;
        var rgba = new byte[w * h * 4];
        Color32 sky = Color32.Hex("#1b1f3f"), star = Color32.Hex("#5d6a9e"), well = Color32.Hex("#0d1126");
        Sprite wall = Wall;
        for (int cy = 0; cy < rows.Length; cy++)
            for (int cx = 0; cx < rows[cy].Length; cx++)
            {
                char c = rows[cy][cx];
                bool inside = cx > 7 && cx < 18 && cy > 0 && cy < 12;
                for (int py = 0; py < cell; py++)
                    for (int px = 0; px < cell; px++)
                    {
                        Color32 colour = c switch
                        {
                            'W' => wall.GetPixel(px * 2, py * 2),
                            '.' when inside => well,
                            '.' => (cx * 7 + cy * 5) % 11 == 0 && px == 3 && py == 3 ? star : sky,
                            _ => BlockPixel(colours[c], px, py, cell),
                        };
                        Put(rgba, ((cy * cell + py) * w + cx * cell + px) * 4, colour);
                    }
            }
        return new Sprite("game6.card", w, h, rgba, PixelsPerUnit);
    }

    private static Color32 BlockPixel(BlockColour c, int x, int y, int size)
    {
        if (x == 0 || y == 0 || x == size - 1 || y == size - 1) return Color32.Hex(c.Outline);
        if (x == 1 || y == 1) return Color32.Hex(c.Light);
        if (x == size - 2 || y == size - 2) return Color32.Hex(c.Dark);
        return Color32.Hex(c.Body);
    }

    private static void Put(byte[] rgba, int i, Color32 c)
    {
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = c.A;
    }

    private static Color32 Mix(this Color32 a, Color32 b) =>
        new((byte)((a.R + b.R) / 2), (byte)((a.G + b.G) / 2), (byte)((a.B + b.B) / 2));
}
