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

/// <summary>
/// A running timed routine; keep the one <see cref="Behaviour.StartRoutine(IEnumerator{Wait})"/>
/// returns to stop that routine alone. The scheduler reuses only the records of routines started
/// from a step method, which hand out no handle, so a kept handle always means its own routine.
/// </summary>
public sealed class Routine
{
    internal Routine() { }

    internal Behaviour Owner = null!;

    // One of the two: the iterator of a routine method, or a step method called once per step.
    internal IEnumerator<Wait>? Steps;
    internal Func<Wait?>? Step;

    /// <summary>No handle was handed out: the record goes back to the scheduler once it ends.</summary>
    internal bool Reusable;

    internal double ResumeAt;
    internal long MinFrame;
    public bool IsRunning { get; internal set; }
}
