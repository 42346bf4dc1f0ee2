/*
 * Plays the same minute from a seed with presses fixed by frame number, and compares a text of the
 * final state. Two runs with one seed must agree, so chance from elsewhere or state left by the
 * earlier game would show. Another seed must differ, or agreement would prove nothing.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game09;

public sealed class DeterminismTests
{
    /// <summary>A minute of seeded play with fixed hands: jumps, crouches and a play-again after each crash.</summary>
    private static string Run(int seed)
    {
        using var game = new DesertGame(new SeededRandom(seed));
        game.Play();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            // Order matters at frame 0, which fits both 47 and 131: the jump wins, and the first
            // crouch lasts from frame 131 to 171.
            if (game.Driver.IsShown("Panel Game Over")) game.Driver.Click("Play Again Button");
            else if (frame % 47 == 0) game.Driver.Press("Jump Button").Release("Jump Button");
            else if (frame % 131 == 0) game.Driver.Press("Crouch Button");
            else if (frame % 131 == 40) game.Driver.Release("Crouch Button");
            game.Driver.Frame();
        }
        var seen = game.Obstacles().Concat(game.Active("Game9/Cloud"))
            .Select(o => $"{o.Tag}@{o.Position.X:F4},{o.Position.Y:F4}");
        return $"score {game.Manager.score} best {game.Manager.highScore} speed {game.Manager.speed} " +
               $"dino {game.DinosaurAt.X:F4},{game.DinosaurAt.Y:F4} floor {game.FloorX(1):F4} " + string.Join(" ", seen);
    }

    [Fact]
    public void The_same_seed_and_the_same_hands_give_the_same_minute()
    {
        string first = Run(17);
        Assert.Equal(first, Run(17));
        Assert.NotEqual(first, Run(18));
    }
}
