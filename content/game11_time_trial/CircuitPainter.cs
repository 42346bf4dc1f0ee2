/*
 * Turns the circuit's geometry into a picture: Paint visits each pixel, converts its centre to a
 * world point and asks At for the colour. At measures the distance from the centre line and picks
 * a band outward from it: road, kerb, barrier, then grass. The patterns depend only on the point
 * and the pixel size, with no random state.
 */
using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>
/// Paints the circuit from its shape, pixel by pixel, at any scale: one picture for the scene's
/// backdrop and a smaller one for the menu card, so both always match the walls the car meets.
/// </summary>
internal static class CircuitPainter
{
    private static readonly Color32 GrassLight = Color32.Hex("#4f9a3e");
    private static readonly Color32 GrassDark = Color32.Hex("#468c37");
    private static readonly Color32 Asphalt = Color32.Hex("#3d4048");
    private static readonly Color32 AsphaltGrain = Color32.Hex("#454852");
    private static readonly Color32 RoadEdge = Color32.Hex("#dcdcd2");
    private static readonly Color32 KerbRed = Color32.Hex("#d8333a");
    private static readonly Color32 KerbWhite = Color32.Hex("#f2efe6");
    private static readonly Color32 Barrier = Color32.Hex("#8a8f9a");
    private static readonly Color32 BarrierBand = Color32.Hex("#2f6fd0");
    private static readonly Color32 BarrierTop = Color32.Hex("#c4c8d0");
    private static readonly Color32 Chequer = Color32.Hex("#121216");

    /// <summary>The view's 16:9 area around the origin at <paramref name="pixelsPerUnit"/>.</summary>
    public static Sprite Paint(string name, float pixelsPerUnit)
    {
        float halfHeight = TimeTrialCircuit.CameraSize, halfWidth = halfHeight * 16f / 9f;
        int width = (int)MathF.Round(2 * halfWidth * pixelsPerUnit), height = (int)MathF.Round(2 * halfHeight * pixelsPerUnit);
        var rgba = new byte[width * height * 4];
        for (int py = 0; py < height; py++)
            for (int px = 0; px < width; px++)
            {
                // Samples the pixel's centre, hence the 0.5. Row 0 is the top of the picture while
                // world y grows upward, so the row is subtracted from halfHeight.
                var p = new Vector2((px + 0.5f) / pixelsPerUnit - halfWidth, halfHeight - (py + 0.5f) / pixelsPerUnit);
                Color32 c = At(p, pixelsPerUnit);
                int i = (py * width + px) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = c.A;
            }
        return new Sprite(name, width, height, rgba, pixelsPerUnit);
    }

    private static Color32 At(Vector2 p, float pixelsPerUnit)
    {
        float d = MathF.Abs(TimeTrialCircuit.FromCentreLine(p));
        float pixel = 1f / pixelsPerUnit;
        if (d < TimeTrialCircuit.RoadHalfWidth)
        {
            // Tested before the road edge, so the chequers run across the full width of the road.
            if (IsFinishLine(p)) return Chequered(p, pixel);
            // The line is 1.5 pixels wide whatever the scale, so it does not vanish on a small
            // picture.
            if (d > TimeTrialCircuit.RoadHalfWidth - 1.5f * pixel) return RoadEdge;
            return Grain(p, pixel) ? AsphaltGrain : Asphalt;
        }
        float along = TimeTrialCircuit.Along(p);
        if (d < TimeTrialCircuit.WallFace) return Stripe(along, 0.45f) ? KerbRed : KerbWhite;
        if (d < TimeTrialCircuit.WallFace + TimeTrialCircuit.WallThickness)
        {
            float into = d - TimeTrialCircuit.WallFace;
            if (into < 1.5f * pixel) return BarrierTop;
            return Stripe(along, 0.8f) && into > TimeTrialCircuit.WallThickness * 0.35f ? BarrierBand : Barrier;
        }
        // Mown grass: broad bands, the infield's across the outside's.
        float band = TimeTrialCircuit.FromCentreLine(p) < 0 ? p.X : p.Y;
        return Stripe(band, 1.2f) ? GrassLight : GrassDark;
    }

    private static bool IsFinishLine(Vector2 p) =>
        p.Y < 0 && MathF.Abs(p.X - TimeTrialCircuit.FinishX) < 0.3f && MathF.Abs(p.X) <= TimeTrialCircuit.StraightX;

    private static Color32 Chequered(Vector2 p, float pixel)
    {
        // Squares are 0.15 units but at least two pixels: at 10 pixels a unit they grow to 0.2.
        // The 0.3 added below starts the columns at the line's left edge.
        float square = MathF.Max(0.15f, 2 * pixel);
        int cx = (int)MathF.Floor((p.X - TimeTrialCircuit.FinishX + 0.3f) / square);
        int cy = (int)MathF.Floor((p.Y + 10f) / square);
        return ((cx + cy) & 1) == 0 ? KerbWhite : Chequer;
    }

    /// <summary>
    /// True on every other stretch of the given length: with 0.45, a position of 0.2 falls in cell
    /// 1000 and is true, 0.5 in cell 1001 and is false. The added 1000 is even, so it does not swap
    /// the colours.
    /// </summary>
    private static bool Stripe(float along, float length) => ((int)MathF.Floor(along / length + 1000f) & 1) == 0;

    // A sparse, fixed speckle so the asphalt does not look flat.
    private static bool Grain(Vector2 p, float pixel)
    {
        int x = (int)MathF.Floor(p.X / pixel), y = (int)MathF.Floor(p.Y / pixel);
        // Hashes the pixel's cell, so a cell gets the same answer on each run; cell (0, 0) hashes
        // to 0 and is speckled.
        uint h = (uint)(x * 73856093 ^ y * 19349663);
        return h % 11 == 0;
    }
}
