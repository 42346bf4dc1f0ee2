/*
 * Plays out maze events that overlap: two touches in one step, a blue period or a way home that
 * runs into the refill, and a fruit timer started just before it. Each test arranges dots, routes
 * or draws so that the overlap falls at a known moment, then lets enough time pass to see its
 * effect on lives, enemies or timers.
 */
using System.Numerics;
using ArcadeDozen.Games.MazeChase;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>The three faults the game mends, each played out where it would bite.</summary>
public sealed class MazeFaultTests
{
    [Fact]
    public void Two_enemies_touching_the_player_in_one_step_cost_one_life()
    {
        using var g = new MazeGame().Open().Play().OnlyEnemies(0, 1);
        int dying = 0;
        GobbloDelegate count = () => dying++;
        // PlayerDie belongs to the type and outlives this game, so the finally block removes the
        // same delegate; left in place, it would go on counting in later tests.
        GobbloMovement.PlayerDie += count;
        try
        {
            g.Seconds(0.3).EnemyOnPlayer(0).EnemyOnPlayer(1).Seconds(0.04);
            Assert.True(g.Player.isDie);

            g.Seconds(3.6);

            Assert.Equal(1, dying);
            Assert.Equal(3, g.Manager.remainingLifes);
            Assert.Equal(2, g.LifeIcons);
            Assert.True(g.Player.Owner.ActiveSelf);
            Assert.False(g.Player.isDie);
        }
        finally
        {
            GobbloMovement.PlayerDie -= count;
        }
    }

    [Fact]
    public void A_blue_period_ending_during_the_refill_cannot_kill_the_player()
    {
        using var g = new MazeGame().Open();
        // The only small dot lies above the corridor's end, so the maze is not cleared until the
        // test swipes up.
        g.ParkUpTheCorridor(0).BigDotAt(0, new Vector2(15, 11)).DotsLeftAt(new Vector2(16, 12));
        g.Play().OnlyEnemies(0);
        g.Until(() => !g.Manager.bigDots[0].ActiveSelf, 1, "the big dot eaten");
        // Nine seconds leave about two of the blue period, less than the refill takes, so it ends
        // while the player is stopped.
        g.Seconds(9).Swipe(GobbloMovement.Up);
        g.Until(() => g.Manager.dotsInScreen == 0, 1, "the last dot eaten");

        g.Until(() => !g.Enemy(0).blueMode, 2.5, "the blue period over");
        Assert.False(g.Player.Enabled);
        Assert.Equal(GhostMovement.PatrolSpeed, g.Enemy(0).speed);
        g.EnemyOnPlayer(0).Seconds(0.04);

        Assert.False(g.Player.isDie);
        // Five seconds outlast the refill, so a life lost to the touch would show in the count by
        // now.
        g.Seconds(5);
        Assert.Equal(4, g.Manager.remainingLifes);
        Assert.True(g.Player.Owner.ActiveSelf);
        Assert.True(g.Player.Enabled);
    }

    [Fact]
    public void A_reset_while_an_eaten_enemy_retraces_its_route_puts_it_back_on_patrol_from_the_first_waypoint()
    {
        using var g = new MazeGame().Open();
        // A long route on one spot: 300 waypoints make a way back of 300 frames, longer than the refill.
        var start = new Vector2(16, 14);
        // Indices 0 to 299 lie on the start and 300 is one cell below. Each waypoint reached costs
        // a still step, so the index rises by one a frame without the enemy moving.
        g.Route(0, start, [.. Enumerable.Repeat(start, 300), new Vector2(16, 13)]);
        g.BigDotAt(0, new Vector2(15, 11)).DotsLeftAt(new Vector2(16, 12));
        g.Play().OnlyEnemies(0);
        g.Seconds(3).EnemyOnPlayer(0).Seconds(0.04);
        GhostMovement enemy = g.Enemy(0);
        Assert.True(enemy.isDead);
        Assert.InRange(enemy.currentWaypoint, 100, 200);

        g.Swipe(GobbloMovement.Up);
        g.Until(() => g.Manager.dotsInScreen == 0, 1, "the last dot eaten");
        // The way back is longer than this limit, so it must be the reset that ends isDead here.
        g.Until(() => !enemy.isDead, 2.6, "the refill's reset");
        Assert.True(enemy.currentWaypoint > 0 || enemy.Owner.Position2D == start);

        var seen = new List<int>();
        for (int i = 0; i < 100; i++)
        {
            g.Driver.Frame();
            seen.Add(enemy.currentWaypoint);
        }

        Assert.False(enemy.isDead);
        Assert.All(seen, w => Assert.InRange(w, 0, 300));
        // The indices must rise by exactly one a frame; an enemy still being led back along its
        // route would break the run.
        Assert.Equal(Enumerable.Range(seen[0], 100), seen);
    }

    [Fact]
    public void A_fruit_eaten_just_before_the_last_dot_leaves_one_fruit_timer()
    {
        using var g = new MazeGame().Open();
        // The last dot lies to the left of the fruit as seen from (16, 14), so one swipe left eats
        // the fruit and then clears the maze.
        g.DotsLeftAt(new Vector2(12, 14));
        g.Play(fruitWait: 30).OnlyEnemies();
        // The draws are used in this order, and the final check on Remaining shows that all four
        // were taken.
        g.Random.Then(0.9, 45, 30, 0.9);
        // Up the corridor at (16, 11) to (16, 14), where the player waits for the fruit.
        g.Swipe(GobbloMovement.Up).Seconds(29.8);
        Assert.Equal(new Vector2(16, 14), g.PlayerAt);
        Assert.Null(g.Fruit);
        g.Seconds(0.3);
        Assert.NotNull(g.Fruit);

        g.Swipe(GobbloMovement.Left);
        g.Until(() => g.Fruit is null, 1, "the fruit eaten");
        g.Until(() => g.Manager.dotsInScreen == 0, 1, "the last dot eaten");
        g.Seconds(2.6);
        Assert.Equal(325, g.Manager.dotsInScreen);

        // The fruit eaten drew 45 s, the refill 30 s: only the refill's timer may bring a fruit.
        g.Seconds(29.5);
        Assert.Null(g.Fruit);
        g.Seconds(0.6);
        Assert.Equal(1, g.Driver.Count(MazeTags.Fruit));
        // The 45 s drawn when the fruit was eaten would run out within this wait, so a count still
        // at one shows that no second timer is running.
        g.Seconds(30);
        Assert.Equal(1, g.Driver.Count(MazeTags.Fruit));
        Assert.Equal(0, g.Random.Remaining);
    }
}
