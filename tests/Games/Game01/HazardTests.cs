/*
 * Follows the arena's crawlers and missiles from where they appear to where they vanish, with
 * scripted draws that make the paths repeatable. The first test places a pooled crawler itself;
 * the other two press Play and let the spawners act. A hazard that leaves becomes inactive and is
 * not removed, so the tests watch ActiveSelf to see it go.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game01;

public class HazardTests
{
    private const string Enemy = "Game1/Enemy", Missile = "Game1/Missile";

    [Theory]
    [InlineData(-1.5f, 1)]
    [InlineData(0f, -1)]
    [InlineData(1.5f, -1)]
    public void A_crawler_walks_right_only_when_it_appears_left_of_the_middle(float x, int expected)
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        // Play is not pressed, so the test puts the crawler out itself. The position is set before
        // SetActive because the direction depends on where it appears.
        SceneObject crawler = ObjectPooler.SharedInstance!.GetPooledObject(Enemy)!;
        crawler.Position = new Vector3(x, 1.75f, 0); // on the middle ledge
        crawler.SetActive(true);
        game.Seconds(0.5);

        // Half a second covers 1.5 units, a speed of 3 per second: from -1.5 it reaches 0, from 0
        // it reaches -1.5. The exact middle counts as not left, so it walks left.
        Assert.Equal(x + expected * 1.5f, crawler.Position.X, 0.05f);
        // A negative x scale goes with walking right, a positive one with walking left.
        Assert.Equal(expected == 1 ? -0.85f : 0.85f, crawler.LocalScale.X);
    }

    [Fact]
    public void The_first_crawler_from_the_left_pipe_zig_zags_down_turns_at_the_far_wall_and_leaves_by_the_left_exit()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        game.Click("Play Button");
        // Single picks the crawler on the left half and fails if a second one is there.
        SceneObject crawler = game.World.FindAllWithTag(Enemy).Single(e => e.Position.X < 0);
        Assert.Equal(-0.85f, crawler.LocalScale.X);

        game.Until(() => crawler.Position.X > 10f, 12, "reaching the right wall");
        Assert.Equal(-1.3f, crawler.Position.Y, 0.1f); // on the right side ledge
        game.Until(() => crawler.LocalScale.X > 0, 0.5, "turning at the wall");
        float turnedAt = crawler.Position.X;
        game.Seconds(0.5);
        // At 3 units per second the half second gives 1.5, so asking for more than 1 leaves some
        // slack.
        Assert.True(crawler.Position.X < turnedAt - 1f, "walking back left");

        Vector3 last = crawler.Position;
        game.Until(() =>
        {
            // Keeps the last position seen while active, because the check is about where the
            // crawler was just before it vanished.
            if (crawler.ActiveSelf) last = crawler.Position;
            return !crawler.ActiveSelf;
        }, 15, "going into the exit pipe");
        Assert.True(last.X < -8.5f && last.Y < -5f, $"left at the bottom-left pipe, not at {last}");
    }

    [Fact]
    public void A_missile_from_the_lower_left_launcher_flies_right_along_the_bottom_row_and_ends_beyond_the_far_wall()
    {
        // The launch point is drawn from [1, 5), and 4 is the lower left launcher. The last
        // scripted answer repeats, so later missiles use it too.
        var draws = new ArenaDraws().Ints(1, 5, 4);
        using SceneDriver game = ArenaPlay.Open(draws);
        // The first missile is due at 3 seconds: none at 2.9, one after the 0.1 that follows.
        game.Click("Play Button").Seconds(2.9);
        Assert.Equal(0, game.Count(Missile));

        game.Seconds(0.1);
        SceneObject missile = game.World.FindWithTag(Missile)!;
        Assert.Equal(-11f, missile.Position.X, 0.5f);
        Assert.Equal(-0.85f, missile.LocalScale.X);

        float x = missile.Position.X;
        game.Seconds(2);
        Assert.Equal(-3.5f, missile.Position.Y);
        // 8 units in 2 seconds is 4 per second, with the height unchanged.
        Assert.Equal(x + 8f, missile.Position.X, 0.01f);

        float lastX = 0;
        // Some 22 units at 4 per second take about 5.5 seconds, of which 2 have passed, so a limit
        // of 5 is enough.
        game.Until(() =>
        {
            if (missile.ActiveSelf) lastX = missile.Position.X;
            return !missile.ActiveSelf;
        }, 5, "reaching the catcher");
        Assert.InRange(lastX, 11f, 11.8f);
    }
}
