/*
 * Composes the menu card on a canvas of 9 by 5 cells, 144 by 80 pixels, reusing the sprites and
 * painters of the game itself, with the backdrop and dots laid down before the larger figures.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>The menu card's picture: a stretch of corridor with the player chasing a frightened enemy past a big dot.</summary>
internal static class MazeCardArt
{
    private const int Cell = MazeBoardArt.Cell;

    public static Sprite Picture()
    {
        var c = new PixelCanvas(9 * Cell, 5 * Cell);
        c.Fill(0, 0, c.Width, c.Height, MazeBoardArt.Backdrop);
        Color32 line = Color32.Hex("#3d6dff");
        c.Fill(0, Cell - 4, c.Width, 2, line);
        c.Fill(0, 4 * Cell + 2, c.Width, 2, line);
        // Each item is centred on y 48: the 4-pixel dots start at 46, the 16-pixel figures at 40
        // and the 12-pixel big dot at 42.
        for (int x = 0; x < 9; x++)
            if (x is not 2 and not 6) c.Draw(MazeItemArt.Dot, x * Cell + 6, 2 * Cell + 6 + Cell / 2);
        c.Draw(MazeActorArt.Player("maze.card.player", new System.Numerics.Vector2(1, 0), 40), 2 * Cell, 2 * Cell + Cell / 2);
        c.Draw(MazeActorArt.Frightened("maze.card.enemy", 0, pale: false), 5 * Cell + 8, 2 * Cell + Cell / 2);
        c.Draw(MazeItemArt.BigDot, 7 * Cell + 2, 2 * Cell + 2 + Cell / 2);
        return c.ToSprite("maze.card");
    }
}
