using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Runtime;

/// <summary>
/// The scheduler reuses the records of step routines and repeating calls. A reused record must
/// never change a routine whose handle someone kept, nor the timing of what it schedules next.
/// </summary>
public sealed class SchedulerReuseTests
{
    private sealed class Timed : Behaviour
    {
        public readonly List<string> log = new();
        public readonly Func<Wait?> twoSteps;
        public readonly Func<Wait?> tick;
        public readonly Action mark;
        public bool counting; // count instead of logging, so only the scheduler could allocate
        public int count;
        private int _step;
        private static readonly string[] StepNames = ["step 0", "step 1", "step 2"];

        public Timed()
        {
            twoSteps = TwoSteps;
            tick = () =>
            {
                Note("tick");
                return Wait.Seconds(0.25f);
            };
            mark = () => Note("call");
        }

        private double Now => Math.Round(Clock.GameTimeExact, 4);

        private void Note(string what)
        {
            if (counting) count++;
            else log.Add($"{what} {Now}");
        }

        public void StartTwoSteps()
        {
            _step = 0;
            StartRoutine(twoSteps);
        }

        // The step-method form of Iterated: the same waits, the same marks.
        private Wait? TwoSteps()
        {
            Note(StepNames[_step]);
            return _step++ switch
            {
                0 => Wait.Seconds(0.5f),
                1 => Wait.NextFrame,
                _ => null,
            };
        }

        public IEnumerator<Wait> Iterated()
        {
            Note("iter 0");
            yield return Wait.Seconds(0.5f);
            Note("iter 1");
            yield return Wait.NextFrame;
            Note("iter 2");
        }

        public IEnumerator<Wait> WaitThenTick()
        {
            yield return Wait.Seconds(0.5f);
            while (true)
            {
                Note("iter");
                yield return Wait.Seconds(0.25f);
            }
        }

        public IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(0.1f);
        }
    }

    private static (SceneDriver, Timed) Scene()
    {
        var (game, timers) = Scene(1);
        return (game, timers[0]);
    }

    private static (SceneDriver, Timed[]) Scene(int count)
    {
        var timers = new Timed[count];
        var game = TestScenes.Driver(w =>
        {
            for (int i = 0; i < count; i++) timers[i] = w.CreateObject($"timer {i}").Add(new Timed());
        });
        game.Start(0).Frame();
        return (game, timers);
    }

    [Fact]
    public void A_step_routine_keeps_the_timing_and_the_place_in_the_frame_of_the_same_iterator_routine()
    {
        var (game, t) = Scene();
        using var _ = game;
        t.StartTwoSteps();
        t.StartRoutine(t.Iterated());
        game.Seconds(1);

        // Started together, each step of one lands in the same frame as the same step of the other,
        // the step routine first as it was started first.
        Assert.Equal(6, t.log.Count);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal($"step {i}", t.log[2 * i][..6]);
            Assert.Equal($"iter {i}", t.log[2 * i + 1][..6]);
            Assert.Equal(t.log[2 * i][7..], t.log[2 * i + 1][7..]);
        }
    }

    [Fact]
    public void A_step_routine_with_a_first_wait_steps_when_an_iterator_that_waits_first_would()
    {
        var (game, t) = Scene();
        using var _ = game;
        double start = game.World.Clock.GameTimeExact;
        t.StartRoutine(t.tick, 0.5f);
        t.StartRoutine(t.WaitThenTick());
        game.Frame();
        Assert.Empty(t.log);
        game.Seconds(1.1);
        Assert.Equal(["tick 0.5", "iter 0.5", "tick 0.75", "iter 0.75", "tick 1", "iter 1"],
            t.log.Select(l => $"{l[..4]} {Math.Round(double.Parse(l[5..]) - start, 4)}"));
    }

    [Fact]
    public void Reused_records_leave_a_kept_handle_alone_and_stop_with_their_owner()
    {
        var (game, t) = Scene();
        using var _ = game;
        Routine ended = t.StartRoutine(t.Iterated());
        Routine forever = t.StartRoutine(t.Forever());
        game.Seconds(1);
        Assert.False(ended.IsRunning);

        // Step routines come and go through the free list many times over.
        for (int i = 0; i < 5; i++)
        {
            t.StartTwoSteps();
            game.Seconds(1);
        }
        t.log.Clear();
        t.StartTwoSteps();
        Assert.False(ended.IsRunning);
        t.StopRoutine(ended); // a stale handle stops nothing else
        game.Seconds(1);
        Assert.Equal(["step 0", "step 1", "step 2"], t.log.Select(l => l[..6]));
        Assert.True(forever.IsRunning);

        // A step routine ends with its object's deactivation like any other.
        t.log.Clear();
        t.StartTwoSteps();
        t.Owner.SetActive(false);
        t.Owner.SetActive(true);
        game.Seconds(1);
        Assert.Equal(["step 0"], t.log.Select(l => l[..6]));
        Assert.False(forever.IsRunning);
    }

    [Fact]
    public void Stopping_a_step_method_stops_only_that_behaviours_routines_from_it()
    {
        var (game, timers) = Scene(2);
        using var _ = game;
        Timed a = timers[0], b = timers[1];
        a.StartRoutine(a.tick, 0.1f);
        a.StartTwoSteps();
        b.StartRoutine(b.tick, 0.1f);
        a.StopRoutine(a.tick);
        game.Seconds(1);
        Assert.DoesNotContain(a.log, l => l.StartsWith("tick"));
        Assert.Equal(["step 0", "step 1", "step 2"], a.log.Select(l => l[..6]));
        Assert.Contains(b.log, l => l.StartsWith("tick"));

        // Started again after the stop, it runs; a stop finds only routines still running.
        a.log.Clear();
        a.StartRoutine(a.tick, 0.1f);
        game.Seconds(0.45); // at 0.1 and 0.35
        Assert.Equal(["tick", "tick"], a.log.Select(l => l[..4]));
    }

    [Fact]
    public void A_reused_repeating_call_times_its_first_delay_from_when_it_was_set_up()
    {
        var (game, t) = Scene();
        using var _ = game;
        double start = game.World.Clock.GameTimeExact;
        t.Repeat(t.mark, 0.2f, 0f); // once: its record is free after the call
        game.Seconds(0.5);
        t.Repeat(t.mark, 0.3f, 0.1f);
        game.Seconds(0.55);
        Assert.Equal([0.2, 0.8, 0.9, 1.0], t.log.Select(l => Math.Round(double.Parse(l[5..]) - start, 4)));
    }

    [Fact]
    public void Starting_step_routines_and_repeating_calls_allocates_nothing_once_warm()
    {
        var (game, timers) = Scene(8);
        using var _ = game;
        foreach (Timed t in timers) t.counting = true;
        void Round()
        {
            for (int i = 0; i < timers.Length; i++)
            {
                timers[i].StartTwoSteps();
                timers[i].Repeat(timers[i].mark, 0.05f * i, 0f);
            }
            timers[0].Repeat(timers[0].mark, 0f, 0.1f);
            game.Seconds(0.45); // the first timer's routine and calls end half way
            timers[0].CancelRepeats();
            timers[0].StopAllRoutines();
            game.Seconds(0.1);
        }

        Round();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3 * (1 + 1 + 5), timers[0].count);
        Assert.Equal(3 * (3 + 1), timers[7].count);
    }
}
