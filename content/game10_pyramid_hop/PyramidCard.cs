/*
 * Composes the card picture once, when the class is initialised: Build fills a byte buffer with
 * the backdrop, then Blit stamps sprites on it one after another. Later sprites cover earlier
 * ones, so the order of the calls is the stacking order.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>The menu card's picture: the pyramid in its three colours with the hopper on top, on a 124 x 69 canvas.</summary>
internal static class PyramidCard
{
    private const int Width = 124, Height = 69;

    public static readonly Sprite Picture = Build();

    private static Sprite Build()
    {
        var rgba = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++)
        {
            rgba[i * 4] = PyramidScene.Backdrop.R;
            rgba[i * 4 + 1] = PyramidScene.Backdrop.G;
            rgba[i * 4 + 2] = PyramidScene.Backdrop.B;
            rgba[i * 4 + 3] = 255;
        }
        // Five rows of cubes at 8 pixels a unit (a cube 8 wide), the lower rows over the upper.
        Sprite[] colours = [PyramidSprites.YellowCube, PyramidSprites.PinkCube, PyramidSprites.BlueCube];
        for (int row = 0; row < 5; row++)
            for (int k = 0; k <= row; k++)
            {
                Sprite cube = colours[(row + k) % 3];
                // Neighbours sit 16 pixels apart and each row starts 8 further left than the one
                // above. Row 4 starts at 62 - 8 - 32 = 22 with its top at 54, so its 16-pixel
                // cubes reach y 69, one past the canvas, and Blit drops that line.
                int left = Width / 2 - 8 + (int)((-0.5f * row + k) * 16), top = 6 + row * 12;
                Blit(rgba, cube, left, top);
            }
        Blit(rgba, PyramidSprites.Hopper[1], Width / 2 - 6, 0);
        Blit(rgba, PyramidSprites.RedBall, Width / 2 + 14, 30);
        Blit(rgba, PyramidSprites.Disc, 10, 40);
        return new Sprite("game10.card.picture", Width, Height, rgba);
    }

    private static void Blit(byte[] rgba, Sprite sprite, int left, int top)
    {
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                Color32 c = sprite.GetPixel(x, y);
                int px = left + x, py = top + y;
                // Alpha is a plain cut at 128 with no blending, and pixels off the canvas are
                // dropped.
                if (c.A < 128 || px < 0 || py < 0 || px >= Width || py >= Height) continue;
                int i = (py * Width + px) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = 255;
            }
    }
}
