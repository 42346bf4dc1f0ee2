using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// The menu card's picture: a corner of the arena at play, put together from the game's own
/// sprites on a 124 x 69 pixel canvas (16:9, like the card's frame).
/// </summary>
internal static class ArenaCardPicture
{
    private const int Width = 124, Height = 69;

    public static Sprite Build()
    {
        var rgba = new byte[Width * Height * 4];
        // The night lightens towards the skyline in a few flat bands, as pixel art would shade it.
        for (int y = 0; y < Height; y++)
        {
            float t = MathF.Floor(y * 5f / Height) / 4f;
            Color32 sky = Lerp(ArenaPalette.Night, ArenaPalette.NightHigh, t);
            for (int x = 0; x < Width; x++) Put(rgba, x, y, sky);
        }

        Blit(rgba, ArenaSetSprites.Skyline("arena.card.skyline", Width, 24), 0, Height - 24);
        foreach (var (x, y) in new[] { (9, 6), (37, 14), (70, 4), (101, 11), (118, 27), (55, 23) })
            Blit(rgba, ArenaSetSprites.Star, x, y);

        Sprite floor = ArenaSetSprites.Platform("arena.card.floor", Width / 16f, 0.5f);
        Blit(rgba, floor, 0, Height - 8);
        Blit(rgba, ArenaSetSprites.Platform("arena.card.ledge", 3.5f, 0.5f), 4, 30);
        Blit(rgba, ArenaSetSprites.Platform("arena.card.ledge2", 3.5f, 0.5f), 66, 44);
        Blit(rgba, ArenaSetSprites.Pipe("arena.card.pipe"), 0, 10);

        Blit(rgba, ArenaSprites.Coin[0], 40, 6);
        Blit(rgba, ArenaSprites.Coin[1], 84, 31);
        Blit(rgba, ArenaSprites.Crawler[0], 26, 18);
        Blit(rgba, ArenaSprites.RunnerJump, 50, 23);
        Blit(rgba, ArenaSprites.Crawler[1], 96, 49);
        Blit(rgba, ArenaSprites.Missile[0], 88, 14);
        return new Sprite("arena.card", Width, Height, rgba, ArenaSetSprites.PixelsPerUnit);
    }

    /// <summary>Copies the opaque pixels of a sprite, its top-left corner at (x, y); what falls outside is cut.</summary>
    private static void Blit(byte[] rgba, Sprite sprite, int left, int top)
    {
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                int tx = left + x, ty = top + y;
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
                Color32 c = sprite.GetPixel(x, y);
                if (c.A == 0) continue;
                Color32 under = Get(rgba, tx, ty);
                float a = c.A / 255f;
                Put(rgba, tx, ty, new Color32(Mix(under.R, c.R, a), Mix(under.G, c.G, a), Mix(under.B, c.B, a)));
            }
    }

    private static Color32 Lerp(Color32 a, Color32 b, float t) => new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t));

    private static byte Mix(byte under, byte over, float a) => (byte)MathF.Round(under + (over - under) * a);

    private static Color32 Get(byte[] rgba, int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    private static void Put(byte[] rgba, int x, int y, Color32 c)
    {
        int i = (y * Width + x) * 4;
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = 255;
    }
}
