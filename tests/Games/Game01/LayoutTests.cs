using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game01;

public class LayoutTests
{
    /// <summary>
    /// The ledges must carry the runner to every coin row: from the floor up the zig-zag to the top
    /// right ledge, standing at each row's height on the way. Spawning is stopped so nothing gets in the way.
    /// </summary>
    [Fact]
    public void The_runner_can_climb_from_the_floor_through_every_coin_row_to_the_top()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button");
        foreach (string name in (string[])["Coin Generator", "Enemy Generator Left", "Enemy Generator Right", "Missile Generator"])
            game.Find(name).SetActive(false);
        foreach (SceneObject crawler in game.World.FindAllWithTag("Game1/Enemy")) crawler.SetActive(false);
        game.Frame();

        runner.ClimbOntoLowLedge(stopAt: 2f);
        AssertStandsAt(game, runner, -3.79f); // coins at y -3.5

        JumpThenSteer(game, runner, "Right", afterSeconds: 0.35, untilX: x => x >= 3.6f);
        AssertStandsAt(game, runner, -1.09f); // coins at y -1

        runner.Walk("Left", x => x <= 3.35f);
        JumpThenSteer(game, runner, "Left", afterSeconds: 0.45, untilX: x => x <= 1.9f);
        AssertStandsAt(game, runner, 1.91f); // coins at y 2

        JumpThenSteer(game, runner, "Right", afterSeconds: 0.35, untilX: x => x >= 4f);
        AssertStandsAt(game, runner, 4.41f); // coins at y 4.5
    }

    private static void JumpThenSteer(SceneDriver game, Runner runner, string direction, double afterSeconds, Func<float, bool> untilX)
    {
        runner.Jump();
        game.Seconds(afterSeconds);
        runner.Walk(direction, untilX);
    }

    private static void AssertStandsAt(SceneDriver game, Runner runner, float y)
    {
        game.Seconds(2);
        Assert.Equal(y, runner.Position.Y, 0.05f);
        Assert.Equal("Idle", runner.Animation);
    }
}
