namespace ArcadeDozen.Runtime;

/// <summary>
/// Game logic attached to a scene object.
///
/// Execution order within one frame (see GameWorld.RunFrame):
///   pending starts, control presses, then fixed steps (each: every OnFixedStep, the physics step, contact callbacks),
///   pending starts again, every OnFrame, animators, timed routines and repeating calls that are due,
///   delayed destroys and a requested scene load, then drawing.
/// Only behaviours that override OnFrame or OnFixedStep are visited by those phases.
/// Contact callbacks reach a disabled behaviour too; frame and fixed steps do not.
/// Timed routines belong to the behaviour that started them: deactivating the object ends them,
/// disabling the behaviour does not.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool IsStarted { get; set; }
    internal int FrameSlot = -1;
    internal int FixedSlot = -1;
    internal long LastFrame = -1;
    internal long LastFixed = -1;

    internal override void Revive()
    {
        base.Revive();
        Check.That(FrameSlot < 0 && FixedSlot < 0, this, "a reused behaviour left a step list");
        IsStarted = false;
        LastFrame = -1;
        LastFixed = -1;
    }

    public Clock Clock => World.Clock;
    public InputState Input => World.Input;
    public IRandomSource Random => World.Random;

    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnCollisionBegin(Collision collision) { }
    protected internal virtual void OnTriggerBegin(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerEnd(Collider other) { }

    /// <summary>Runs the routine at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Scheduler.Start(this, steps);

    /// <summary>
    /// A timed routine written as a step method: <paramref name="step"/> runs at once and again
    /// after each wait it returns, until it returns null. Stopped like any routine, but it hands out
    /// no handle; from a delegate made once, starting it allocates nothing (an iterator allocates
    /// at every start).
    /// </summary>
    public void StartRoutine(Func<Wait?> step) => World.Scheduler.Start(this, step, null);

    /// <summary>The same, but the routine waits <paramref name="firstWait"/> game seconds before its first step.</summary>
    public void StartRoutine(Func<Wait?> step, float firstWait) => World.Scheduler.Start(this, step, Wait.Seconds(firstWait));

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null) World.Scheduler.Stop(routine);
    }

    /// <summary>Stops this behaviour's routines started from <paramref name="step"/>, as a kept handle would stop its own.</summary>
    public void StopRoutine(Func<Wait?> step) => World.Scheduler.Stop(this, step);

    public void StopAllRoutines() => World.Scheduler.StopAll(this);

    /// <summary>Calls <paramref name="call"/> after <paramref name="firstDelay"/> game seconds, then every <paramref name="period"/>.</summary>
    public void Repeat(Action call, float firstDelay, float period) => World.Scheduler.Repeat(this, call, firstDelay, period);

    /// <summary>Cancels every repeating call this behaviour set up.</summary>
    public void CancelRepeats() => World.Scheduler.CancelRepeats(this);

    public bool IsRepeating => World.Scheduler.HasRepeats(this);

    public void PlaySound(SoundClip? clip)
    {
        if (clip is not null) World.Sound.Play(clip);
    }
}
