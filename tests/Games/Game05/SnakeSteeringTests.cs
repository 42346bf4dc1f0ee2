/*
 * Pins down when the snake moves, how a swipe becomes a turn and what a pause stops. Each test
 * opens its own game, starts play with the head at the origin heading right, then mixes swipes
 * with frames and reads the head, tail and heading. The tests share one rule: a step allows one
 * accepted swipe, tracked by canMove, and the next step allows another.
 */
using System.Numerics;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game05;

public sealed class SnakeSteeringTests
{
    [Fact]
    public void The_first_step_comes_after_0_3_s_then_one_unit_right_every_0_15_s()
    {
        using var g = new SnakeGame().Open().Play();

        // At 60 frames a second 0.3 s is 18 frames, so the head must still be at the origin after
        // 17.
        g.Driver.Frames(17);
        Assert.Equal(Vector2.Zero, g.Head);
        g.Driver.Frame();
        Assert.Equal(new Vector2(1, 0), g.Head);

        for (int x = 2; x <= 4; x++)
        {
            // Stopping one frame short of the step shows that it comes neither early nor late;
            // 0.15 s is 9 frames.
            g.Driver.Frames(SnakeGame.FramesPerStep - 1);
            Assert.Equal(new Vector2(x - 1, 0), g.Head);
            g.Driver.Frame();
            Assert.Equal(new Vector2(x, 0), g.Head);
        }
    }

    [Fact]
    public void A_new_snake_has_five_segments_to_the_left_of_the_head_and_they_follow_it()
    {
        using var g = new SnakeGame().Open().Play();
        Assert.Equal([new(-1, 0), new(-2, 0), new(-3, 0), new(-4, 0), new(-5, 0)], g.Tail);

        // The turn shows on the head sprite at once, while the tail keeps its looks and waits for
        // the step.
        g.Turn(SnakeMovement.Up);
        Assert.Equal(["snake.body", "snake.body", "snake.body", "snake.body", "snake.tip.left"], g.TailLooks);
        Assert.Equal("snake.head.up", g.Manager.head.Require<SpriteRenderer>().Sprite!.Name);

        g.Step(); // the frame drawn right after the step

        Assert.Equal(new Vector2(0, 1), g.Head);
        // Each segment takes the cell of the one ahead: the first moves to (0, 0), which the head
        // has just left, and (-5, 0) is vacated.
        Assert.Equal([new(0, 0), new(-1, 0), new(-2, 0), new(-3, 0), new(-4, 0)], g.Tail);
        Assert.Equal(["snake.body", "snake.body", "snake.body", "snake.body", "snake.tip.left"], g.TailLooks);
    }

    // From the starting heading (right): what one swipe of (dx, dy) pixels does.
    [Theory]
    [InlineData(0, 40, 0, 1, false)]      // straight up turns
    [InlineData(0, -40, 0, -1, false)]    // straight down turns
    [InlineData(7, 10, 0, 1, false)]      // 35 degrees off the vertical: y is beyond 0.8
    [InlineData(-40, 0, 1, 0, true)]      // against the heading: nothing, the turn is not used up
    [InlineData(30, 30, 1, 0, true)]      // exactly diagonal: nothing
    [InlineData(-30, -30, 1, 0, true)]    // exactly diagonal the other way: nothing
    [InlineData(10, 8, 1, 0, true)]       // 39 degrees off both axes: no component beyond 0.8
    [InlineData(0, 0, 1, 0, true)]        // a touch that moved by nothing
    [InlineData(40, 0, 1, 0, false)]      // along the heading: no change, but the step's turn is spent
    public void One_swipe(float dx, float dy, float headingX, float headingY, bool turnLeft)
    {
        using var g = new SnakeGame().Open().Play();

        // The swipe is judged by its direction, not its length. (7, 10) has length 12.2, so y is
        // 0.82 and passes 0.8; the larger part of (10, 8) is 0.78 and of (30, 30) 0.71, so both
        // are ignored.
        g.Swipe(dx, dy);

        Assert.Equal(new Vector2(headingX, headingY), g.Snake.direction);
        Assert.Equal(turnLeft, g.Snake.canMove);
    }

    [Fact]
    public void Two_swipes_within_one_step_turn_once_and_the_next_step_allows_another()
    {
        using var g = new SnakeGame().Open().Play();

        // Left is a legal turn from up, so only the spent turn rejects it. Accepted before a step,
        // the pair would reverse the snake into its own first segment at (-1, 0).
        g.Turn(SnakeMovement.Up).Turn(SnakeMovement.Left);
        Assert.Equal(SnakeMovement.Up, g.Snake.direction);

        g.Step();
        Assert.Equal(new Vector2(0, 1), g.Head);
        g.Turn(SnakeMovement.Left).Step();
        Assert.Equal(new Vector2(-1, 1), g.Head);
    }

    [Fact]
    public void A_swipe_along_the_heading_spends_the_turn_of_that_step()
    {
        using var g = new SnakeGame().Open().Play();

        // The swipe to the right is accepted although it changes nothing, so the one upwards comes
        // too late for this step.
        g.Turn(SnakeMovement.Right).Turn(SnakeMovement.Up);

        Assert.Equal(SnakeMovement.Right, g.Snake.direction);
    }

    [Fact]
    public void While_paused_the_snake_stands_still_and_ignores_swipes_and_the_back_key_resumes()
    {
        using var g = new SnakeGame().Open().Play();
        g.Step();

        g.Driver.Back().Frame();
        Assert.True(g.Driver.IsShown("Panel Pause"));
        Assert.False(g.Driver.IsShown("Panel Controllers"));
        g.Turn(SnakeMovement.Up);
        // Unpaused, two seconds would be about 13 steps.
        g.Driver.Seconds(2);
        Assert.Equal(new Vector2(1, 0), g.Head);
        // The swipe made during the pause was dropped, not kept for later.
        Assert.Equal(SnakeMovement.Right, g.Snake.direction);

        g.Driver.Back().Frame();
        Assert.False(g.Driver.IsShown("Panel Pause"));
        Assert.True(g.Driver.IsShown("Panel Controllers"));
        // One step moves the head by one cell only, so the paused time was not saved up as steps
        // owed.
        g.Step();
        Assert.Equal(new Vector2(2, 0), g.Head);
    }

    [Fact]
    public void The_pause_control_pauses_too()
    {
        using var g = new SnakeGame().Open().Play();

        // One second is well past the 0.3 s before the first step, so a running clock would have
        // moved the head.
        g.Driver.Click("Pause Button").Seconds(1);

        Assert.Equal(0f, g.Driver.World.Clock.TimeScale);
        Assert.Equal(Vector2.Zero, g.Head);
    }
}
