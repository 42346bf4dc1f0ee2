using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>The menu card's picture: the ape on the upper girder, the climber jumping a barrel on the lower one, a ladder and a flame.</summary>
internal static class ClimbCardArt
{
    private const int Width = 96, Height = 64;

    public static readonly Sprite Picture = Draw();

    private static Sprite Draw()
    {
        var rgba = new byte[Width * Height * 4];
        Fill(rgba, ClimbPalette.Sky);
        Sprite girder = StackSprites.Girder("climb.card.girder", Width / ClimbPalette.PixelsPerUnit);
        Sprite ladder = StackSprites.Ladder("climb.card.ladder", 26f / ClimbPalette.PixelsPerUnit);
        Blit(rgba, ladder, 76, 32);
        Blit(rgba, girder, 0, 30);
        Blit(rgba, girder, 0, 58);
        Blit(rgba, CastSprites.ApeThrow, 6, 11);
        Blit(rgba, HazardSprites.Rolling[0], 34, 23);
        Blit(rgba, HazardSprites.Rolling[2], 50, 51);
        Blit(rgba, ClimberSprites.Jump, 47, 34);
        Blit(rgba, HazardSprites.Flame[0], 20, 51);
        return new Sprite("climb.card", Width, Height, rgba, ClimbPalette.PixelsPerUnit);
    }

    private static void Fill(byte[] rgba, Color32 c)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = c.R;
            rgba[i + 1] = c.G;
            rgba[i + 2] = c.B;
            rgba[i + 3] = c.A;
        }
    }

    /// <summary>Draws a sprite with its top-left pixel at (x, y), skipping transparent pixels and what falls outside.</summary>
    private static void Blit(byte[] target, Sprite sprite, int left, int top)
    {
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                int tx = left + x, ty = top + y;
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
                int from = (y * sprite.Width + x) * 4;
                if (sprite.Rgba[from + 3] == 0) continue;
                Array.Copy(sprite.Rgba, from, target, (ty * Width + tx) * 4, 4);
            }
    }
}
