/*
 * Steps a headless scene by frames and seconds and checks that routines, repeating calls, delayed
 * destruction and fixed steps follow game time. Scene() builds one object named "timer" that
 * carries a Timed and a FrameCounter, starts it and runs a frame. The tests then start work on the
 * Timed, advance the driver and read the times gathered in marks. Changing TimeScale or FrameTime
 * along the way tells game time apart from the number of frames run.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime;

public class TimeTests
{
    private sealed class Timed : Behaviour
    {
        public readonly List<double> marks = new();
        public Routine? routine;

        /// <summary>
        /// The routine runs to its first yield inside this call, so marks has an entry before any
        /// further frame.
        /// </summary>
        public void Begin(float wait) => routine = StartRoutine(Steps(wait));

        private IEnumerator<Wait> Steps(float wait)
        {
            marks.Add(Clock.GameTimeExact);
            yield return Wait.Seconds(wait);
            marks.Add(Clock.GameTimeExact);
        }

        /// <summary>
        /// Rounding drops the small error that builds up from adding frame times, so marks can be
        /// compared as decimals.
        /// </summary>
        public void Mark() => marks.Add(Math.Round(Clock.GameTimeExact, 4));
    }

    private sealed class FrameCounter : Behaviour
    {
        public long frames;
        protected override void OnFrame() => frames++;
    }

    private static (ArcadeDozen.Runtime.Headless.SceneDriver, Timed) Scene()
    {
        Timed? t = null;
        var game = TestScenes.Driver(w =>
        {
            t = w.CreateObject("timer").Add(new Timed());
            t.Owner.Add(new FrameCounter());
        });
        game.Start(0).Frame();
        return (game, t!);
    }

    [Fact]
    public void A_wait_resumes_after_its_game_seconds_and_stands_still_at_scale_zero()
    {
        var (game, t) = Scene();
        using var _ = game;
        t.Begin(2f);
        game.Seconds(1);
        game.World.Clock.TimeScale = 0;
        game.Seconds(5);
        Assert.Single(t.marks);
        game.World.Clock.TimeScale = 1;
        // 1 s before the stop plus 0.99 s now is 1.99 s, just short of the 2 s wait; two more
        // frames carry it past.
        game.Seconds(0.99);
        Assert.Single(t.marks);
        game.Frames(2);
        Assert.Equal(2, t.marks.Count);
        Assert.Equal(2.0, t.marks[1] - t.marks[0], 2);
    }

    [Fact]
    public void A_zero_wait_ends_at_the_next_frame()
    {
        var (game, t) = Scene();
        using var _ = game;
        t.Begin(0f);
        Assert.Single(t.marks);
        game.Frame();
        Assert.Equal(2, t.marks.Count);
    }

    [Fact]
    public void Deactivating_the_object_ends_routines_and_disabling_the_component_does_not()
    {
        var (game, t) = Scene();
        using var _ = game;
        t.Begin(1f);
        t.Enabled = false;
        game.Seconds(1.1);
        Assert.Equal(2, t.marks.Count);

        t.Enabled = true;
        t.Begin(1f);
        t.Owner.SetActive(false);
        t.Owner.SetActive(true);
        game.Seconds(2);
        // The third mark is the second routine's start. Its end mark never comes, although the
        // object is active again at once.
        Assert.Equal(3, t.marks.Count);
        Assert.False(t.routine!.IsRunning);
    }

    [Fact]
    public void A_repeating_call_runs_at_its_first_delay_then_every_period_until_cancelled()
    {
        var (game, t) = Scene();
        using var _ = game;
        double start = Math.Round(game.World.Clock.GameTimeExact, 4);
        t.Repeat(t.Mark, 0.3f, 0.15f);
        game.Seconds(0.61);
        // Calls fall at 0.3, 0.45 and 0.6; the next, at 0.75, lies beyond the 0.61 s run.
        Assert.Equal([0.3, 0.45, 0.6], t.marks.Select(m => Math.Round(m - start, 4)));
        t.CancelRepeats();
        game.Seconds(1);
        Assert.Equal(3, t.marks.Count);
    }

    [Fact]
    public void After_a_stall_missed_repeating_calls_follow_one_a_frame()
    {
        var (game, t) = Scene();
        using var _ = game;
        t.Repeat(t.Mark, 0.1f, 0.1f);
        game.FrameTime = 0.25; // one long frame holds two periods and a half
        game.Frame();
        Assert.Single(t.marks);
        game.FrameTime = 1.0 / 60.0;
        // Calls were due at 0.1 and 0.2. The long frame ran the first, and this one, at about
        // 0.267, runs the second; the third waits for 0.3.
        game.Frame();
        Assert.Equal(2, t.marks.Count);
        game.Frame();
        Assert.Equal(2, t.marks.Count); // caught up: the next call waits for its time
        game.Seconds(0.1);
        Assert.Equal(3, t.marks.Count);
    }

    [Fact]
    public void A_delayed_destroy_happens_after_its_delay()
    {
        var (game, t) = Scene();
        using var _ = game;
        game.World.Destroy(t.Owner, 1f);
        game.Seconds(0.95);
        Assert.NotNull(game.TryFind("timer"));
        game.Seconds(0.1);
        Assert.Null(game.TryFind("timer"));
    }

    [Fact]
    public void Fifty_fixed_steps_per_game_second_none_at_scale_zero_and_frame_time_zero_when_paused()
    {
        var (game, _) = Scene();
        using var __ = game;
        var clock = game.World.Clock;
        long before = clock.FixedStepCount;
        game.Seconds(1);
        Assert.Equal(50, clock.FixedStepCount - before);
        clock.TimeScale = 0;
        long frames = game.Get<FrameCounter>("timer").frames;
        game.Seconds(1);
        Assert.Equal(50, clock.FixedStepCount - before);
        Assert.Equal(0f, clock.FrameTime);
        Assert.Equal(frames + 60, game.Get<FrameCounter>("timer").frames); // frame steps still run while paused
        // At double scale one second of frames holds two game seconds, so 100 steps join the
        // earlier 50.
        clock.TimeScale = 2;
        game.Seconds(1);
        Assert.Equal(150, clock.FixedStepCount - before);
    }
}
