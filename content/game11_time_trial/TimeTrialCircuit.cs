using System.Numerics;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>
/// The circuit's shape: its centre line is a rounded rectangle around the view's centre, driven
/// counter-clockwise (right along the bottom straight, up the right side, left along the top). The
/// road is 2.8 wide with kerbs; the walls stand just beyond them. Everything the scene places, the
/// backdrop paints and the tests' pilot follows is measured from here.
/// </summary>
internal static class TimeTrialCircuit
{
    /// <summary>Half the view's height; the view is about ±10.7 by ±6.</summary>
    public const float CameraSize = 6f;

    // The centre line: half its width and height, and the radius of its four corners.
    public const float HalfX = 8.4f;
    public const float HalfY = 4.3f;
    public const float CornerRadius = 3.3f;

    public const float RoadHalfWidth = 1.4f;
    public const float KerbWidth = 0.2f;

    /// <summary>How far the walls' faces stand from the centre line, on both sides.</summary>
    public const float WallFace = RoadHalfWidth + KerbWidth;

    public const float WallThickness = 0.4f;

    /// <summary>The straights end where the corners begin.</summary>
    public const float StraightX = HalfX - CornerRadius;
    public const float StraightY = HalfY - CornerRadius;

    /// <summary>The chequered line, across the bottom straight; it is also the last checkpoint.</summary>
    public const float FinishX = -1f;

    /// <summary>Just past the line, facing along the road (rotation -90: the car's up axis points right).</summary>
    public static readonly Vector2 Start = new(-0.3f, -HalfY);
    public const float StartRotation = -90f;

    /// <summary>The checkpoints in driving order, "Point1" first; each spans the road from wall to wall.</summary>
    public static readonly (Vector2 Centre, bool AcrossX)[] Checkpoints =
    [
        (new Vector2(3.5f, -HalfY), false),
        (new Vector2(HalfX, 0f), true),
        (new Vector2(3.5f, HalfY), false),
        (new Vector2(-3.5f, HalfY), false),
        (new Vector2(-HalfX, 0f), true),
        (new Vector2(FinishX, -HalfY), false),
    ];

    /// <summary>Points along the centre line in driving order, from the start round to it again.</summary>
    public static readonly Vector2[] Waypoints = BuildWaypoints();

    /// <summary>Signed distance from the centre line: negative towards the infield, positive outside.</summary>
    public static float FromCentreLine(Vector2 p)
    {
        Vector2 q = Vector2.Abs(p) - new Vector2(StraightX, StraightY);
        float outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f);
        return outside - CornerRadius;
    }

    /// <summary>A distance along the edge, for stripes that run across it (kerbs, barriers).</summary>
    public static float Along(Vector2 p)
    {
        if (MathF.Abs(p.X) <= StraightX) return p.X;
        if (MathF.Abs(p.Y) <= StraightY) return p.Y;
        Vector2 corner = new(MathF.CopySign(StraightX, p.X), MathF.CopySign(StraightY, p.Y));
        Vector2 d = p - corner;
        return MathF.Atan2(d.Y, d.X) * CornerRadius;
    }

    /// <summary>The centre of the corner in the quadrant of (sx, sy), each ±1.</summary>
    public static Vector2 CornerCentre(float sx, float sy) => new(sx * StraightX, sy * StraightY);

    private static Vector2[] BuildWaypoints()
    {
        var points = new List<Vector2>();
        const int PerCorner = 6;
        // Corner centres in driving order and the angle each corner's arc starts at.
        (float Sx, float Sy, float From)[] corners = [(1, -1, -90), (1, 1, 0), (-1, 1, 90), (-1, -1, 180)];
        points.Add(Start);
        foreach (var (sx, sy, from) in corners)
        {
            Vector2 centre = CornerCentre(sx, sy);
            for (int i = 0; i <= PerCorner; i++)
            {
                float a = (from + 90f * i / PerCorner) * MathF.PI / 180f;
                points.Add(centre + CornerRadius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            }
        }
        points.Add(new Vector2(FinishX - 0.5f, -HalfY));
        return points.ToArray();
    }
}
