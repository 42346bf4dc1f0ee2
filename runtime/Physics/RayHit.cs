using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>The nearest collider a ray or segment met; <see cref="Hit"/> is false when it met none.</summary>
public readonly record struct RayHit(bool Hit, Collider? Collider, Vector2 Point, float Distance, Vector2 Normal)
{
    public static readonly RayHit None = default;
}
