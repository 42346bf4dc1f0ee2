/*
 * Checks the paddle duel's stored best match: how the start panel shows it, when leaving a match
 * replaces it, and that a pause does not last into the next visit. A best is stored before the
 * scene opens, goals are then played through the driver, and the result is read from storage and
 * from the reopened start panel. Matches are ranked by goal difference, so 3 - 1 replaces 5 - 4
 * despite fewer goals.
 */
using ArcadeDozen.Runtime;
using static ArcadeDozen.Tests.Games.Game02.PaddleDuelGame;

namespace ArcadeDozen.Tests.Games.Game02;

public sealed class BestMatchTests
{
    [Fact]
    public void The_start_panel_shows_the_stored_best_match()
    {
        using var d = Driver();
        d.WithStoredBest(7, 2).Opened();
        Assert.Equal("HIGH SCORE: 7 - 2", d.Label("Start Info"));
        Assert.Equal([7, 2], Manager.highScore);
    }

    [Theory]
    [InlineData(5, 4, 3, 1, true)]   // a difference of 2 beats 1
    [InlineData(3, 1, 2, 0, false)]  // an equal difference does not
    [InlineData(0, 0, 1, 0, true)]   // nothing stored: any positive difference
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(0, 0, 1, 2, false)]
    public void Leaving_the_match_through_the_pause_panel_stores_a_better_goal_difference(
        int bestPlayer, int bestComputer, int player, int computer, bool beaten)
    {
        using var d = Driver();
        // A best of 0 - 0 stands for no stored file, so StoredBest must stay null unless the match
        // beats it.
        bool hadFile = bestPlayer != 0 || bestComputer != 0;
        if (hadFile) d.WithStoredBest(bestPlayer, bestComputer);
        d.Started();
        for (int i = 0; i < player; i++) d.Goal(forPlayer: true);
        for (int i = 0; i < computer; i++) d.Goal(forPlayer: false);

        d.LeaveThroughPause();

        Assert.Equal(0, d.World.Scenes.CurrentIndex);
        int[] expected = beaten ? [player, computer] : [bestPlayer, bestComputer];
        Assert.Equal(beaten || hadFile ? expected : null, d.StoredBest());
        d.OpenGame(Number);
        Assert.Equal($"HIGH SCORE: {expected[0]} - {expected[1]}", d.Label("Start Info"));
    }

    [Fact]
    public void A_game_left_while_paused_starts_running_again_on_the_next_visit()
    {
        using var d = Driver();
        d.Started().LeaveThroughPause();
        Assert.Equal(0, d.World.Clock.TimeScale); // the menu does not reset it
        d.OpenGame(Number);
        Assert.Equal(1, d.World.Clock.TimeScale);
    }

    [Fact]
    public void The_start_panel_menu_button_leaves_too_without_recording_an_empty_match()
    {
        using var d = Driver();
        d.Opened().Tap(Key.M);
        Assert.Equal(0, d.World.Scenes.CurrentIndex);
        // At 0 - 0 the difference is not positive, so nothing is written.
        Assert.Null(d.StoredBest());
    }
}
