using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The menu card's picture, 124 x 69 pixels (16:9): a slice of the crossing from the road to the
/// homes, tiled from the game's own ground and traffic sprites, with the frog riding a trunk.
/// </summary>
internal static class RiverCardPicture
{
    private const int Width = 124, Height = 69;

    public static readonly Sprite Picture = Build();

    private static Sprite Build()
    {
        var pixels = new byte[Width * Height * 4];
        // Rows from the top: hedge with homes, three river rows, the median, two lanes, the bank.
        Sprite[] rows = [GroundSprites.Hedge, GroundSprites.Water, GroundSprites.Water, GroundSprites.Water,
            GroundSprites.Median, GroundSprites.Road, GroundSprites.Road, GroundSprites.Grass];
        int top = Height - rows.Length * 16 + 8;
        for (int r = 0; r < rows.Length; r++)
            for (int x = 0; x < Width; x += 16) Draw(pixels, rows[r], x, top + r * 16);
        for (int x = 6; x < Width; x += 28) Draw(pixels, GroundSprites.Pocket, x, top + 1);
        Draw(pixels, FrogSprites.SitDown, 35, top + 1);

        Draw(pixels, TrafficSprites.Trunk("river.card.trunk", 58), 10, top + 17);
        for (int i = 0; i < 3; i++) Draw(pixels, TrafficSprites.TurtleSwim[i % 2], 70 + i * 15, top + 33);
        Draw(pixels, TrafficSprites.CrocodileFrames[1], 64, top + 17 + 1);
        Draw(pixels, FrogSprites.SitUp, 32, top + 17);
        Draw(pixels, TrafficSprites.Truck, 78, top + 81);
        Draw(pixels, TrafficSprites.Taxi, 14, top + 97);
        Draw(pixels, TrafficSprites.Racer, 92, top + 97);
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
