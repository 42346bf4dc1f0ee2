/*
 * Checks the maze board: the dots it opens with, what eating them scores and how it refills. The
 * tests place dots on the player's path before play starts, choose which enemies stay and then run
 * until a dot is gone. Only the small dots decide when the maze is cleared; player and enemy then
 * stand still for about two seconds, a black cover shows briefly, and both return to their starts.
 */
using System.Numerics;
using ArcadeDozen.Content.MazeChase;
using ArcadeDozen.Games.MazeChase;

namespace ArcadeDozen.Tests.Games.Game04;

public sealed class MazeBoardTests
{
    [Fact]
    public void The_maze_opens_with_325_dots_four_big_dots_and_open_start_and_fruit_cells()
    {
        using var g = new MazeGame().Open();

        Assert.Equal(325, g.ActiveDots);
        Assert.Equal(325, g.Manager.dots.Length);
        Assert.Equal(4, g.Driver.Count(MazeTags.BigDot));
        foreach (Vector2 cell in new[] { new Vector2(14, 11), new Vector2(14, 14) })
        {
            // A wall cell would have no dot either, so the layout is checked as well as the dots.
            Assert.False(MazeLayout.IsBlocked((int)cell.X, (int)cell.Y));
            Assert.DoesNotContain(g.Manager.dots, d => d.Position2D == cell);
        }
        Assert.Equal("HIGH SCORE: 0", g.Driver.Label("High Score Text"));
        Assert.False(g.Player.Owner.ActiveSelf);
    }

    [Fact]
    public void The_last_small_dot_clears_the_maze_with_big_dots_left_and_the_refill_keeps_score_and_lives()
    {
        using var g = new MazeGame().Open();
        // Both dots lie on the way the player takes without a swipe, so it eats them one after the
        // other.
        g.DotsLeftAt(new Vector2(15, 11), new Vector2(16, 11));
        g.Play().OnlyEnemies(0);
        g.Until(() => g.Manager.dotsInScreen == 1, 1, "the first dot eaten");
        Assert.Equal(1, g.Manager.score);
        // The ladder is set to 2 by hand so that the check after the refill can show that it was
        // left alone.
        g.Manager.enemiesInScreen = 2;

        g.Until(() => g.Manager.dotsInScreen == 0, 1, "the last dot eaten");
        Assert.Equal(4, g.Driver.Count(MazeTags.BigDot));
        Assert.False(g.Player.Enabled);
        Assert.Equal(0f, g.Enemy(0).speed);
        Vector2 frozen = g.Enemy(0).Owner.Position2D, stopped = g.PlayerAt;
        g.Seconds(1);
        Assert.Equal(frozen, g.Enemy(0).Owner.Position2D);
        Assert.Equal(stopped, g.PlayerAt);

        g.Seconds(1.05);
        Assert.True(g.Driver.IsShown("Panel Black"));
        g.Until(() => !g.Driver.IsShown("Panel Black"), 0.55, "the black cover gone");

        Assert.Equal(325, g.ActiveDots);
        Assert.Equal(325, g.Manager.dotsInScreen);
        Assert.Equal(2, g.Manager.score);
        Assert.Equal(4, g.Manager.remainingLifes);
        Assert.Equal(2, g.Manager.enemiesInScreen);
        Assert.True(g.Player.Enabled);
        Assert.Equal(MazePoints.PlayerStart, g.Player.Owner.Position);
        Assert.Equal(GhostMovement.PatrolSpeed, g.Enemy(0).speed);
        Assert.Equal(g.Enemy(0).startPosition, g.Enemy(0).Owner.Position);
    }

    [Fact]
    public void Dots_score_one_big_dots_five_and_eaten_enemies_climb_the_ladder_until_the_next_big_dot()
    {
        using var g = new MazeGame().Open();
        g.BigDotAt(0, new Vector2(15, 11)).BigDotAt(1, new Vector2(16, 12));
        g.Play().OnlyEnemies();
        // The swipe is given at the start but takes effect at (16, 11), past the first big dot,
        // where the way up leads to the second.
        g.Swipe(GobbloMovement.Up);

        g.Until(() => !g.Manager.bigDots[0].ActiveSelf, 1, "the first big dot eaten");
        Assert.Equal(6, g.Manager.score); // the small dot under it and the big dot
        Assert.Contains("maze.bigdot", g.Driver.Sound.Played);

        var gained = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            int before = g.Manager.score;
            // Calling this directly climbs the ladder without touching an enemy. The points double
            // from 20 to 160; the fifth call scores 0 and shows no popup, yet still plays the
            // sound.
            g.Manager.EnemyEaten(new Vector2(3, 4));
            gained.Add(g.Manager.score - before);
        }
        Assert.Equal([20, 40, 80, 160, 0], gained);
        Assert.Equal(5, g.Driver.Sound.Played.Count(s => s == "maze.enemy.eaten"));
        Assert.Equal(4, g.Driver.Count(MazeTemplates.PopupTag));
        g.Seconds(1.05);
        Assert.Equal(0, g.Driver.Count(MazeTemplates.PopupTag));

        g.Until(() => !g.Manager.bigDots[1].ActiveSelf, 2, "the second big dot eaten");
        // The score is read after the second big dot has paid out, so the difference is the
        // enemy's alone: 20, the first rung again.
        int score = g.Manager.score;
        g.Manager.EnemyEaten(new Vector2(3, 4));
        Assert.Equal(20, g.Manager.score - score);
    }
}
