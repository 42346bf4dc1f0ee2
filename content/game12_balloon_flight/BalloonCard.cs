/*
 * Composes the card once, when the class is first used: Build paints a small sky, copies its
 * pixels, and has Blit stamp game sprites into that copy at fixed places.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>The menu card's picture: the sky painted small, the balloon under falling bubbles and a spike.</summary>
internal static class BalloonCard
{
    public static readonly Sprite Picture = Build();

    private static Sprite Build()
    {
        // 124 x 69 pixels: the view at 7 pixels a unit.
        Sprite sky = SkySet.Paint("game12.card", 124f / (2 * SkySet.ViewHalfHeight * 16f / 9f));
        // Blit writes in place, so it works on a copy and leaves the sky sprite's own pixels
        // alone.
        byte[] rgba = (byte[])sky.Rgba.Clone();
        Blit(rgba, sky.Width, sky.Height, BalloonSprites.BalloonRed, 55, 44);
        Blit(rgba, sky.Width, sky.Height, BalloonSprites.Bubble, 44, 22);
        Blit(rgba, sky.Width, sky.Height, BalloonSprites.Bubble, 70, 10);
        Blit(rgba, sky.Width, sky.Height, BalloonSprites.BubbleColor, 40, 4);
        Blit(rgba, sky.Width, sky.Height, BalloonSprites.Spikes[2], 72, 28);
        return new Sprite("game12.card.picture", sky.Width, sky.Height, rgba);
    }

    private static void Blit(byte[] rgba, int width, int height, Sprite sprite, int left, int top)
    {
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                Color32 c = sprite.GetPixel(x, y);
                int px = left + x, py = top + y;
                // No blending: pixels under half alpha are dropped, the rest land fully opaque,
                // and whatever falls outside the picture is clipped.
                if (c.A < 128 || px < 0 || py < 0 || px >= width || py >= height) continue;
                // Four bytes a pixel, row by row: at width 124, pixel (55, 44) starts at byte
                // 22044.
                int i = (py * width + px) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = 255;
            }
    }
}
