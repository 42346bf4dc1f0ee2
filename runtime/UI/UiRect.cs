using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Places a UI object in the 1920 x 1080 reference space (y down), relative to the nearest
/// ancestor with a UiRect, or to the whole reference space. <see cref="Anchor"/> picks a point of
/// the parent (0,0 top-left; 1,1 bottom-right), <see cref="Offset"/> moves from it in reference
/// pixels, and <see cref="Pivot"/> says which point of this rectangle sits there.
/// </summary>
public sealed class UiRect : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;
    public static readonly Rect ReferenceSpace = new(0, 0, ReferenceWidth, ReferenceHeight);

    private Vector2 _anchor = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _offset;
    private Vector2 _size;

    public Vector2 Anchor { get => _anchor; set => Set(ref _anchor, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 Offset { get => _offset; set => Set(ref _offset, value); }

    /// <summary>Size in reference pixels; a zero axis stretches to the parent's size on that axis.</summary>
    public Vector2 Size { get => _size; set => Set(ref _size, value); }

    // Where things are drawn decides which control a click or a key reaches.
    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        UiSystem.Changed(this);
    }

    protected internal override void OnActivate() => World.Ui.Changed();
    protected internal override void OnDeactivate() => World.Ui.Changed();

    public Rect ReferenceRect => Within(ParentRect());

    /// <summary>This rectangle inside a given parent rectangle (for walks that carry the parent's).</summary>
    internal Rect Within(Rect parent)
    {
        Vector2 size = new(Size.X > 0 ? Size.X : parent.Width, Size.Y > 0 ? Size.Y : parent.Height);
        Vector2 at = parent.Min + Anchor * parent.Size + Offset;
        return new Rect(at.X - Pivot.X * size.X, at.Y - Pivot.Y * size.Y, size.X, size.Y);
    }

    private Rect ParentRect()
    {
        for (SceneObject? p = Owner.Parent; p is not null; p = p.Parent)
            if (p.Get<UiRect>() is { } r) return r.ReferenceRect;
        return ReferenceSpace;
    }
}
