namespace ArcadeDozen.Runtime;

/// <summary>
/// What one phase visits (behaviours with a step, live animators). Removal during iteration leaves a hole that is closed after
/// the pass, so adding and removing while the phase runs never shifts what is being visited.
/// Each behaviour remembers its slot, so removal is O(1).
/// </summary>
internal sealed class UpdateList<T>(UpdateList<T>.SlotOf slotOf) where T : class
{
    internal delegate ref int SlotOf(T item);

    // Room for a busy scene from the start: a list that grows when one more thing goes live allocates in that frame.
    private readonly List<T?> _items = new(256);
    private int _holes;
    private int _iterating;

    public int Count => _items.Count;
    public T? this[int i] => _items[i];

    public void Add(T b)
    {
        ref int slot = ref slotOf(b);
        if (slot >= 0) return;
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
        if (_iterating == 0) Compact();
    }

    public void BeginIteration() => _iterating++;

    public void EndIteration()
    {
        Check.That(_iterating > 0, "update list: an iteration ended that never began");
        if (--_iterating == 0 && _holes > 0) Compact();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            T? b = _items[read];
            if (b is null) continue;
            slotOf(b) = write;
            _items[write++] = b;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
