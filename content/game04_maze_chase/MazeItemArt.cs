/*
 * Paints the small maze sprites pixel by pixel. The fixed ones are built once, when the class
 * initialises, and shared through static fields, while score numbers are painted anew on each call
 * from font glyphs and an outline pass.
 */
using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>Dots, big dots, the life icon and the points that pop up where something was eaten.</summary>
internal static class MazeItemArt
{
    private static readonly Color32 DotColor = Color32.Hex("#ffc8a8");
    private static readonly Color32 DotShade = Color32.Hex("#d89a7a");
    private static readonly Color32 Outline = Color32.Hex("#05051a");

    public static readonly Color32 EnemyPoints = Color32.Hex("#4fe3ff");
    public static readonly Color32 FruitPoints = Color32.Hex("#ff9ccf");

    /// <summary>
    /// Static initialisers run in textual order, so the colours above must stay ahead of these
    /// sprites, whose painting reads them.
    /// </summary>
    public static readonly Sprite Dot = Round("maze.dot", 4, 2.1f);
    public static readonly Sprite BigDot = Round("maze.bigdot", 12, 5.6f);
    public static readonly Sprite BigDotDim = Round("maze.bigdot.dim", 12, 4.4f, dim: true);
    public static readonly Sprite Life = MazeActorArt.Player("maze.life", new Vector2(-1, 0), 40);

    private static Sprite Round(string name, int size, float radius, bool dim = false)
    {
        var c = new PixelCanvas(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - size / 2f, dy = y + 0.5f - size / 2f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Distance is taken from pixel centres: at size 4 the corners lie 2.12 away, just
                // beyond radius 2.1, so the dot loses its four corners.
                if (d > radius) continue;
                bool shade = dim || (d > radius - 1.2f && dx + dy > 1);
                c.Put(x, y, shade ? DotShade : DotColor);
            }
        return c.ToSprite(name);
    }

    /// <summary>A number in the pixel font, one pixel of dark outline round it, in <paramref name="color"/>.</summary>
    public static Sprite Points(string name, int points, Color32 color)
    {
        PixelFont font = PixelFont.Default;
        string text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Drops one pixel of advance after the last digit and adds a one-pixel border on each
        // side; three digits give 3 * Advance + 1.
        int width = text.Length * font.Advance - 1 + 2, height = font.LineHeight + 2;
        // The ink of the whole number is gathered before painting, so the outline pass can look at
        // neighbours in any direction, across digits too.
        var ink = new bool[width, height];
        for (int i = 0; i < text.Length; i++)
        {
            SpriteRect g = font.Glyph(text[i]);
            for (int y = 0; y < g.Height; y++)
                for (int x = 0; x < g.Width; x++)
                    if (font.Atlas.GetPixel(g.X + x, g.Y + y).A > 0) ink[1 + i * font.Advance + x, 1 + y] = true;
        }
        var c = new PixelCanvas(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                if (ink[x, y]) { c.Put(x, y, color); continue; }
                if (Near(ink, x, y)) c.Put(x, y, Outline);
            }
        return c.ToSprite(name);
    }

    /// <summary>
    /// True if the pixel or one of its eight neighbours is inked, so the outline also closes
    /// diagonally; neighbours outside the grid are skipped.
    /// </summary>
    private static bool Near(bool[,] ink, int x, int y)
    {
        for (int oy = -1; oy <= 1; oy++)
            for (int ox = -1; ox <= 1; ox++)
            {
                int nx = x + ox, ny = y + oy;
                if (nx >= 0 && ny >= 0 && nx < ink.GetLength(0) && ny < ink.GetLength(1) && ink[nx, ny]) return true;
            }
        return false;
    }
}
