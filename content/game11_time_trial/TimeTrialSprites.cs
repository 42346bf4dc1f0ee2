using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>The circuit's pictures, made once per run: the car (pointing up, its driving axis) and the painted circuit.</summary>
internal static class TimeTrialSprites
{
    public static readonly Color32 Accent = Color32.Hex("#ff4f4f");

    private static readonly Dictionary<char, Color32> CarPalette = new()
    {
        ['R'] = Color32.Hex("#e8313a"),
        ['D'] = Color32.Hex("#8c1a22"),
        ['W'] = Color32.Hex("#f6f1e4"),
        ['B'] = Color32.Hex("#5fb7e8"),
        ['K'] = Color32.Hex("#1b1b22"),
        ['Y'] = Color32.Hex("#ffe27a"),
    };

    public static readonly Sprite Car = PixelArt.Parse("game11.car", """
        ..YRRRY..
        .RRRRRRR.
        KKRRWRRKK
        KKRRWRRKK
        .RRRWRRR.
        .RBBBBBR.
        .RBBBBBR.
        .DRRWRRD.
        .DRRWRRD.
        .DRRWRRD.
        .RBBBBBR.
        KKRRWRRKK
        KKRRWRRKK
        .RRRRRRR.
        ..DRRRD..
        """, CarPalette);

    /// <summary>The whole view painted at 16 pixels a unit: grass, barriers, kerbs, asphalt and the line.</summary>
    public static readonly Sprite Circuit = CircuitPainter.Paint("game11.circuit", 16f);
}
