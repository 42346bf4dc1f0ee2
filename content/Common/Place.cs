using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Common;

/// <summary>
/// Where a UI object sits in its parent, in 1920 x 1080 reference pixels with y down: a point of
/// the parent (anchor), a shift from it, the object's size (0 on an axis stretches) and which point
/// of the object sits there (pivot).
/// </summary>
public readonly record struct Place(Vector2 Anchor, Vector2 Offset, Vector2 Size, Vector2 Pivot)
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The whole parent.</summary>
    public static Place Fill => new(Middle, Vector2.Zero, Vector2.Zero, Middle);

    /// <summary>Centred on the parent's centre, shifted by (x, y).</summary>
    public static Place Center(float x, float y, float width, float height) =>
        new(Middle, new Vector2(x, y), new Vector2(width, height), Middle);

    public static Place TopLeft(float x, float y, float width, float height) =>
        new(Vector2.Zero, new Vector2(x, y), new Vector2(width, height), Vector2.Zero);

    /// <summary>x counts leftwards from the parent's right edge.</summary>
    public static Place TopRight(float x, float y, float width, float height) =>
        new(new Vector2(1, 0), new Vector2(-x, y), new Vector2(width, height), new Vector2(1, 0));

    /// <summary>y counts upwards from the parent's bottom edge.</summary>
    public static Place BottomLeft(float x, float y, float width, float height) =>
        new(new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height), new Vector2(0, 1));

    public static Place BottomRight(float x, float y, float width, float height) =>
        new(Vector2.One, new Vector2(-x, -y), new Vector2(width, height), Vector2.One);

    internal void ApplyTo(UiRect rect)
    {
        rect.Anchor = Anchor;
        rect.Offset = Offset;
        rect.Size = Size;
        rect.Pivot = Pivot;
    }
}
