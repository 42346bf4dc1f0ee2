namespace ArcadeDozen.Runtime;

/// <summary>
/// What a timed routine yields: a number of game seconds, or one frame. A struct, so yielding
/// allocates nothing. A wait of zero or less ends at the next frame.
/// </summary>
public readonly struct Wait
{
    private Wait(float seconds) => Duration = seconds;

    /// <summary>Game seconds to wait; 0 means the next frame.</summary>
    public float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
    public static Wait NextFrame => default;
}

/// <summary>A running timed routine; keep it to stop that routine alone.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal double ResumeAt;
    internal long MinFrame;
    public bool IsRunning { get; internal set; } = true;
}
