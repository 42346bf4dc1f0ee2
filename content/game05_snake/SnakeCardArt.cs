using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>The menu card's picture: a corner of the board with the snake turning toward its food.</summary>
internal static class SnakeCardArt
{
    private const int Cell = SnakeBoardArt.PixelsPerUnit;
    private const int Columns = 9, Rows = 5;

    public static Sprite Picture()
    {
        Sprite field = SnakeBoardArt.Field(Columns, Rows);
        var rgba = (byte[])field.Rgba.Clone();
        int width = field.Width;

        Blit(rgba, width, SnakeSprites.TipLeft, 1, 3);
        (int X, int Y)[] body = [(2, 3), (3, 3), (3, 2), (3, 1), (4, 1), (5, 1)];
        foreach ((int x, int y) in body) Blit(rgba, width, SnakeSprites.Body, x, y);
        Blit(rgba, width, SnakeSprites.HeadRight, 6, 1);
        Blit(rgba, width, SnakeSprites.Food, 8, 1);
        Blit(rgba, width, SnakeSprites.RedFood, 6, 3);
        return new Sprite("snake.card", width, field.Height, rgba, field.PixelsPerUnit);
    }

    /// <summary>Draws a one-cell sprite over the picture at a cell, skipping its transparent pixels.</summary>
    private static void Blit(byte[] target, int targetWidth, Sprite sprite, int cellX, int cellY)
    {
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                int from = (y * sprite.Width + x) * 4;
                if (sprite.Rgba[from + 3] == 0) continue;
                int to = ((cellY * Cell + y) * targetWidth + cellX * Cell + x) * 4;
                Array.Copy(sprite.Rgba, from, target, to, 4);
            }
    }
}
