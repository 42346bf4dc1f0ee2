using System.Numerics;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Games.Game02.PaddleDuelGame;

namespace ArcadeDozen.Tests.Games.Game02;

/// <summary>
/// Looks at the ball after every frame and fails when it is anywhere a solid court would not let it
/// be: past the middle of a wall, outside the court, deep in a paddle, or through a paddle since the
/// last frame. The engine resolves contacts after they happen, so a fast ball may dip into a wall or
/// a paddle for one step (up to its own radius); it must be turned back before its centre gets far.
/// </summary>
internal sealed class CourtWatch(SceneDriver d)
{
    private const float WallMiddle = WallFace + 0.15f;
    private const float CourtEnd = 7.3f;
    private const float PaddleRadius = 5 / 32f;
    private const float PaddleStraightHalf = 0.75f - PaddleRadius;

    private Vector2? _last;
    private int _sounds;
    private int _framesSinceEvent;

    public int Frames { get; private set; }

    /// <summary>The longest stretch of play, in frames, with no paddle hit and no goal (the ball stalling).</summary>
    public int LongestQuiet { get; private set; }

    public void Look()
    {
        if (!d.IsShown("Ball"))
        {
            _last = null;
            return;
        }
        Frames++;
        // Every paddle hit and every goal plays a sound; a paused match is not a stalled one.
        if (d.World.Clock.TimeScale == 0) _framesSinceEvent = 0;
        if (d.Sound.Played.Count != _sounds)
        {
            _sounds = d.Sound.Played.Count;
            _framesSinceEvent = 0;
        }
        else LongestQuiet = Math.Max(LongestQuiet, ++_framesSinceEvent);
        Vector2 ball = d.Ball().Position2D;
        Assert.True(MathF.Abs(ball.Y) < WallMiddle, $"the ball went into a wall at {ball}");
        Assert.True(MathF.Abs(ball.X) <= CourtEnd, $"the ball left the court at {ball}");
        foreach (Vector2 paddle in new[] { d.PlayerPaddle().Position2D, d.ComputerPaddle().Position2D })
        {
            float fromAxis = DistanceToPaddle(ball, paddle);
            Assert.True(fromAxis > PaddleRadius / 2, $"the ball is inside the paddle at {paddle}: ball {ball}");
            if (_last is { } before && Crossed(before, ball, paddle))
                Assert.Fail($"the ball passed through the paddle at {paddle}: from {before} to {ball}");
        }
        _last = ball;
    }

    private static float DistanceToPaddle(Vector2 ball, Vector2 paddle)
    {
        float y = Math.Clamp(ball.Y, paddle.Y - PaddleStraightHalf, paddle.Y + PaddleStraightHalf);
        return Vector2.Distance(ball, new Vector2(paddle.X, y));
    }

    /// <summary>Went from one side of the paddle's line to the other within its reach (a reset jumps, so far jumps are ignored).</summary>
    private static bool Crossed(Vector2 from, Vector2 to, Vector2 paddle)
    {
        if (MathF.Sign(from.X - paddle.X) == MathF.Sign(to.X - paddle.X) || Vector2.Distance(from, to) > 2) return false;
        float t = (paddle.X - from.X) / (to.X - from.X);
        float y = from.Y + t * (to.Y - from.Y);
        return MathF.Abs(y - paddle.Y) < PaddleStraightHalf + PaddleRadius;
    }
}
