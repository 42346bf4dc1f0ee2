using ArcadeDozen.Runtime;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ArcadeDozen.Desktop;

/// <summary>Puts a sprite on the window as its icon, scaled up by whole pixels so the pixel art stays sharp.</summary>
internal static class WindowIcon
{
    // Window managers show icons from 16 to 64 pixels; the largest whole multiple up to 64 looks best.
    private const int LargestSide = 64;

    public static void Set(Sprite icon)
    {
        int scale = Math.Max(1, LargestSide / Math.Max(icon.Width, icon.Height));
        Image image = Raylib.GenImageColor(icon.Width * scale, icon.Height * scale, Color.Blank);
        try
        {
            for (int y = 0; y < icon.Height; y++)
                for (int x = 0; x < icon.Width; x++)
                {
                    Color32 c = icon.GetPixel(x, y);
                    if (c.A == 0) continue;
                    Raylib.ImageDrawRectangle(ref image, x * scale, y * scale, scale, scale, Colors.Of(c));
                }
            Raylib.SetWindowIcon(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
