using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>
/// The maze's picture, drawn by code from the grid: each wall is a dark block edged by a bright
/// double line a few pixels in from the corridors, with rounded corners, and the pen's gate is a
/// pink bar. One sprite for the whole maze, 16 pixels a cell.
/// </summary>
internal static class MazeBoardArt
{
    public const int Cell = 16;

    public static readonly Color32 Backdrop = Color32.Hex("#05051a");
    private static readonly Color32 WallFill = Color32.Hex("#0c1440");
    private static readonly Color32 Line = Color32.Hex("#3d6dff");
    private static readonly Color32 LineLight = Color32.Hex("#8fb0ff");
    private static readonly Color32 GateColor = Color32.Hex("#ff9ccf");

    public static Sprite Maze()
    {
        var canvas = new PixelCanvas(MazeLayout.Columns * Cell, MazeLayout.Rows * Cell);
        for (int py = 0; py < canvas.Height; py++)
            for (int px = 0; px < canvas.Width; px++)
            {
                // Pixel centre in cell units, y up like the world.
                float x = (px + 0.5f) / Cell - 0.5f;
                float y = MazeLayout.Rows - (py + 0.5f) / Cell - 0.5f;
                int cx = (int)MathF.Round(x), cy = (int)MathF.Round(y);
                char here = MazeLayout.At(cx, cy);
                if (here == MazeLayout.Gate)
                {
                    float inCell = (py % Cell);
                    if (inCell is >= 6 and < 10) canvas.Put(px, py, inCell < 7 ? Color32.White : GateColor);
                    continue;
                }
                if (here != MazeLayout.Wall) continue;
                float d = DistanceToOpen(x, y, cx, cy) * Cell;
                if (d < 3f) continue;
                canvas.Put(px, py, d < 4.5f ? LineLight : d < 6f ? Line : WallFill);
            }
        return canvas.ToSprite("maze.board");
    }

    // Distance from a point in a wall cell to the nearest open cell around it (up to 2 cells away).
    private static float DistanceToOpen(float x, float y, int cx, int cy)
    {
        float best = float.MaxValue;
        for (int oy = -2; oy <= 2; oy++)
            for (int ox = -2; ox <= 2; ox++)
            {
                int nx = cx + ox, ny = cy + oy;
                if (nx < 0 || ny < 0 || nx >= MazeLayout.Columns || ny >= MazeLayout.Rows) continue;
                if (MazeLayout.At(nx, ny) == MazeLayout.Wall) continue;
                float dx = MathF.Max(0, MathF.Abs(x - nx) - 0.5f);
                float dy = MathF.Max(0, MathF.Abs(y - ny) - 0.5f);
                best = MathF.Min(best, MathF.Sqrt(dx * dx + dy * dy));
            }
        return best;
    }
}
