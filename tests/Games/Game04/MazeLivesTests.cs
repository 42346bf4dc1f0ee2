/*
 * Follows the life count from the first death to the game over, then into a replay and a second
 * visit. Deaths are caused by calling the player directly, and fixed waits carry the game through
 * the death, the black panel and the revival. The tests also watch the score file, which is to
 * change just when a finished game beats the stored best.
 */
using System.Numerics;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>Four lives, the game over, the saved best and a new game in the same visit.</summary>
public sealed class MazeLivesTests
{
    /// <summary>
    /// Kills the player and waits until it has left the board, or on the last life until the game
    /// over panel is up. The revival comes later, so callers wait again before the next death.
    /// </summary>
    private static void Die(MazeGame g)
    {
        g.Player.PlayerDeath(); // as an enemy that is not blue calls it
        g.Seconds(2.1);
    }

    [Fact]
    public void Three_deaths_leave_two_one_and_no_icons_and_the_revived_player_looks_alive()
    {
        using var g = new MazeGame().Open().Play().OnlyEnemies(0);
        g.Seconds(0.3);
        int score = g.Manager.score;
        Assert.True(score > 0);

        foreach (int icons in new[] { 2, 1, 0 })
        {
            Die(g);
            Assert.False(g.Player.Owner.ActiveSelf);
            Assert.Equal(icons, g.LifeIcons);
            // About 3.15 s after the death the black panel covers the board; the player returns
            // within the next 0.6 s.
            g.Seconds(1.05);
            Assert.True(g.Driver.IsShown("Panel Black"));
            g.Until(() => g.Player.Owner.ActiveSelf, 0.6, "the player back");
            Assert.False(g.Driver.IsShown("Panel Black"));
            Assert.Equal(MazePoints.PlayerStart, g.Player.Owner.Position);
            Assert.Equal(g.Enemy(0).startPosition, g.Enemy(0).Owner.Position);
            Assert.False(g.Player.isDie);
            g.Driver.Frame();
            Assert.Equal("Right", g.Player.anim.CurrentState);
            Assert.False(g.Player.anim.GetBool("PlayerDie"));
        }
        Assert.Equal(score, g.Manager.score);
        // The score is kept through the deaths but not yet stored as the best.
        Assert.Equal(0, g.Driver.World.Find("Save Manager")!.Require<SaveManager>().score4);
    }

    [Fact]
    public void The_fourth_death_ends_the_game_saves_the_beaten_best_and_play_again_starts_afresh()
    {
        using var g = new MazeGame().Open().Play(fruitWait: 30).OnlyEnemies(0);
        g.Random.Then(0.5);
        g.Seconds(0.3);
        for (int i = 0; i < 3; i++)
        {
            Die(g);
            g.Seconds(1.6);
        }
        // 0.3 s, three rounds of 3.7 s and these 27 s make 38.4 s, past the fruit wait of 30. The
        // fruit has to be on the board so that the replay can be seen to clear it.
        g.Seconds(27);
        Assert.NotNull(g.Fruit);
        int score = g.Manager.score;
        Assert.False(File.Exists(Path.Combine(g.Driver.DataFolder, "Scores.sav")));

        Die(g);

        Assert.True(g.Driver.IsShown("Panel Game Over"));
        Assert.False(g.Driver.IsShown("Panel Controllers"));
        Assert.False(g.Player.Owner.ActiveSelf);
        Assert.Equal(score, SaveManager.saveManager.score4);
        Assert.True(File.Exists(Path.Combine(g.Driver.DataFolder, "Scores.sav")));
        Assert.Equal("SCORE: " + score, g.Driver.Label("Game Over Info"));
        Assert.True(g.Driver.IsShown("New Best"));
        Assert.All(g.Enemies.Take(1), e => Assert.Equal(0f, e.speed));

        // The replay starts its own fruit timer, which draws this wait.
        g.Random.Then(45);
        g.Driver.Tap("Play Again Button");

        Assert.False(g.Driver.IsShown("Panel Game Over"));
        Assert.True(g.Driver.IsShown("Panel Controllers"));
        Assert.Equal(0, g.Manager.score);
        Assert.Equal("SCORE: 0", g.Driver.Label("Score Text"));
        Assert.Equal("HIGH SCORE: " + score, g.Driver.Label("High Score Text"));
        Assert.Equal(4, g.Manager.remainingLifes);
        Assert.Equal(3, g.LifeIcons);
        Assert.Equal(325, g.ActiveDots);
        Assert.Equal(4, g.Driver.Count(MazeTags.BigDot));
        Assert.Null(g.Fruit);
        Assert.True(g.Player.Owner.ActiveSelf);
        Assert.Equal(GhostMovement.PatrolSpeed, g.Enemy(0).speed);
        Assert.Equal("Right", g.Player.anim.CurrentState);
        // Shows that the revived player really moves, not just that its state was reset.
        g.Seconds(1);
        Assert.True(g.PlayerAt.X > 14.5f);
    }

    [Fact]
    public void The_next_visit_shows_the_saved_best_before_play_and_a_lower_score_writes_nothing()
    {
        using var g = new MazeGame().Open().Play().OnlyEnemies();
        // Going up the corridor eats more dots than the second game will, which never swipes, so
        // that game ends with the lower score.
        g.Swipe(GobbloMovement.Up).Seconds(1);
        for (int i = 0; i < 4; i++)
        {
            Die(g);
            g.Seconds(1.6);
        }
        int best = g.Manager.score;
        string file = Path.Combine(g.Driver.DataFolder, "Scores.sav");
        byte[] saved = File.ReadAllBytes(file);
        // The write time is kept as well as the bytes, since rewriting the same content would
        // leave the bytes equal.
        DateTime written = File.GetLastWriteTimeUtc(file);

        g.Open();
        Assert.Equal("HIGH SCORE: " + best, g.Driver.Label("High Score Text"));
        g.Play().OnlyEnemies();
        for (int i = 0; i < 4; i++)
        {
            Die(g);
            g.Seconds(1.6);
        }

        Assert.True(g.Driver.IsShown("Panel Game Over"));
        Assert.False(g.Driver.IsShown("New Best"));
        Assert.True(g.Manager.score < best);
        Assert.Equal(saved, File.ReadAllBytes(file));
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        Assert.Equal(best, g.Manager.highScore);
    }
}
