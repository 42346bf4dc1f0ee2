/*
 * Drives the snake through the desktop's keyboard and mouse and checks the heading that results.
 * Playing starts a scripted game with Enter, and the tests then read the snake through the current
 * manager.
 */
using System.Numerics;
using ArcadeDozen.Content.Snake;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;
using ArcadeDozen.Tests.Desktop;

namespace ArcadeDozen.Tests.Games.Game05;

/// <summary>The desktop's keys and mouse reach the snake as swipes, under the same rules as a finger.</summary>
public sealed class SnakeDesktopKeysTests
{
    private static DesktopScene Playing()
    {
        var scene = DesktopScene.Start(1920, 1080, scenes => scenes.Register(SnakeScene.Definition));
        // Food at (10, 5), out of the way, and a red food wait of 30 s, drawn when Enter starts
        // the game.
        scene.Driver.Random.Then(10, 5, 30);
        scene.Tap(Key.Enter);
        return scene;
    }

    private static SnakeMovement Snake => GameManager5.manager5!.snakeMovement;

    [Theory]
    [InlineData(Key.W, Key.A)]
    [InlineData(Key.Up, Key.Left)]
    [InlineData(Key.S, Key.D)]
    [InlineData(Key.Down, Key.Right)]
    public void A_key_turns_once_per_step_and_never_back(Key turn, Key next)
    {
        using DesktopScene scene = Playing();

        // Both keys arrive before the snake has stepped, so the second is dropped.
        scene.Tap(turn).Tap(next);
        Vector2 heading = Snake.direction;
        Assert.Equal(turn is Key.W or Key.Up ? SnakeMovement.Up : SnakeMovement.Down, heading);

        // The first turn is vertical, so a change in Y marks the step that allows another turn.
        scene.Driver.Until(() => Snake.Owner.Position.Y != 0, 1, "the first step");
        scene.Tap(turn is Key.W or Key.Up ? Key.S : Key.W);   // straight back: ignored
        Assert.Equal(heading, Snake.direction);
        scene.Tap(next);
        Assert.Equal(next is Key.A or Key.Left ? SnakeMovement.Left : SnakeMovement.Right, Snake.direction);
    }

    [Fact]
    public void A_mouse_drag_steers()
    {
        using DesktopScene scene = Playing();

        // Screen y grows downwards, so going from 600 to 540 is a drag up.
        scene.Mouse(900, 600, held: true).Mouse(900, 540, held: true).Mouse(900, 540, held: false);

        Assert.Equal(SnakeMovement.Up, Snake.direction);
    }
}
