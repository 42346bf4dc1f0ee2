/*
 * Checks the balloon's flight: its steering bound, what each falling object does on contact, the
 * two timed modes, game over and pause. Each test builds its own SkyGame and starts a flight with
 * scripted draws. Most then call Quiet and place objects by hand, so that nothing else disturbs
 * the counts. Placing an object decides nothing by itself; time has to run before the contact
 * shows in the score, sounds and flags.
 */
using System.Numerics;
using ArcadeDozen.Games.BalloonFlight;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game12;

public sealed class BalloonTests
{
    [Fact]
    public void Held_right_stops_just_past_the_bound_until_a_new_press_and_left_brings_it_back_at_once()
    {
        using var game = new SkyGame();
        game.Play(0.1, 3.0, 1, 3.0).Quiet();
        game.Driver.Press("Right Button");
        game.Seconds(1);
        float stopped = game.BalloonX;
        // The balloon may pass the bound of 3.6 by one frame's move: 10 units a second over 60
        // frames is about 0.167, so it stops by about 3.767. The last term allows for float
        // rounding.
        Assert.InRange(stopped, 3.6f, 3.6f + 10f / 60f + 1e-4f);
        // The input is cleared although the button is still down, which is why another half second
        // changes nothing.
        Assert.Equal(0f, game.Balloon.h);
        game.Seconds(0.5);
        Assert.Equal(stopped, game.BalloonX);

        game.Driver.Release("Right Button").Press("Left Button");
        game.Driver.Frame();
        Assert.True(game.BalloonX < stopped);
    }

    [Fact]
    public void A_plain_bubble_scores_10_a_colour_bubble_or_a_magnet_nothing()
    {
        using var game = new SkyGame();
        game.Play(0.1, 3.0, 1, 3.0).Quiet();
        game.DropOnBalloon(BalloonTags.Bubble);
        game.Seconds(0.1);
        Assert.Equal("10", game.Score);
        Assert.Empty(game.Active(BalloonTags.Bubble));
        Assert.Equal(0, game.Played("game12.pickup"));

        game.DropOnBalloon(BalloonTags.BubbleColor);
        game.Seconds(0.1);
        game.DropOnBalloon(BalloonTags.Magnet);
        game.Seconds(0.1);
        Assert.Equal("10", game.Score);
        // One pick-up sound for the colour bubble and one for the magnet; the plain bubble made
        // none.
        Assert.Equal(2, game.Played("game12.pickup"));
        Assert.Empty(game.Falling());
    }

    [Fact]
    public void Colour_mode_guards_for_5_5_seconds_from_the_first_pick_up_and_a_second_does_not_extend_it()
    {
        using var game = new SkyGame();
        game.Play(0.1, 3.0, 1, 3.0).Quiet();
        game.DropOnBalloon(BalloonTags.BubbleColor);
        game.Seconds(2);
        game.DropOnBalloon(BalloonTags.BubbleColor);
        game.Seconds(0.1);
        Assert.True(game.Balloon.anim.GetBool("ColorMode"));

        game.DropOnBalloon("Game12/Spike1");
        // Brings the time since the first pick-up to 3.1 s, the figure taken off in the next wait.
        game.Seconds(1);
        Assert.True(game.Balloon.canMove); // the spike passed through

        // 5.5 s after the first pick-up the guard is gone, though the second was taken 2 s later.
        game.Seconds(5.5 - 3.1 + 0.1);
        // This is 5.6 s after the first pick-up. Had the second one restarted the guard, it would
        // last until about 7.5 s and the next spike would pass through too.
        Assert.False(game.Balloon.colorMode);
        game.DropOnBalloon("Game12/Spike2");
        game.Seconds(0.1);
        Assert.False(game.Balloon.canMove);
        Assert.True(game.Driver.IsShown("Panel Game Over"));
    }

    [Fact]
    public void The_magnet_pulls_only_plain_bubbles_within_3_for_7_seconds_and_new_ones_start_pulled()
    {
        using var game = new SkyGame();
        game.Play(0.1, 3.0, 1, 3.0).Quiet();
        game.DropOnBalloon(BalloonTags.Magnet);
        game.Seconds(0.1);
        Assert.True(game.Manager.magnetMode);

        // The three objects differ in one thing each: a plain bubble in reach, a plain one out of
        // reach, and a colour bubble at the same height as the first. Sideways movement tells
        // pulled from falling, so the checks compare X.
        SceneObject near = game.Drop(BalloonTags.Bubble, new Vector2(2f, 0f));
        SceneObject far = game.Drop(BalloonTags.Bubble, new Vector2(3.5f, 3.5f));
        SceneObject colour = game.Drop(BalloonTags.BubbleColor, new Vector2(-2f, 0f));
        game.Driver.Frame();
        Assert.True(near.Require<BubbleMovement>().magnetMode); // placed during the mode: starts pulled
        Assert.True(near.Position.X < 2f);                       // drawn sideways, not falling
        Assert.Equal(3.5f, far.Position.X);                      // beyond 3: falls straight
        Assert.Equal(-2f, colour.Position.X);
        Assert.False(colour.Require<BubbleMovement>().magnetMode);

        game.Seconds(7);
        Assert.False(game.Manager.magnetMode);
        // Bubbles still in the sky must lose the pull when the mode ends, not just those placed
        // later.
        Assert.True(game.Active(BalloonTags.Bubble).All(b => !b.Require<BubbleMovement>().magnetMode));
    }

    [Fact]
    public void Game_over_hangs_everything_stops_the_routines_saves_the_best_and_the_next_game_clears_the_sky()
    {
        using var game = new SkyGame();
        game.Play(0.1, 3.0, 1, 3.0).Quiet();
        // These three bubbles earn points that the restart below throws away. The best saved at
        // the end must be 10, from the single bubble taken afterwards.
        for (int i = 0; i < 3; i++)
        {
            game.DropOnBalloon(BalloonTags.Bubble);
            game.Seconds(0.1);
        }
        SceneObject hanging = game.Drop(BalloonTags.Bubble, new Vector2(-3f, 3f));
        game.Manager.StartGame();   // routines running again, on a fresh score
        game.Quiet();
        // The bubble placed before the restart is cleared by it, so a new one is needed. The later
        // check for a single active bubble would fail if the old one had stayed.
        hanging = game.Drop(BalloonTags.Bubble, new Vector2(-3f, 3f));
        game.DropOnBalloon(BalloonTags.Bubble);
        game.Seconds(0.1);
        game.DropOnBalloon("Game12/Spike4");
        game.Seconds(0.1);

        Assert.Equal(1, game.Played("game12.hit"));
        Vector3 at = hanging.Position;
        game.Seconds(2);
        // Two seconds would have carried a falling bubble well away from this position.
        Assert.Equal(at, hanging.Position);
        Assert.Single(game.Active(BalloonTags.Bubble));   // no routine placed anything more
        Assert.Equal(10, SaveManager.saveManager.score12);
        Assert.Equal("10", game.Driver.Label("High Score Text"));
        Assert.Equal("High Score: 10", game.Driver.Label("Start Info"));
        Assert.Equal(("SCORE: 10", "HIGH SCORE: 10"), (game.Driver.Label("Game Over Info"), game.Driver.Label("Game Over Best")));
        Assert.True(game.Driver.IsShown("New Best"));

        // After game over, the back key must not open the pause panel.
        game.Driver.Back().Frame().Frame();
        Assert.False(game.Driver.IsShown("Panel Pause"));

        // Queued before the click, because starting the game uses these draws.
        game.Draws.Then(0.1, 3.0, 1, -3.0);
        game.Driver.Click("Play Again Button");
        // Only the new game's first bubble and spike, both on the spawn row (a cleared copy may be reused).
        Assert.Equal(new[] { 6f, 6f }, game.Falling().Select(o => o.Position.Y));
        Assert.Equal("0", game.Score);
    }

    [Fact]
    public void A_spike_and_a_bubble_met_in_one_step_give_one_game_over_and_no_points_after_it()
    {
        using var game = new SkyGame();
        game.Play(0.1, 3.0, 1, 3.0).Quiet();
        // No frame runs between the three drops, so the balloon meets them together. Two spikes
        // must still give one hit sound.
        game.DropOnBalloon("Game12/Spike5");
        game.DropOnBalloon("Game12/Spike3");
        game.DropOnBalloon(BalloonTags.Bubble);
        game.Seconds(0.2);

        // Whatever counted came before the hit: the score shown is the best stored.
        Assert.Equal(1, game.Played("game12.hit"));
        // The order of contacts decides whether the bubble counts, so the score is compared with
        // the stored best instead of a fixed 0 or 10.
        Assert.Equal(SaveManager.saveManager.score12.ToString(), game.Score);
        Assert.False(game.Balloon.canMove);
    }

    [Fact]
    public void The_back_key_pauses_in_flight_and_resumes()
    {
        using var game = new SkyGame();
        game.Driver.Back().Frame().Frame();
        Assert.False(game.Driver.IsShown("Panel Pause")); // not before a flight
        game.Play(0.1, 3.0, 1, 3.0);
        game.Driver.Back().Frame().Frame();
        Assert.True(game.Driver.IsShown("Panel Pause"));
        game.Driver.Back().Frame().Frame();
        Assert.False(game.Driver.IsShown("Panel Pause"));
    }
}
