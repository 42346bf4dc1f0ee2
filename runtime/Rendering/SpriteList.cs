namespace ArcadeDozen.Runtime;

/// <summary>Live sprite renderers, kept sorted for drawing only when something changed.</summary>
public sealed class SpriteList
{
    private readonly List<SpriteRenderer> _items = new();
    private static readonly Comparison<SpriteRenderer> ByOrder = static (a, b) =>
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.Owner.Serial.CompareTo(b.Owner.Serial);
    };

    public int Count => _items.Count;

    internal void Add(SpriteRenderer s) => _items.Add(s);
    internal void Reserve(int more) => _items.EnsureCapacity(_items.Count + more);
    internal void Remove(SpriteRenderer s) => _items.Remove(s);

    /// <summary>The live sprites in drawing order (sorting order, then creation).</summary>
    public IReadOnlyList<SpriteRenderer> InDrawOrder()
    {
        // Insertion sort is stable and cheap on an almost sorted list; sorting orders rarely change.
        for (int i = 1; i < _items.Count; i++)
        {
            SpriteRenderer item = _items[i];
            int j = i - 1;
            while (j >= 0 && ByOrder(_items[j], item) > 0)
            {
                _items[j + 1] = _items[j];
                j--;
            }
            _items[j + 1] = item;
        }
        return _items;
    }
}
