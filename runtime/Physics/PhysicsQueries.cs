using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Ray, segment, point and circle queries against layer masks. Triggers count. The engine answers
/// for what is in its world, then the overlap grid for triggers kept out of it (a point or circle
/// query takes the engine's collider when both have one). The engine's callbacks are created once
/// and read the query's state from fields, so a query allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private const float PointSlop = 0.0001f;

    private readonly NativeWorld _world;
    private readonly OverlapGrid _grid;
    private readonly RayCastReportFixtureDelegate _onRayHit;
    private readonly QueryReportFixtureDelegate _onPointCandidate;
    private readonly QueryReportFixtureDelegate _onCircleCandidate;
    private readonly CircleShape _circle = new(1f, 0f);
    private readonly ShapeOverlap _overlap = new();

    private LayerMask _mask;
    private Collider? _found;
    private float _bestFraction;
    private AVector2 _bestPoint, _bestNormal;
    private AVector2 _point;
    private Transform _circleTransform;

    public PhysicsQueries(NativeWorld world, OverlapGrid grid)
    {
        _world = world;
        _grid = grid;
        _onRayHit = OnRayHit;
        _onPointCandidate = OnPointCandidate;
        _onCircleCandidate = OnCircleCandidate;
    }

    /// <summary>The nearest hit along the ray; a shape that contains the origin is not met (the ray starts inside it).</summary>
    public RayHit Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask)
    {
        if (distance <= 0f || direction.LengthSquared() == 0f) return RayHit.None;
        Vector2 end = origin + Vector2.Normalize(direction) * distance;
        return Cast(origin, end, distance, mask);
    }

    /// <summary>The first collider met going from <paramref name="from"/> to <paramref name="to"/>; a shape containing the start is met first, at distance 0.</summary>
    public RayHit Linecast(Vector2 from, Vector2 to, LayerMask mask)
    {
        if (ColliderAt(from, mask) is { } inside)
        {
            Vector2 back = from - to;
            Vector2 normal = back.LengthSquared() > 0f ? Vector2.Normalize(back) : Vector2.Zero;
            return new RayHit(true, inside, from, 0f, normal);
        }
        float length = Vector2.Distance(from, to);
        return length > 0f ? Cast(from, to, length, mask) : RayHit.None;
    }

    public Collider? ColliderAt(Vector2 point, LayerMask mask)
    {
        _mask = mask;
        _found = null;
        _point = point.ToNative();
        var box = new AABB(new AVector2(point.X - PointSlop, point.Y - PointSlop), new AVector2(point.X + PointSlop, point.Y + PointSlop));
        _world.QueryAABB(_onPointCandidate, ref box);
        if (_found is null)
        {
            OverlapGrid.Candidates near = _grid.Near(ref box);
            while (near.MoveNext())
            {
                if (Outside(near.Current, out Collider c, out Transform pose) && _grid.DetailOf(near.Current).Fixture!.Shape.TestPoint(ref pose, ref _point))
                    return c;
            }
        }
        return TakeFound();
    }

    public Collider? OverlapCircle(Vector2 centre, float radius, LayerMask mask)
    {
        if (radius <= 0f) return ColliderAt(centre, mask);
        _mask = mask;
        _found = null;
        _circle.Radius = radius;
        _circleTransform = new Transform(centre.ToNative(), 0f);
        var box = new AABB(new AVector2(centre.X - radius, centre.Y - radius), new AVector2(centre.X + radius, centre.Y + radius));
        _world.QueryAABB(_onCircleCandidate, ref box);
        if (_found is null)
        {
            OverlapGrid.Candidates near = _grid.Near(ref box);
            while (near.MoveNext())
            {
                if (Outside(near.Current, out Collider c, out Transform pose) && _overlap.Test(_circle, ref _circleTransform, _grid.DetailOf(near.Current).Fixture!.Shape, ref pose))
                    return c;
            }
        }
        return TakeFound();
    }

    private RayHit Cast(Vector2 from, Vector2 to, float length, LayerMask mask)
    {
        _mask = mask;
        _found = null;
        _bestFraction = float.MaxValue;
        _world.RayCast(_onRayHit, from.ToNative(), to.ToNative());
        CastOutside(from.ToNative(), to.ToNative());
        Collider? hit = TakeFound();
        return hit is null
            ? RayHit.None
            : new RayHit(true, hit, _bestPoint.ToNumerics(), _bestFraction * length, _bestNormal.ToNumerics());
    }

    // The engine's hits clip the ray; a trigger outside it must be nearer still to win.
    private void CastOutside(AVector2 from, AVector2 to)
    {
        var box = new AABB(new AVector2(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y)), new AVector2(MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y)));
        OverlapGrid.Candidates near = _grid.Near(ref box);
        while (near.MoveNext())
        {
            if (!Outside(near.Current, out Collider c, out Transform pose)) continue;
            var input = new RayCastInput { Point1 = from, Point2 = to, MaxFraction = MathF.Min(1f, _bestFraction) };
            if (!_grid.DetailOf(near.Current).Fixture!.Shape.RayCast(out RayCastOutput output, ref input, ref pose, 0)) continue;
            float fraction = output.Fraction;
            if (fraction >= _bestFraction) continue;
            _found = c;
            _bestFraction = fraction;
            _bestPoint = (1f - fraction) * from + fraction * to;
            _bestNormal = output.Normal;
        }
    }

    // A grid entry of a trigger the engine does not hold, on the query's layers.
    private bool Outside(int entry, out Collider collider, out Transform pose)
    {
        collider = _grid[entry].Collider!;
        pose = default;
        if (!collider.Anchor.OutsideEngine || !_mask.Contains(collider.Owner.Layer)) return false;
        collider.Anchor.GetTransform(out pose);
        return true;
    }

    private Collider? TakeFound()
    {
        Collider? found = _found;
        _found = null;
        return found;
    }

    private Collider? Accept(Fixture fixture) =>
        fixture.Tag is Collider c && _mask.Contains(c.Owner.Layer) ? c : null;

    // Hits arrive in no particular order: keep the nearest and clip the ray to it.
    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (Accept(fixture) is not { } c) return -1f;
        if (fraction < _bestFraction)
        {
            _found = c;
            _bestFraction = fraction;
            _bestPoint = point;
            _bestNormal = normal;
        }
        return fraction;
    }

    private bool OnPointCandidate(Fixture fixture)
    {
        if (Accept(fixture) is not { } c || !fixture.TestPoint(ref _point)) return true;
        _found = c;
        return false;
    }

    private bool OnCircleCandidate(Fixture fixture)
    {
        if (Accept(fixture) is not { } c) return true;
        fixture.Body.GetTransform(out Transform other);
        if (!_overlap.Test(_circle, ref _circleTransform, fixture.Shape, ref other)) return true;
        _found = c;
        return false;
    }
}
