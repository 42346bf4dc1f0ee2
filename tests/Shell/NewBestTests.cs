/*
 * Checks what the game over panel says about the best score. Opened() enters game 1 and plants a
 * stored best, PlayTo() runs one game through FramedManager, and the tests read the panel's
 * labels. The manager may save before or after showing the panel, and the result has to be the
 * same.
 */
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class NewBestTests
{
    private static SceneDriver Opened(int storedBest)
    {
        SceneDriver d = FramedGame.Driver();
        d.OpenGame(1);
        // Set after the scene has opened, so the best to beat may not be fixed before StartGame.
        SaveManager.saveManager.score1 = storedBest;
        return d;
    }

    /// <summary>One game to its end as a manager plays it: the panel, then the save (or the save first).</summary>
    private static void PlayTo(SceneDriver d, int score, bool saveFirst = false)
    {
        FramedManager m = FramedManager.manager;
        m.StartGame();
        m.score = score;
        // With this order the store already holds the new score when the panel appears. The
        // comparison must use the best from before the save, or 50 would only tie with itself.
        if (saveFirst) m.SaveHighScore();
        m.frame.ShowGameOver(score);
        if (!saveFirst) m.SaveHighScore();
        d.Frame();
    }

    [Theory]
    [InlineData(30, 50, true, "HIGH SCORE: 50")]
    [InlineData(30, 30, false, "HIGH SCORE: 30")] // a tie is not a new best
    [InlineData(30, 10, false, "HIGH SCORE: 30")]
    [InlineData(0, 0, false, "HIGH SCORE: 0")]
    public void The_game_over_panel_shows_score_and_best_and_says_new_best_only_when_beaten(int stored, int score, bool beaten, string best)
    {
        using SceneDriver d = Opened(stored);
        PlayTo(d, score);

        Assert.Equal("SCORE: " + score, d.Label("Game Over Info"));
        Assert.Equal(best, d.Label("Game Over Best"));
        Assert.Equal(beaten, d.IsShown("New Best"));
    }

    [Fact]
    public void A_manager_that_saves_before_showing_the_panel_still_gets_its_new_best()
    {
        using SceneDriver d = Opened(30);
        PlayTo(d, 50, saveFirst: true);

        Assert.True(d.IsShown("New Best"));
        Assert.Equal("HIGH SCORE: 50", d.Label("Game Over Best"));
    }

    [Fact]
    public void A_second_game_in_the_visit_measures_against_the_best_the_first_set()
    {
        using SceneDriver d = Opened(30);
        PlayTo(d, 50);
        Assert.True(d.IsShown("New Best"));

        // 40 beats the 30 stored at first but not the 50 just set, so this fails if the measure
        // stays at its value from the start of the visit.
        PlayTo(d, 40);
        Assert.False(d.IsShown("New Best"));
        Assert.Equal("HIGH SCORE: 50", d.Label("Game Over Best"));

        PlayTo(d, 51);
        Assert.True(d.IsShown("New Best"));
    }
}
