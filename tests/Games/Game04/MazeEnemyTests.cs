/*
 * Follows the maze enemies from patrol to blue, through the warning and back to patrol, and on the
 * way home after being eaten. BlueFromTheStart sets up the opening that several tests share; they
 * then advance time, put an enemy on the player and read its flags, speed and animator values.
 * Routes, parked enemies and big dots are set before Play, and OnlyEnemies follows it.
 */
using System.Numerics;
using ArcadeDozen.Games.MazeChase;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>
/// The enemies. A big dot moved onto (15, 11) is eaten in the first steps of play; the player
/// then stands at (16, 11), where the corridor ends. Enemies are put onto the player to touch it.
/// </summary>
public sealed class MazeEnemyTests
{
    private static readonly Vector2 OnTheWay = new(15, 11);

    // Enemy 0, when kept, waits up the corridor from the player (see MazeGame.ParkUpTheCorridor).
    private static MazeGame BlueFromTheStart(params int[] enemies)
    {
        var g = new MazeGame().Open();
        if (enemies.Contains(0)) g.ParkUpTheCorridor(0);
        g.BigDotAt(0, OnTheWay).Play().OnlyEnemies(enemies);
        // Returning as soon as the dot is gone lets callers count their waits from the start of
        // the blue period. The caller disposes the game.
        g.Until(() => !g.Manager.bigDots[0].ActiveSelf, 1, "the big dot eaten");
        return g;
    }

    [Fact]
    public void Each_waypoint_reached_costs_a_still_step_and_the_route_wraps_to_the_first()
    {
        using var g = new MazeGame().Open();
        g.Route(0, new Vector2(14, 20), new Vector2(15, 20), new Vector2(15, 21));
        g.Play().OnlyEnemies(0);
        GhostMovement enemy = g.Enemy(0);
        // The trail pairs each position with the waypoint headed for, so a still step shows as a
        // new index at an unchanged position.
        var trail = new List<(Vector2 At, int Next)>();
        for (int i = 0; i < 30; i++)
        {
            g.Driver.Frame();
            trail.Add((enemy.Owner.Position2D, enemy.currentWaypoint));
        }

        // Route takes the start first, so waypoint 0 is (15, 20), one unit away. At 0.1 a step
        // that is ten moves, and the still step falls near index 10.
        int toSecond = trail.FindIndex(t => t.Next == 1);
        // The search begins at toSecond because the index is also 0 before the first waypoint is
        // reached.
        int wrapped = trail.FindIndex(toSecond, t => t.Next == 0);
        Assert.InRange(toSecond, 9, 11);
        Assert.Equal(trail[toSecond - 1].At, trail[toSecond].At);
        Assert.InRange(wrapped - toSecond, 10, 12);
        Assert.Equal(trail[wrapped - 1].At, trail[wrapped].At);
        Assert.True(Vector2.Distance(trail[wrapped].At, new Vector2(15, 21)) < 1e-4f);
        Assert.True(trail[wrapped + 1].At.Y < 21f, "after the last waypoint the enemy heads for the first");
    }

    [Fact]
    public void A_big_dot_makes_every_enemy_blue_and_slow_for_eight_seconds_then_warns_for_three()
    {
        using var g = BlueFromTheStart(0, 1, 2, 3);

        foreach (GhostMovement e in g.Enemies)
        {
            Assert.True(e.blueMode);
            Assert.Equal(GhostMovement.BlueSpeed, e.speed);
            Assert.True(e.anim.GetBool("BlueMode"));
        }
        Vector2 before = g.Enemy(2).Owner.Position2D;
        g.Seconds(1);
        // 0.05 a step, less the still steps at waypoints; at 0.1 it would be near 5.
        Assert.InRange(Vector2.Distance(before, g.Enemy(2).Owner.Position2D), 2.2f, 2.5f);

        // This is 8.05 s into the period, just inside the warning: blueMode stays true and only
        // the animator's flags have changed over.
        g.Seconds(7.05);
        Assert.All(g.Enemies, e => Assert.True(e.blueMode && !e.anim.GetBool("BlueMode") && e.anim.GetBool("LastSeconds")));

        g.Seconds(3);
        Assert.All(g.Enemies, e => Assert.True(!e.blueMode && !e.anim.GetBool("LastSeconds") && e.speed == GhostMovement.PatrolSpeed));
    }

    [Fact]
    public void A_blue_enemy_touched_in_the_warning_is_eaten()
    {
        using var g = BlueFromTheStart(0, 1);
        // Nine seconds fall between the start of the warning at eight and the end of the period at
        // eleven.
        g.Seconds(9);
        Assert.True(g.Enemy(0).anim.GetBool("LastSeconds"));
        int score = g.Manager.score;

        // An enemy is put in place directly, so a couple of physics steps must run before the
        // contact is noticed.
        g.EnemyOnPlayer(0).Seconds(0.04);

        Assert.True(g.Enemy(0).isDead);
        Assert.False(g.Enemy(0).blueMode);
        Assert.False(g.Player.isDie);
        Assert.Equal(score + 20, g.Manager.score);
        Assert.Contains("maze.enemy.eaten", g.Driver.Sound.Played);
        Assert.True(g.Enemy(1).blueMode);
    }

    [Fact]
    public void An_eaten_enemy_back_home_before_the_others_period_ends_kills_on_contact()
    {
        using var g = BlueFromTheStart(0, 1);
        // Eating enemy 0 this early leaves it time to get home while enemy 1 is still blue; even
        // the full eight-second limit below ends before eleven.
        g.Seconds(0.5).EnemyOnPlayer(0).Seconds(0.04);
        Assert.True(g.Enemy(0).isDead);

        g.Until(() => !g.Enemy(0).isDead, 8, "the eaten enemy back home");
        Assert.Equal(g.Enemy(0).startPosition, g.Enemy(0).Owner.Position);
        Assert.Equal(0, g.Enemy(0).currentWaypoint);
        Assert.True(g.Enemy(1).blueMode);
        Assert.False(g.Enemy(0).blueMode);

        g.EnemyOnPlayer(0).Seconds(0.04);

        Assert.True(g.Player.isDie);
        Assert.True(g.Enemy(1).blueMode);
    }

    [Fact]
    public void An_enemy_dead_when_a_big_dot_is_eaten_stays_out_of_that_blue_period()
    {
        using var g = new MazeGame().Open();
        // The second big dot lies one cell above the player's resting place, so a swipe up starts
        // the second period at a moment the test chooses.
        g.ParkUpTheCorridor(0).BigDotAt(0, OnTheWay).BigDotAt(1, new Vector2(16, 12));
        g.Play().OnlyEnemies(0, 1);
        g.Until(() => !g.Manager.bigDots[0].ActiveSelf, 1, "the first big dot eaten");
        g.Seconds(1).EnemyOnPlayer(0).Seconds(0.04);
        Assert.True(g.Enemy(0).isDead);

        g.Swipe(GobbloMovement.Up);
        g.Until(() => !g.Manager.bigDots[1].ActiveSelf, 1, "the second big dot eaten");
        Assert.True(g.Enemy(0).isDead);
        Assert.False(g.Enemy(0).blueMode);
        Assert.False(g.Enemy(0).anim.GetBool("BlueMode"));

        g.Until(() => !g.Enemy(0).isDead, 8, "the eaten enemy back home");
        Assert.False(g.Enemy(0).blueMode);
        Assert.Equal(GhostMovement.PatrolSpeed, g.Enemy(0).speed);
        // Enemy 1 is still blue, so enemy 0 came home to patrol during the period and not after
        // it.
        Assert.True(g.Enemy(1).blueMode);
    }

    [Fact]
    public void The_player_dying_freezes_every_enemy_and_a_period_ending_meanwhile_moves_it_on()
    {
        using var g = BlueFromTheStart(0, 1);
        // About 0.4 s of the eleven are left. The enemy is therefore still frozen 0.2 s after the
        // death, but 0.4 s later the period's end has given it patrol speed again, although the
        // player is still dying.
        g.Seconds(10.6);

        g.Player.PlayerDeath();
        g.Driver.Frame();
        Assert.All(g.Enemies.Take(2), e => Assert.Equal(0f, e.speed));
        Vector2 frozen = g.Enemy(1).Owner.Position2D;
        g.Seconds(0.2);
        Assert.Equal(frozen, g.Enemy(1).Owner.Position2D);

        g.Seconds(0.4);
        Assert.True(g.Player.isDie);
        Assert.Equal(GhostMovement.PatrolSpeed, g.Enemy(1).speed);
        Assert.NotEqual(frozen, g.Enemy(1).Owner.Position2D);
    }
}
