namespace ArcadeDozen.Runtime;

/// <summary>
/// What one phase visits (behaviours with a step, live animators, sprites to draw). Each item remembers its slot, so removal is O(1): it
/// leaves a hole, closed before the next pass or when an add would otherwise grow the list. Adding and removing while
/// the phase runs never shifts what is being visited, and a scene torn down between passes costs linear time.
/// </summary>
internal sealed class UpdateList<T>(UpdateList<T>.SlotOf slotOf) where T : class
{
    internal delegate ref int SlotOf(T item);

    // Room for a busy scene from the start: a list that grows when one more thing goes live allocates in that frame.
    private readonly List<T?> _items = new(256);
    private int _holes;
    private int _iterating;

    /// <summary>Slots, holes included: a pass walks them all and passes over the holes.</summary>
    public int Count => _items.Count;
    public int LiveCount => _items.Count - _holes;
    public T? this[int i] => _items[i];

    public void Reserve(int more) => _items.EnsureCapacity(_items.Count + more);

    public void Add(T b)
    {
        ref int slot = ref slotOf(b);
        if (slot >= 0) return;
        if (_holes > 0 && _iterating == 0 && _items.Count == _items.Capacity) Compact();
        slot = _items.Count;
        _items.Add(b);
    }

    public void Remove(T b)
    {
        ref int slot = ref slotOf(b);
        if (slot < 0) return;
        // A slot that points elsewhere would silently drop another item from the phase.
        Check.That(slot < _items.Count && ReferenceEquals(_items[slot], b), b, "update slot");
        _items[slot] = null;
        slot = -1;
        _holes++;
    }

    public void BeginIteration()
    {
        if (_iterating++ == 0 && _holes > 0) Compact();
    }

    public void EndIteration()
    {
        Check.That(_iterating > 0, "update list: an iteration ended that never began");
        if (--_iterating == 0 && _holes > 0) Compact();
    }

    /// <summary>
    /// Closes the holes and sorts the items stably by <paramref name="order"/>, keeping their slots true; an insertion
    /// sort, cheap on a list that is almost in order already. Returns the items, in order and without holes.
    /// </summary>
    public IReadOnlyList<T> Sorted(Comparison<T> order)
    {
        Check.That(_iterating == 0, "update list: sorted during a pass");
        if (_holes > 0) Compact();
        for (int i = 1; i < _items.Count; i++)
        {
            T item = _items[i]!;
            int j = i - 1;
            for (; j >= 0 && order(_items[j]!, item) > 0; j--) Place(_items[j]!, j + 1);
            if (j + 1 != i) Place(item, j + 1);
        }
        return _items!;
    }

    private void Place(T item, int slot)
    {
        _items[slot] = item;
        slotOf(item) = slot;
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            if (_items[read] is { } b) Place(b, write++);
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
