/*
 * Drives the player's paddle through keys, on-screen buttons and the pointer, and checks its
 * velocity and position after set stretches of game time. Most tests start a match, hold a
 * direction for a while and compare the result with the paddle's speed of 3.5 units a second.
 * Where a goal would disturb the measurement, or is the point of the test, the ball's launch is
 * scripted through the driver's random draws before the match starts. The pause tests also check
 * that the controls hide and that time stands still.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using static ArcadeDozen.Tests.Games.Game02.PaddleDuelGame;

namespace ArcadeDozen.Tests.Games.Game02;

public sealed class PlayerPaddleTests
{
    [Theory]
    [InlineData(Key.W, 3.5f)]
    [InlineData(Key.Up, 3.5f)]
    [InlineData(Key.S, -3.5f)]
    [InlineData(Key.Down, -3.5f)]
    public void A_held_direction_key_moves_the_paddle_and_letting_go_stops_it(Key key, float vy)
    {
        using var d = Driver();
        d.Started().Frames(5);
        Assert.Equal(Vector2.Zero, d.VelocityOf("Player Paddle")); // still until a direction is pressed

        d.KeyDown(key).Seconds(0.5);
        Assert.Equal(new Vector2(0, vy), d.VelocityOf("Player Paddle"));
        // Multiplying by the sign of vy folds both directions onto one range: 3.5 * 0.5 = 1.75 at
        // most, and a little less if the first step comes late.
        Assert.InRange(d.PlayerPaddle().Position.Y * MathF.Sign(vy), 1.6f, 1.75f); // 3.5 u/s for 0.5 s, give or take a step
        Assert.Equal(-5.75f, d.PlayerPaddle().Position.X);

        d.KeyUp(key).Frame();
        float stoppedAt = d.PlayerPaddle().Position.Y;
        d.Seconds(0.5);
        Assert.Equal(stoppedAt, d.PlayerPaddle().Position.Y, 2);
    }

    [Fact]
    public void A_held_paddle_key_holds_its_control_without_repeating_it()
    {
        using var d = Driver();
        d.Started();
        int presses = 0;
        // Counts press events while W is down for a second. One press with IsHeld still true shows
        // that the key holds the button and does not click it again and again.
        d.Control("Up Button").Pressed += () => presses++;
        d.KeyDown(Key.W).Seconds(1);
        Assert.Equal(1, presses);
        Assert.True(d.Control("Up Button").IsHeld);
    }

    [Fact]
    public void The_on_screen_controls_work_with_the_pointer_too()
    {
        using var d = Driver();
        d.Started();
        Rect up = d.Get<UiRect>("Up Button").ReferenceRect;
        // Reference space has y down from the top; the screen (1920 x 1080 here) has y up.
        var onUp = new Vector2(up.Center.X, 1080 - up.Center.Y);

        d.Pointer(onUp, held: true).Seconds(0.4);
        Assert.Equal(3.5f, d.VelocityOf("Player Paddle").Y);
        d.Pointer(onUp, held: false).Frame();
        Assert.Equal(0, d.VelocityOf("Player Paddle").Y);
    }

    [Fact]
    public void Rolling_from_one_key_to_the_other_keeps_the_new_direction()
    {
        using var d = Driver();
        d.Started();
        // S goes down while W is still held, then W comes up. If releasing W stopped the paddle
        // regardless of S, the velocity would be 0 here and not -3.5.
        d.KeyDown(Key.W).Seconds(0.2).KeyDown(Key.S).Frame().KeyUp(Key.W).Seconds(0.2);
        Assert.Equal(-3.5f, d.VelocityOf("Player Paddle").Y);
        d.KeyUp(Key.S).Frame();
        Assert.Equal(0, d.VelocityOf("Player Paddle").Y);
    }

    [Theory]
    [InlineData(Key.W, 1)]
    [InlineData(Key.S, -1)]
    public void A_held_paddle_stops_short_of_the_wall_leaving_the_ball_room_to_pass(Key key, int side)
    {
        using var d = Driver();
        d.Random.Then(1, 1); // away to the computer, so no goal resets the paddle meanwhile
        d.Started().KeyDown(key).Seconds(0.9);
        // Adds half the paddle's length to its centre, mirrored by side, to get the end nearest
        // the wall. The limit is 3.6 - 2 * 0.1875 = 3.225, so the centre stops near 2.475, which
        // takes about 0.71 s of the 0.9 s held.
        float end = side * d.PlayerPaddle().Position.Y + 0.75f;
        Assert.InRange(end, WallFace - 2 * BallRadius - 0.1f, WallFace - 2 * BallRadius);
        d.Seconds(0.3);
        Assert.Equal(end, side * d.PlayerPaddle().Position.Y + 0.75f, 3);
        Assert.Equal(0, Manager.player1Score + Manager.player2Score);
    }

    [Fact]
    public void A_goal_scored_while_a_direction_is_held_stops_the_paddle_until_a_new_press()
    {
        using var d = Driver();
        // The draws must be queued before Started, because the launch uses them.
        d.Random.Then(0, 0); // down-left, past the paddle that is climbing away
        d.Started().KeyDown(Key.W);
        d.Until(() => Manager.player2Score == 1, 3, "the computer's goal");

        Assert.Equal(new Vector3(-5.75f, 0, 0), d.PlayerPaddle().Position);
        Assert.Equal(Vector2.Zero, d.VelocityOf("Player Paddle"));
        d.Seconds(0.5); // W is still held
        Assert.Equal(0, d.PlayerPaddle().Position.Y);

        // Only a release followed by a new press counts after the goal; 0.2 s at 3.5 gives about
        // 0.7, clear of the 0.5 limit.
        d.KeyUp(Key.W).Frame().KeyDown(Key.W).Seconds(0.2);
        Assert.True(d.PlayerPaddle().Position.Y > 0.5f);
    }

    [Fact]
    public void The_back_key_pauses_and_resumes_and_the_controls_hide_meanwhile()
    {
        using var d = Driver();
        d.Started().Seconds(0.5);

        d.Back().Frame();
        Assert.True(d.IsShown("Panel Pause"));
        Assert.False(d.IsShown("Up Button"));
        Assert.Equal(0, d.World.Clock.TimeScale);
        Vector3 ball = d.Ball().Position;
        d.KeyDown(Key.W).Seconds(1);
        Assert.Equal(ball, d.Ball().Position);
        Assert.Equal(0, d.PlayerPaddle().Position.Y);

        // W is released before resuming, since a direction still held would move the paddle once
        // play goes on.
        d.KeyUp(Key.W).Back().Frame();
        Assert.False(d.IsShown("Panel Pause"));
        Assert.True(d.IsShown("Up Button"));
        Assert.Equal(1, d.World.Clock.TimeScale);
        d.Seconds(0.2);
        Assert.NotEqual(ball, d.Ball().Position);
    }

    [Fact]
    public void A_direction_held_through_a_pause_moves_the_paddle_again_on_resume()
    {
        using var d = Driver();
        d.Started().KeyDown(Key.W).Seconds(0.2);
        d.Back().Frame();
        Assert.False(d.IsShown("Up Button"));
        // Time spent paused must not drop the held key: the button is hidden meanwhile, yet has to
        // take up the hold again when it returns.
        d.Seconds(0.5).Back().Frames(2);   // W is held all along

        Assert.True(d.IsShown("Up Button"));
        Assert.Equal(3.5f, d.VelocityOf("Player Paddle").Y);
        d.KeyUp(Key.W).Frame();
        Assert.Equal(0, d.VelocityOf("Player Paddle").Y);
    }
}
