using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>A picture being drawn pixel by pixel, y down from the top row; becomes a sprite at the end.</summary>
internal sealed class PixelCanvas(int width, int height)
{
    private readonly byte[] _rgba = new byte[width * height * 4];

    public int Width { get; } = width;
    public int Height { get; } = height;

    public void Put(int x, int y, Color32 c)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        int i = (y * Width + x) * 4;
        _rgba[i] = c.R;
        _rgba[i + 1] = c.G;
        _rgba[i + 2] = c.B;
        _rgba[i + 3] = c.A;
    }

    public void Fill(int x, int y, int w, int h, Color32 c)
    {
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++) Put(i, j, c);
    }

    /// <summary>Copies a sprite's opaque pixels with its top-left corner at (x, y).</summary>
    public void Draw(Sprite sprite, int x, int y)
    {
        for (int j = 0; j < sprite.Height; j++)
            for (int i = 0; i < sprite.Width; i++)
            {
                Color32 c = sprite.GetPixel(i, j);
                if (c.A > 0) Put(x + i, y + j, c);
            }
    }

    public Sprite ToSprite(string name, float pixelsPerUnit = 16f) => new(name, Width, Height, _rgba, pixelsPerUnit);
}
