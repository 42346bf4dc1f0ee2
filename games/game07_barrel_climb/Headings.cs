using System.Numerics;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>The directions Game 7's hazards move in, and the equality its rules use for them.</summary>
public static class Headings
{
    public static readonly Vector2 Right = new(1f, 0f);
    public static readonly Vector2 Left = new(-1f, 0f);
    public static readonly Vector2 Up = new(0f, 1f);
    public static readonly Vector2 Down = new(0f, -1f);

    /// <summary>Equal when the sum of the squares of the differences is below 1e-10.</summary>
    public static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
