namespace ArcadeDozen.Runtime;

/// <summary>A sprite drawn in a UI rectangle; disabled images are not drawn.</summary>
public sealed class Image : Component
{
    private Sprite? _sprite;
    private Color32 _tint = Color32.White;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            bool was = IsVisible;
            _sprite = value;
            Repainted(was);
        }
    }

    public Color32 Tint
    {
        get => _tint;
        set
        {
            bool was = IsVisible;
            _tint = value;
            Repainted(was);
        }
    }

    /// <summary>Fit the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Something of it shows, so it takes the pointer from what lies under it.</summary>
    internal bool IsVisible => _sprite is not null && _tint.A > 0;

    // Only appearing or vanishing changes what a click reaches; a fade in between does not.
    private void Repainted(bool wasVisible)
    {
        if (wasVisible != IsVisible) UiSystem.Changed(this);
    }

    protected internal override void OnActivate() => World.Ui.Changed();
    protected internal override void OnDeactivate() => World.Ui.Changed();
}
