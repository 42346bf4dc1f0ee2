/*
 * Checks the climber's walking, jumping and ladder climbing by pressing the on-screen buttons of a
 * headless game. Each test builds its own ClimbGame, starts play and quietens the ape so that no
 * barrel interferes. The driver then advances by frames, by seconds or until a condition holds,
 * and the test reads the climber's position, body, flags and sounds. QuietApe and StandAt run
 * frames of their own, so positions are measured after them.
 */
using System.Numerics;
using ArcadeDozen.Content.BarrelClimb;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game07;

public class ClimberTests
{
    /// <summary>
    /// The climber's centre above the floor top once he has settled; StandAt drops him in from
    /// 0.52.
    /// </summary>
    private const float StandingHeight = 0.5f;

    /// <summary>
    /// Pairs each ladder with two frame times, so the climb is tried at 60 frames a second and at
    /// 4, where one frame is far longer than a 0.02 s physics step.
    /// </summary>
    public static TheoryData<int, double> LaddersAndFrames()
    {
        var data = new TheoryData<int, double>();
        for (int i = 0; i < StackLayout.Ladders.Length; i++)
        {
            data.Add(i, 1.0 / 60);
            data.Add(i, 0.25);
        }
        return data;
    }

    /// <summary>
    /// Up from the foot to the floor above, then down again, with the key held on for a second at
    /// each end: the climber ends standing on the other floor with a dynamic body and does not
    /// get back on the ladder while the key stays down.
    /// </summary>
    [Theory]
    [MemberData(nameof(LaddersAndFrames))]
    public void Every_ladder_is_climbed_up_and_down_to_a_standing_stop(int index, double frameTime)
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[index];
        using var game = new ClimbGame();
        game.Play().QuietApe().StandAt(ladder.X, ladder.Floor);
        // Set after StandAt, so that placing him runs at the driver's usual frame time and the
        // climb at the tested one.
        game.Driver.FrameTime = frameTime;

        game.Hold("Up");
        game.Driver.Until(() => game.Climber.climbingLadders, 1, "getting on the ladder");
        Assert.Equal(ladder.X, game.At.X, 0.001f);
        game.Driver.Until(() => !game.Climber.climbingLadders, 3, "the top of the ladder");
        // Up is still held here; releasing it first would hide a climber who gets back on the
        // ladder.
        AssertStaysStanding(game, ladder.Top);
        game.Let("Up");

        game.Hold("Down");
        game.Driver.Until(() => game.Climber.climbingLadders, 1, "getting on the ladder from the top");
        game.Driver.Until(() => !game.Climber.climbingLadders, 3, "the foot of the ladder");
        AssertStaysStanding(game, ladder.Bottom);
        game.Let("Down");
        Assert.False(game.Climber.isDead);
    }

    private static void AssertStaysStanding(ClimbGame game, float floorTop)
    {
        // One second of frames: 60 at 1/60 s, 4 at 0.25 s. The flag is checked after each, so a
        // brief return to the ladder is caught as well.
        for (int frame = 0; frame < (int)(1 / game.Driver.FrameTime); frame++)
        {
            game.Driver.Frame();
            Assert.False(game.Climber.climbingLadders, "the held key put the climber back on the ladder");
        }
        Assert.Equal(BodyKind.Dynamic, game.Body.Kind);
        Assert.Equal(floorTop + StandingHeight, game.At.Y, 0.03f);
    }

    [Fact]
    public void Up_snaps_to_the_ladder_and_climbs_at_2_units_a_second_and_releasing_holds_him_still()
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[0];
        using var game = new ClimbGame();
        game.Play().QuietApe().StandAt(ladder.X + 0.2f, ladder.Floor);

        game.Hold("Up").Driver.Frame();
        Assert.Equal(ladder.X, game.At.X, 0.001f);
        float y = game.At.Y;
        game.Driver.Seconds(0.5);
        // Half a second at 2 units a second is 1 unit; the 0.04 tolerance is the climb of one 0.02
        // s physics step.
        Assert.Equal(y + 1f, game.At.Y, 0.04f);
        Assert.Equal("Climb", game.ClimberState);

        game.Let("Up").Driver.Seconds(0.5);
        Assert.Equal(y + 1f, game.At.Y, 0.04f);
        Assert.True(game.Climber.climbingLadders);
        Assert.Equal("ClimbIdle", game.ClimberState);

        game.Hold("Right").Driver.Seconds(0.5);
        Assert.Equal(ladder.X, game.At.X, 0.001f);
    }

    [Fact]
    public void Down_over_a_ladder_top_snaps_to_it_0_2_lower_and_with_the_mallet_no_direction_starts_a_climb()
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[0];
        using var game = new ClimbGame();
        game.Play().QuietApe().StandAt(ladder.X - 0.15f, ladder.Floor + 1);
        float y = game.At.Y;

        game.Climber.malletMode = true;
        game.Hold("Down").Driver.Seconds(0.3);
        Assert.False(game.Climber.climbingLadders);
        game.Let("Down");

        game.Climber.malletMode = false;
        game.Hold("Down").Driver.Frame();
        Assert.True(game.Climber.climbingLadders);
        Assert.Equal(ladder.X, game.At.X, 0.001f);
        // The snap takes 0.2, and the same frame may hold one physics step of climbing, 2 x 0.02 =
        // 0.04 more.
        Assert.InRange(game.At.Y, y - 0.2f - 0.04f, y - 0.2f);
    }

    [Fact]
    public void Walking_right_turns_him_right_at_1_5_units_a_second()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        float x = game.At.X;
        // Facing left first makes the later scale of 1 proof of a turn. These two frames cost
        // about 0.05 of the distance, within the 0.06 tolerance.
        game.Hold("Left").Driver.Frames(2);
        game.Let("Left").Hold("Right").Driver.Seconds(1);
        Assert.Equal(x + 1.5f, game.At.X, 0.06f);
        Assert.Equal(1f, game.Climber.Owner.LocalScale.X);
        Assert.Equal("Walk", game.ClimberState);
        game.Let("Right").Driver.Frame();
        Assert.Equal("Idle", game.ClimberState);
    }

    /// <summary>
    /// Counts accepted jumps by their sound, from the start of the game, so a refused press leaves
    /// the number unchanged.
    /// </summary>
    private static int Jumps(ClimbGame game) => game.Driver.Sound.Played.Count(n => n == "climb.jump");

    [Fact]
    public void A_jump_rises_about_0_82_and_is_refused_in_the_air_and_on_a_ladder()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe().Driver.Seconds(0.3);
        float floorY = game.At.Y;

        // With a launch speed of 4 and a rise of 0.82 the top comes after 2 x 0.82 / 4 = 0.41 s,
        // so the second press at 0.2 s finds him still going up.
        game.Jump().Driver.Seconds(0.2);
        game.Jump().Driver.Frame();
        float top = floorY;
        game.Driver.Until(() =>
        {
            top = MathF.Max(top, game.At.Y);
            return game.At.Y < floorY + 0.01f && game.Body.Velocity.Y <= 0;
        }, 2, "landing");
        Assert.Equal(1, Jumps(game));
        AssertJumpHeight(top - floorY);

        StackLayout.Ladder ladder = StackLayout.Ladders[0];
        game.StandAt(ladder.X, ladder.Floor).Hold("Up").Driver.Seconds(0.3);
        game.Let("Up").Jump().Driver.Seconds(0.3);
        Assert.Equal(1, Jumps(game));
        Assert.True(game.Climber.climbingLadders);
    }

    [Fact]
    public void Inside_a_ladder_area_only_the_mallet_lets_him_jump()
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[1];
        using var game = new ClimbGame();
        game.Play().QuietApe().StandAt(ladder.X, ladder.Floor);
        Assert.True(game.Climber.inLadders);

        game.Jump().Driver.Seconds(0.2);
        Assert.Equal(0, Jumps(game));

        game.Climber.malletMode = true;
        game.Jump().Driver.Seconds(0.2);
        Assert.Equal(1, Jumps(game));
        Assert.True(game.Body.Velocity.Y > 0);
    }

    /// <summary>A fast display draws several frames per physics step: two presses before the body moves jump once.</summary>
    [Fact]
    public void A_second_press_before_the_body_has_left_the_floor_adds_nothing()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe().Driver.Seconds(0.3);
        float floorY = game.At.Y;
        // Frames of 1 ms, lined up to begin just after a physics step, leave room for two presses
        // before the next step 0.02 s later. The step count asserted below confirms that none came
        // in between.
        game.Driver.FrameTime = 1.0 / 1000;
        long steps = game.Driver.World.Clock.FixedStepCount;
        game.Driver.Until(() => game.Driver.World.Clock.FixedStepCount > steps, 0.1, "a physics step");

        steps = game.Driver.World.Clock.FixedStepCount;
        game.Jump().Driver.Frame();
        game.Jump().Driver.Frame();
        Assert.Equal(steps, game.Driver.World.Clock.FixedStepCount);
        Assert.Equal(1, Jumps(game));

        float top = floorY;
        game.Driver.FrameTime = 1.0 / 60;
        game.Driver.Until(() =>
        {
            top = MathF.Max(top, game.At.Y);
            return game.Body.Velocity.Y < 0;
        }, 2, "the top of the jump");
        // Height grows with the square of the speed, so two impulses added together would rise
        // about four times as high, near 3.3.
        AssertJumpHeight(top - floorY);
    }

    // An impulse of 4 on a mass of 1 rises 0.82 in theory; the 0.02 s physics steps land a little short.
    private static void AssertJumpHeight(float rise) => Assert.InRange(rise, 0.74f, 0.84f);

    [Fact]
    public void After_the_goal_no_jump()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe().StandAt(StackLayout.WinCentre.X + 0.8f, StackLayout.Floors);
        game.Hold("Left").Driver.Until(() => game.Climber.isWinning, 2, "the goal");
        game.Let("Left");
        game.Jump().Driver.Frame();
        Assert.Equal(0, Jumps(game));
    }

    [Fact]
    public void Paused_he_neither_moves_nor_animates_but_the_back_key_resumes()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        game.Hold("Right").Driver.Seconds(0.2);
        // Right stays held through the pause, so any movement let through would show in the
        // position.
        game.Driver.Back().Frames(2);
        Assert.True(game.Driver.IsShown("Panel Pause"));
        Vector2 at = game.At;
        game.Driver.Seconds(0.5);
        Assert.Equal(at, game.At);
        game.Driver.Back().Frames(2);
        Assert.False(game.Driver.IsShown("Panel Pause"));
    }

    /// <summary>The whole stack by hand: along each floor to a ladder, up it, and at the top left to the princess.</summary>
    [Fact]
    public void A_round_climbed_floor_by_floor_with_the_pad_reaches_the_princess()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe().Driver.Seconds(0.3);
        foreach (float x in (float[])[0.8f, 1.9f, -0.9f, 1.3f])
        {
            WalkTo(game, x);
            game.Hold("Up").Driver.Until(() => game.Climber.climbingLadders, 0.5, $"the ladder at x {x}");
            game.Driver.Until(() => !game.Climber.climbingLadders, 3, $"the top of the ladder at x {x}");
            game.Let("Up").Driver.Seconds(0.1);
        }
        game.Hold("Left").Driver.Until(() => game.Climber.isWinning, 3, "the goal");
        Assert.False(game.Climber.isDead);
    }

    private static void WalkTo(ClimbGame game, float x)
    {
        // He walks 0.03 in a physics step, so he cannot step over the 0.1 wide window around x.
        string way = x > game.At.X ? "Right" : "Left";
        game.Hold(way).Driver.Until(() => MathF.Abs(game.At.X - x) < 0.05f, 10, $"walking to x {x}");
        game.Let(way);
    }
}
