/*
 * Plays rounds of the barrel game and checks what each event does to lives, score, sounds, panels
 * and timing. A typical test starts play, quietens the ape, then places a hazard or walks the
 * climber to the goal or a mallet, and waits by game time. Many waits end just short of or just
 * past a deadline and add up, so changing one moves the later checks as well. A new round sets the
 * ape throwing again, so the test of four deaths quietens him after each.
 */
using System.Numerics;
using ArcadeDozen.Content.BarrelClimb;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game07;

/// <summary>Whole rounds: deaths and lives, the win, the awards, the mallet, the ape's throws and the princess's calls.</summary>
public class RoundTests
{
    private static float Rolling(int floor) => StackLayout.FloorTop(floor) + StackLayout.RollingHeight;

    private static int LitLives(ClimbGame game) => game.Manager.lifesImages.Count(i => i.Enabled);

    /// <summary>A barrel and a flame reach him in the same physics step.</summary>
    private static void HitTwice(ClimbGame game)
    {
        Vector2 at = game.At;
        // The heights are those of the bottom floor, so he must be standing there. Two frames of
        // 1/60 s last 0.033 s and so hold at least one 0.02 s physics step.
        game.Barrel(at.X + 0.45f, Rolling(0), rollingLeft: true);
        game.Flame(at.X - 0.4f, StackLayout.FloorTop(0) + StackLayout.FlameHeight / 2);
        game.Driver.Frames(2);
    }

    [Fact]
    public void A_barrel_and_a_flame_in_one_step_cost_one_life_and_the_round_restarts_4_s_after_the_hit()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        HitTwice(game);
        Assert.True(game.Climber.isDead);
        Assert.Equal(0, game.Barrels + game.Flames);
        Assert.Equal(1, game.Driver.Sound.Played.Count(n => n == "climb.death"));

        // The life is taken when the wait ends, not at the hit: still 3 after 3.9 s, 2 after 4.05
        // s. The black panel is up then and gone by 4.6 s.
        game.Driver.Seconds(3.9);
        Assert.Equal(GameManager7.StartLifes, game.Manager.lifes);
        game.Driver.Seconds(0.15);
        Assert.Equal(GameManager7.StartLifes - 1, game.Manager.lifes);
        Assert.Equal(2, LitLives(game));
        Assert.False(game.Manager.lifesImages[2].Enabled);
        Assert.True(game.Driver.IsShown("Panel Black"));

        game.Driver.Seconds(0.55);
        Assert.False(game.Driver.IsShown("Panel Black"));
        Assert.False(game.Climber.isDead);
        Assert.Equal(JorvoMovement.StartPosition.X, game.At.X, 0.001f);
        Assert.Equal(GameManager7.StartLifes - 1, game.Manager.lifes);
    }

    [Fact]
    public void The_fourth_death_shows_game_over_without_controls_and_saves_only_a_beaten_best()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        // Three deaths use up the three lives and the fourth ends the game. Each pass waits 4.7 s,
        // past the 4 s restart and the black panel.
        for (int death = 1; death <= 4; death++)
        {
            // One award of 10 before the last hit makes the final score 10, the best to be saved.
            if (death == 4) game.Manager.JumpBarrel(game.At);
            HitTwice(game);
            game.Driver.Seconds(4.7);
            game.QuietApe();
        }
        Assert.True(game.Driver.IsShown("Panel Game Over"));
        Assert.False(game.Driver.IsShown("Panel Controllers"));
        Assert.Equal(0, LitLives(game));
        Assert.Equal(10, SaveManager.saveManager.score7);
        Assert.True(SaveFiles.TryLoadScores(game.Driver.DataFolder + SaveFiles.ScoresFile, out ScoreData? saved));
        Assert.Equal(10, saved.score7);

        // A second game that scores as much again does not beat the best: nothing is written.
        File.Delete(game.Driver.DataFolder + SaveFiles.ScoresFile);
        game.Driver.Click("Play Again Button").Frame();
        Assert.Equal("Score: 0", game.Manager.scoreText.Text);
        Assert.Equal(3, LitLives(game));
        game.QuietApe();
        for (int death = 1; death <= 4; death++)
        {
            if (death == 4) game.Manager.JumpBarrel(game.At);
            HitTwice(game);
            game.Driver.Seconds(4.7);
            game.QuietApe();
        }
        Assert.True(game.Driver.IsShown("Panel Game Over"));
        // The file was deleted before this second game, so finding it here would mean that a save
        // had run.
        Assert.False(File.Exists(game.Driver.DataFolder + SaveFiles.ScoresFile));
    }

    [Fact]
    public void The_goal_pays_100_exactly_3_25_s_later_without_a_pop_up_and_the_next_round_keeps_score_and_lives()
    {
        using var game = new ClimbGame();
        game.Play().Driver.Seconds(2); // the ape has thrown
        Assert.True(game.Barrels > 0);
        // One mallet is taken away so that its return in the next round can be seen.
        game.Manager.mallets[0].SetActive(false);
        // Gives 10 points, so the bonus later makes 110. The 1.1 s wait outlasts this award's own
        // 1 s pop-up, which would otherwise be mistaken for one from the bonus.
        game.Manager.JumpBarrel(Vector2.Zero);
        game.Driver.Seconds(1.1);

        game.StandAt(StackLayout.WinCentre.X + 0.8f, StackLayout.Floors);
        game.Hold("Left").Driver.Until(() => game.Climber.isWinning, 2, "the goal");
        game.Let("Left");
        double goalAt = game.Driver.World.Clock.GameTimeExact;
        Assert.Equal(0, game.Barrels + game.Flames);
        Assert.True(game.Driver.IsShown("Heart"));
        Assert.False(game.Driver.IsShown("Help Message"));
        Assert.False(game.Climber.Enabled);

        game.Driver.Until(() => game.Score == 110, 4, "the round bonus");
        Assert.Equal(3.25, game.Driver.World.Clock.GameTimeExact - goalAt, 0.02);
        Assert.Null(game.Driver.TryFind("Number 10"));
        Assert.Equal(1, game.Driver.Sound.Played.Count(n => n == "climb.win"));

        game.Driver.Until(() => game.Climber.Enabled, 1, "the next round");
        // Play returns 0.5 s after the bonus, 3.25 + 0.5 = 3.75 s after the goal.
        Assert.Equal(3.75, game.Driver.World.Clock.GameTimeExact - goalAt, 0.02);
        Assert.Equal(110, game.Score);
        Assert.Equal("Score: 110", game.Manager.scoreText.Text);
        Assert.Equal(GameManager7.StartLifes, game.Manager.lifes);
        Assert.All(game.Manager.mallets, m => Assert.True(m.ActiveSelf));
        Assert.False(game.Driver.IsShown("Heart"));
        Assert.Equal(JorvoMovement.StartPosition.X, game.At.X, 0.001f);
    }

    [Fact]
    public void Jumping_a_barrel_scores_10_with_a_pop_up_that_lasts_1_s()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe().Driver.Seconds(0.3);
        // He walks right at 1.5 and the barrel rolls left at 2.5, closing 2 units in 0.5 s.
        // Jumping after 0.12 s puts the meeting about 0.38 s into the jump, close to its top at
        // 0.41 s.
        game.Barrel(game.At.X + 2f, Rolling(0), rollingLeft: true);
        game.Hold("Right").Driver.Seconds(0.12);
        game.Jump();
        game.Driver.Until(() => game.Score == 10, 1, "the jump award");
        Assert.Equal("Score: 10", game.Manager.scoreText.Text);
        Assert.NotNull(game.Driver.TryFind("Number 10"));
        Assert.Equal(1, game.Driver.Sound.Played.Count(n => n == "climb.score"));
        game.Driver.Seconds(0.9);
        Assert.NotNull(game.Driver.TryFind("Number 10"));
        game.Driver.Seconds(0.15);
        Assert.Null(game.Driver.TryFind("Number 10"));
        game.Let("Right").Driver.Seconds(1);
        Assert.False(game.Climber.isDead);
    }

    [Fact]
    public void The_mallet_smashes_barrels_for_30_and_flames_for_50_for_7_s()
    {
        var draws = new ClimbDraws();
        using var game = new ClimbGame(draws);
        game.Play().QuietApe();
        Vector2 mallet = game.Manager.mallets[0].Position2D;
        // He starts 0.6 to the right of the mallet; ten frames of walking left bring him about
        // 0.25 closer, enough to touch it.
        game.StandAt(mallet.X + 0.6f, 1);
        game.Hold("Left").Driver.Frames(10);
        game.Let("Left").Driver.Frame();
        Assert.True(game.Climber.malletMode);
        Assert.False(game.Manager.mallets[0].ActiveSelf);
        Assert.Equal(1, game.Driver.Sound.Played.Count(n => n == "climb.mallet"));

        game.Hold("Right").Driver.Frames(2);
        game.Let("Right");
        game.Barrel(game.At.X + 2f, Rolling(1), rollingLeft: true);
        game.Driver.Seconds(1.5);
        Assert.Equal(30, game.Score);
        // Queued right before the flame is made, so that flame takes it and walks left into the
        // mallet.
        draws.Destinations(FlameMovement.UpperFloorLeft);
        game.Flame(game.At.X + 1.5f, StackLayout.FloorTop(1) + StackLayout.FlameHeight / 2);
        game.Driver.Seconds(1.5);
        Assert.Equal(80, game.Score);
        Assert.False(game.Climber.isDead);
        Assert.Equal(0, game.Flames);

        // 1.5 + 1.5 + 4.2 = 7.2 s since he took the mallet, just past its 7 s.
        game.Driver.Seconds(4.2);
        Assert.False(game.Climber.malletMode);
        Assert.False(game.Climber.topCollider.ActiveSelf || game.Climber.rightCollider.ActiveSelf);
    }

    [Fact]
    public void A_barrel_cleared_on_a_ladder_comes_back_from_the_pool_with_its_jump_area_and_rolling_look()
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[0];
        // A draw of 0 is under the 0.5 limit, so the barrel takes the ladder after about 0.24 s
        // and is still on it when cleared.
        using var game = new ClimbGame(new ClimbDraws().Values(0f));
        RollingBarrel barrel = game.Barrel(ladder.X + 0.6f, Rolling(1), rollingLeft: true);
        game.Driver.Seconds(0.5);
        Assert.True(barrel.anim.GetBool(RollingBarrel.InLadders));
        game.Manager.CleanScene();

        RollingBarrel again = game.Barrel(0f, Rolling(2));
        // The pool hands back the very same object, so anything left over from the ladder would
        // show in the checks below.
        Assert.Same(barrel, again);
        Assert.True(again.pointsCollider.ActiveSelf);
        Assert.False(again.anim.GetBool(RollingBarrel.InLadders));
        Assert.False(again.sr.FlipX);
        Assert.False(again.capsuleCollider.IsTrigger);
    }

    [Fact]
    public void The_falling_barrel_is_cleared_with_the_rest_and_lights_nothing_in_the_next_round()
    {
        using var game = new ClimbGame();
        game.Play();
        game.Driver.Until(() => game.Driver.TryFind("Falling Barrel") is not null, 3, "the first throw");
        game.Manager.CleanScene();
        game.Driver.Frame();
        Assert.Null(game.Driver.TryFind("Falling Barrel"));
        // Stops new barrels, so a flame in the next 4 s would point to the cleared one.
        game.Manager.brakka.anim.SetBool(BrakkaMovement.ThrowBarrels, false);
        game.Driver.Seconds(4);
        Assert.Equal(0, game.Flames);
    }

    [Fact]
    public void The_ape_throws_a_falling_barrel_at_his_first_offer_then_at_0_05_and_a_stop_in_the_throw_keeps_him_still()
    {
        // The first offer throws without a draw, so these values answer the second and third
        // offers.
        var draws = new ClimbDraws().Values(0.05f, 0.06f);
        using var game = new ClimbGame(draws);
        game.Play();
        BrakkaMovement ape = game.Manager.brakka;
        // Rolling barrels carry the same tag, so a falling one is told apart by its component.
        int Falling() => game.Driver.World.FindAllWithTag(ClimbTags.Barrel).Count(b => b.Get<VerticalBarrel>() is not null);
        game.QuietApe();
        ape.anim.SetBool(BrakkaMovement.ThrowBarrels, true);

        ape.InstantiateVerticalBarrel();
        // A throw turns the flag off and it comes back within 0.3 s; a refused offer leaves it on.
        Assert.False(ape.anim.GetBool(BrakkaMovement.ThrowBarrels));
        game.Driver.Seconds(0.3);
        Assert.True(ape.anim.GetBool(BrakkaMovement.ThrowBarrels));
        ape.InstantiateVerticalBarrel(); // 0.05 throws
        game.Driver.Seconds(0.3);
        ape.InstantiateVerticalBarrel(); // 0.06 does not
        Assert.True(ape.anim.GetBool(BrakkaMovement.ThrowBarrels));
        Assert.Equal(2, Falling());

        draws.Values(0f);
        ape.InstantiateVerticalBarrel();
        // The game stops 0.1 s into a throw, before the flag has come back. Half a second later it
        // must still be off, or the pending return would set him throwing again.
        game.Driver.Seconds(0.1);
        game.Manager.StopGame();
        game.Driver.Seconds(0.5);
        Assert.False(ape.anim.GetBool(BrakkaMovement.ThrowBarrels));
        Assert.Equal("Idle", ape.anim.CurrentState);
    }

    [Fact]
    public void The_princess_calls_at_4_s_for_2_s_every_6_s_and_again_after_a_win()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        bool Sign() => game.Driver.IsShown("Help Message");
        // From the start of play the checks fall at about 3.95, 4.05, 5.95, 6.05, 9.95 and 10.05
        // s, so the sign shows from 4 to 6 and again from 10.
        game.Driver.Seconds(3.95);
        Assert.False(Sign());
        game.Driver.Seconds(0.1);
        Assert.True(Sign());
        Assert.Equal("Call", game.Manager.princess.anim.CurrentState);
        game.Driver.Seconds(1.9);
        Assert.True(Sign());
        game.Driver.Seconds(0.1);
        Assert.False(Sign());
        game.Driver.Seconds(3.9);
        Assert.False(Sign());
        game.Driver.Seconds(0.1);
        Assert.True(Sign());

        // The second call would last until 12 s and he reaches the goal in about a second, so a
        // hidden sign is the work of the win.
        game.StandAt(StackLayout.WinCentre.X + 0.8f, StackLayout.Floors);
        game.Hold("Left").Driver.Until(() => game.Climber.isWinning, 2, "the goal");
        game.Let("Left");
        Assert.False(Sign());
        // The next round counts its 4 s afresh.
        game.Driver.Until(() => game.Climber.Enabled, 4, "the next round").Seconds(3.9);
        Assert.False(Sign());
        game.Driver.Seconds(0.1);
        Assert.True(Sign());
    }

    /// <summary>The climber arrives at the goal, or on a mallet, in the same physics step as a barrel.</summary>
    [Theory]
    [InlineData("goal")]
    [InlineData("mallet")]
    public void Whatever_comes_first_in_a_step_the_other_contact_of_that_step_counts_for_nothing(string place)
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        // The point is his centre, 0.52 above the floor; taking 0.52 off again below gives the
        // floor for the barrel. Placing him there directly lets both contacts fall in one physics
        // step.
        Vector2 at = place == "goal"
            ? new Vector2(StackLayout.WinCentre.X, StackLayout.PrincessTop + 0.52f)
            : new Vector2(game.Manager.mallets[0].Position.X, StackLayout.FloorTop(1) + 0.52f);
        game.Climber.Owner.Position = new Vector3(at, 0);
        game.Barrel(at.X + 0.3f, at.Y - 0.52f + StackLayout.RollingHeight);
        game.Driver.Frames(3);

        bool died = game.Climber.isDead;
        bool gained = place == "goal" ? game.Climber.isWinning : game.Climber.malletMode;
        // Which contact is handled first is left open, so either result passes, but both or
        // neither fails.
        Assert.True(died != gained, $"died {died}, {place} taken {gained}: exactly one of them");
        // Longer than the 4 s after which a death takes its life, so the loss has happened by the
        // check.
        game.Driver.Seconds(4.5);
        Assert.Equal(died ? GameManager7.StartLifes - 1 : GameManager7.StartLifes, game.Manager.lifes);
    }

    /// <summary>His collider stays on through the win: a hazard reaching him then costs nothing.</summary>
    [Fact]
    public void A_hazard_touching_him_after_the_goal_costs_no_life()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe().StandAt(StackLayout.WinCentre.X + 0.8f, StackLayout.Floors);
        game.Hold("Left").Driver.Until(() => game.Climber.isWinning, 2, "the goal");
        game.Let("Left");
        game.Barrel(game.At.X + 0.3f, StackLayout.PrincessTop + StackLayout.RollingHeight);
        game.Driver.Frames(3);
        Assert.False(game.Climber.isDead);
        game.Driver.Until(() => game.Climber.Enabled, 4, "the next round");
        Assert.Equal(GameManager7.StartLifes, game.Manager.lifes);
        // The round bonus alone: the touch has neither cost a life nor paid anything.
        Assert.Equal(GameManager7.RoundPoints, game.Score);
    }
}
