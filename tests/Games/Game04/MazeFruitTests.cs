/*
 * Checks when fruit appears, which one is drawn, and what eating it or leaving it does. Waits and
 * fruit draws come from a script, so a script with nothing remaining shows that just the expected
 * draws were made.
 */
using ArcadeDozen.Content.MazeChase;
using ArcadeDozen.Games.MazeChase;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>The fruit at (14, 14). The player runs right from its start and stops at (16, 11), away from it.</summary>
public sealed class MazeFruitTests
{
    /// <summary>
    /// The draw's limits are inclusive: 0.01 still gives fruit 7, while 0.0101 gives 6.
    /// </summary>
    [Theory]
    [InlineData(30, 0.0, 7)]
    [InlineData(30, 0.01, 7)]
    [InlineData(30, 0.0101, 6)]
    [InlineData(30, 0.61, 1)]
    [InlineData(59, 1.0, 0)]
    public void The_first_fruit_comes_after_the_drawn_wait_and_the_draw_picks_how_rare(int wait, double v, int fruit)
    {
        using var g = new MazeGame().Open().Play(fruitWait: wait).OnlyEnemies();
        g.Random.Then(v);

        // Looks 0.1 s before and 0.1 s after the wait, so a fruit that is early or late fails.
        g.Seconds(wait - 0.1);
        Assert.Null(g.Fruit);
        g.Seconds(0.2);

        AssertFruit(g, fruit);
    }

    private static void AssertFruit(MazeGame g, int fruit)
    {
        Assert.NotNull(g.Fruit);
        Assert.Equal(MazePoints.FruitPlace, g.Fruit!.Position);
        Assert.Equal(MazeFruitArt.Points[fruit], g.Fruit.Require<FruitScore>().score);
    }

    [Fact]
    public void An_uneaten_fruit_stays_and_no_other_timer_runs_meanwhile()
    {
        using var g = new MazeGame().Open().Play(fruitWait: 30).OnlyEnemies();
        // One draw for the fruit and none for a new wait.
        g.Random.Then(0.5);
        g.Seconds(30.1);
        Assert.NotNull(g.Fruit);

        g.Seconds(120);

        Assert.Equal(1, g.Driver.Count(MazeTags.Fruit));
        Assert.Equal(0, g.Random.Remaining);
    }

    [Fact]
    public void An_eaten_fruit_scores_with_a_sound_and_a_popup_and_starts_the_next_wait()
    {
        using var g = new MazeGame().Open();
        g.DotsLeftAt(new System.Numerics.Vector2(1, 1)).Play(fruitWait: 30).OnlyEnemies();
        // 0.5 picks fruit 1; 40 is the next wait, drawn once the fruit is eaten.
        g.Random.Then(0.5, 40);
        g.Swipe(GobbloMovement.Up).Seconds(30.1);
        int score = g.Manager.score;

        g.Swipe(GobbloMovement.Left);
        g.Until(() => g.Fruit is null, 1, "the fruit eaten");

        // The exact sum holds because no dot is eaten on the way left.
        Assert.Equal(score + MazeFruitArt.Points[1], g.Manager.score);
        Assert.Contains("maze.fruit", g.Driver.Sound.Played);
        Assert.Equal(1, g.Driver.Count(MazeTemplates.PopupTag));
        g.Seconds(1.05);
        Assert.Equal(0, g.Driver.Count(MazeTemplates.PopupTag));
        Assert.Equal(0, g.Random.Remaining);
    }
}
