namespace ArcadeDozen.Runtime;

/// <summary>A filled, optionally outlined and rounded rectangle behind a UI object's content.</summary>
public sealed class Panel : Component
{
    public Color32 Fill { get; set; } = new(20, 20, 30, 230);
    public Color32 Outline { get; set; } = Color32.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>Corner roundness, 0 (square) to 1 (fully round ends).</summary>
    public float Roundness { get; set; }
}
