/*
 * Builds one engine circle from a radius and offset; a changed radius is announced through
 * GeometryChanged, and RestoreGeometry puts back the value RememberGeometry kept.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace ArcadeDozen.Runtime;

/// <summary>A circle of <see cref="Radius"/> centred at <see cref="Offset"/>; an uneven scale uses its larger axis.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            GeometryChanged();
        }
    }

    private float _builtRadius;

    private protected override void RememberGeometry() => _builtRadius = _radius;

    private protected override bool RestoreGeometry() => PutBack(ref _radius, _builtRadius);

    private protected override void AddShapes(Vector2 scale, float density, List<Shape> shapes)
    {
        // A circle cannot stretch, so radius 0.5 at scale (2, 3) becomes 1.5, while the offset
        // below still scales separately on each axis.
        float radius = _radius * MathF.Max(scale.X, scale.Y);
        CheckPositive(radius, "radius", this);
        shapes.Add(new CircleShape(radius, density) { Position = (Offset * scale).ToNative() });
    }
}
