/*
 * Takes one game through a big dot eaten, an enemy eaten, the maze cleared and a death, checking
 * each time that effect sprites appear and are all released once their life has passed. The steps
 * share one board and depend on their order: the big dot makes the enemy edible, and the last dot
 * must stay uneaten until then.
 */
using System.Numerics;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>The shared effects at the game's events, and that they leave the rules' timings alone.</summary>
public sealed class MazeFeelTests
{
    [Fact]
    public void A_big_dot_an_eaten_enemy_a_death_and_a_cleared_maze_each_show_an_effect_that_fades()
    {
        using var g = new MazeGame().Open();
        // The run right from (14, 11) crosses (15, 11) and stops at (16, 11), so the dot at (16,
        // 12) waits for the swipe up.
        g.ParkUpTheCorridor(0).BigDotAt(0, new Vector2(15, 11)).DotsLeftAt(new Vector2(16, 12));
        g.Play().OnlyEnemies(0);
        Effects effects = g.Manager.effects;

        g.Until(() => !g.Manager.bigDots[0].ActiveSelf, 1, "the big dot eaten");
        Assert.True(effects.SpritesInUse > 0);
        Assert.Equal(1, effects.PointsInUse);
        g.Seconds(Effects.PointsLife + 0.05);
        Assert.Equal(0, effects.SpritesInUse + effects.PointsInUse);

        g.EnemyOnPlayer(0).Seconds(0.04);
        Assert.True(g.Enemy(0).isDead);
        Assert.True(effects.SpritesInUse > 0);
        g.Seconds(Effects.BurstLife);
        Assert.Equal(0, effects.SpritesInUse);

        g.Swipe(GobbloMovement.Up);
        g.Until(() => g.Manager.dotsInScreen == 0, 1, "the last dot eaten");
        Assert.True(effects.SpritesInUse > 0);
        g.Seconds(2.6);
        Assert.Equal(0, effects.SpritesInUse);

        g.Seconds(4.5); // the enemy is home and patrolling, not blue
        g.Player.PlayerDeath();
        g.Driver.Frame();
        Assert.True(effects.SpritesInUse > 0);
        Assert.True(g.Player.isDie);
        g.Seconds(Effects.HitLife);
        Assert.Equal(0, effects.SpritesInUse);
    }
}
