using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace ArcadeDozen.Runtime;

/// <summary>Conversions at the edge of the physics layer: the engine has its own vector type and works in radians.</summary>
internal static class NativeMath
{
    public static AVector2 ToNative(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);
    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);
    public static float ToDegrees(float radians) => radians * (180f / MathF.PI);
}
