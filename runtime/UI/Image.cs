namespace ArcadeDozen.Runtime;

/// <summary>A sprite drawn in a UI rectangle; disabled images are not drawn.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }
    public Color32 Tint { get; set; } = Color32.White;

    /// <summary>Fit the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; } = true;
}
