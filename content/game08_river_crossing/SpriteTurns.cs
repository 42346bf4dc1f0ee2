using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>Quarter turns of sprites, so one drawing of the frog serves all four headings.</summary>
internal static class SpriteTurns
{
    /// <summary>The sprite turned a quarter counter-clockwise: what faced up now faces left.</summary>
    public static Sprite Left(Sprite source, string name)
    {
        int w = source.Width, h = source.Height;
        var rgba = new byte[source.Rgba.Length];
        // Source pixel (x, y) lands at (y, w - 1 - x) of the h x w result.
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                Array.Copy(source.Rgba, (y * w + x) * 4, rgba, ((w - 1 - x) * h + y) * 4, 4);
        return new Sprite(name, h, w, rgba, source.PixelsPerUnit);
    }
}
