using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

internal static class Colors
{
    public static Color Of(Color32 c) => new(c.R, c.G, c.B, c.A);

    public static Color Opaque(Color32 c) => new(c.R, c.G, c.B, (byte)255);

    /// <summary>Half the opacity: how a control that cannot be used looks.</summary>
    public static Color32 Dimmed(Color32 c) => c with { A = (byte)(c.A / 2) };
}
