namespace ArcadeDozen.Runtime;

/// <summary>
/// Builds sprites from text grids: one character per pixel, looked up in a palette.
/// '.' and ' ' are always transparent, so a grid reads the same in any editor.
/// Leading and trailing blank lines are ignored so grids can be written as raw string literals;
/// an edge row that is wholly transparent must therefore use '.', not spaces.
/// </summary>
public static class PixelArt
{
    public static Sprite Parse(string name, string grid, IReadOnlyDictionary<char, Color32> palette,
        float pixelsPerUnit = 16f)
    {
        foreach (char reserved in ". ")
            if (palette.ContainsKey(reserved))
                throw new ArgumentException($"sprite '{name}': palette must not define '{reserved}', it is always transparent");

        string[] rows = Rows(name, grid);
        int width = rows[0].Length;
        int height = rows.Length;
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            string row = rows[y];
            if (row.Length != width)
                throw new FormatException($"sprite '{name}': row {y} is {row.Length} pixels wide, row 0 is {width}");
            for (int x = 0; x < width; x++)
            {
                char c = row[x];
                if (c is '.' or ' ') continue;
                if (!palette.TryGetValue(c, out Color32 color))
                    throw new FormatException($"sprite '{name}': row {y}, column {x}: '{c}' is not in the palette");
                Put(rgba, (y * width + x) * 4, color);
            }
        }
        return new Sprite(name, width, height, rgba, pixelsPerUnit);
    }

    public static Sprite Solid(string name, int width, int height, Color32 color, float pixelsPerUnit = 16f)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentException($"sprite '{name}': size {width}x{height} is empty");
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4) Put(rgba, i, color);
        return new Sprite(name, width, height, rgba, pixelsPerUnit);
    }

    /// <summary>A left-right mirrored copy, for art that must face the other way without renderer flags.</summary>
    public static Sprite MirrorX(Sprite source, string? name = null)
    {
        var rgba = new byte[source.Rgba.Length];
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
                CopyPixel(source, x, y, rgba, source.Width - 1 - x, y, source.Width);
        return new Sprite(name ?? source.Name + ".mirrorX", source.Width, source.Height, rgba, source.PixelsPerUnit);
    }

    /// <summary>An upside-down copy.</summary>
    public static Sprite MirrorY(Sprite source, string? name = null)
    {
        var rgba = new byte[source.Rgba.Length];
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
                CopyPixel(source, x, y, rgba, x, source.Height - 1 - y, source.Width);
        return new Sprite(name ?? source.Name + ".mirrorY", source.Width, source.Height, rgba, source.PixelsPerUnit);
    }

    /// <summary>Copies one rectangle of a sprite into a sprite of its own.</summary>
    public static Sprite Crop(Sprite source, SpriteRect area, string? name = null)
    {
        string cropName = name ?? $"{source.Name}[{area.X},{area.Y},{area.Width}x{area.Height}]";
        if (area.X < 0 || area.Y < 0 || area.Width <= 0 || area.Height <= 0
            || area.Right > source.Width || area.Bottom > source.Height)
            throw new ArgumentOutOfRangeException(nameof(area),
                $"sprite '{cropName}': {area} is not inside '{source.Name}' ({source.Width}x{source.Height})");
        var rgba = new byte[area.Width * area.Height * 4];
        for (int y = 0; y < area.Height; y++)
            Array.Copy(source.Rgba, ((area.Y + y) * source.Width + area.X) * 4, rgba, y * area.Width * 4, area.Width * 4);
        return new Sprite(cropName, area.Width, area.Height, rgba, source.PixelsPerUnit);
    }

    /// <summary>
    /// Cuts a horizontal strip of equally wide frames, left to right, for animation clips.
    /// Frames are named "name#0", "name#1", ...
    /// </summary>
    public static Sprite[] Frames(Sprite strip, int frameWidth)
    {
        if (frameWidth <= 0 || strip.Width % frameWidth != 0)
            throw new ArgumentException($"sprite '{strip.Name}': width {strip.Width} does not split into frames of {frameWidth}");
        var frames = new Sprite[strip.Width / frameWidth];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = Crop(strip, new SpriteRect(i * frameWidth, 0, frameWidth, strip.Height), $"{strip.Name}#{i}");
        return frames;
    }

    /// <summary>Parses a strip grid and cuts it into frames in one go.</summary>
    public static Sprite[] Frames(string name, string grid, IReadOnlyDictionary<char, Color32> palette,
        int frameWidth, float pixelsPerUnit = 16f) =>
        Frames(Parse(name, grid, palette, pixelsPerUnit), frameWidth);

    private static string[] Rows(string name, string grid)
    {
        string[] lines = grid.Replace("\r", "").Split('\n');
        int first = 0, last = lines.Length - 1;
        while (first <= last && string.IsNullOrWhiteSpace(lines[first])) first++;
        while (last >= first && string.IsNullOrWhiteSpace(lines[last])) last--;
        if (first > last) throw new FormatException($"sprite '{name}': the grid is empty");
        return lines[first..(last + 1)];
    }

    private static void Put(byte[] rgba, int i, Color32 c)
    {
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = c.A;
    }

    private static void CopyPixel(Sprite source, int sx, int sy, byte[] target, int tx, int ty, int targetWidth) =>
        Array.Copy(source.Rgba, (sy * source.Width + sx) * 4, target, (ty * targetWidth + tx) * 4, 4);
}
