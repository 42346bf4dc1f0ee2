using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>
/// What every hopping thing on the pyramid shares: the fixed-length step towards a point, the
/// arrival test, the border ray and the drop-in. A hop is two legs: to the first-leg point, then
/// to the landing point.
/// </summary>
public static class Hop
{
    /// <summary>Landing offsets by hop: up-right, down-right, down-left, up-left (the hop codes 1 to 4).</summary>
    public static readonly Vector2 UpRight = new(0.5f, 0.75f);
    public static readonly Vector2 DownRight = new(0.5f, -0.75f);
    public static readonly Vector2 DownLeft = new(-0.5f, -0.75f);
    public static readonly Vector2 UpLeft = new(-0.5f, 0.75f);

    public const float BorderRay = 1f;
    public const float DropSpeed = 5f;

    /// <summary>Points are the same when the squares of their differences sum below 1e-10.</summary>
    public static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    /// <summary>The next point: the destination itself when it is at most one step away, else one step towards it.</summary>
    public static Vector2 StepTowards(Vector2 p, Vector2 destination, float step)
    {
        Vector2 gap = destination - p;
        float length = gap.Length();
        return length <= step ? destination : p + gap / length * step;
    }

    /// <summary>A ray of length 1 from <paramref name="from"/> in the hop's direction meets a border marker.</summary>
    public static bool InBorder(GameWorld world, Vector2 from, Vector2 direction, LayerMask borderMask) =>
        world.Physics.Raycast(from, direction, BorderRay, borderMask).Hit;

    public enum Moment { Moving, SecondLeg, Landed }

    /// <summary>The per-frame arrival test: still on the way, starting the second leg, or landed.</summary>
    public static Moment Arrive(Vector2 position, ref Vector2 destination, Vector2 newDestination)
    {
        if (!Same(position, destination)) return Moment.Moving;
        if (Same(destination, newDestination)) return Moment.Landed;
        destination = newDestination;
        return Moment.SecondLeg;
    }

    /// <summary>
    /// One frame of a drop straight down at 5 a second, moving the position itself: null while still
    /// above the landing height, else the point it was put down at. A falling routine steps this
    /// once a frame until it lands.
    /// </summary>
    public static Vector2? DropIn(SceneObject o, Clock clock, float landingY)
    {
        if (o.Position.Y > landingY)
        {
            o.Translate(0f, -DropSpeed * clock.FrameTime);
            return null;
        }
        var at = new Vector2(o.Position.X, landingY);
        o.Position = new Vector3(at, 0);
        return at;
    }

    public static Vector2 Flat(SceneObject o) => new(o.Position.X, o.Position.Y);
}
