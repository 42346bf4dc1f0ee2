using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>Round shapes drawn pixel by pixel: bubbles as rimmed discs, spikes as stars with a centre.</summary>
internal static class SkyArt
{
    /// <summary>A disc <paramref name="size"/> pixels across: a see-through fill, a bright rim and a glint.</summary>
    public static Sprite Disc(string name, int size, Color32 fill, Color32 rim) =>
        Draw(name, size, (dx, dy, r) =>
        {
            float d = MathF.Sqrt(dx * dx + dy * dy);
            if (d > r) return Color32.Clear;
            if (d > r - 1.1f) return rim;
            if (dx < -r * 0.2f && dy < -r * 0.2f && d > r * 0.35f && d < r * 0.65f) return rim;
            return fill;
        });

    /// <summary>A disc in rainbow bands with a white rim: the colour bubble.</summary>
    public static Sprite RainbowDisc(string name, int size)
    {
        Color32[] bands = [Color32.Hex("#ff5a5a"), Color32.Hex("#ffa23a"), Color32.Hex("#ffe14a"), Color32.Hex("#5ad36a"), Color32.Hex("#4aa8ff"), Color32.Hex("#b06aff")];
        return Draw(name, size, (dx, dy, r) =>
        {
            float d = MathF.Sqrt(dx * dx + dy * dy);
            if (d > r) return Color32.Clear;
            if (d > r - 1.1f) return Color32.White;
            int band = Math.Clamp((int)((dy + r) / (2 * r) * bands.Length), 0, bands.Length - 1);
            return bands[band];
        });
    }

    /// <summary>A star of <paramref name="points"/> points round a lighter core.</summary>
    public static Sprite Spiky(string name, int size, int points, float sharpness, Color32 body, Color32 core) =>
        Draw(name, size, (dx, dy, r) =>
        {
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float angle = MathF.Atan2(dy, dx);
            float wave = MathF.Abs(MathF.Cos(angle * points / 2f));
            float edge = r * (1f - sharpness) + r * sharpness * MathF.Pow(wave, 3f);
            if (d > edge) return Color32.Clear;
            if (d < r * (1f - sharpness) * 0.55f) return core;
            return body;
        });

    private static Sprite Draw(string name, int size, Func<float, float, float, Color32> at)
    {
        var rgba = new byte[size * size * 4];
        float r = size / 2f, centre = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                Color32 c = at(x - centre, y - centre, r);
                int i = (y * size + x) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = c.A;
            }
        return new Sprite(name, size, size, rgba);
    }
}
