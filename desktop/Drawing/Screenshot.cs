using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>Saves what has been drawn so far this frame as a PNG at a full path.</summary>
internal static class Screenshot
{
    public static void Save(string path)
    {
        string full = Path.GetFullPath(path);
        // Pending draw calls are still batched; they must reach the frame before it is read back.
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"could not write the screenshot {full}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
