namespace ArcadeDozen.Runtime;

/// <summary>
/// Live sprite renderers, kept sorted for drawing only when something changed. Each remembers its
/// place, so leaving is O(1): it leaves a hole, closed before the next draw or when an add would
/// otherwise grow the list, and a scene of thousands of sprites is torn down in linear time.
/// </summary>
public sealed class SpriteList
{
    private readonly List<SpriteRenderer?> _items = new();
    private int _holes;
    private static readonly Comparison<SpriteRenderer> ByOrder = static (a, b) =>
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.Owner.Serial.CompareTo(b.Owner.Serial);
    };

    public int Count => _items.Count - _holes;

    internal void Add(SpriteRenderer s)
    {
        Check.That(s.DrawSlot < 0, s, "sprite list: added twice");
        if (_holes > 0 && _items.Count == _items.Capacity) Compact();
        s.DrawSlot = _items.Count;
        _items.Add(s);
    }

    internal void Reserve(int more) => _items.EnsureCapacity(_items.Count + more);

    internal void Remove(SpriteRenderer s)
    {
        int slot = s.DrawSlot;
        if (slot < 0) return;
        Check.That(slot < _items.Count && ReferenceEquals(_items[slot], s), s, "sprite list slot");
        _items[slot] = null;
        s.DrawSlot = -1;
        _holes++;
    }

    /// <summary>The live sprites in drawing order (sorting order, then creation).</summary>
    public IReadOnlyList<SpriteRenderer> InDrawOrder()
    {
        if (_holes > 0) Compact();
        // Insertion sort is stable and cheap on an almost sorted list; sorting orders rarely change.
        for (int i = 1; i < _items.Count; i++)
        {
            SpriteRenderer item = _items[i]!;
            int j = i - 1;
            while (j >= 0 && ByOrder(_items[j]!, item) > 0)
            {
                Place(_items[j]!, j + 1);
                j--;
            }
            if (j + 1 != i) Place(item, j + 1);
        }
        return _items!;
    }

    private void Place(SpriteRenderer s, int slot)
    {
        _items[slot] = s;
        s.DrawSlot = slot;
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
            if (_items[read] is { } s) Place(s, write++);
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
