/*
 * Pins down how the frog answers a hop button or the back key: distance and duration of a hop, the
 * edges where one is refused, and the states in which input is ignored. The tests run on a field
 * without traffic and count frames of one fixed step each, so a position can be checked in the
 * middle of a hop. The jump sound serves as a second witness, since it is played for an accepted
 * hop and not for a refused one.
 */
using System.Numerics;
using ArcadeDozen.Games.RiverCrossing;

namespace ArcadeDozen.Tests.Games.Game08;

public class HopTests
{
    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, frog at {actual}");

    [Theory]
    [InlineData(1, 0f, 0.5f)]
    [InlineData(2, 0.45f, 0f)]
    [InlineData(4, -0.45f, 0f)]
    public void A_hop_moves_one_row_up_or_one_side_step_in_five_fixed_steps(int code, float dx, float dy)
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        Vector2 start = game.FrogAt;
        Near(new Vector2(0f, -3.35f), start);

        // Four of the five steps cover at most about 0.4 (0.5 / 5 = 0.1 a step going up), hence
        // the 0.41 bound; the fifth frame must land exactly.
        game.Press(code).Frames(4);
        Assert.True(Vector2.Distance(start, game.FrogAt) < 0.41f, "the hop is not under way");
        Assert.NotEqual(start, game.FrogAt);
        game.Frames(1);
        Near(start + new Vector2(dx, dy), game.FrogAt);
        Assert.Single(game.Sounds, "river.jump");
    }

    [Fact]
    public void Down_from_the_start_is_refused_silently_and_changes_nothing()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        FrogMovement frog = game.Frog;
        game.Press(3).Frames(6);
        Near(new Vector2(0f, -3.35f), game.FrogAt);
        Assert.Empty(game.Sounds);
        // Both flags must stay true: a refused hop has no arrival that could set them again, so
        // the next press has to work at once.
        Assert.True(frog.inputsEnabled);
        Assert.True(frog.hasChecked);
    }

    [Fact]
    public void The_walk_ends_at_x_2_7_where_a_further_side_hop_is_refused()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        // Six side steps of 0.45 make 2.7, the last x allowed; the seventh press adds neither
        // movement nor a sound.
        for (int i = 0; i < 6; i++) game.Hop(2);
        Near(new Vector2(2.7f, -3.35f), game.FrogAt);
        game.Hop(2);
        Near(new Vector2(2.7f, -3.35f), game.FrogAt);
        Assert.Equal(6, game.Sounds.Count(s => s == "river.jump"));
    }

    public static TheoryData<string> IgnoredPresses => new() { "mid-hop", "paused", "code 0", "code 5" };

    [Theory]
    [MemberData(nameof(IgnoredPresses))]
    public void A_press_mid_hop_or_while_paused_and_codes_outside_1_to_4_do_nothing(string when)
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        Vector2 expected = game.FrogAt;
        switch (when)
        {
            case "mid-hop":
                // The right press comes after two of the five steps; the six further frames finish
                // the upward hop and would also show a side hop that had merely been delayed.
                game.Press(1).Frames(2).Press(2).Frames(6);
                expected += new Vector2(0f, 0.5f);
                break;
            case "paused":
                game.Driver.Click("Pause Button");
                // EnterInputs is called directly, so the pause itself has to refuse the hop,
                // whatever buttons are on screen. The frames after Resume catch a press that was
                // kept for later.
                game.Frog.EnterInputs(1);
                game.Frames(10);
                Assert.Equal(0f, game.Driver.World.Clock.TimeScale);
                game.Driver.Click("Resume Button");
                game.Frames(6);
                break;
            default:
                // Buttons has no entry for 5 and an empty name for 0, so these codes can only be
                // sent past the buttons.
                game.Frog.EnterInputs(when == "code 0" ? 0 : 5);
                game.Frames(6);
                break;
        }
        Near(expected, game.FrogAt);
        Assert.Equal(when == "mid-hop" ? 1 : 0, game.Sounds.Count(s => s == "river.jump"));
    }

    [Fact]
    public void The_back_key_pauses_and_resumes_while_the_frog_is_on_the_field()
    {
        using var game = new RiverGame();
        game.Play();
        game.Driver.Back().Frames(2);
        Assert.True(game.Driver.IsShown("Panel Pause"));
        Assert.False(game.Driver.IsShown("Panel Controllers"));
        game.Driver.Back().Frames(2);
        Assert.False(game.Driver.IsShown("Panel Pause"));
        Assert.Equal(1f, game.Driver.World.Clock.TimeScale);

        // Hidden after a death (the frog's own step is what reads the key), it does not pause.
        game.NoTraffic().PutFrog(0f, -0.35f).Frames(1).Hop(1).Seconds(2.1);
        // The hop from the median ended in empty water, and 2.1 s later the blackout of about 2.5
        // s is still on.
        Assert.False(game.FrogShown);
        game.Driver.Back().Frames(2);
        Assert.False(game.Driver.IsShown("Panel Pause"));
    }
}
