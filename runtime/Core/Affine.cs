using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// A 2D affine transform (translation, rotation about z, scale) with a separate z axis.
/// Local transforms apply scale first, then rotation, then translation.
/// </summary>
internal readonly struct Affine(float a, float b, float c, float d, float tx, float ty, float sz, float tz)
{
    // x' = a*x + c*y + tx ; y' = b*x + d*y + ty ; z' = sz*z + tz
    public readonly float A = a, B = b, C = c, D = d, Tx = tx, Ty = ty, Sz = sz, Tz = tz;

    public static Affine From(Vector3 position, float degrees, Vector3 scale)
    {
        (float sin, float cos) = SinCosDegrees(degrees);
        return new Affine(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y, scale.Z, position.Z);
    }

    /// <summary>This transform applied after <paramref name="inner"/> (parent.Then(child)).</summary>
    public Affine Then(in Affine inner) => new(
        A * inner.A + C * inner.B,
        B * inner.A + D * inner.B,
        A * inner.C + C * inner.D,
        B * inner.C + D * inner.D,
        A * inner.Tx + C * inner.Ty + Tx,
        B * inner.Tx + D * inner.Ty + Ty,
        Sz * inner.Sz,
        Sz * inner.Tz + Tz);

    public Vector3 Apply(Vector3 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty, Sz * p.Z + Tz);

    public Vector3 InverseApply(Vector3 p)
    {
        // A flattened axis (scale 0) cannot be inverted: the point lands on the parent's plane.
        float z = Sz == 0 ? 0 : (p.Z - Tz) / Sz;
        float det = A * D - B * C;
        if (MathF.Abs(det) < 1e-12f) return new Vector3(0, 0, z);
        float x = p.X - Tx, y = p.Y - Ty;
        return new Vector3((D * x - C * y) / det, (-B * x + A * y) / det, z);
    }

    /// <summary>Exact values at multiples of 90 degrees, so quarter turns keep whole-unit positions whole.</summary>
    public static (float Sin, float Cos) SinCosDegrees(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0) r += 360f;
        if (r == 0f) return (0f, 1f);
        if (r == 90f) return (1f, 0f);
        if (r == 180f) return (0f, -1f);
        if (r == 270f) return (-1f, 0f);
        float rad = r * (MathF.PI / 180f);
        return (MathF.Sin(rad), MathF.Cos(rad));
    }
}
