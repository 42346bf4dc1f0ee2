using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Whether two shapes overlap, from the engine's contact manifolds. The engine's own overlap
/// test allocates on every call; the manifold functions do not and give the same answer
/// (touching within the contact skin counts). Only circles and polygons are ever built here.
/// </summary>
internal sealed class ShapeOverlap
{
    private Manifold _manifold;

    public bool Test(Shape a, ref Transform xa, Shape b, ref Transform xb)
    {
        _manifold.PointCount = 0;
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb):
                AetherCollision.CollideCircles(ref _manifold, ca, ref xa, cb, ref xb);
                break;
            case (PolygonShape pa, CircleShape cb):
                AetherCollision.CollidePolygonAndCircle(ref _manifold, pa, ref xa, cb, ref xb);
                break;
            case (CircleShape ca, PolygonShape pb):
                AetherCollision.CollidePolygonAndCircle(ref _manifold, pb, ref xb, ca, ref xa);
                break;
            case (PolygonShape pa, PolygonShape pb):
                AetherCollision.CollidePolygons(ref _manifold, pa, ref xa, pb, ref xb);
                break;
            default:
                throw new NotSupportedException($"no overlap test for {a.ShapeType} against {b.ShapeType}");
        }
        return _manifold.PointCount > 0;
    }
}
