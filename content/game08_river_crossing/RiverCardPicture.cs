using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The menu card's picture, 160 x 90 pixels (16:9): a slice of the crossing from the road to the
/// homes, tiled from the game's own ground and traffic sprites, with the frog riding a trunk.
/// </summary>
internal static class RiverCardPicture
{
    private const int Width = 160, Height = 90;

    public static readonly Sprite Picture = Build();

    private static Sprite Build()
    {
        var pixels = new byte[Width * Height * 4];
        // Rows from the top: the hedge with its homes, two river rows, the median, a lane and the near bank.
        Sprite[] rows = [GroundSprites.Hedge, GroundSprites.Water, GroundSprites.WaterShifted, GroundSprites.Median,
            GroundSprites.Road, GroundSprites.Flowers];
        for (int r = 0; r < rows.Length; r++)
            for (int x = 0; x < Width; x += 16) Draw(pixels, rows[r], x, r * 16);
        for (int i = 0; i < 5; i++) Draw(pixels, GroundSprites.Pocket, 8 + i * 32, 1);
        Draw(pixels, FrogSprites.SitDown, 41, 0);
        Draw(pixels, FrogSprites.SitDown, 105, 0);

        Draw(pixels, TrafficSprites.Trunk("river.card.trunk", 58), 4, 17);
        Draw(pixels, TrafficSprites.CrocodileFrames[1], 92, 17);
        Draw(pixels, FrogSprites.SitUp, 36, 17);
        for (int i = 0; i < 3; i++) Draw(pixels, PixelArt.MirrorX(TrafficSprites.TurtleSwim[i % 2]), 58 + i * 15, 33);
        Draw(pixels, TrafficSprites.Truck, 96, 65);
        Draw(pixels, TrafficSprites.Taxi, 24, 65);
        return new Sprite("river.card", Width, Height, pixels, FrogSprites.PixelsPerUnit);
    }

    /// <summary>Paints the sprite's opaque pixels with its top-left corner at (left, top), cut at the edges.</summary>
    private static void Draw(byte[] pixels, Sprite sprite, int left, int top)
    {
        for (int y = Math.Max(0, -top); y < sprite.Height && top + y < Height; y++)
            for (int x = Math.Max(0, -left); x < sprite.Width && left + x < Width; x++)
            {
                int from = (y * sprite.Width + x) * 4;
                if (sprite.Rgba[from + 3] < 128) continue;
                Array.Copy(sprite.Rgba, from, pixels, ((top + y) * Width + left + x) * 4, 4);
            }
    }
}
