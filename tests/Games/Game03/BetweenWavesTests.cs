/*
 * Sets up overlaps between a cannon's death, the pause between waves and a restart, then checks
 * that play goes on normally. Each test brings the game to the chosen moment with direct hits and
 * short waits, since a death and a cleared wave each take about 2 s to play out. Duplicate marches
 * are detected by distance: at one step a second, 3.5 s must move the holder exactly three steps.
 */
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game03;

/// <summary>What happens around the ends of waves and games, where two sequences can overlap.</summary>
public sealed class BetweenWavesTests
{
    [Fact]
    public void Playing_again_at_once_after_a_game_over_keeps_one_march_step_per_wait()
    {
        using var g = new InvaderGame().Open().Play();
        // Uses up three of the four lives, so the next hit ends the game.
        for (int i = 0; i < 3; i++) g.HitCannon().Driver.Seconds(2.1);
        g.NextStep(2);
        g.Driver.Seconds(0.5);
        g.HitCannon(); // the march is halfway through its wait
        Assert.True(g.GameOver);

        g.Driver.Click("Play Again Button");
        double start = g.Now;
        // Read after the click, so that it is the new game's starting place. A second march left
        // running would take the holder further than 3 * 0.25 = 0.75.
        float x = g.Holder.X;
        g.Driver.Until(() => g.Now - start >= 3.5, 4);

        Assert.Equal(x + 3 * 0.25f, g.Holder.X, 4);
        Assert.Equal(0.4f, g.Holder.Y, 4);
    }

    [Fact]
    public void A_death_ending_inside_the_pause_between_waves_leaves_one_march_for_the_new_wave()
    {
        using var g = new InvaderGame().Open().Play();
        g.KillAllBut(1);
        g.HitCannon();
        g.KillAllBut(0); // the cannon's 2 s end inside the 2 s between waves
        g.Driver.Seconds(2.1);
        Assert.True(g.Manager.player.ActiveSelf);

        double start = g.Now;
        float x = g.Holder.X;
        g.Driver.Until(() => g.Now - start >= 3.5, 4);
        // The direction carries over from the last wave, so the expected shift takes its sign from
        // the formation's speed.
        Assert.Equal(x + 3 * 0.25f * Math.Sign(g.Formation.speed), g.Holder.X, 4);
    }

    [Fact]
    public void A_hit_between_waves_still_leaves_a_cannon_for_the_next_wave()
    {
        using var g = new InvaderGame().Open().Play();
        g.KillAllBut(0);
        g.Driver.Seconds(0.5);
        g.HitCannon();
        Assert.Equal(3, g.Manager.remainingLifes);

        // With the 0.5 s before, this makes 2.1 s since the wave was cleared, just past the pause,
        // so the 55 new enemies are there.
        g.Driver.Seconds(1.6);
        Assert.Equal(55, g.Manager.enemiesInScreen);
        Assert.True(g.Manager.player.ActiveSelf);
        Assert.True(g.Cannon.Enabled);
        g.Driver.KeyDown(Key.Right).Seconds(0.5);
        Assert.True(g.Manager.player.Position.X > 2f);
    }

    [Fact]
    public void A_last_life_lost_in_the_black_moment_leaves_the_next_game_playable()
    {
        using var g = new InvaderGame().Open().Play();
        for (int i = 0; i < 3; i++) g.HitCannon().Driver.Seconds(2.1);
        g.KillAllBut(0);
        // Waits for the panel itself, as the last hit has to land while it is up.
        g.Driver.Until(() => g.Driver.IsShown("Panel Black"), 2, "the black panel");
        g.HitCannon();
        Assert.True(g.GameOver);

        g.Driver.Click("Play Again Button").Frame();
        Assert.False(g.Driver.IsShown("Panel Black"));
        Assert.True(g.Cannon.Enabled);
        int shots = g.Sounds("game3.shot");
        // Half a second is shorter than the one-second firing interval, so holding Space adds one
        // shot; moving left at 5 units a second covers about 2.5.
        g.Driver.KeyDown(Key.Space).KeyDown(Key.Left).Seconds(0.5).KeyUp(Key.Space).KeyUp(Key.Left).Frame();
        Assert.True(g.Manager.player.Position.X < -2f);
        Assert.Equal(shots + 1, g.Sounds("game3.shot"));

        g.Driver.Back().Frame();
        Assert.True(g.Driver.IsShown("Panel Pause"));
    }

    [Fact]
    public void A_new_game_clears_the_bullets_of_the_last_one()
    {
        using var g = new InvaderGame().Open().Play();
        for (int i = 0; i < 3; i++) g.HitCannon().Driver.Seconds(2.1);
        // Scripts places 5 and 6 to fire in the next step. The bullet from HitCannon is spent on
        // the cannon, so the two still falling are the ones counted.
        g.Draws.Fire(5, 6);
        g.NextStep();
        g.HitCannon();
        Assert.Equal(2, g.Driver.Count(InvaderTags.BulletEnemy));

        g.Driver.Click("Play Again Button");
        Assert.Equal(0, g.Driver.Count(InvaderTags.BulletEnemy));
        g.Driver.Seconds(3);
        Assert.Equal(4, g.Manager.remainingLifes);
    }
}
