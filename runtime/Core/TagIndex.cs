/*
 * Files objects in one list per non-empty tag, made on first use and kept once emptied.
 */
namespace ArcadeDozen.Runtime;

/// <summary>Born objects by tag, in the order they joined; lookups filter by activity.</summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<SceneObject>> _byTag = new(StringComparer.Ordinal);

    public void Add(SceneObject o)
    {
        if (o.Tag.Length == 0) return;
        ListFor(o.Tag).Add(o);
    }

    /// <summary>
    /// Looks under the object's current tag, so a retag must go through Move first.
    /// </summary>
    public void Remove(SceneObject o)
    {
        if (o.Tag.Length > 0 && _byTag.TryGetValue(o.Tag, out var list)) ListRemoval.RemoveFromEnd(list, o);
    }

    public void Move(SceneObject o, string oldTag, string newTag)
    {
        // An unborn object is not listed yet; Add reads whatever tag it has by then.
        if (!o.IsBorn) return;
        if (oldTag.Length > 0 && _byTag.TryGetValue(oldTag, out var list)) ListRemoval.RemoveFromEnd(list, o);
        if (newTag.Length > 0) ListFor(newTag).Add(o);
    }

    /// <summary>
    /// Hands out the live list, not a copy; null means the tag was never filed or reserved.
    /// </summary>
    public List<SceneObject>? All(string tag) => _byTag.GetValueOrDefault(tag);

    public void Reserve(string tag, int more)
    {
        List<SceneObject> list = ListFor(tag);
        list.EnsureCapacity(list.Count + more);
    }

    private List<SceneObject> ListFor(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) _byTag[tag] = list = new List<SceneObject>();
        return list;
    }
}
