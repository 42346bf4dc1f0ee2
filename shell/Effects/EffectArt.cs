using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// The few white pictures the effects tint: a disc, a ring, a spark and a plain pixel. Made once
/// per run, so the platform uploads each texture once however many scenes use them.
/// </summary>
internal static class EffectArt
{
    public static readonly Sprite Disc = Circle("effect disc", 16, 0, 8);
    public static readonly Sprite Ring = Circle("effect ring", 16, 5.5f, 8);
    public static readonly Sprite Spark = PixelArt.Parse("effect spark", """
        .##.
        ####
        ####
        .##.
        """, new Dictionary<char, Color32> { ['#'] = Color32.White });
    public static readonly Sprite Pixel = PixelArt.Solid("effect pixel", 1, 1, Color32.White);

    /// <summary>A pixel circle of <paramref name="size"/> pixels, filled between two radii.</summary>
    private static Sprite Circle(string name, int size, float inner, float outer)
    {
        var rgba = new byte[size * size * 4];
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                if (d < inner || d > outer) continue;
                int i = (y * size + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = rgba[i + 3] = 255;
            }
        return new Sprite(name, size, size, rgba);
    }
}
