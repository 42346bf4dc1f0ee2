using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// A picture in memory: straight (not premultiplied) RGBA bytes, row 0 at the top.
/// Platforms turn it into a texture once and key the texture by the sprite instance.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] rgba, float pixelsPerUnit = 16f)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentException($"sprite '{name}': size {width}x{height} is empty");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"sprite '{name}': {rgba.Length} bytes for {width}x{height} pixels");
        if (pixelsPerUnit <= 0)
            throw new ArgumentException($"sprite '{name}': pixels per unit must be positive");
        Name = name;
        Width = width;
        Height = height;
        Rgba = rgba;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public Color32 GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color32(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    public override string ToString() => $"Sprite '{Name}' {Width}x{Height}";
}
