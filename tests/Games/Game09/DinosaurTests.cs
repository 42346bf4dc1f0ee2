/*
 * Checks the dinosaur's jump, its crouch and the swap of its two colliders. Each test starts from
 * QuietGame, which keeps the first obstacle away while the test runs. Input comes through buttons,
 * through keys or by calling Jump directly, and the jump sound is counted to tell an accepted jump
 * from a refused one.
 */
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game09;

public class DinosaurTests
{
    private static int Jumps(DesertGame game) => game.Played("desert.jump");

    /// <summary>A game with no obstacle for a long while: the first wait is far away.</summary>
    private static DesertGame QuietGame()
    {
        var game = new DesertGame(new DesertDraws().Waits(1.5f));
        game.Play().Seconds(0.2);
        return game;
    }

    [Fact]
    public void The_dinosaur_rests_on_the_ground_and_jumps_about_three_and_a_third_units_for_about_three_quarters_of_a_second()
    {
        using DesertGame game = QuietGame();
        Assert.Equal(-1.53f, game.DinosaurAt.Y, 0.02f);
        Assert.Equal(-5.66f, game.DinosaurAt.X, 0.001f);
        Assert.Equal("Run", game.Manager.player.Require<Animator>().CurrentState);

        game.Driver.Press("Jump Button").Release("Jump Button");
        float top = game.DinosaurAt.Y;
        int frames = 0;
        // One frame goes first, because the loop would end at once while the dinosaur still stands
        // at -1.53.
        game.Driver.Frame();
        // The limit of 120 frames ends the loop if the dinosaur never lands.
        while (game.DinosaurAt.Y > -1.52f && frames < 120)
        {
            top = MathF.Max(top, game.DinosaurAt.Y);
            if (frames == 10) Assert.Equal("Jump", game.Manager.player.Require<Animator>().CurrentState);
            game.Driver.Frame();
            frames++;
        }
        // Stepped at 0.02 s the rise falls a little short of v² / 2g = 3.30.
        Assert.InRange(top + 1.53f, 3.1f, 3.35f);
        // In theory 2v / g: with v = 18 and g = 5 × 9.81 = 49.05 that is 0.73 s, or 44 frames.
        Assert.Equal(0.73, frames / 60.0, 0.05);
        Assert.Equal(1, Jumps(game));
    }

    [Fact]
    public void There_is_no_jump_in_the_air_nor_while_crouching()
    {
        using DesertGame game = QuietGame();
        game.Driver.Press("Crouch Button");
        // Called directly, so the refusal has to come from Jump itself and not from a hidden or
        // disabled button.
        game.Dinosaur.Jump();
        game.Driver.Frames(5);
        Assert.Equal(-1.53f, game.DinosaurAt.Y, 0.02f);
        Assert.Equal(0, Jumps(game));

        game.Driver.Release("Crouch Button");
        game.Dinosaur.Jump();
        game.Driver.Frames(10);
        float vy = game.Body.Velocity.Y;
        game.Dinosaur.Jump();
        game.Driver.Frame();
        Assert.True(game.Body.Velocity.Y < vy, "a press in the air adds nothing");
        Assert.Equal(1, Jumps(game));
    }

    /// <summary>
    /// Frames shorter than a physics step: the impulse moves the body only at the next step and
    /// the ground ray still meets the ground until then, so a second press must not double the jump.
    /// </summary>
    [Fact]
    public void Two_presses_before_the_next_physics_step_give_one_jump()
    {
        using DesertGame game = QuietGame();
        // Frames of 1 ms against steps of 0.02 s give about twenty frames to a step.
        game.Driver.FrameTime = 1.0 / 1000;
        Clock clock = game.Driver.World.Clock;
        long steps = clock.FixedStepCount;
        // Starting right after a step leaves room for both presses before the next one; the
        // unchanged step count below confirms it.
        game.Driver.Until(() => clock.FixedStepCount > steps, 0.1, "a physics step");

        steps = clock.FixedStepCount;
        game.Dinosaur.Jump();
        game.Driver.Frame();
        game.Dinosaur.Jump();
        game.Driver.Frame();
        Assert.Equal(steps, clock.FixedStepCount);
        Assert.Equal(1, Jumps(game));
        // One impulse gives 18; a second would have made it 36.
        Assert.InRange(game.Body.Velocity.Y, 17f, 18.01f);
    }

    [Fact]
    public void Crouching_in_the_air_swaps_the_colliders_at_once_and_standing_up_swaps_them_back()
    {
        using DesertGame game = QuietGame();
        Collider standing = game.Dinosaur.standingCollider, crouching = game.Dinosaur.crouchCollider;
        Assert.True(standing.Enabled);
        Assert.False(crouching.Enabled);

        game.Driver.Press("Jump Button").Release("Jump Button").Frames(10);
        game.Driver.Press("Crouch Button");
        // No frame has run since the press, so the swap must happen in the press itself; only the
        // animation needs the next frame.
        Assert.True(game.Dinosaur.isCrouch);
        Assert.False(standing.Enabled);
        Assert.True(crouching.Enabled);
        game.Driver.Frame();
        Assert.Equal("Crouch", game.Manager.player.Require<Animator>().CurrentState);

        game.Driver.Release("Crouch Button");
        Assert.True(standing.Enabled);
        Assert.False(crouching.Enabled);
    }

    [Fact]
    public void A_pause_lets_go_of_a_held_crouch_and_the_key_still_held_at_the_resume_crouches_again()
    {
        using DesertGame game = QuietGame();
        game.Driver.KeyDown(Key.Down).Frames(2);
        Assert.True(game.Dinosaur.isCrouch);

        // The Down key is never released here, so it is the pause that ends the crouch.
        game.Driver.Tap(Key.P);
        Assert.True(game.Driver.IsShown("Panel Pause"));
        Assert.False(game.Dinosaur.isCrouch);
        Assert.True(game.Dinosaur.standingCollider.Enabled);

        // The extra frame lets the running game read the held key again; no new key press is sent.
        game.Driver.Tap(Key.P).Frame();
        Assert.False(game.Driver.IsShown("Panel Pause"));
        Assert.True(game.Dinosaur.isCrouch);
        game.Driver.KeyUp(Key.Down).Frame();
        Assert.False(game.Dinosaur.isCrouch);
    }
}
