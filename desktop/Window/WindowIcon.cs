using ArcadeDozen.Runtime;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ArcadeDozen.Desktop;

/// <summary>Puts a sprite on the window as its icon.</summary>
internal static class WindowIcon
{
    // Window managers show icons from 16 to 64 pixels; the largest whole multiple up to 64 looks best.
    private const int LargestSide = 64;

    public static void Set(Sprite icon)
    {
        int side = Math.Max(1, LargestSide / Math.Max(icon.Width, icon.Height)) * Math.Max(icon.Width, icon.Height);
        Image image = IconImage.Of(icon, side);
        try
        {
            Raylib.SetWindowIcon(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
