/*
 * Plays one script of subscribing, unsubscribing and raising against an EventList and against a
 * plain multicast delegate, and requires the same calls in the same order. Events holds both kinds
 * side by side, and a flag given to Play picks the one that the script touches. The other two
 * tests use the list alone: one lets a listener throw in the middle of a raise, the other counts
 * the bytes allocated by repeated cycles.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime;

/// <summary>The event list must call exactly as the multicast delegate it stands in for.</summary>
public sealed class EventListTests
{
    private delegate void Heard(int code);

    private sealed class Events
    {
        public readonly EventList<Heard> list = new();
        public Heard? multicast;

        public event Heard? Listed
        {
            add => list.Add(value);
            remove => list.Remove(value);
        }

        public void RaiseListed(int code)
        {
            // Snapshot is taken once per raise, so a listener removed while the loop runs is still
            // called, and an exception from a listener leaves the loop at once.
            foreach (Heard listener in list.Snapshot()) listener(code);
        }

        public void RaiseMulticast(int code) => multicast?.Invoke(code);
    }

    /// <summary>
    /// Plays one script of subscriptions and raises against both kinds, where listeners change the
    /// subscriptions and raise again while being called, and returns what each heard.
    /// </summary>
    private static List<string> Play(bool listed)
    {
        var events = new Events();
        var heard = new List<string>();
        void Subscribe(Heard h)
        {
            if (listed) events.Listed += h;
            else events.multicast += h;
        }
        void Unsubscribe(Heard h)
        {
            if (listed) events.Listed -= h;
            else events.multicast -= h;
        }
        void Raise(int code)
        {
            if (listed) events.RaiseListed(code);
            else events.RaiseMulticast(code);
        }

        // late and c must be assigned before b, because b's lambda captures them.
        Heard late = code => heard.Add($"late {code}");
        Heard c = code => heard.Add($"c {code}");
        Heard b = code =>
        {
            heard.Add($"b {code}");
            // Without this return the nested Raise(10) would reach b again and recurse without
            // end.
            if (code != 1) return;
            Unsubscribe(c);  // still called by this raise
            Subscribe(late); // first called by the next raise
            Raise(10);       // a raise inside a raise sees the changes so far
        };
        Heard a = code => heard.Add($"a {code}");

        Subscribe(a);
        Subscribe(b);
        Subscribe(c);
        Subscribe(a); // twice: called twice, and -= takes the later one
        Raise(1);
        Raise(2);
        Unsubscribe(a);
        Unsubscribe(b);
        Unsubscribe(null!);
        Raise(3);
        Unsubscribe(a);
        Unsubscribe(late);
        Unsubscribe(late); // more removes than adds is nothing
        // Nobody is left by now, so this adds nothing to heard; the multicast field is null here.
        Raise(4);
        return heard;
    }

    [Fact]
    public void It_calls_in_the_same_order_as_a_multicast_delegate_when_listeners_change_it_during_a_raise()
    {
        List<string> multicast = Play(listed: false);
        // Raise(1) goes through a, b, c, a. Inside b, the nested raise already sees a, b, a, late,
        // so all the 10s come before "c 1".
        Assert.Equal(
            ["a 1", "b 1", "a 10", "b 10", "a 10", "late 10", "c 1", "a 1",
             "a 2", "b 2", "a 2", "late 2",
             "a 3", "late 3"],
            multicast);
        Assert.Equal(multicast, Play(listed: true));
    }

    [Fact]
    public void A_listener_that_throws_ends_the_raise_and_the_next_raise_calls_everyone()
    {
        var events = new Events();
        int calls = 0;
        bool fail = true;
        events.Listed += _ => { if (fail) throw new InvalidOperationException("boom"); };
        events.Listed += _ => calls++;
        Assert.Throws<InvalidOperationException>(() => events.RaiseListed(1));
        fail = false;
        events.RaiseListed(2);
        // The first raise stopped before the counter and the second reached it, hence 1.
        Assert.Equal(1, calls);
    }

    private sealed class Listener
    {
        public int total;
        public readonly Heard heard;
        /// <summary>
        /// The delegate is created once and kept, so += and -= in Cycle pass the same instance and
        /// allocate no new one.
        /// </summary>
        public Listener() => heard = code => total += code;
    }

    [Fact]
    public void Subscribing_unsubscribing_and_raising_allocate_nothing_once_warm()
    {
        var events = new Events();
        var listeners = Enumerable.Range(0, 40).Select(_ => new Listener()).ToArray();
        Heard nested = code => { if (code > 0) events.RaiseListed(code - 1); };

        void Cycle()
        {
            events.Listed += nested;
            foreach (Listener l in listeners) events.Listed += l.heard;
            events.RaiseListed(2);
            for (int i = 0; i < listeners.Length; i += 2) events.Listed -= listeners[i].heard;
            events.RaiseListed(1);
            for (int i = 1; i < listeners.Length; i += 2) events.Listed -= listeners[i].heard;
            for (int i = 0; i < listeners.Length; i += 2) events.Listed += listeners[i].heard;
            // The odd listeners are already gone here, so half of these removes find nothing.
            foreach (Listener l in listeners) events.Listed -= l.heard;
            events.Listed -= nested;
        }

        // One cycle runs unmeasured, so that growth on first use is not counted.
        Cycle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, events.list.Count);
        Assert.Equal(101 * 3, listeners[0].total); // 0, 1 and 2 from the nested raises
        // Odd listeners hear 2, 1, 0 and then 1, 0, which is 4 a cycle; even ones miss the second
        // raise and get 3. The warm-up makes it 101 cycles.
        Assert.Equal(101 * 4, listeners[1].total);
    }
}
