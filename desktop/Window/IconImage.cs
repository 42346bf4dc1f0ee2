using ArcadeDozen.Runtime;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ArcadeDozen.Desktop;

/// <summary>A sprite scaled up by whole pixels into a native image, so pixel art stays sharp at icon sizes.</summary>
internal static class IconImage
{
    /// <summary>An image <paramref name="side"/> pixels square (the caller unloads it); the art sits centred.</summary>
    public static Image Of(Sprite icon, int side)
    {
        int largest = Math.Max(icon.Width, icon.Height);
        int scale = Math.Max(1, side / largest);
        Image image = Raylib.GenImageColor(side, side, Color.Blank);
        int left = (side - icon.Width * scale) / 2, top = (side - icon.Height * scale) / 2;
        for (int y = 0; y < icon.Height; y++)
            for (int x = 0; x < icon.Width; x++)
            {
                Color32 c = icon.GetPixel(x, y);
                if (c.A == 0) continue;
                Raylib.ImageDrawRectangle(ref image, left + x * scale, top + y * scale, scale, scale, Colors.Of(c));
            }
        // Below the art's own size whole pixels cannot shrink it: let the library resample.
        if (side < largest) Raylib.ImageResize(ref image, side, side);
        return image;
    }
}
