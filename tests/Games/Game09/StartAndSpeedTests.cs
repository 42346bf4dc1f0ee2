/*
 * Checks the opening of a desert run, the speed-up at each hundred points and the obstacle routine
 * at extreme waits. The tests read the game through DesertGame and compare the draws it recorded,
 * their order and the bounds of each wait, with the objects that appear. Time is advanced by the
 * test alone, so waits can be pinned to a few hundredths of a second.
 */
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game09;

public class StartAndSpeedTests
{
    [Fact]
    public void A_game_starts_with_a_cloud_a_score_of_one_and_the_first_cactus_after_the_scripted_wait()
    {
        var draws = new DesertDraws { CloudY = 1.25f }.Waits(1.3f).Kinds(DesertDraws.CactusKind).CactusNumbers(4);
        using var game = new DesertGame(draws);
        game.Play();

        Assert.Equal("Score: 1", game.Score);
        Assert.Equal(["cloud y", "cloud wait", "obstacle wait"], draws.Order);
        SceneObject cloud = Assert.Single(game.Active(DesertTags.Cloud));
        Assert.Equal(8f, cloud.Position.X);
        Assert.Equal(1.25f, cloud.Position.Y);

        // Stopping at 1.25 s and then allowing 0.2 s more brackets the scripted 1.3 s wait from
        // both sides.
        game.Seconds(1.25);
        Assert.Empty(game.Obstacles());
        SceneObject cactus = game.NextObstacle(0.2);
        // The scripted cactus number 4 comes from a draw that starts at 1, while the tags are
        // indexed from 0, hence index 3.
        Assert.Equal(DesertTags.Cacti[3], cactus.Tag);
        Assert.Equal(1.3, game.Driver.World.Clock.GameTime, 0.02);
        Assert.Equal(8f, cactus.Position.X, 0.2f);
        Assert.Equal(-1.48f, cactus.Position.Y);
        Assert.Equal(["kind", "int[1,7)", "obstacle wait"], draws.Order.Skip(3).Take(3));

        // Half a second at speed 7 is 3.5 units; cactus and floor must cover the same distance or
        // the cactus would slide over the ground.
        float cactusX = cactus.Position.X, floorX = game.FloorX(1);
        game.Seconds(0.5);
        Assert.Equal(cactusX - 3.5f, cactus.Position.X, 0.01f);
        Assert.Equal(floorX - 3.5f, game.FloorX(1), 0.01f);
    }

    /// <summary>
    /// Each hundred points adds 0.5 to the speed and takes 0.025 off both bounds: ten steps turn 7,
    /// 1 and 1.5 into 12, 0.75 and 1.25.
    /// </summary>
    [Theory]
    [InlineData(100, 7.5f, 0.975f, 1.475f)]
    [InlineData(1000, 12f, 0.75f, 1.25f)]
    public void Every_hundred_points_the_desert_speeds_up_and_the_waits_shrink(int points, float speed, float min, float max)
    {
        // High birds only: a standing dinosaur outlives them all.
        using var game = new DesertGame(new DesertDraws().OnlyBirds(DesertDraws.HighBird));
        game.Play();
        // The score grows by ten points a second, so the limit is that time plus one second to
        // spare.
        game.Driver.Until(() => game.Manager.score >= points, points / 10.0 + 1, $"{points} points");

        Assert.Equal(speed, game.Manager.speed, 0.0001f);
        Assert.Equal(speed, game.Manager.player.World.Find("Floor 1")!.Require<FloorMovement>().speed, 0.0001f);
        Assert.Equal(min, game.Manager.minWait, 0.0001f);
        Assert.Equal(max, game.Manager.maxWait, 0.0001f);
        Assert.Equal(points / 100, game.Played("desert.speedup"));
        Assert.Equal(1, game.Effects.PointsInUse); // the "+100" of this speed-up rises; the earlier ones are gone
        Assert.All(game.Obstacles(), o => Assert.Equal(speed, game.Speed(o), 0.0001f));

        // The last recorded wait may still come from the bounds before the speed-up, so the test
        // runs on until a new one is drawn.
        game.Driver.Until(() => MathF.Abs(game.Draws.WaitBounds[^1].Min - min) < 1e-4f, 2, "a wait drawn at the new bounds");
        Assert.Equal(max, game.Draws.WaitBounds[^1].Max, 0.0001f);
        Assert.False(game.Dinosaur.isDie);
    }

    [Fact]
    public void Waits_below_zero_place_an_obstacle_every_frame_until_the_pool_runs_dry()
    {
        using var game = new DesertGame(new DesertDraws().OnlyBirds(DesertDraws.HighBird));
        game.Play();
        game.Manager.minWait = -1f;
        game.Manager.maxWait = -0.5f;
        // The wait already running was drawn from the normal bounds at the start, so the first
        // bird still takes its usual time.
        game.Driver.Until(() => game.Obstacles().Length > 0, 2, "the first bird");

        for (int birds = 2; birds <= 3; birds++)
        {
            game.Driver.Frame();
            Assert.Equal(birds, game.Active(DesertTags.Bird).Length);
        }

        int waits = game.Draws.WaitBounds.Count;
        game.Driver.Frames(5);
        Assert.Equal(3, game.Active(DesertTags.Bird).Length);
        Assert.Equal(waits + 5, game.Draws.WaitBounds.Count); // the routine goes on without a copy to place
    }
}
