using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Draws a sprite centred on its object, scaled by the object's scale (a negative x scale
/// mirrors it, as does <see cref="FlipX"/>). Higher sorting orders draw on top.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color32 Color { get; set; } = Color32.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Size in world units at scale 1; by default the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Where the object's origin sits on the sprite, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 BaseSize => Size ?? Sprite?.WorldSize ?? Vector2.Zero;

    /// <summary>World-space bounds, following the object's position and scale (rotation ignored).</summary>
    public Rect Bounds
    {
        get
        {
            Vector3 scale = Owner.LossyScale;
            Vector2 size = BaseSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            Vector3 p = Owner.Position;
            Vector2 pivot = new(scale.X < 0 ? 1 - Pivot.X : Pivot.X, scale.Y < 0 ? 1 - Pivot.Y : Pivot.Y);
            return new Rect(p.X - size.X * pivot.X, p.Y - size.Y * pivot.Y, size.X, size.Y);
        }
    }

    // Its place in the world's sprite list while live, -1 otherwise.
    internal int DrawSlot = -1;

    private (Sprite? Sprite, Color32 Color, bool FlipX, bool FlipY, int Order, Vector2? Size, Vector2 Pivot) _built;

    internal override bool CanBeReused => true;
    private protected override void RememberSettings() => _built = (Sprite, Color, FlipX, FlipY, SortingOrder, Size, Pivot);
    private protected override void RestoreSettings() => (Sprite, Color, FlipX, FlipY, SortingOrder, Size, Pivot) = _built;

    protected internal override void OnActivate() => World.Sprites.Add(this);
    protected internal override void OnDeactivate() => World.Sprites.Remove(this);
}
