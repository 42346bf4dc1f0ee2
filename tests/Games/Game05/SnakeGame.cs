using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game05;

/// <summary>
/// Game 5 played headless in the real build. Food draws are
/// scripted so the board is known: each placement takes an x and a y, each red-food wait a
/// whole number of seconds.
/// </summary>
internal sealed class SnakeGame : IDisposable
{
    public const int Number = 5;
    public const int FramesPerStep = 9; // 0.15 s at 60 frames a second

    public SnakeGame(string? dataFolder = null)
    {
        Driver = new SceneDriver(BuildOrder.Register, dataFolder: dataFolder);
    }

    public SceneDriver Driver { get; }
    public ScriptedRandom Random => Driver.Random;
    public GameManager5 Manager => GameManager5.manager5 ?? throw new InvalidOperationException("no Game 5 manager");
    public SnakeMovement Snake => Manager.snakeMovement;
    public Vector2 Head => Manager.head.Position2D;
    public Vector2[] Tail => Snake.tail.Select(t => t.Position2D).ToArray();
    public string[] TailLooks => Snake.tail.Select(t => t.Require<SpriteRenderer>().Sprite!.Name).ToArray();
    public Vector2? FoodAt => Driver.World.FindWithTag(SnakeTags.Food)?.Position2D;
    public Vector2? RedFoodAt => Driver.World.FindWithTag(SnakeTags.RedFood)?.Position2D;

    /// <summary>Opens the scene on its start panel (its first frame has run).</summary>
    public SnakeGame Open()
    {
        Driver.OpenGame(Number);
        return this;
    }

    /// <summary>Presses Play with the first food at (x, y) and the first red-food wait scripted.</summary>
    public SnakeGame Play(float foodX = 10, float foodY = 5, int redWait = 30)
    {
        Random.Then(foodX, foodY, redWait);
        Driver.Click("Play Button");
        return this;
    }

    /// <summary>Frames up to and including the next step of the snake.</summary>
    public SnakeGame Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 before = Head;
            Driver.Until(() => Head != before, 1, "a step of the snake");
        }
        return this;
    }

    /// <summary>A swipe in the next frame, read by the snake in that frame.</summary>
    public SnakeGame Swipe(float dx, float dy)
    {
        Driver.Swipe(dx, dy).Frame();
        return this;
    }

    public SnakeGame Turn(Vector2 heading) => Swipe(heading.X * 40, heading.Y * 40);

    /// <summary>
    /// Plays on for <paramref name="seconds"/> with the snake running a square of side three
    /// (right, up, left, down) around (0, 0)-(3, 3), turning as it reaches each corner.
    /// </summary>
    public SnakeGame Circle(double seconds)
    {
        Vector2[] turns = [SnakeMovement.Up, SnakeMovement.Left, SnakeMovement.Down, SnakeMovement.Right];
        int frames = (int)Math.Round(seconds / Driver.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            Vector2 h = Head, d = Snake.direction;
            Vector2? next = (h.X, h.Y, d.X, d.Y) switch
            {
                (3, 0, 1, 0) => turns[0],
                (3, 3, 0, 1) => turns[1],
                (0, 3, -1, 0) => turns[2],
                (0, 0, 0, -1) => turns[3],
                _ => null,
            };
            if (next is { } heading && Snake.canMove) Driver.Swipe(heading.X * 40, heading.Y * 40);
            Driver.Frame();
        }
        return this;
    }

    public void Dispose() => Driver.Dispose();
}
