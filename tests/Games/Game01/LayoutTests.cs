using System.Numerics;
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

    /// <summary>
    /// Controls laid over the arena must leave in sight what the play needs: the pipes crawlers come
    /// out of and go into, every ledge with the floor's corners, and the missile launchers.
    /// </summary>
    [Fact]
    public void The_controls_leave_the_pipes_ledges_and_launchers_in_sight()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        game.Click("Play Button").Frame();
        Camera camera = game.World.MainCamera!;
        Rect view = camera.WorldView(game.World.Screen);
        float pixelsPerUnit = UiRect.ReferenceHeight / view.Height;

        string[] scenery = ["Spawn Pipe Left", "Spawn Pipe Right", "Exit Pipe Left", "Exit Pipe Right", "Floor", "Low Ledge",
            "Side Ledge Left", "Side Ledge Right", "Middle Ledge", "High Ledge Left", "High Ledge Right"];
        var things = scenery.Select(game.Find).Concat(game.World.Roots.Where(o => o.Name.StartsWith("Launcher")));
        foreach (SceneObject thing in things)
        {
            Rect world = thing.Require<SpriteRenderer>().Bounds;
            var onScreen = new Rect((world.X - view.X) * pixelsPerUnit, (view.Max.Y - world.Max.Y) * pixelsPerUnit,
                world.Width * pixelsPerUnit, world.Height * pixelsPerUnit);
            foreach (string control in (string[])["Pause Button", "Score Plate", "Left Button", "Right Button", "Jump Button"])
            {
                Rect rect = game.Find(control).Require<UiRect>().ReferenceRect;
                Assert.False(Overlap(rect, onScreen), $"{control} at {rect} covers {thing.Name} at {onScreen}");
            }
        }
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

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
