using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace ArcadeDozen.Runtime;

/// <summary>
/// A capsule fitting a box of <see cref="Size"/>: round ends on the long axis given by
/// <see cref="Direction"/>. The engine has no capsule shape, so it is a rectangle and two circles;
/// contacts and queries report the collider once. A capsule shorter than it is wide is a circle.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection _direction = CapsuleDirection.Vertical;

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

    public CapsuleDirection Direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            GeometryChanged();
        }
    }

    private (Vector2 Size, CapsuleDirection Direction) _builtShape;

    private protected override void RememberGeometry() => _builtShape = (_size, _direction);

    private protected override bool RestoreGeometry()
    {
        bool turned = _direction != _builtShape.Direction;
        _direction = _builtShape.Direction;
        return PutBack(ref _size, _builtShape.Size) | turned;
    }

    private protected override void AddShapes(Vector2 scale, float density, List<Shape> shapes)
    {
        Vector2 size = _size * scale;
        CheckPositive(size.X, "width", this);
        CheckPositive(size.Y, "height", this);
        bool vertical = _direction == CapsuleDirection.Vertical;
        float across = vertical ? size.X : size.Y;
        float along = vertical ? size.Y : size.X;
        float radius = across / 2;
        float straight = along - across;
        Vector2 centre = Offset * scale;
        if (straight <= 0.001f)
        {
            shapes.Add(new CircleShape(radius, density) { Position = centre.ToNative() });
            return;
        }
        Vector2 axis = vertical ? new Vector2(0, 1) : new Vector2(1, 0);
        Vector2 half = vertical ? new Vector2(radius, straight / 2) : new Vector2(straight / 2, radius);
        shapes.Add(new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, centre.ToNative(), 0f), density));
        shapes.Add(new CircleShape(radius, density) { Position = (centre + axis * (straight / 2)).ToNative() });
        shapes.Add(new CircleShape(radius, density) { Position = (centre - axis * (straight / 2)).ToNative() });
    }
}
