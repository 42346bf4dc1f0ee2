/*
 * Checks what meeting a car costs: one life per death, a blackout before the frog returns, and the
 * end of the game on the fourth death, with the best score saved or kept. The tests clear the
 * traffic first and only then park cars at speed 0, since NoTraffic deactivates the pooled
 * objects. A parked car stays put between lives, so the same two hops kill the frog again each
 * time.
 */
using System.Numerics;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game08;

public class DeathTests
{
    /// <summary>
    /// Rows are 0.5 apart and the frog starts at y -3.35, so one hop ends at -2.85 and two at
    /// -2.35.
    /// </summary>
    private const float Lane1 = -2.85f, Lane2 = -2.35f;

    private static void StandingCar(RiverGame game, float x, string tag = CrosselTags.Car1, float y = Lane1) =>
        game.Place(tag, x, y).Require<MovingObjectsCrossel>().speed = 0f;

    /// <summary>A car standing in the second lane: each life hops over the first lane (10 in a new game) into it.</summary>
    private static RiverGame DeathInLaneTwo(RiverGame game)
    {
        game.Play().NoTraffic();
        StandingCar(game, 0f, CrosselTags.Car2, Lane2);
        return game;
    }

    /// <summary>
    /// The first hop gets its six frames to land in lane one; the second runs only four, by which
    /// time the car has been met, so callers count their seconds from about the moment of death.
    /// </summary>
    private static RiverGame HopIntoTheCar(RiverGame game) => game.Frames(1).Hop(1).Hop(1, frames: 4);

    [Fact]
    public void A_car_squashes_the_frog_and_two_cars_in_one_step_cost_one_life()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        StandingCar(game, 0.1f);
        StandingCar(game, 0.1f);
        game.Hop(1, frames: 3);
        Assert.True(game.Frog.isDie);
        Assert.Single(game.Sounds, "river.squash");
        game.Frames(2);
        Assert.Equal("Squash", game.FrogLook);

        game.Seconds(2.6);
        Assert.Equal(2, game.Manager.remainingLifes);
        Assert.True(game.Manager.lifes[1].Enabled);
        Assert.Single(game.Sounds, "river.squash");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(500, false)]
    public void The_first_three_deaths_put_the_frog_back_2_5_s_later_and_the_fourth_ends_the_game(int storedBest, bool saved)
    {
        using var folder = new TemporaryDataFolder();
        Directory.CreateDirectory(folder.Path);
        string scores = folder.Path + SaveFiles.ScoresFile;
        // With 0 no file is written, so a score file found at the end can only come from the game.
        if (storedBest > 0) SaveFiles.SaveScores(scores, new ScoreData { score8 = storedBest });
        using var game = new RiverGame(dataFolder: folder.Path);
        HopIntoTheCar(DeathInLaneTwo(game));

        for (int death = 1; death <= 3; death++)
        {
            Assert.True(game.Frog.isDie);
            game.Seconds(2.4);
            Assert.False(game.FrogShown);
            Assert.True(game.Driver.IsShown("Panel Black"));
            // The two waits bracket the return: still black at 2.4 s, back by 2.52 s.
            game.Seconds(0.12);
            Assert.True(game.FrogShown);
            Assert.Equal(new Vector2(0f, -3.35f), game.FrogAt);
            Assert.Equal(3 - death, game.Manager.remainingLifes);
            Assert.Equal(3 - death, game.Manager.lifes.Count(l => l.Enabled));
            HopIntoTheCar(game);
        }

        Assert.True(game.Frog.isDie);
        game.Seconds(2.1);
        Assert.True(game.Driver.IsShown("Panel Game Over"));
        Assert.False(game.Driver.IsShown("Panel Controllers"));
        Assert.False(game.FrogShown);
        Assert.Equal("SCORE: 10", game.Driver.Label("Game Over Info"));
        Assert.Equal("HIGH SCORE: " + Math.Max(10, storedBest), game.Driver.Label("Game Over Best"));
        Assert.Equal(saved, game.Driver.IsShown("New Best"));
        // For a stored 500 the file exists but does not hold 10, so the right side is false and
        // equals saved.
        Assert.Equal(saved, File.Exists(scores) && SaveFiles.TryLoadScores(scores, out ScoreData? s) && s.score8 == 10);
        if (!saved)
        {
            Assert.True(SaveFiles.TryLoadScores(scores, out ScoreData? kept));
            Assert.Equal(storedBest, kept.score8);
        }
        game.Seconds(5);
    }

    [Fact]
    public void Play_again_starts_a_new_game_with_the_best_reloaded()
    {
        using var game = new RiverGame();
        DeathInLaneTwo(game);
        // 2.6 s outlasts the return after the first three deaths and the opening of the game over
        // panel after the fourth.
        for (int death = 0; death < 4; death++) HopIntoTheCar(game).Seconds(2.6);
        Assert.True(game.Driver.IsShown("Panel Game Over"));
        Assert.Equal(10, game.Manager.highScore);

        game.Driver.Click("Play Again Button").Frame();
        Assert.Equal("Score: 0", game.Driver.Label("Score Text"));
        Assert.Equal(3, game.Manager.remainingLifes);
        Assert.All(game.Manager.lifes, l => Assert.True(l.Enabled));
        Assert.Equal("HIGH SCORE: 10", game.Driver.Label("Start Info"));
        Assert.True(game.FrogShown);
    }
}
