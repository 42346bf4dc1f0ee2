/*
 * Checks how the runner answers its controls and what happens when a hazard touches it. A test
 * opens the arena, starts play with the Play Button, moves the player through a Runner and then
 * reads position, speed, animation and the list of played sounds. Time advances by frames where
 * the order of input and physics steps matters, and by seconds where a distance or a landing is
 * measured.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game01;

public class RunnerTests
{
    /// <summary>
    /// Where the runner stands at the start of a game; walked distances and landings are measured
    /// from here.
    /// </summary>
    private const float StartX = -6.3f, StartY = -5.4f;

    /// <summary>
    /// Counts accepted jumps by their sound, since a refused press plays none. The list keeps
    /// growing during a test, so the second good jump is expected to give 2.
    /// </summary>
    private static int Jumps(SceneDriver game) => game.Sound.Played.Count(n => n == "arena.jump");

    [Fact]
    public void Jump_works_only_from_the_ground_and_once_per_press()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button").Seconds(0.2);

        runner.Jump();
        game.Frames(3);
        float rising = runner.VerticalSpeed;
        Assert.True(rising > 8f, $"a standing jump launches the runner (vy {rising})");

        runner.Jump();
        // Gravity alone lowers the speed from here on, so a lower value and a single jump sound
        // together show that the press was ignored.
        game.Frame();
        Assert.True(runner.VerticalSpeed < rising, "a press in mid-air adds nothing");
        Assert.Equal(1, Jumps(game));

        // The wait ends up to 0.05 above the floor; the extra 0.3 s lets the body settle to within
        // the 0.02 checked next.
        game.Until(() => runner.Position.Y < StartY + 0.05f, 3, "landing").Seconds(0.3);
        Assert.Equal(StartY, runner.Position.Y, 0.02f);
        runner.Jump();
        game.Frames(3);
        Assert.True(runner.VerticalSpeed > 8f, "back on the floor it jumps again");
        Assert.Equal(2, Jumps(game));
    }

    /// <summary>
    /// A fast display draws several frames per physics step, so two quick presses (Space then W, or
    /// a key and the button) can both come before the body has left the ledge: the second must not
    /// double the jump.
    /// </summary>
    [Fact]
    public void A_second_press_before_the_runner_has_left_the_ground_adds_nothing()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button").Seconds(0.2);
        // Frames of 1 ms are far shorter than a physics step, so several fit between two steps.
        game.FrameTime = 1.0 / 1000;
        long steps = game.World.Clock.FixedStepCount;
        // Waiting until a step has just run leaves almost a whole interval for the two presses
        // below.
        game.Until(() => game.World.Clock.FixedStepCount > steps, 0.1, "a physics step");

        steps = game.World.Clock.FixedStepCount;
        runner.Jump();
        game.Frame();
        runner.Jump();
        game.Frame();
        Assert.Equal(steps, game.World.Clock.FixedStepCount); // both presses came before the body moved

        Assert.Equal(1, Jumps(game));
        // One launch gives between 8 and 9.5; two added together would give at least 16.
        Assert.InRange(runner.VerticalSpeed, 8f, 9.5f);
        game.Until(() => runner.Position.Y < StartY + 0.05f, 3, "landing");
        // The wait above accepts any height below its limit, so this sets the lower bound: landed
        // on the floor, not sunk into it.
        Assert.True(runner.Position.Y > StartY - 0.05f);
    }

    [Fact]
    public void Releasing_a_direction_stops_the_runner_at_once_while_a_jump_carries_on()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button").Frame();

        runner.Hold("Right");
        game.Seconds(0.5);
        // Two units in half a second, a walking speed of about 4 units a second.
        Assert.Equal(StartX + 2f, runner.Position.X, 0.1f);
        Assert.Equal("Walk", runner.Animation);
        runner.Let("Right");
        float stoppedAt = runner.Position.X;
        game.Seconds(0.5);
        // The position was read as soon as the button was let go, and this tolerance leaves no
        // room for sliding to a halt.
        Assert.Equal(stoppedAt, runner.Position.X, 0.0001f);
        Assert.Equal("Idle", runner.Animation);

        runner.Hold("Left").Jump();
        game.Frames(10);
        runner.Let("Left");
        float x = runner.Position.X, y = runner.Position.Y;
        game.Frames(10);
        Assert.Equal(x, runner.Position.X, 0.0001f);
        Assert.True(runner.Position.Y > y + 0.5f, "the jump goes on rising under the body's gravity");
        Assert.Equal("Jump", runner.Animation);
        // The negative X scale is the sprite mirrored to face left, and it stays so after the
        // button is released.
        Assert.Equal(-0.85f, runner.Object.LocalScale.X);
    }

    [Fact]
    public void A_crawler_and_a_missile_reaching_the_runner_together_end_the_game_once()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button").Seconds(0.2);

        foreach (string tag in (string[])["Game1/Enemy", "Game1/Missile"])
        {
            // Both hazards are taken from the pool, placed within reach and switched on before a
            // frame runs, so their contacts arrive together. The first one ends the game, and the
            // second must not play the hurt sound again.
            SceneObject hazard = ObjectPooler.SharedInstance!.GetPooledObject(tag)!;
            hazard.Position = runner.Position + new Vector3(0.3f, 0, 0);
            hazard.SetActive(true);
        }
        game.Frames(3);

        Assert.False(runner.Alive);
        Assert.Equal(1, game.Sound.Played.Count(n => n == "arena.hurt"));
        Assert.True(game.IsShown("Panel Game Over"));
    }

    [Fact]
    public void Holding_a_direction_through_game_over_and_restarting_leaves_the_runner_standing_at_the_start()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button").Frame();

        runner.Hold("Right");
        game.Until(() => !runner.Alive, 30, "the runner being caught");
        Assert.True(game.IsShown("Panel Game Over"));
        Assert.False(game.IsShown("Panel Controllers"));

        game.Click("Play Again Button").Seconds(1);
        Assert.True(runner.Alive);
        // The button has been held all along. Had the old press carried into the new game, a
        // second at about 4 units a second would have taken the runner well away from the start.
        Assert.Equal(StartX, runner.Position.X, 0.001f);
        Assert.Equal(StartY, runner.Position.Y, 0.02f);

        // The finger comes up and goes down again: now it runs.
        runner.Let("Right").Hold("Right");
        // A quarter of a second at about 4 units a second is 1 unit, so 0.8 leaves a small margin.
        game.Seconds(0.25);
        Assert.True(runner.Position.X > StartX + 0.8f);
    }
}
