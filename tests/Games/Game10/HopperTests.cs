/*
 * Checks the hopper of the pyramid game: its drop-in, its four hops, falls, disc rides, scoring by
 * cube colour and what can touch it while it is inert. Hops go by code: 1 is up-right, 2
 * down-right, 3 down-left and 4 up-left, and the same number indexes the on-screen pads. A command
 * counts only when inputsEnabled is true, so tests call Ready or HopBy to wait for that, while a
 * direct click tests the moments in between. The flag isDead covers more than death: it is also
 * true during a drop-in, a ride and the freeze after a level clear.
 */
using System.Numerics;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game10;

public sealed class HopperTests
{
    [Theory]
    [InlineData(3.0)]
    [InlineData(5.0)]
    public void A_fresh_game_drops_the_hopper_onto_the_top_and_takes_a_command_one_frame_after_it_stands(double firstWait)
    {
        using var game = new PyramidGame();
        // The draws are the wait, a kind of 0.5 for a red ball and a side of 0.7.
        game.Play(firstWait, 0.5, 0.7);
        Assert.Equal("Score: 0", game.Score);
        Assert.Equal(3, game.Lives);
        Assert.True(game.Manager.disc1.ActiveSelf && game.Manager.disc2.ActiveSelf);
        Assert.All(game.Manager.blocks, b => Assert.Equal(PyrmoBlocks.Blue, b.state));

        float y = game.HopperAt.Y;
        game.Driver.Frame();
        Assert.Equal(5f / 60f, y - game.HopperAt.Y, 4); // 5 units a second
        // isDead turns false at the landing and inputsEnabled turns true one frame later; the
        // clicks below test both sides of that gap.
        game.Driver.Until(() => !game.Hopper.isDead, 1, "the landing");
        Assert.Equal(new Vector2(0, 1.5f), game.HopperAt);
        Assert.False(game.Hopper.inputsEnabled);
        game.Driver.Click(PyramidGame.Pads[2]); // too early: the landing is only being processed
        Assert.False(game.Hopper.inMovement);
        game.Driver.Frame();
        Assert.True(game.Hopper.inputsEnabled);
        game.Driver.Click(PyramidGame.Pads[2]);
        Assert.True(game.Hopper.inMovement);
        Assert.Equal(new Vector2(0.5f, 0.75f), game.Hopper.newDestination);

        // The first ball comes exactly at its scripted wait after the start.
        game.Driver.Until(() => game.Active(PyrmoTags.RedBall).Length > 0, firstWait + 0.1, "the first ball");
        Assert.InRange(game.Driver.World.Clock.GameTimeExact, firstWait - 0.02, firstWait + 0.04);
    }

    [Theory]
    [InlineData(2, 0.5f, -0.75f)]
    [InlineData(3, -0.5f, -0.75f)]
    public void Each_code_lands_exactly_on_its_point_and_a_press_mid_hop_is_dropped(int code, float dx, float dy)
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        Vector2 from = game.HopperAt;
        // Three frames are enough to have the hop under way but not finished when the second pad
        // is clicked.
        game.Driver.Click(PyramidGame.Pads[code]).Frames(3);
        game.Driver.Click(PyramidGame.Pads[code == 2 ? 3 : 2]); // under way: ignored
        game.Ready();
        // Exact equality matters: if a hop stopped slightly off its point, the error would add up
        // over many hops.
        Assert.Equal(from + new Vector2(dx, dy), game.HopperAt);

        // Up again from the second row, by the other diagonal.
        game.HopBy(code == 2 ? 4 : 1);
        Assert.Equal(new Vector2(0, 1.5f), game.HopperAt);
    }

    [Fact]
    public void A_held_hop_key_hops_again_each_time_the_hopper_is_ready()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.Driver.KeyDown(Key.C).Seconds(1.2).KeyUp(Key.C);
        game.Ready();
        // The number of hops is read from X and then tested against both axes: two hops, for
        // example, end at (1, 0).
        int hops = (int)MathF.Round(game.HopperAt.X / 0.5f);
        Assert.InRange(hops, 2, 3);
        Assert.Equal(new Vector2(0.5f * hops, 1.5f - 0.75f * hops), game.HopperAt);
    }

    [Fact]
    public void A_command_while_paused_does_nothing_and_the_back_key_still_resumes()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.Driver.Back().Frame().Frame();
        Assert.True(game.Driver.IsShown("Panel Pause"));
        // Calls the method directly, so the refusal is tested in the hopper itself and does not
        // depend on the pads being out of reach.
        game.Hopper.EnterInputs(2);
        Assert.False(game.Hopper.inMovement);
        game.Driver.Back().Frame().Frame();
        Assert.False(game.Driver.IsShown("Panel Pause"));
        game.HopBy(2);
        Assert.Equal(new Vector2(0.5f, 0.75f), game.HopperAt);
    }

    [Fact]
    public void Colours_score_5_a_step_and_a_yellow_cube_only_plays_its_sound()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        Assert.Equal("Score: 5", game.Score); // the drop-in counts on the top cube
        // The second-row cube turns pink for 5 and the top cube turns from pink to yellow for
        // another 5: 5 + 5 + 5 = 15.
        game.HopBy(2).HopBy(4);
        Assert.Equal(PyrmoBlocks.Yellow, game.Block(0, 0).state);
        Assert.Equal("Score: 15", game.Score);
        int landings = game.Played("game10.land");
        game.HopBy(3).HopBy(1);
        Assert.Equal("Score: 20", game.Score); // only the second-row cube moved on
        // Both landings are heard, including the one on the yellow top cube that paid nothing.
        Assert.Equal(landings + 2, game.Played("game10.land"));
    }

    /// <summary>
    /// Indexed by hop code; the default entry only fills index 0.
    /// </summary>
    private static readonly Vector2[] Landings = [default, Hop.UpRight, Hop.DownRight, Hop.DownLeft, Hop.UpLeft];

    /// <summary>
    /// Where the hopper stands on a cube: row 0 is the top, row 6 the bottom, and k counts from the
    /// left. Standing(4, 0) is (-2, -1.5), the cube from which code 4 reaches the left disc.
    /// </summary>
    private static Vector2 Standing(int row, int k) => new(-0.5f * row + k, 1.5f - 0.75f * row);

    /// <summary>
    /// Compares a point with the standing points of all 28 cubes, using Hop.Same so that rounding
    /// in added hops does not matter.
    /// </summary>
    private static bool OnPyramid(Vector2 p)
    {
        for (int row = 0; row < 7; row++)
            for (int k = 0; k <= row; k++)
                if (Hop.Same(Standing(row, k), p)) return true;
        return false;
    }

    /// <summary>
    /// The points beside the fourth row where a disc waits, reached by code 4 from (-2, -1.5) and
    /// by code 1 from (2, -1.5).
    /// </summary>
    private static bool DiscPoint(Vector2 p) => Hop.Same(p, new Vector2(-2.5f, -0.75f)) || Hop.Same(p, new Vector2(2.5f, -0.75f));

    /// <summary>Every hop from every cube that leads off the pyramid, but the two that reach a disc.</summary>
    public static TheoryData<int, int, int> OffHops()
    {
        var hops = new TheoryData<int, int, int>();
        // The bottom row gives 14 hops down and the two edges give 14 hops up; without the two
        // disc hops, 26 cases remain.
        for (int row = 0; row < 7; row++)
            for (int k = 0; k <= row; k++)
                for (int code = 1; code <= 4; code++)
                {
                    Vector2 landing = Standing(row, k) + Landings[code];
                    if (!OnPyramid(landing) && !DiscPoint(landing)) hops.Add(row, k, code);
                }
        return hops;
    }

    [Theory]
    [MemberData(nameof(OffHops))]
    public void A_hop_off_the_edge_falls_costs_a_life_3_s_later_and_respawns_with_colours_kept(int row, int k, int code)
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        Vector2 at = Standing(row, k);
        game.StandAt(at);
        Assert.True(game.Hopper.inputsEnabled);
        game.Driver.Click(PyramidGame.Pads[code]);
        // falling is set as soon as the hop starts, whereas isDead follows only at the landing
        // point.
        Assert.True(game.Hopper.falling);
        game.Driver.Until(() => game.Hopper.isDead, 1, "the fall");
        Assert.True(Hop.Same(at + Landings[code], game.HopperAt), $"it fell from {game.HopperAt}"); // the hop is carried out to its landing point
        Assert.Equal(1, game.Played("game10.fall"));
        Assert.Equal(0.75f, game.Hopper.rb.GravityScale);
        // The hopper is drawn behind the pyramid, at -1, unless it leaves the bottom row
        // downwards: row 6 with code 2 gives 1, but row 6 with code 4 gives -1.
        Assert.Equal(row < 6 || code is 1 or 4 ? -1 : 1, game.Hopper.sr.SortingOrder); // in front only off the bottom
        game.Driver.Until(() => !game.Manager.player.ActiveSelf, 3, "the destructor");
        // Going inactive does not cost the life yet; it is taken within the 3 s that follow.
        Assert.Equal(3, game.Lives);

        game.Seconds(3);
        Assert.Equal(2, game.Lives);
        game.Ready(1.5);
        Assert.Equal(new Vector2(0, 1.5f), game.HopperAt);
        Assert.Equal(PyrmoBlocks.Yellow, game.Block(0, 0).state); // dropped on again: pink to yellow, colours kept
    }

    [Fact]
    public void Every_hop_onto_a_cube_lands_and_stands()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.Manager.EnableBlocks(false); // no colours: so many landings would clear the level
        for (int row = 0; row < 7; row++)
            for (int k = 0; k <= row; k++)
                for (int code = 1; code <= 4; code++)
                {
                    Vector2 landing = Standing(row, k) + Landings[code];
                    // Skips falls and disc hops, which leaves 84 of the 112 combinations.
                    if (!OnPyramid(landing)) continue;
                    // Placing the hopper afresh keeps each case independent of where the previous
                    // hop ended.
                    game.StandAt(Standing(row, k));
                    game.HopBy(code);
                    Assert.False(game.Hopper.isDead, $"a hop {code} from {row}-{k} fell");
                    Assert.Equal(landing, game.HopperAt);
                }
        Assert.Equal(0, game.Played("game10.fall"));
        Assert.Equal(3, game.Lives);
    }

    [Fact]
    public void The_disc_hop_rides_to_the_top_and_a_later_hop_there_falls()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        // The left cube of the fifth row; code 4 leads from here to (-2.5, -0.75), the point of
        // the left disc.
        game.StandAt(new Vector2(-2f, -1.5f));
        game.Driver.Click(PyramidGame.Pads[4]);
        game.Driver.Until(() => game.Hopper.isDead, 1, "the disc");
        game.Driver.Frame();
        Assert.Equal(-1.1f, game.HopperAt.Y, 3);
        // isDead is true for a ride as well as for a fall, so the sound count is what tells them
        // apart.
        Assert.Equal(0, game.Played("game10.fall"));
        game.Seconds(1.05);
        Assert.Equal(1, game.Played("game10.disc"));
        game.Seconds(2.8);
        // The ride ends above the top cube, and the hopper then drops the last 0.95 onto it.
        Assert.Equal(new Vector2(0, 2.45f), game.HopperAt);
        game.Seconds(0.3);
        game.Ready(1);
        Assert.Equal(new Vector2(0, 1.5f), game.HopperAt);
        Assert.False(game.Manager.disc1.ActiveSelf);

        // The disc is used up after one ride, so the same hop from the same cube now leads into
        // empty space.
        game.StandAt(new Vector2(-2f, -1.5f));
        game.Driver.Click(PyramidGame.Pads[4]);
        game.Driver.Until(() => game.Hopper.isDead, 1, "the fall");
        game.Seconds(0.2);
        Assert.Equal(1, game.Played("game10.fall"));
    }

    /// <summary>
    /// Three situations in which isDead is true without a hit; the branches below bring each of
    /// them about.
    /// </summary>
    [Theory]
    [InlineData("dropping in")]
    [InlineData("riding")]
    [InlineData("frozen")]
    public void While_inert_a_red_ball_does_nothing_and_a_green_one_still_pays_75(string state)
    {
        using var game = new PyramidGame();
        if (state == "dropping in")
        {
            game.Play(5.0);
            game.Driver.Frames(3);
        }
        else
        {
            game.PlayAlone();
            if (state == "riding")
            {
                game.StandAt(new Vector2(-2f, -1.5f));
                game.Driver.Click(PyramidGame.Pads[4]);
                game.Driver.Until(() => game.Hopper.isDead, 1, "the disc");
            }
            else
            {
                // Sets up a level one step from its end: state and counter are written separately
                // and must agree on a single cube left, the one that code 2 reaches from the top.
                foreach (PyrmoBlocks b in game.Manager.blocks) b.state = PyrmoBlocks.Yellow;
                game.Block(1, 1).state = PyrmoBlocks.Pink;
                game.Manager.remainingBlocks = 1;
                game.Driver.Click(PyramidGame.Pads[2]);
                game.Driver.Until(() => game.Hopper.isDead, 1, "the level clear");
            }
            game.Driver.Frame();
        }
        Assert.True(game.Hopper.isDead);
        // Taken after the setup, because the hops and the cleared cube have already paid points.
        int score = game.Manager.score;

        SceneObject green = game.StillBall(PyrmoTags.GreenBall, game.HopperAt);
        game.Driver.Frames(2);
        Assert.Equal(score + 75, game.Manager.score);
        Assert.False(green.ActiveSelf);

        // The red ball stays active, and bubble and speech, the signs of a hit, do not appear.
        SceneObject red = game.StillBall(PyrmoTags.RedBall, game.HopperAt);
        game.Driver.Frames(2);
        Assert.True(red.ActiveSelf);
        Assert.False(game.Hopper.bubble.ActiveSelf);
        Assert.Equal(0, game.Played("game10.speech"));
    }

    [Fact]
    public void A_press_during_the_respawn_drop_in_after_a_hit_does_nothing_and_the_hopper_lives()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.Ball(PyrmoTags.RedBall, new Vector2(0, 1.5f));
        game.Seconds(0.1);
        Assert.True(game.Hopper.bubble.ActiveSelf);
        // Right after the hit the player is still active at Y 1.5, so only a greater height shows
        // that the respawn has begun.
        game.Driver.Until(() => game.Manager.player.ActiveSelf && game.HopperAt.Y > 1.5f, 4, "the respawn");
        game.Manager.StopAllRoutines(); // no new ball
        game.Driver.Click(PyramidGame.Pads[4]); // from mid-air, towards the edge
        game.Ready(1);
        // The extra half second would expose a press that was stored and carried out after the
        // landing.
        game.Seconds(0.5);
        Assert.Equal(new Vector2(0, 1.5f), game.HopperAt);
        Assert.False(game.Hopper.isDead);
        Assert.Equal(2, game.Lives);
    }
}
