using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>The menu card's picture: a corner of the field with the formation, the saucer, two bases and a shot on its way up.</summary>
internal static class InvaderCardArt
{
    private const int Width = 160, Height = 90;
    private static readonly Color32 Sky = Color32.Hex("#070a1c");

    public static Sprite Picture()
    {
        var rgba = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++) Put(rgba, i, Sky);
        var sky = new Random(33);
        for (int i = 0; i < 40; i++) Put(rgba, sky.Next(Height - 14) * Width + sky.Next(Width), new Color32(200, 210, 255, 140));

        Blit(rgba, InvaderSprites.Saucer, 118, 4);
        Sprite[] rows = [InvaderSprites.Top[0], InvaderSprites.Middle[1], InvaderSprites.Bottom[0]];
        for (int row = 0; row < rows.Length; row++)
            for (int column = 0; column < 6; column++)
                Blit(rgba, rows[row], 22 + column * 17, 16 + row * 12);
        Blit(rgba, InvaderSprites.BasePieces[0], 24, 58);
        Blit(rgba, InvaderSprites.BasePieces[2], 110, 58);
        Blit(rgba, InvaderSprites.PlayerBullet, 79, 48);
        Blit(rgba, InvaderSprites.EnemyBullet, 52, 44);
        Blit(rgba, InvaderSprites.Cannon, 73, 78);
        for (int x = 0; x < Width; x++) Put(rgba, 87 * Width + x, Color32.Hex("#5ef2a0"));
        return new Sprite("game3.card", Width, Height, rgba, InvaderSprites.PixelsPerUnit);
    }

    /// <summary>Paints one opaque pixel; a see-through colour (the stars) is blended over the sky first.</summary>
    private static void Put(byte[] rgba, int pixel, Color32 c)
    {
        int a = c.A;
        rgba[pixel * 4] = (byte)((c.R * a + Sky.R * (255 - a)) / 255);
        rgba[pixel * 4 + 1] = (byte)((c.G * a + Sky.G * (255 - a)) / 255);
        rgba[pixel * 4 + 2] = (byte)((c.B * a + Sky.B * (255 - a)) / 255);
        rgba[pixel * 4 + 3] = 255;
    }

    /// <summary>Draws a sprite with its top-left corner at (x, y), skipping its transparent pixels.</summary>
    private static void Blit(byte[] target, Sprite sprite, int left, int top)
    {
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                int from = (y * sprite.Width + x) * 4;
                if (sprite.Rgba[from + 3] == 0) continue;
                int tx = left + x, ty = top + y;
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
                Array.Copy(sprite.Rgba, from, target, (ty * Width + tx) * 4, 4);
            }
    }
}
