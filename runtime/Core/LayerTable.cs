namespace ArcadeDozen.Runtime;

/// <summary>
/// The layer names one scene uses, beside the two every scene has ("Default" at 0, "UI" at
/// <see cref="Layers.Ui"/>). The world takes a scene's table when the scene loads and forgets
/// it with the scene, so two games may give the same number to different things.
/// </summary>
public sealed class LayerTable : IEnumerable<(int Layer, string Name)>
{
    private readonly List<(int Layer, string Name)> _entries = new();

    public static readonly LayerTable None = new();

    /// <summary>Names a layer; a collection initializer of <c>{ number, "Name" }</c> pairs calls this.</summary>
    public void Add(int layer, string name)
    {
        Layers.CheckRange(layer);
        if (layer is 0 or Layers.Ui)
            throw new ArgumentException($"layer {layer} is shared by every scene; a scene's table names others", nameof(layer));
        foreach ((int l, string n) in _entries)
            if (l == layer || n == name)
                throw new ArgumentException($"layer table: {layer} '{name}' clashes with {l} '{n}'");
        _entries.Add((layer, name));
    }

    public IEnumerator<(int Layer, string Name)> GetEnumerator() => _entries.GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    internal void ApplyTo(Layers layers)
    {
        foreach ((int layer, string name) in _entries) layers.Define(layer, name);
    }
}
