namespace ArcadeDozen.Content.Snake;

/// <summary>Quarter turns of pixel-art text grids, so one drawing serves several headings.</summary>
internal static class GridTurns
{
    /// <summary>The grid turned a quarter counter-clockwise: what faced right now faces up.</summary>
    public static string Left(string grid)
    {
        string[] rows = grid.Replace("\r", "").Split('\n')
            .Select(r => r.Trim())
            .Where(r => r.Length > 0)
            .ToArray();
        int width = rows[0].Length;
        var turned = new string[width];
        for (int x = 0; x < width; x++)
        {
            var line = new char[rows.Length];
            for (int y = 0; y < rows.Length; y++) line[y] = rows[y][width - 1 - x];
            turned[x] = new string(line);
        }
        return string.Join('\n', turned);
    }
}
