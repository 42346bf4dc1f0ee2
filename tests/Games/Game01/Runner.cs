using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game01;

/// <summary>The player's hands on the arena's controls, and a few routes across the ledges.</summary>
internal sealed class Runner(SceneDriver game)
{
    public SceneObject Object => game.Find("Player");
    public Vector3 Position => Object.Position;
    public float VerticalSpeed => Object.Require<Body>().Velocity.Y;
    public bool Alive => Object.ActiveSelf;
    public string? Animation => Object.Require<Animator>().CurrentState;

    public Runner Hold(string direction)
    {
        game.Press(direction + " Button");
        return this;
    }

    public Runner Let(string direction)
    {
        game.Release(direction + " Button");
        return this;
    }

    public Runner Jump()
    {
        game.Click("Jump Button");
        return this;
    }

    public Runner Walk(string direction, Func<float, bool> untilX)
    {
        Hold(direction);
        game.Until(() => untilX(Position.X), 5, $"walking {direction}");
        return Let(direction);
    }

    /// <summary>From the floor at the start onto the low ledge, stopping when x reaches <paramref name="stopAt"/>.</summary>
    public Runner ClimbOntoLowLedge(float stopAt)
    {
        Walk("Right", x => x >= -3.4f);
        Jump();
        game.Seconds(0.3);
        Walk("Right", x => x >= stopAt);
        game.Until(() => Position.Y < -3.7f, 3, "landing on the low ledge");
        return this;
    }

    /// <summary>From the start onto the left bottom pipe, against the wall: out of every crawler's way.</summary>
    public Runner ClimbOntoLeftPipe()
    {
        Walk("Left", x => x <= -8.9f);
        Hold("Left");
        Jump();
        game.Seconds(1.5);
        return Let("Left");
    }
}
