using ArcadeDozen.Runtime;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ArcadeDozen.Desktop;

/// <summary>
/// The icon as the desktop's icon theme wants it: one PNG per size under hicolor/NxN/apps/. Needs no
/// window, so an installer can call it.
/// </summary>
public static class IconFiles
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static void Export(Sprite icon, string folder, string name, bool verbose = false)
    {
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        foreach (int side in Sizes)
        {
            string dir = Path.Combine(folder, "hicolor", $"{side}x{side}", "apps");
            Directory.CreateDirectory(dir);
            string file = Path.Combine(dir, name + ".png");
            Image image = IconImage.Of(icon, side);
            try
            {
                if (!Raylib.ExportImage(image, file)) throw new IOException($"the PNG {file} was not written");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
    }
}
