namespace ArcadeDozen.Runtime;

/// <summary>A filled, optionally outlined and rounded rectangle behind a UI object's content.</summary>
public sealed class Panel : Component
{
    private Color32 _fill = new(20, 20, 30, 230);
    private Color32 _outline = Color32.Clear;
    private float _outlineWidth;

    public Color32 Fill
    {
        get => _fill;
        set
        {
            bool was = IsVisible;
            _fill = value;
            Repainted(was);
        }
    }

    public Color32 Outline
    {
        get => _outline;
        set
        {
            bool was = IsVisible;
            _outline = value;
            Repainted(was);
        }
    }

    public float OutlineWidth
    {
        get => _outlineWidth;
        set
        {
            bool was = IsVisible;
            _outlineWidth = value;
            Repainted(was);
        }
    }

    /// <summary>Corner roundness, 0 (square) to 1 (fully round ends).</summary>
    public float Roundness { get; set; }

    /// <summary>Something of it shows, so it takes the pointer from what lies under it.</summary>
    internal bool IsVisible => _fill.A > 0 || (_outlineWidth > 0 && _outline.A > 0);

    // Only appearing or vanishing changes what a click reaches; a fade in between does not.
    private void Repainted(bool wasVisible)
    {
        if (wasVisible != IsVisible) UiSystem.Changed(this);
    }

    protected internal override void OnActivate() => World.Ui.Changed();
    protected internal override void OnDeactivate() => World.Ui.Changed();
}
