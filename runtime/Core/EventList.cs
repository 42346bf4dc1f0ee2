namespace ArcadeDozen.Runtime;

/// <summary>
/// The listeners of a game event, behind custom <c>add</c>/<c>remove</c> accessors so call sites
/// keep <c>+=</c> and <c>-=</c>. A multicast delegate builds a new invocation array on every
/// subscription; pooled actors subscribe at each reuse, so this list only grows its storage.
///
/// It calls like a multicast delegate: listeners in subscription order, the same listener twice
/// if it subscribed twice, and <see cref="Remove"/> drops the last equal subscription. A raise calls
/// the listeners of the moment it began: one that subscribes during the raise waits for the next
/// one, one that unsubscribes during it is still called by it. Raise with
/// <c>foreach (var listener in list.Snapshot()) listener(...)</c>; that allocates nothing.
/// </summary>
public sealed class EventList<T> where T : Delegate
{
    private readonly List<T> _listeners;

    // One copy per raise in progress: a listener may raise the same event again.
    private T[]?[] _snapshots = new T[]?[1];
    private int _raising;

    public EventList() => _listeners = new();

    /// <summary>Room for <paramref name="capacity"/> listeners from the start, for an event that many pooled actors hear at once.</summary>
    public EventList(int capacity)
    {
        _listeners = new(capacity);
        _snapshots[0] = new T[capacity];
    }

    // No enumerator on purpose: a raise goes through Snapshot, which a listener may change under.
    public int Count => _listeners.Count;
    public T this[int index] => _listeners[index];

    public void Add(T? listener)
    {
        if (listener is not null) _listeners.Add(listener);
    }

    /// <summary>Removes the last subscription equal to <paramref name="listener"/> (same target and method).</summary>
    public void Remove(T? listener)
    {
        if (listener is null) return;
        for (int i = _listeners.Count - 1; i >= 0; i--)
        {
            if (!_listeners[i].Equals(listener)) continue;
            _listeners.RemoveAt(i);
            return;
        }
    }

    /// <summary>The listeners as they are now, for one raise; call it in a <c>foreach</c> only.</summary>
    public Raise Snapshot()
    {
        int count = _listeners.Count;
        if (count == 0) return default;
        if (_raising == _snapshots.Length) Array.Resize(ref _snapshots, _raising * 2);
        ref T[]? copy = ref _snapshots[_raising];
        if (copy is null || copy.Length < count) copy = new T[Math.Max(count, 2 * (copy?.Length ?? 2))];
        _listeners.CopyTo(copy);
        _raising++;
        return new Raise(this, copy, count);
    }

    private void EndRaise(T[] copy, int count)
    {
        Check.That(_raising > 0 && ReferenceEquals(_snapshots[_raising - 1], copy), "event list: raises ended out of order");
        Array.Clear(copy, 0, count); // hold no listener past its raise
        _raising--;
    }

    /// <summary>One raise in progress: enumerates its copy and hands the copy back when the loop ends.</summary>
    public ref struct Raise
    {
        private readonly EventList<T>? _owner;
        private readonly T[]? _copy;
        private readonly int _count;
        private int _index;

        internal Raise(EventList<T> owner, T[] copy, int count)
        {
            _owner = owner;
            _copy = copy;
            _count = count;
            _index = -1;
        }

        public readonly T Current => _copy![_index];

        public bool MoveNext() => ++_index < _count;

        public readonly Raise GetEnumerator() => this;

        public readonly void Dispose() => _owner?.EndRaise(_copy!, _count);
    }
}
