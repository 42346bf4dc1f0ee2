/*
 * Checks when a saucer comes, what it is worth, how it flies and what keeps it away. The tests
 * script the random draws by game time through Draws, advance the clock past a ten-second check
 * and then look the saucer up by its tag. A scripted draw still in Remaining shows that no check
 * asked for it.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Games.InvaderDefence;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class SaucerTests
{
    // One kill at once puts the march steps between the saucer's whole-ten-second checks.
    private static InvaderGame Started()
    {
        var g = new InvaderGame().Open().Play();
        g.Kill(g.Manager.enemies[0]);
        return g;
    }

    private static SceneObject? Saucer(InvaderGame g) => g.Driver.World.FindWithTag(InvaderTags.Ufo);

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 100)]
    [InlineData(2, 150)]
    public void A_check_below_a_quarter_sends_a_saucer_worth_its_own_draw(int worth, int points)
    {
        using var g = Started();
        double start = g.PlayedAt;
        // The 0.3 at ten seconds is above a quarter and sends nothing, while the 0.24 at twenty
        // seconds sends the saucer. The worth draw then picks 50, 100 or 150 points.
        g.Draws.AtOrAfter(start + 10, 0.3).AtOrAfter(start + 20, 0.24).SaucerWorth(worth);

        g.Driver.Until(() => g.Now >= start + 19.9, 25);
        Assert.Null(Saucer(g));
        g.Driver.Until(() => Saucer(g) is not null, 0.2, "the saucer");
        Assert.Equal(20, g.Now - start, 1);
        var saucer = Saucer(g)!;
        Assert.Equal(GameManager3.UfoStart.X, saucer.Position.X);
        Assert.Equal(4f, saucer.Position.Y);
        g.Driver.Frame(); // its worth is drawn before its first frame
        Assert.Equal(points, saucer.Require<UFO>().score);

        int before = g.Manager.score;
        g.Shoot(InvaderTags.BulletPlayer, saucer.Position2D);
        Assert.Null(Saucer(g));
        Assert.Equal(before + points, g.Manager.score);
        Assert.Equal(1, g.Sounds("game3.explosion.saucer"));
    }

    [Fact]
    public void A_saucer_nobody_hits_crosses_at_two_and_a_half_units_a_second_and_dies_at_the_limits_for_nothing()
    {
        using var g = Started();
        g.Draws.AtOrAfter(g.PlayedAt + 10, 0);
        g.Driver.Seconds(10.1);
        var saucer = Saucer(g)!;
        float x = saucer.Position.X;
        g.Driver.Seconds(2);
        Assert.Equal(x - 5f, saucer.Position.X, 1);

        g.Driver.Until(() => Saucer(g) is null, 8, "the saucer leaving");
        // Leaving 8.0 to 8.7 s after the ten-second check means a path of about 20 to 22 units at
        // 2.5 units a second.
        Assert.InRange(g.Now, 10 + 8.0, 10 + 8.7);
        // These 10 points come from the kill in Started, so the lost saucer added nothing.
        Assert.Equal(10, g.Manager.score);
    }

    [Fact]
    public void Game_over_removes_the_saucer_and_no_check_sends_one_once_the_lives_are_gone()
    {
        using var g = Started();
        g.Draws.AtOrAfter(g.PlayedAt + 10, 0);
        g.Driver.Seconds(10.1);
        Assert.NotNull(Saucer(g));
        // Three deaths take about 6.3 s, less than the eight-second crossing, so reaching the
        // limits cannot explain the saucer's absence afterwards.
        for (int i = 0; i < 3; i++) g.HitCannon().Driver.Seconds(2.1);
        g.HitCannon();
        Assert.True(g.GameOver);
        g.Driver.Frame();
        Assert.Null(Saucer(g));

        // A draw of 0 would pass any check, and 25 s span at least two of them.
        g.Draws.AtOrAfter(0, 0);
        g.Driver.Seconds(25);
        Assert.Null(Saucer(g));
        Assert.Equal(1, g.Draws.Remaining);
    }

    [Fact]
    public void No_saucer_comes_once_the_wave_is_cleared()
    {
        using var g = Started();
        double start = g.PlayedAt;
        g.Driver.Seconds(8.5);
        g.KillAllBut(0); // cleared about 9.5 s in; the new wave starts at 11.5 s
        g.Draws.AtOrAfter(start + 10, 0);
        g.Driver.Seconds(1);
        Assert.Null(Saucer(g));
        Assert.Equal(1, g.Draws.Remaining);
    }
}
