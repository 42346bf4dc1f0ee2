using System.Numerics;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>
/// The maze itself: its picture, its walls and its dots. Walls are whole-cell solid boxes, one per
/// horizontal run, because the player's wall test starts a little past the next cell's centre and
/// must start inside the wall it is looking for.
/// </summary>
internal static class MazeBoard
{
    public const int PictureOrder = -10;

    public readonly record struct Items(SceneObject[] BigDots, int DotCount);

    public static void Picture(GameWorld world)
    {
        SceneObject o = world.CreateObject("Maze Picture");
        o.Position = new Vector3((MazeLayout.Columns - 1) / 2f, (MazeLayout.Rows - 1) / 2f, 0);
        o.Add(new SpriteRenderer { Sprite = Art.Value, SortingOrder = PictureOrder });
    }

    // Drawn on first use and kept for the run, like the other sprites.
    private static readonly Lazy<Sprite> Art = new(MazeBoardArt.Maze);

    public static void Walls(GameWorld world)
    {
        SceneObject walls = world.CreateObject("Maze Walls");
        for (int y = 0; y < MazeLayout.Rows; y++)
        {
            int x = 0;
            while (x < MazeLayout.Columns)
            {
                if (!MazeLayout.IsBlocked(x, y)) { x++; continue; }
                int from = x;
                while (x < MazeLayout.Columns && MazeLayout.IsBlocked(x, y)) x++;
                int length = x - from;
                SceneObject wall = world.CreateObject($"Wall {from},{y}", walls);
                wall.Tag = MazeTags.Maze;
                wall.Position = new Vector3(from + (length - 1) / 2f, y, 0);
                wall.Add(new BoxCollider { Size = new Vector2(length, 1) });
            }
        }
    }

    public static Items Dots(GameWorld world)
    {
        SceneObject holder = world.CreateObject("Maze Dots");
        var bigDots = new List<SceneObject>();
        int dots = 0;
        for (int y = 0; y < MazeLayout.Rows; y++)
            for (int x = 0; x < MazeLayout.Columns; x++)
                switch (MazeLayout.At(x, y))
                {
                    case MazeLayout.Dot:
                        MazeTemplates.Item(world, holder, MazeTags.Dot, new Vector2(x, y), MazeItemArt.Dot, null);
                        dots++;
                        break;
                    case MazeLayout.BigDot:
                        bigDots.Add(MazeTemplates.Item(world, holder, MazeTags.BigDot, new Vector2(x, y), MazeItemArt.BigDot, MazeAnimations.BigDot));
                        break;
                }
        return new Items(bigDots.ToArray(), dots);
    }
}
