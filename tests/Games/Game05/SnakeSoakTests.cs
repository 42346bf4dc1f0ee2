/*
 * Plays Snake unattended for 36,000 frames and checks that the scene stays bounded. Each pass of
 * the loop picks one action from the state on screen (restart, resume, pause or swipe), plays a
 * frame, and at intervals counts the live objects. Pilot supplies most swipes by scoring the cells
 * round the head. One seeded Random feeds both the loop and Pilot, so adding or reordering a draw
 * changes the rest of the run.
 */
using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Content.Snake;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game05;

public sealed class SnakeSoakTests
{
    private const int Cells = SnakeLayout.Columns * SnakeLayout.Rows;

    /// <summary>
    /// Ten minutes of seeded play: a pilot that mostly heads for the food and sometimes swipes at
    /// random, pauses now and then, and plays again after each game over.
    /// </summary>
    [Fact]
    public void Ten_minutes_of_seeded_play_stay_bounded_and_leave_a_readable_high_score()
    {
        using var g = new SnakeGame().Open();
        var hands = new Random(5);
        GameWorld world = g.Driver.World;
        LayerMask blocked = world.Layers.Mask("SnakeBody", "SnakeBorder");
        int games = 0, longest = 0, pausedFor = 0;
        g.Driver.Click("Play Button");

        for (int frame = 0; frame < 10 * 60 * 60; frame++)
        {
            if (g.Driver.IsShown("Panel Game Over"))
            {
                // Read before the click below starts a new game with a short snake.
                longest = Math.Max(longest, g.Snake.tail.Count);
                if (hands.Next(60) == 0)
                {
                    games++;
                    g.Driver.Click("Play Again Button");
                }
            }
            else if (pausedFor > 0)
            {
                // Back toggles the pause, so it is pressed once when the count reaches 0, after 30
                // to 149 frames.
                if (--pausedFor == 0) g.Driver.Back();
            }
            else if (hands.Next(1500) == 0)
            {
                pausedFor = 30 + hands.Next(120);
                g.Driver.Back();
            }
            else if (g.Snake.canMove && hands.Next(4) == 0)
            {
                Vector2 swipe = hands.Next(8) == 0
                    ? new Vector2(hands.Next(-60, 61), hands.Next(-60, 61))
                    : Pilot(g, world, blocked, hands) * 40;
                g.Driver.Swipe(swipe.X, swipe.Y);
            }
            g.Driver.Frame();

            if (frame % 30 == 0)
            {
                Assert.InRange(g.Driver.Count(SnakeTags.Tail), 0, Cells);
                Assert.InRange(g.Driver.Count(SnakeTags.Food), 0, 1);
                Assert.InRange(g.Driver.Count(SnakeTags.RedFood), 0, 1);
                // The bound does not grow with the number of games, so objects left behind by
                // restarts would break it.
                Assert.InRange(world.Roots.Count, 0, Cells + 100);
            }
        }

        Assert.True(games >= 3, $"only {games} games were played");
        Assert.True(longest > 10, $"the longest snake had {longest} segments");
        string file = g.Driver.DataFolder + SaveFiles.ScoresFile;
        Assert.True(SaveFiles.TryLoadScores(file, out ScoreData? saved), "the high-score file does not read back");
        Assert.Equal(g.Manager.highScore, saved.score5);
        Assert.True(saved.score5 > 0);
    }

    /// <summary>The free heading that brings the head nearest the food (any free one on a tie or with no food).</summary>
    private static Vector2 Pilot(SnakeGame g, GameWorld world, LayerMask blocked, Random hands)
    {
        // With no food the target is the head itself: each neighbour is then at distance 1 and the
        // random part decides.
        Vector2 head = g.Head, target = g.RedFoodAt ?? g.FoodAt ?? head;
        Vector2 best = g.Snake.direction;
        float bestScore = float.MaxValue;
        foreach (Vector2 heading in new[] { SnakeMovement.Right, SnakeMovement.Up, SnakeMovement.Left, SnakeMovement.Down })
        {
            if (heading == -g.Snake.direction) continue;
            Vector2 next = head + heading;
            if (world.Physics.OverlapCircle(next, 0.3f, blocked) is not null) continue;
            // The noise stays below 1 and so only breaks ties between whole cells. With food 3
            // right and 1 up, right scores 4 + 1 = 5 and up scores 9 + 0 = 9.
            float score = Vector2.DistanceSquared(next, target) + hands.NextSingle();
            if (score < bestScore) (best, bestScore) = (heading, score);
        }
        // Still the current heading when each candidate was skipped.
        return best;
    }
}
