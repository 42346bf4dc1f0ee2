/*
 * Checks what the sky places on its spawn row when a game starts and as its routines run on. The
 * tests script the random draws in the order the spawning takes them: the chain values of the
 * bubble step, an x for each object placed, then the spike's kind and its x. SkyGame.Play queues
 * them before it clicks Play, so one value too many or too few shifts the meaning of all that
 * follow. Results are read back as active objects by tag.
 */
using System.Numerics;
using ArcadeDozen.Games.BalloonFlight;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game12;

public sealed class SpawnTests
{
    [Fact]
    public void Right_after_the_start_a_bubble_and_the_drawn_spike_hang_on_the_spawn_row()
    {
        using var game = new SkyGame();
        // 0.5 settles the chain on one bubble, 1.25 is its x, 3 picks Spike3 and -2 is that
        // spike's x.
        game.Play(0.5, 1.25, 3, -2.0);

        SceneObject bubble = Assert.Single(game.Active(BalloonTags.Bubble));
        SceneObject spike = Assert.Single(game.Active("Game12/Spike3"));
        Assert.Equal(new Vector3(1.25f, 6f, 0), bubble.Position);
        Assert.Equal(new Vector3(-2f, 6f, 0), spike.Position);
        Assert.Equal(2, game.Falling().Length);
        Assert.Equal("0", game.Score);
    }

    /// <summary>
    /// A draw equal to a limit falls through to the next link: 0.7, 0.9, 0.91 and 0.92 each fail
    /// their own, so the last row places nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.69 }, 1, 0, 0)]
    [InlineData(new[] { 0.7, 0.89 }, 2, 0, 0)]
    [InlineData(new[] { 0.7, 0.9, 0.905 }, 0, 1, 0)]
    [InlineData(new[] { 0.7, 0.9, 0.91, 0.915 }, 0, 0, 1)]
    [InlineData(new[] { 0.7, 0.9, 0.91, 0.92 }, 0, 0, 0)]
    public void One_step_of_the_bubble_chain_places_what_its_draws_choose(double[] chain, int bubbles, int colour, int magnets)
    {
        using var game = new SkyGame();
        // Each placed object draws its x; they stand well apart. Then the spike's kind and x.
        double[] xs = new[] { -3.0, 3.0 }.Take(bubbles + colour + magnets).ToArray();
        game.Play([.. chain, .. xs, 1, 0]);

        Assert.Equal(bubbles, game.Active(BalloonTags.Bubble).Length);
        Assert.Equal(colour, game.Active(BalloonTags.BubbleColor).Length);
        Assert.Equal(magnets, game.Active(BalloonTags.Magnet).Length);
    }

    [Fact]
    public void A_second_bubble_too_near_the_first_draws_its_x_again()
    {
        using var game = new SkyGame();
        // 0.7 then 0.5 chooses two bubbles. The first takes x 0; the second draws 1.3, is refused
        // and takes 2. The spike gets kind 1 at -3.5.
        game.Play(0.7, 0.5, 0.0, 1.3, 2.0, 1, -3.5);

        float[] xs = game.Active(BalloonTags.Bubble).Select(b => b.Position.X).Order().ToArray();
        Assert.Equal(new[] { 0f, 2f }, xs);
    }

    [Fact]
    public void No_colour_bubble_in_colour_mode_and_no_magnet_in_magnet_mode_and_no_x_drawn_for_them()
    {
        using var game = new SkyGame();
        game.Play(0.1, 3.0, 1, -3.0);
        game.Manager.colorMode = true;
        game.Manager.magnetMode = true;
        // The next bubble step: a colour bubble by its chain, then the magnet step after it.
        game.Draws.Then(0.7, 0.9, 0.905);
        game.Seconds(0.2);
        game.Draws.Then(0.7, 0.9, 0.91, 0.915);
        game.Seconds(0.2);

        // Both lists would also be empty if no bubble step had run; the used-up script rules that
        // out.
        Assert.Empty(game.Active(BalloonTags.BubbleColor));
        Assert.Empty(game.Active(BalloonTags.Magnet));
        Assert.Equal(0, game.Draws.Remaining); // nothing drew an x for them, so the script is used up exactly
    }

    [Fact]
    public void A_blocked_row_skips_placements_at_the_usual_rhythm_and_objects_fall_again_once_it_is_free()
    {
        using var game = new SkyGame();
        game.Play(0.1, 0.0, 1, 0.0).Quiet();
        var blockers = new List<SceneObject>();
        // Nine blockers one unit apart, from -4 to 4, fill the row.
        for (float x = -4f; x <= 4f; x += 1f)
        {
            SceneObject b = game.Driver.World.CreateObject("Blocker");
            b.Layer = 8; // the falling objects' layer
            b.Position = new Vector3(x, 6f, 0);
            b.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
            blockers.Add(b);
        }
        // Quiet stopped the routines, so they are started again, now with the row already full.
        game.Manager.StartGame();
        game.Seconds(2);
        Assert.Empty(game.Falling());

        foreach (SceneObject b in blockers) b.Destroy();
        game.Seconds(1);
        Assert.NotEmpty(game.Falling());
    }
}
