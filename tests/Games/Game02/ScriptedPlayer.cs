using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game02;

/// <summary>
/// A player that works the keys. While the ball comes towards it, it works out where the ball will
/// meet its paddle (folding the path at the walls) and steers there plus an aim offset drawn for
/// each approach: an offset near the paddle's end makes a corner hit that sends the ball off at a
/// new, often steep angle; sometimes it misses. While the ball goes away, it returns to the middle.
/// </summary>
internal sealed class ScriptedPlayer(SceneDriver d, int seed)
{
    private const float DeadZone = 0.08f;
    private const float PaddleFace = -5.75f + 5 / 32f + 3 / 16f;
    private const float BallTop = 3.6f - 3 / 16f;

    private readonly Random _random = new(seed);
    private Key _held = Key.None;
    private bool _approaching;
    private float _aim;

    public void Play()
    {
        var ball = d.Ball().Position;
        var velocity = d.VelocityOf("Ball");
        float paddleY = d.PlayerPaddle().Position.Y;
        bool approaching = velocity.X < -0.5f;
        if (approaching && !_approaching) _aim = (float)((0.5 + _random.NextDouble() * 0.3) * (_random.Next(2) == 0 ? -1 : 1));
        _approaching = approaching;

        float target = approaching ? Arrival(ball.X, ball.Y, velocity.X, velocity.Y) + _aim : 0f;
        Key wanted = target > paddleY + DeadZone ? Key.W : target < paddleY - DeadZone ? Key.S : Key.None;
        if (wanted == _held) return;
        if (_held != Key.None) d.KeyUp(_held);
        if (wanted != Key.None) d.KeyDown(wanted);
        _held = wanted;
    }

    private static float Arrival(float x, float y, float vx, float vy)
    {
        float t = MathF.Max(0, (x - PaddleFace) / -vx);
        float span = 2 * BallTop;
        float unfolded = y + vy * t + BallTop;
        float m = ((unfolded % (2 * span)) + 2 * span) % (2 * span);
        return (m <= span ? m : 2 * span - m) - BallTop;
    }
}
