/*
 * Plays the small games from FramedGame through the headless driver and checks how GameFrame
 * handles panels, the clock, keys and scene changes. A game opens on "Panel Menu", shows "Panel
 * Controllers" in play, and goes from there to "Panel Pause" or to the game over panel. Tests act
 * through clicks, key taps and the back key, then read which panels are shown and the clock's
 * TimeScale. FramedManager.manager gives the manager of the loaded scene, so it must be read again
 * after a reload.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class GameFrameTests
{
    [Fact]
    public void A_game_scene_registers_letterboxes_runs_and_shows_its_stored_high_score()
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame();
        // The hub has already created the store, and the game reads its best from it on start, so
        // the value must be in place before OpenGame.
        SaveManager.saveManager.score1 = 77;
        // A stopped clock left by an earlier scene; the game has to set it running itself.
        d.World.Clock.TimeScale = 0;
        d.OpenGame(1);

        Assert.Same(d.Get<FramedManager>("Game Manager"), FramedManager.manager);
        Assert.NotNull(d.TryFind(LetterBoxer.CameraName));
        Assert.Equal(1, d.World.Clock.TimeScale);
        Assert.Equal("HIGH SCORE: 77", d.Label("Start Info"));
        Assert.True(d.IsShown("Panel Menu"));
        Assert.False(d.IsShown("Panel Controllers"));
    }

    [Fact]
    public void Pause_key_pauses_and_resumes_and_hides_the_controls_meanwhile()
    {
        using var d = FramedGame.Driver();
        d.OpenGame(1).Tap(Key.Enter);
        Assert.False(d.IsShown("Panel Menu"));
        Assert.True(d.IsShown("Pause Button"));

        d.Tap(Key.P);
        Assert.True(d.IsShown("Panel Pause"));
        Assert.False(d.IsShown("Panel Controllers"));
        Assert.Equal(0, d.World.Clock.TimeScale);
        // Compared exactly afterwards, since a pause may not add even a fraction of a frame.
        double frozen = d.World.Clock.GameTimeExact;
        d.Seconds(1);
        Assert.Equal(frozen, d.World.Clock.GameTimeExact);

        d.Tap(Key.P); // now the resume button of the pause panel holds the key
        Assert.False(d.IsShown("Panel Pause"));
        Assert.True(d.IsShown("Panel Controllers"));
        Assert.Equal(1, d.World.Clock.TimeScale);
    }

    [Fact]
    public void Help_toggles_from_the_start_and_the_pause_panels()
    {
        using var d = FramedGame.Driver();
        d.OpenGame(1);
        d.Click("Help Button");
        Assert.True(d.IsShown("Panel Help"));
        Assert.Equal("Press keys.", d.Label("Help Text"));
        d.Tap(Key.H); // the close button lies over the start panel's help button
        Assert.False(d.IsShown("Panel Help"));

        d.Click("Play Button").Click("Pause Button").Click("Pause Help Button");
        Assert.True(d.IsShown("Panel Help"));
        d.Click("Close Help Button");
        Assert.False(d.IsShown("Panel Help"));
        Assert.True(d.IsShown("Panel Pause"));

        // The back key resumes while the help is open: the help closes too, so it never covers play.
        d.Click("Pause Help Button");
        // PauseGame toggles, so calling it in a pause resumes. The panels are checked with no
        // frame in between, so they must close within the call.
        FramedManager.manager!.PauseGame();
        Assert.False(d.IsShown("Panel Pause"));
        Assert.False(d.IsShown("Panel Help"));
    }

    [Fact]
    public void Leaving_a_paused_game_for_the_menu_then_entering_a_game_runs_it()
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame().OpenGame(1);
        d.Click("Play Button").Click("Pause Button").Click("Pause Menu Button").Frame();
        Assert.Equal(0, d.World.Scenes.CurrentIndex);
        Assert.Equal(0, d.World.Clock.TimeScale); // the menu leaves the clock alone

        // The clock is still at zero from the pause, so the scale of 1 below can only come from
        // entering the game.
        d.World.Scenes.Load(2);
        d.Frame().Frame();
        Assert.Equal(2, d.World.Scenes.CurrentIndex);
        Assert.Equal(1, d.World.Clock.TimeScale);
        Assert.True(d.IsShown("Panel Menu"));
    }

    [Fact]
    public void Game_over_panel_plays_again_by_reloading_the_scene()
    {
        using var d = FramedGame.Driver();
        d.OpenGame(2).Click("Play Button");
        // Held so that the reload can be proved by reference: the same scene index comes back with
        // a different manager.
        FramedManager first = FramedManager.manager!;
        first.frame.ShowGameOver(7);
        Assert.Equal("SCORE: 7", d.Label("Game Over Info"));
        Assert.False(d.IsShown("Panel Controllers"));

        d.Tap(Key.Enter);
        Assert.Equal(2, d.World.Scenes.CurrentIndex);
        Assert.NotSame(first, FramedManager.manager);
        Assert.True(d.IsShown("Panel Menu"));
    }

    [Fact]
    public void A_control_under_the_help_panel_cannot_be_pressed_or_clicked()
    {
        using var d = FramedGame.Driver();
        d.OpenGame(1).Click("Help Button");

        // The driver refuses to click a control that lies under another, and says so in its
        // message.
        var error = Assert.Throws<InvalidOperationException>(() => d.Click("Play Button"));
        Assert.Contains("covered", error.Message);
        d.Tap(Key.Enter); // the key works the panel on top: it closes the help
        Assert.False(d.IsShown("Panel Help"));
        Assert.True(d.IsShown("Panel Menu"));
    }

    [Fact]
    public void The_back_key_pauses_only_in_play_and_only_when_the_game_allows_it()
    {
        using var d = FramedGame.Driver();
        d.OpenGame(1).Back().Frames(2);
        Assert.False(d.IsShown("Panel Pause")); // not from the start panel

        // Tap with a name is a different overload from the key tap in DriverKeys.
        d.Tap("Play Button").Back().Frames(2);
        Assert.True(d.IsShown("Panel Pause"));
        d.Back().Frames(2); // frame steps run while paused, so the same key resumes
        Assert.False(d.IsShown("Panel Pause"));

        bool allowed = false;
        GameFrame frame = FramedManager.manager.frame;
        // The function captures the local variable and is asked again at a later press, so
        // changing allowed below is enough to change the answer.
        frame.BackKeyPauses = () => frame.IsInPlay && allowed;
        d.Back().Frames(2);
        Assert.False(d.IsShown("Panel Pause"));
        allowed = true;
        d.Back().Frames(2);
        Assert.True(d.IsShown("Panel Pause"));

        d.Back().Frames(2);
        frame.ShowGameOver(0);
        d.Back().Frames(2);
        Assert.False(d.IsShown("Panel Pause")); // over: nothing to pause
    }

    [Fact]
    public void Disposing_the_driver_tears_the_world_down_and_clears_the_running_instances()
    {
        // Disposed by hand instead of with using, because the world is examined after the
        // disposal.
        var d = FramedGame.Driver();
        d.OpenGame(2);
        Assert.True(SaveManager.HasStore);
        d.Dispose();

        Assert.Empty(d.World.Roots);
        Assert.False(SaveManager.HasStore);
        // With no live manager the property throws; it does not return null.
        Assert.Throws<InvalidOperationException>(() => FramedManager.manager);
    }
}
