/*
 * Checks how the player moves from cell to cell and how swipes steer it. A swipe sets the selected
 * direction at once, but the player takes it up only at a cell centre where that way is open. A
 * frame is one fixed step and a cell takes about ten, so short runs of frames can be traced to
 * exact positions.
 */
using System.Numerics;
using ArcadeDozen.Games.MazeChase;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>
/// The player from the start (14, 11), heading right: (15, 11) and (16, 11) are open, (17, 11)
/// is a wall, and the corridor up (16, 12) is the first way up, (14, 12) and (15, 12) being walls.
/// </summary>
public sealed class MazeMovementTests
{
    private static readonly Vector2 Right = GobbloMovement.Right, Up = GobbloMovement.Up,
        Left = GobbloMovement.Left, Down = GobbloMovement.Down;

    [Fact]
    public void A_cell_takes_ten_fixed_steps()
    {
        using var g = new MazeGame().Open();
        g.OnlyEnemies();
        // Clicked here rather than through Play, which would run a frame before the step count is
        // read.
        g.Driver.Click("Play Button");
        long first = g.Driver.World.Clock.FixedStepCount;

        g.Until(() => g.PlayerAt == new Vector2(15, 11), 1, "the player at (15, 11)");

        long steps = g.Driver.World.Clock.FixedStepCount - first;
        Assert.InRange(steps, 10, 11);
    }

    [Fact]
    public void A_swipe_into_a_wall_waits_for_the_first_open_junction()
    {
        using var g = new MazeGame().Open().Play().OnlyEnemies();
        g.Swipe(Up);
        var path = new List<Vector2>();
        // Forty frames are 0.8 s: about 0.4 s for the two cells to (16, 11), and the rest to get
        // past (16, 12).
        for (int i = 0; i < 40; i++)
        {
            g.Driver.Frame();
            path.Add(g.PlayerAt);
        }

        Assert.Contains(new Vector2(15, 11), path);
        Assert.DoesNotContain(path, p => p.X < 16 && p.Y > 11.001f);
        Assert.True(g.PlayerAt.X > 15.999f && g.PlayerAt.Y > 12f, $"the player turned up at (16, 11), now at {g.PlayerAt}");
    }

    [Fact]
    public void A_reverse_swipe_turns_at_the_next_cell_centre()
    {
        using var g = new MazeGame().Open().Play().OnlyEnemies();
        // With the frame run by Play this is four steps, near x = 14.4, so the player is between
        // centres when it is told to turn back.
        g.Seconds(0.06);
        Assert.InRange(g.PlayerAt.X, 14.1f, 14.5f);

        g.Swipe(Left);
        float furthest = 0;
        for (int i = 0; i < 25; i++)
        {
            g.Driver.Frame();
            furthest = MathF.Max(furthest, g.PlayerAt.X);
        }

        // It still finishes the cell: a turn on the spot would leave the furthest point short of
        // 15.
        Assert.Equal(15f, furthest, 3);
        Assert.True(g.PlayerAt.X < 14.5f, $"the player came back, now at {g.PlayerAt}");
    }

    [Fact]
    public void At_a_dead_end_the_player_holds_until_the_way_back_is_chosen()
    {
        using var g = new MazeGame().Open();
        // With (17, 11) already a wall, these two close every way from (16, 11) but left.
        g.WallAt(new Vector2(16, 12)).WallAt(new Vector2(16, 10));
        g.Play().OnlyEnemies().Seconds(1);
        Assert.Equal(new Vector2(16, 11), g.PlayerAt);

        foreach (Vector2 blocked in new[] { Up, Down, Right })
        {
            g.Swipe(blocked).Seconds(0.5);
            Assert.Equal(new Vector2(16, 11), g.PlayerAt);
        }

        g.Swipe(Left).Seconds(0.5);
        Assert.True(g.PlayerAt.X < 16f);
    }

    /// <summary>
    /// The axis share is taken of the swipe's length: (30, 25) is about 39 long, so x has 0.77 and
    /// falls short, while (-40, 6) has 0.99. The rows without a change expect the starting heading,
    /// (1, 0).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]      // exactly diagonal: no change
    [InlineData(1, -1, 1, 0)]     // exactly diagonal: no change
    [InlineData(0, -40, 0, -1)]
    [InlineData(-40, 6, -1, 0)]
    [InlineData(6, 40, 0, 1)]
    [InlineData(30, 25, 1, 0)]    // no axis past 0.8: no change
    public void A_swipe_chooses_a_direction_only_along_a_clear_axis(float dx, float dy, float x, float y)
    {
        using var g = new MazeGame().Open().Play().OnlyEnemies();

        g.Driver.Swipe(dx, dy).Frame();

        Assert.Equal(new Vector2(x, y), g.Player.selectedDirection);
    }

    [Fact]
    public void Swipes_are_not_read_while_paused()
    {
        using var g = new MazeGame().Open().Play().OnlyEnemies();
        g.Driver.Back().Frame();
        Assert.True(g.Driver.IsShown("Panel Pause"));

        // Down differs from the current heading, so a swipe that was read would show.
        g.Swipe(Down);

        Assert.Equal(Right, g.Player.selectedDirection);
        g.Driver.Back().Frame();
        Assert.False(g.Driver.IsShown("Panel Pause"));
    }
}
