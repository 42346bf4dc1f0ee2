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
    /// Controls laid over the arena must leave the top pipes in sight: crawlers come out of them,
    /// and the score plate and pause button share the strip of top edge between them.
    /// </summary>
    [Fact]
    public void The_score_plate_and_the_pause_button_leave_the_spawn_pipes_in_sight()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        game.Click("Play Button").Frame();
        Camera camera = game.World.MainCamera!;
        float pixelsPerUnit = UiRect.ReferenceHeight / (2 * camera.OrthographicSize);
        Vector2 middle = new(UiRect.ReferenceWidth / 2, UiRect.ReferenceHeight / 2);

        foreach (string pipe in (string[])["Spawn Pipe Left", "Spawn Pipe Right"])
        {
            Rect world = game.Find(pipe).Require<SpriteRenderer>().Bounds;
            var onScreen = new Rect(middle.X + world.X * pixelsPerUnit, middle.Y - (world.Y + world.Height) * pixelsPerUnit,
                world.Width * pixelsPerUnit, world.Height * pixelsPerUnit);
            foreach (string control in (string[])["Pause Button", "Score Plate"])
            {
                Rect rect = game.Find(control).Require<UiRect>().ReferenceRect;
                Assert.False(Overlap(rect, onScreen), $"{control} at {rect} covers {pipe} at {onScreen}");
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
