using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// The UI as drawn, back to front: every active object with a UI rectangle (and every live control)
/// in depth-first order, with its rectangle in reference space. Kept until the UI changes, so
/// finding what a point or a key reaches reads a list instead of walking the scene.
/// </summary>
internal sealed class UiDrawOrder(GameWorld world)
{
    private readonly record struct Entry(SceneObject Object, Rect Rect, bool HasRect);

    private readonly List<Entry> _entries = new();
    private int _builtVersion = -1;

    /// <summary>The object drawn last whose rectangle holds the point and that takes the pointer there.</summary>
    public SceneObject? TopAt(Vector2 point, int version)
    {
        Refresh(version);
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            Entry e = _entries[i];
            if (e.HasRect && e.Rect.Contains(point) && TakesPointer(e.Object)) return e.Object;
        }
        return null;
    }

    /// <summary>Place in the drawing order (later draws on top), or -1 for an object not in the UI.</summary>
    public int OrderOf(SceneObject o, int version)
    {
        Refresh(version);
        int i = o.UiOrder;
        return i >= 0 && i < _entries.Count && _entries[i].Object == o ? i : -1;
    }

    // Labels and frames pass the pointer to what they sit on; fills, pictures and controls take it.
    private static bool TakesPointer(SceneObject o) =>
        o.Get<Control>() is { Enabled: true }
        || o.Get<Panel>() is { Enabled: true, IsVisible: true }
        || o.Get<Image>() is { Enabled: true, IsVisible: true };

    private void Refresh(int version)
    {
        if (version == _builtVersion) return;
        _builtVersion = version;
        _entries.Clear();
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Add(roots[i], UiRect.ReferenceSpace);
    }

    private void Add(SceneObject o, Rect parent)
    {
        if (!o.ActiveInHierarchy) return;
        Rect rect = parent;
        bool hasRect = false;
        if (o.Get<UiRect>() is { Enabled: true } ui)
        {
            rect = ui.Within(parent);
            hasRect = true;
        }
        if (hasRect || o.Get<Control>() is { Enabled: true })
        {
            o.UiOrder = _entries.Count;
            _entries.Add(new Entry(o, rect, hasRect));
        }
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Add(children[i], rect);
    }
}
