/*
 * Plays the arena for 20 s without steering, using ScriptedRandom(3), and writes the runner,
 * crawlers, missiles and coin count to the test output every half second; it makes no assertions.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using Xunit.Abstractions;

namespace ArcadeDozen.Tests.Games.Game01;

public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using SceneDriver game = ArenaPlay.Open(new ScriptedRandom(3));
        game.Click("Play Button");
        var runner = game.Object("Player");
        for (int i = 0; i < 40; i++)
        {
            // Forty turns of 0.5 s; lines keep coming after the runner is caught, with
            // active=False.
            game.Seconds(0.5);
            var enemies = game.World.FindAllWithTag("Game1/Enemy");
            output.WriteLine($"t={game.World.Clock.GameTime:0.0} runner={runner.Position} active={runner.ActiveSelf} enemies=" +
                string.Join(" ", enemies.Select(e => $"({e.Position.X:0.00},{e.Position.Y:0.00},{e.LocalScale.X:0.00})")) +
                " missiles=" + string.Join(" ", game.World.FindAllWithTag("Game1/Missile").Select(e => $"({e.Position.X:0.00},{e.Position.Y:0.00})")) +
                " coins=" + game.Count("Game1/Coin"));
        }
    }
}
