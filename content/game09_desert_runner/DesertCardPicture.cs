using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// The menu card's picture: the desert at play, put together from the game's own sprites on a
/// 124 x 69 pixel canvas (16:9, like the card's frame): a jump over a cactus under a bird.
/// </summary>
internal static class DesertCardPicture
{
    private const int Width = 124, Height = 69;
    private const int GroundRow = 52;

    public static readonly Sprite Picture = Build();

    private static Sprite Build()
    {
        var rgba = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++) Put(rgba, i, DesertSet.Sky);

        Blit(rgba, DesertSprites.Sun, 92, 5);
        Blit(rgba, DesertSprites.Cloud, 10, 8);
        Blit(rgba, DesertSprites.Dunes, -20, GroundRow - DesertSprites.Dunes.Height);
        Blit(rgba, DesertSprites.Floor, 0, GroundRow);
        Blit(rgba, DesertSprites.Cacti[1], 46, GroundRow - DesertSprites.Cacti[1].Height + 1);
        Blit(rgba, DesertSprites.Cacti[4], 90, GroundRow - DesertSprites.Cacti[4].Height + 1);
        Blit(rgba, DesertSprites.Bird[0], 70, 14);
        Blit(rgba, DesertSprites.Jump, 30, 8);
        return new Sprite("desert.card", Width, Height, rgba);
    }

    /// <summary>Copies the opaque pixels of a sprite, its top-left corner at (left, top); what falls outside is cut.</summary>
    private static void Blit(byte[] rgba, Sprite sprite, int left, int top)
    {
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                int tx = left + x, ty = top + y;
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
                Color32 c = sprite.GetPixel(x, y);
                if (c.A == 255) Put(rgba, ty * Width + tx, c);
            }
    }

    private static void Put(byte[] rgba, int pixel, Color32 c)
    {
        int i = pixel * 4;
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = 255;
    }
}
