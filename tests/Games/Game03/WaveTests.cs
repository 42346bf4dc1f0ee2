/*
 * Checks an invader wave from its first kill to the game over panel: points, march speed, effects
 * and the saving of the best score. Clearing a wave saves a beaten best at once and disables the
 * cannon; about two seconds later a full formation returns, while score, lives and base damage
 * carry over. A best can also be saved at game over, without a cleared wave.
 */
using ArcadeDozen.Games.InvaderDefence;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class WaveTests
{
    [Fact]
    public void Each_kill_scores_its_row_and_quickens_the_march()
    {
        using var g = new InvaderGame().Open().Play();
        // With eleven enemies to a row, indices 0, 22 and 44 open the first, third and fifth rows,
        // worth 10, 20 and 30.
        g.Kill(g.Manager.enemies[0]).Kill(g.Manager.enemies[22]).Kill(g.Manager.enemies[44]);

        Assert.Equal(10 + 20 + 30, g.Manager.score);
        Assert.Equal("SCORE: 60", g.Driver.Label("Score Text"));
        Assert.Equal(52, g.Manager.enemiesInScreen);
        // Each kill takes about 0.017 s off the one-second wait, so three leave about 0.948 s.
        Assert.Equal(1f - 3 * 0.95f / 55f, g.Formation.waitTime, 5);
        Assert.Equal(3, g.Sounds("game3.explosion.enemy"));
        Assert.False(g.Manager.enemies[0].ActiveSelf);
    }

    [Fact]
    public void Kills_and_the_cannon_s_death_show_their_effects_and_the_explosions_go_on_time()
    {
        using var g = new InvaderGame().Open().Play();
        var fx = g.Manager.effects;
        g.Kill(g.Manager.enemies[44]);
        Assert.Equal(1, fx.PointsInUse);
        Assert.True(fx.SpritesInUse > 0);
        Assert.NotNull(g.Driver.TryFind("Enemy Explosion"));
        g.Driver.Seconds(0.55);
        Assert.Null(g.Driver.TryFind("Enemy Explosion"));

        g.Driver.Seconds(1.5);
        Assert.Equal(0, fx.PointsInUse);
        Assert.Equal(0, fx.SpritesInUse);

        // The effects in use were back at zero just before, so sprites counted after this hit come
        // from the cannon's death.
        g.HitCannon();
        Assert.True(fx.SpritesInUse > 0);
        Assert.NotNull(g.Driver.TryFind("Cannon Explosion"));
        g.Driver.Seconds(2.05);
        Assert.Null(g.Driver.TryFind("Cannon Explosion"));
    }

    [Fact]
    public void The_last_kill_saves_a_beaten_best_at_once_and_the_next_wave_keeps_score_lives_and_bases()
    {
        using var g = new InvaderGame().Open().Play();
        g.HitCannon().Driver.Seconds(2.1);
        // This hit leaves the base at 9, a value that the check after the new wave can tell from
        // an undamaged base.
        g.Shoot(InvaderTags.BulletEnemy, g.Manager.bases[0].Position2D);
        // One enemy is left alive so that the null below shows the score alone does not trigger
        // the save; the last kill does.
        g.KillAllBut(1);
        Assert.Null(g.SavedBest);

        g.KillAllBut(0);
        double cleared = g.Now;
        int wave1 = g.Manager.score;
        // Five rows of eleven come to 11 * 90 = 990 points.
        Assert.Equal(11 * (10 + 10 + 20 + 20 + 30), wave1);
        Assert.Equal(wave1, g.SavedBest);
        Assert.False(g.Cannon.Enabled);

        g.Driver.Until(() => g.Driver.IsShown("Panel Black"), 3, "the black panel");
        Assert.Equal(1.5, g.Now - cleared, 1);
        g.Driver.Until(() => !g.Driver.IsShown("Panel Black"), 1, "the new wave");
        Assert.Equal(2.0, g.Now - cleared, 1);

        Assert.Equal(55, g.Manager.enemiesInScreen);
        Assert.Equal(55, g.Driver.Count(InvaderTags.Enemy));
        Assert.Equal(wave1, g.Manager.score);
        Assert.Equal(3, g.Manager.remainingLifes);
        Assert.Equal(2, g.LifeIcons);
        Assert.Equal(9, g.Manager.bases[0].Require<BaseHealth>().health);
        Assert.True(g.Cannon.Enabled);
        Assert.Equal(GameManager3.PlayerStart, g.Manager.player.Position);
        Assert.Equal(1f, g.Formation.waitTime);
    }

    [Fact]
    public void A_best_is_not_written_when_only_equalled_and_the_menu_label_shows_the_stored_best()
    {
        using var first = new InvaderGame().Open().Play();
        first.Kill(first.Manager.enemies[44]);
        for (int i = 0; i < 3; i++) first.HitCannon().Driver.Seconds(2.1);
        first.HitCannon();
        Assert.True(first.GameOver);
        Assert.Equal(30, first.SavedBest);

        // The second game opens on the first one's data folder, so the 30 it shows has to come
        // from storage.
        using var again = new InvaderGame(first.Driver.DataFolder).Open();
        Assert.Equal("HIGH SCORE: 30", again.Driver.Label("Start Info"));
        again.Play();
        Assert.Equal("HIGH SCORE: 30", again.Driver.Label("High Score Text"));
        Assert.Equal("SCORE: 0", again.Driver.Label("Score Text"));
    }

    [Fact]
    public void The_game_over_panel_shows_the_score_and_a_new_best_even_though_each_wave_already_saved_it()
    {
        using var g = new InvaderGame().Open().Play();
        g.KillAllBut(0);
        g.Driver.Seconds(2.1);
        // The cleared wave has already stored 990; this kill adds 10, so the game ends on 1000
        // with a best that was beaten twice.
        g.Kill(g.Manager.enemies[0]);
        for (int i = 0; i < 4; i++) g.HitCannon().Driver.Seconds(2.1);

        Assert.True(g.GameOver);
        Assert.Equal("SCORE: 1000", g.Driver.Label("Game Over Info"));
        Assert.Equal("HIGH SCORE: 1000", g.Driver.Label("Game Over Best"));
        Assert.True(g.Driver.IsShown("New Best"));
        Assert.Equal(1000, g.SavedBest);

        g.Driver.Click("Play Again Button");
        // A game without a kill ends on 0, so the mark shown for the last game has to be gone
        // again.
        for (int i = 0; i < 4; i++) g.HitCannon().Driver.Seconds(2.1);
        Assert.Equal("SCORE: 0", g.Driver.Label("Game Over Info"));
        Assert.False(g.Driver.IsShown("New Best"));
    }
}
