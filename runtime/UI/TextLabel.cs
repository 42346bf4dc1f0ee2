namespace ArcadeDozen.Runtime;

public enum TextAlign { Left, Center, Right }

/// <summary>A text in a UI rectangle; a disabled label is not drawn. Size in reference pixels.</summary>
public sealed class TextLabel : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public Color32 Color { get; set; } = Color32.White;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Vertical placement in the rectangle: 0 top, 0.5 middle, 1 bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>Break lines at word boundaries to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>A drop shadow one pixel step down-right; clear for none.</summary>
    public Color32 Shadow { get; set; } = new(0, 0, 0, 160);

    public override string ToString() => $"TextLabel '{Name}': \"{Text}\"";
}
