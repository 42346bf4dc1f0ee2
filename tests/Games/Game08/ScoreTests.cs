/*
 * Scripted hops in the headless river game are checked here against the score label, the homes,
 * the lives and the start of a new round. Each test opens its own RiverGame, calls Play and then
 * NoTraffic, so that no car can decide the outcome. PutFrog skips the way to a row, so only the
 * lines hopped over afterwards score. The totals are running sums, which makes each check depend
 * on the hops before it.
 */
using System.Numerics;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game08;

public class ScoreTests
{
    private const float TopRow = 2.15f;
    /// <summary>
    /// Homes are 1.35 apart, in the order of the manager's rescuedFrogs: index 2 is the home at x =
    /// 0.
    /// </summary>
    private static readonly float[] HomeXs = [-2.7f, -1.35f, 0f, 1.35f, 2.7f];

    private static string Score(RiverGame game) => game.Driver.Label("Score Text");

    /// <summary>The frog on the top row under a home, as if it had ridden there, then a hop up.</summary>
    private static RiverGame HopHome(RiverGame game, float x)
    {
        game.PutFrog(x, TopRow).Frames(1);
        return game.Hop(1);
    }

    [Fact]
    public void A_line_scores_10_once_per_trip_not_again_after_a_death_and_again_after_a_home()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        game.Hop(1);
        Assert.Equal("Score: 10", Score(game));
        // Hopping back and over the same line again belongs to the same trip, so the score stays
        // at 10.
        game.Hop(3).Hop(1);
        Assert.Equal("Score: 10", Score(game));

        // A plunk from the median (the first river row's line scores on the way); back at the
        // start, the first lane's line stays used.
        game.PutFrog(0f, -0.35f).Frames(1).Hop(1).Seconds(2.6);
        Assert.Equal("Score: 20", Score(game));
        Assert.Equal(new Vector2(0f, -3.35f), game.FrogAt);
        game.Hop(1);
        Assert.Equal("Score: 20", Score(game));

        HopHome(game, 0f);
        Assert.Equal("Score: 80", Score(game)); // the top row's line, then the home
        // Filling the home began a new trip: the line refused just before now gives 80 + 10 = 90.
        game.Hop(1);
        Assert.Equal("Score: 90", Score(game));
    }

    [Fact]
    public void A_home_scores_50_shows_a_frog_and_then_refuses_hops_as_the_bank_between_homes_does()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        HopHome(game, 0f);
        SceneObject home = game.Manager.rescuedFrogs[2];
        Assert.True(home.Require<SpriteRenderer>().Enabled);
        Assert.Equal(GameManager8.FilledHomeLayer, home.Layer);
        Assert.Equal(4, game.Manager.remainingFrogs);
        Assert.Equal("Score: 60", Score(game));
        Assert.Contains("river.rescue", game.Sounds);
        Assert.Equal(new Vector2(0f, -3.35f), game.FrogAt);

        // 0 is the home filled above; 0.675 is halfway to the next one at 1.35, which is bank.
        foreach (float x in new[] { 0f, 0.675f })
        {
            // Counted afresh for each x, because the successful hop home has already played this
            // sound.
            int jumps = game.Sounds.Count(s => s == "river.jump");
            game.PutFrog(x, TopRow).Frames(1).Hop(1);
            Assert.Equal(new Vector2(x, TopRow), game.FrogAt);
            Assert.Equal(jumps, game.Sounds.Count(s => s == "river.jump"));
        }
        Assert.Equal(4, game.Manager.remainingFrogs);
    }

    [Fact]
    public void The_fifth_home_scores_50_then_100_two_seconds_later_and_a_new_round_keeps_score_and_lives()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        game.PutFrog(0f, -0.35f).Frames(1).Hop(1).Seconds(2.6); // one life lost first, 10 on the way
        Assert.Equal(2, game.Manager.remainingLifes);
        for (int i = 0; i < 4; i++) HopHome(game, HomeXs[i]);
        // 10 from the lost life's trip, then 4 × (10 + 50) = 240.
        Assert.Equal("Score: 250", Score(game)); // each home: the top row's line and 50

        // Press only starts the hop, and Until stops on the frame the home fills, so the two
        // seconds are measured from there.
        game.PutFrog(HomeXs[4], TopRow).Frames(1).Press(1);
        game.Driver.Until(() => game.Manager.remainingFrogs == 0, 1, "the fifth home filling");
        Assert.Equal("Score: 310", Score(game));
        Assert.False(game.FrogShown);
        // 1.96 s is just short of the bonus; 0.06 s more makes 2.02 s, just past it.
        game.Seconds(1.96);
        Assert.Equal("Score: 310", Score(game));
        game.Seconds(0.06);
        Assert.Equal("Score: 410", Score(game));
        Assert.True(game.Driver.IsShown("Panel Black"));

        game.Seconds(0.5);
        Assert.False(game.Driver.IsShown("Panel Black"));
        Assert.True(game.FrogShown);
        Assert.Equal(new Vector2(0f, -3.35f), game.FrogAt);
        Assert.Equal(5, game.Manager.remainingFrogs);
        Assert.All(game.Manager.rescuedFrogs, h => Assert.False(h.Require<SpriteRenderer>().Enabled));
        Assert.All(game.Manager.rescuedFrogs, h => Assert.Equal(0, h.Layer));
        Assert.Equal(2, game.Manager.remainingLifes);
        Assert.Equal("Score: 410", Score(game));
        Assert.Equal(3, game.Active(CrosselTags.Car1)); // the traffic starts again from its initial layout
        Assert.Equal(1, game.Active(CrosselTags.Turtle1));
    }
}
