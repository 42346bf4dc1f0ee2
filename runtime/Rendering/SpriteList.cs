namespace ArcadeDozen.Runtime;

/// <summary>Live sprite renderers, kept sorted for drawing only when something changed.</summary>
public sealed class SpriteList
{
    private readonly UpdateList<SpriteRenderer> _items = new(static s => ref s.DrawSlot);
    private static readonly Comparison<SpriteRenderer> ByOrder = static (a, b) =>
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.Owner.Serial.CompareTo(b.Owner.Serial);
    };

    public int Count => _items.LiveCount;

    internal void Add(SpriteRenderer s) => _items.Add(s);
    internal void Reserve(int more) => _items.Reserve(more);
    internal void Remove(SpriteRenderer s) => _items.Remove(s);

    /// <summary>The live sprites in drawing order (sorting order, then creation); sorting orders rarely change.</summary>
    public IReadOnlyList<SpriteRenderer> InDrawOrder() => _items.Sorted(ByOrder);
}
