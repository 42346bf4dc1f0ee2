namespace ArcadeDozen.Runtime;

/// <summary>
/// Timed routines and repeating calls, both on the game clock. A routine or call is due when the
/// game clock has reached its time and at least one frame has passed since it was scheduled.
/// Records that nobody outside can hold (repeating calls, routines started from a step method)
/// go back to a free list when they end, so steady play schedules without allocating.
/// </summary>
internal sealed class Scheduler(GameWorld world)
{
    // Room and records for a busy scene from the start: one more routine or call than ever before
    // would otherwise allocate in the frame that starts it.
    private const int ReadyRecords = 32;
    private readonly List<Routine> _routines = new(2 * ReadyRecords);
    private readonly List<RepeatingCall> _repeats = new(ReadyRecords);
    private readonly Stack<Routine> _freeRoutines = Ready(static () => new Routine());
    private readonly Stack<RepeatingCall> _freeRepeats = Ready(static () => new RepeatingCall());

    private static Stack<T> Ready<T>(Func<T> make)
    {
        var free = new Stack<T>(2 * ReadyRecords);
        for (int i = 0; i < ReadyRecords; i++) free.Push(make());
        return free;
    }

    private sealed class RepeatingCall
    {
        public Behaviour Owner = null!;
        public Action Call = null!;
        public float Period;
        public double Due;
        public long MinFrame;
        public bool Cancelled;
    }

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        Routine routine = Begin(owner, new Routine());
        routine.Steps = steps;
        Run(routine);
        return routine;
    }

    public void Start(Behaviour owner, Func<Wait?> step, Wait? first)
    {
        Routine routine = Begin(owner, _freeRoutines.Count > 0 ? _freeRoutines.Pop() : new Routine());
        routine.Step = step;
        routine.Reusable = true;
        if (first is { } wait)
        {
            // As an iterator whose first statement is that wait.
            _routines.Add(routine);
            WaitFor(routine, wait);
        }
        else
        {
            Run(routine);
        }
    }

    private static Routine Begin(Behaviour owner, Routine routine)
    {
        if (!owner.Owner.ActiveInHierarchy)
            throw new InvalidOperationException($"{owner}: cannot start a routine while its object is inactive");
        routine.Owner = owner;
        routine.IsRunning = true;
        return routine;
    }

    private void Run(Routine routine)
    {
        _routines.Add(routine);
        Advance(routine);
    }

    public void Stop(Routine routine) => routine.IsRunning = false;

    public void Stop(Behaviour owner, Func<Wait?> step)
    {
        foreach (Routine r in _routines)
            if (r.Owner == owner && r.Step == step) r.IsRunning = false;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (Routine r in _routines)
            if (r.Owner == owner) r.IsRunning = false;
    }

    public void Repeat(Behaviour owner, Action call, float firstDelay, float period)
    {
        Clock clock = world.Clock;
        RepeatingCall r = _freeRepeats.Count > 0 ? _freeRepeats.Pop() : new RepeatingCall();
        r.Owner = owner;
        r.Call = call;
        r.Period = period;
        r.Due = clock.GameTimeExact + firstDelay;
        r.MinFrame = clock.Frame + 1;
        r.Cancelled = false;
        _repeats.Add(r);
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
        // Nothing goes back to a free list before its loop ends, so no record is reused under it.
        for (int i = 0; i < _routines.Count; i++)
        {
            Routine r = _routines[i];
            if (r.IsRunning && frame >= r.MinFrame && now >= r.ResumeAt) Advance(r);
        }
        RemoveEndedRoutines();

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
        RemoveCancelledRepeats();
    }

    private void RemoveEndedRoutines()
    {
        int write = 0;
        for (int read = 0; read < _routines.Count; read++)
        {
            Routine r = _routines[read];
            if (r.IsRunning) _routines[write++] = r;
            else if (r.Reusable) _freeRoutines.Push(Cleared(r));
        }
        _routines.RemoveRange(write, _routines.Count - write);
    }

    private void RemoveCancelledRepeats()
    {
        int write = 0;
        for (int read = 0; read < _repeats.Count; read++)
        {
            RepeatingCall r = _repeats[read];
            if (!r.Cancelled)
            {
                _repeats[write++] = r;
                continue;
            }
            // Hold on to nothing of a scene that may be gone.
            r.Owner = null!;
            r.Call = null!;
            _freeRepeats.Push(r);
        }
        _repeats.RemoveRange(write, _repeats.Count - write);
    }

    private static Routine Cleared(Routine r)
    {
        r.Owner = null!;
        r.Step = null;
        r.Reusable = false;
        return r;
    }

    private void Advance(Routine r)
    {
        bool more;
        Wait next;
        try
        {
            if (r.Step is { } step)
            {
                Wait? wait = step();
                more = wait.HasValue;
                next = wait.GetValueOrDefault();
            }
            else
            {
                more = r.Steps!.MoveNext();
                next = more ? r.Steps.Current : default;
            }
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
        WaitFor(r, next);
    }

    private void WaitFor(Routine r, Wait wait)
    {
        Clock clock = world.Clock;
        r.ResumeAt = clock.GameTimeExact + Math.Max(0f, wait.Duration);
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
