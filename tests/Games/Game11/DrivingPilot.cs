using System.Numerics;
using ArcadeDozen.Content.TimeTrial;

namespace ArcadeDozen.Tests.Games.Game11;

/// <summary>
/// Drives the car round the circuit through its on-screen controls: forward held, and left or right
/// held while the next waypoint of the centre line lies off the car's nose.
/// </summary>
internal sealed class DrivingPilot(TrialGame game, bool backwards = false)
{
    private const float Reached = 1.6f;
    private const float Slack = 6f;

    private readonly Vector2[] _route = backwards ? TimeTrialCircuit.Waypoints.Reverse().ToArray() : TimeTrialCircuit.Waypoints;
    private int _next = 1;
    private string? _steering;
    private bool _driving;

    /// <summary>How often the pilot's route has come round to its start.</summary>
    public int Laps { get; private set; }

    /// <summary>Drives for <paramref name="seconds"/> of play, steering before every frame.</summary>
    public DrivingPilot Drive(double seconds)
    {
        int frames = (int)Math.Round(seconds / game.Driver.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            Steer();
            game.Driver.Frame();
        }
        return this;
    }

    /// <summary>Drives until the condition holds; fails after <paramref name="maxSeconds"/>.</summary>
    public DrivingPilot DriveUntil(Func<bool> condition, double maxSeconds, string what)
    {
        int frames = (int)Math.Round(maxSeconds / game.Driver.FrameTime);
        for (int i = 0; i < frames && !condition(); i++)
        {
            Steer();
            game.Driver.Frame();
        }
        Assert.True(condition(), $"{what} did not happen within {maxSeconds} s of driving");
        return this;
    }

    public void LetGo()
    {
        if (_driving) game.Hold("Forward Button", false);
        if (_steering is not null) game.Hold(_steering, false);
        _driving = false;
        _steering = null;
    }

    private void Steer()
    {
        if (!_driving)
        {
            game.Hold("Forward Button", true);
            _driving = true;
        }
        Vector2 at = game.CarAt;
        while (Vector2.Distance(at, _route[_next]) < Reached)
        {
            _next = (_next + 1) % _route.Length;
            if (_next == 0) Laps++;
        }
        Vector2 to = _route[_next] - at;
        float facing = game.Manager.player.Rotation * MathF.PI / 180f;
        Vector2 nose = new(-MathF.Sin(facing), MathF.Cos(facing));
        // Positive when the waypoint lies to the left of the nose (counter-clockwise).
        float off = MathF.Atan2(nose.X * to.Y - nose.Y * to.X, Vector2.Dot(nose, to)) * 180f / MathF.PI;
        string? want = off > Slack ? "Left Button" : off < -Slack ? "Right Button" : null;
        if (want == _steering) return;
        if (_steering is not null) game.Hold(_steering, false);
        if (want is not null) game.Hold(want, true);
        _steering = want;
    }
}
