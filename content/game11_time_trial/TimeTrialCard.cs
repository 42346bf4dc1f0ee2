using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>The menu card's picture: the circuit from above, painted small, with the car on the line.</summary>
internal static class TimeTrialCard
{
    public static readonly Sprite Picture = Build();

    private static Sprite Build()
    {
        // 124 x 69 pixels: the view at 5.8 pixels a unit.
        Sprite circuit = CircuitPainter.Paint("game11.card", 124f / (2 * TimeTrialCircuit.CameraSize * 16f / 9f));
        byte[] rgba = (byte[])circuit.Rgba.Clone();
        Sprite car = TimeTrialSprites.Car;
        // The car lies on its side there (it drives right along the bottom straight): its column becomes a row.
        int left = (int)((TimeTrialCircuit.Start.X / (2 * TimeTrialCircuit.CameraSize * 16f / 9f) + 0.5f) * circuit.Width) - car.Height / 2 + 4;
        int top = (int)((0.5f - TimeTrialCircuit.Start.Y / (2 * TimeTrialCircuit.CameraSize)) * circuit.Height) - car.Width / 2;
        for (int y = 0; y < car.Height; y++)
            for (int x = 0; x < car.Width; x++)
            {
                Color32 c = car.GetPixel(x, y);
                if (c.A == 0) continue;
                // Turned a quarter clockwise: the car's top (its front) faces right.
                int px = left + (car.Height - 1 - y), py = top + x;
                if (px < 0 || py < 0 || px >= circuit.Width || py >= circuit.Height) continue;
                int i = (py * circuit.Width + px) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = 255;
            }
        return new Sprite("game11.card.picture", circuit.Width, circuit.Height, rgba);
    }
}
