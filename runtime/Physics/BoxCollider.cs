/*
 * Builds one engine rectangle from a size and offset, both multiplied by the scale handed in; a
 * changed size is announced through GeometryChanged, while the remembered copy lets
 * RestoreGeometry put an earlier size back.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace ArcadeDozen.Runtime;

/// <summary>A rectangle of <see cref="Size"/> centred at <see cref="Offset"/> in the object's frame.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            GeometryChanged();
        }
    }

    private Vector2 _builtSize;

    private protected override void RememberGeometry() => _builtSize = _size;

    private protected override bool RestoreGeometry() => PutBack(ref _size, _builtSize);

    private protected override void AddShapes(Vector2 scale, float density, List<Shape> shapes)
    {
        Vector2 size = _size * scale;
        CheckPositive(size.X, "width", this);
        CheckPositive(size.Y, "height", this);
        Vector2 centre = Offset * scale;
        // CreateRectangle takes half extents: size (2, 1) at scale (3, 1) is 6 by 1, passed as 3
        // and 0.5.
        shapes.Add(new PolygonShape(PolygonTools.CreateRectangle(size.X / 2, size.Y / 2, centre.ToNative(), 0f), density));
    }
}
