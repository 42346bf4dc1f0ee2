namespace ArcadeDozen.Runtime;

/// <summary>
/// Timed routines and repeating calls, both on the game clock. A routine or call is due when the
/// game clock has reached its time and at least one frame has passed since it was scheduled.
/// </summary>
internal sealed class Scheduler(GameWorld world)
{
    private readonly List<Routine> _routines = new();
    private readonly List<RepeatingCall> _repeats = new();

    private sealed class RepeatingCall(Behaviour owner, Action call, double due, float period, long minFrame)
    {
        public readonly Behaviour Owner = owner;
        public readonly Action Call = call;
        public readonly float Period = period;
        public double Due = due;
        public long MinFrame = minFrame;
        public bool Cancelled;
    }

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        if (!owner.Owner.ActiveInHierarchy)
            throw new InvalidOperationException($"{owner}: cannot start a routine while its object is inactive");
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Stop(Routine routine) => routine.IsRunning = false;

    public void StopAll(Behaviour owner)
    {
        foreach (Routine r in _routines)
            if (r.Owner == owner) r.IsRunning = false;
    }

    public void Repeat(Behaviour owner, Action call, float firstDelay, float period)
    {
        Clock clock = world.Clock;
        _repeats.Add(new RepeatingCall(owner, call, clock.GameTimeExact + firstDelay, period, clock.Frame + 1));
    }

    public void CancelRepeats(Behaviour owner)
    {
        foreach (RepeatingCall r in _repeats)
            if (r.Owner == owner) r.Cancelled = true;
    }

    public bool HasRepeats(Behaviour owner)
    {
        foreach (RepeatingCall r in _repeats)
            if (r.Owner == owner && !r.Cancelled) return true;
        return false;
    }

    /// <summary>Deactivation or destruction ends everything the behaviour scheduled.</summary>
    public void StopEverything(Behaviour owner)
    {
        StopAll(owner);
        CancelRepeats(owner);
    }

    public void RunDue()
    {
        Clock clock = world.Clock;
        double now = clock.GameTimeExact + Clock.Tolerance;
        long frame = clock.Frame;

        // Index loops: routines and calls scheduled while running are appended and wait their turn.
        for (int i = 0; i < _routines.Count; i++)
        {
            Routine r = _routines[i];
            if (r.IsRunning && frame >= r.MinFrame && now >= r.ResumeAt) Advance(r);
        }
        _routines.RemoveAll(static r => !r.IsRunning);

        for (int i = 0; i < _repeats.Count; i++)
        {
            // At most one call per frame: after a stall the missed calls follow one a frame, so
            // the physics and contacts of each frame run between two calls (a stepping snake never
            // jumps two cells past its own tail). The long-run rate stays exact.
            RepeatingCall r = _repeats[i];
            if (r.Cancelled || frame < r.MinFrame || now < r.Due) continue;
            Invoke(r);
            if (r.Period <= 0) r.Cancelled = true;
            else r.Due += r.Period;
        }
        _repeats.RemoveAll(static r => r.Cancelled);
    }

    private void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e) when (e is not BehaviourException)
        {
            r.IsRunning = false;
            world.Errors.Report(r.Owner, "routine", e);
            return;
        }
        if (!more || !r.IsRunning)
        {
            r.IsRunning = false;
            return;
        }
        Clock clock = world.Clock;
        float wait = r.Steps.Current.Duration;
        r.ResumeAt = clock.GameTimeExact + Math.Max(0f, wait);
        r.MinFrame = clock.Frame + 1;
    }

    private void Invoke(RepeatingCall r)
    {
        try
        {
            r.Call();
        }
        catch (Exception e) when (e is not BehaviourException)
        {
            r.Cancelled = true;
            world.Errors.Report(r.Owner, "repeating call", e);
        }
    }
}
