namespace ArcadeDozen.Runtime;

/// <summary>
/// Frame time, the fixed step and the scaled game clock.
///
/// Each frame the unscaled frame time is capped (a stalled window must not make the game jump
/// or run dozens of physics steps to catch up), scaled by <see cref="TimeScale"/> and added to the
/// game clock and to the fixed-step accumulator. At scale 0 nothing accumulates: no fixed steps,
/// waits or repeating calls advance, while frame steps still run with a frame time of 0.
/// </summary>
public sealed class Clock
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>Longest real frame the clock accepts; longer stalls are cut to this.</summary>
    public const double MaxFrameTime = 0.25;

    /// <summary>Most fixed steps one frame may run; the rest of a backlog is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 15;

    // Accumulated times are doubles and compared with a small tolerance, so 60 frames of 1/60 s
    // count as one full second rather than a hair less.
    internal const double Tolerance = 1e-7;

    private double _accumulator;
    private float _timeScale = 1f;
    private bool _inFixedStep;
    private float _frameTime;

    public float FixedStep { get; set; } = DefaultFixedStep;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be 0 or more");
            _timeScale = value;
        }
    }

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public float FrameTime => _inFixedStep ? FixedStep : _frameTime;

    public float UnscaledFrameTime { get; private set; }

    /// <summary>Scaled seconds since the world started (stops while the time scale is 0).</summary>
    public float GameTime => (float)GameTimeExact;

    public double GameTimeExact { get; private set; }
    public double UnscaledTime { get; private set; }
    public long Frame { get; private set; }
    public long FixedStepCount { get; private set; }

    /// <summary>Advances the clocks by one frame and returns how many fixed steps it holds.</summary>
    internal int BeginFrame(double unscaledSeconds)
    {
        double dt = Math.Clamp(unscaledSeconds, 0, MaxFrameTime);
        Frame++;
        UnscaledFrameTime = (float)dt;
        UnscaledTime += dt;
        double scaled = dt * _timeScale;
        _frameTime = (float)scaled;
        GameTimeExact += scaled;
        _accumulator += scaled;

        int steps = 0;
        while (_accumulator + Tolerance >= FixedStep && steps < MaxFixedStepsPerFrame)
        {
            _accumulator -= FixedStep;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame) _accumulator = 0;
        if (_accumulator < 0) _accumulator = 0;
        return steps;
    }

    internal void EnterFixedStep()
    {
        _inFixedStep = true;
        FixedStepCount++;
    }

    internal void LeaveFixedStep() => _inFixedStep = false;
}
