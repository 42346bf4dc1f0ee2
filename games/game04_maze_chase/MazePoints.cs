using System.Numerics;

namespace ArcadeDozen.Games.MazeChase;

/// <summary>Where the code fixes things in the maze, and the one closeness test its actors share.</summary>
public static class MazePoints
{
    public static readonly Vector3 PlayerStart = new(14, 11, 0);
    public static readonly Vector3 FruitPlace = new(14, 14, 0);

    /// <summary>Two points (or headings) are the same when their squared distance is below 1e-10.</summary>
    public static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>One move-to step: onto the target when it is <paramref name="maxDistance"/> or nearer, else that far along the line.</summary>
    public static Vector2 Toward(Vector2 from, Vector2 to, float maxDistance)
    {
        Vector2 gap = to - from;
        float length = gap.Length();
        return length <= maxDistance || length == 0f ? to : from + gap / length * maxDistance;
    }
}
