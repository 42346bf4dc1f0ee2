namespace ArcadeDozen.Runtime;

internal static class ListRemoval
{
    /// <summary>
    /// Removes <paramref name="item"/> looking from the end, keeping the order of the rest: what is
    /// destroyed is mostly what came last (a shot, a scene torn down from its last object), so the
    /// search is short where a search from the front would cross the whole list.
    /// </summary>
    public static void RemoveFromEnd<T>(List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return;
        }
    }
}
