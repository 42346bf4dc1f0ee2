namespace ArcadeDozen.Runtime;

/// <summary>
/// The world's table of layer names. Layer 0 is "Default"; content names the others when it
/// registers its scenes, and masks are built from names so scenes never carry magic numbers.
/// </summary>
public sealed class Layers
{
    public const int Count = 32;
    private readonly string?[] _names = new string?[Count];

    public Layers() => _names[0] = "Default";

    public void Define(int layer, string name)
    {
        CheckRange(layer);
        int existing = IndexOf(name);
        if (existing >= 0 && existing != layer)
            throw new ArgumentException($"layer name '{name}' is already layer {existing}");
        if (_names[layer] is { } old && old != name)
            throw new ArgumentException($"layer {layer} is already named '{old}'");
        _names[layer] = name;
    }

    public string? NameOf(int layer)
    {
        CheckRange(layer);
        return _names[layer];
    }

    /// <summary>The layer with that name, or -1.</summary>
    public int IndexOf(string name) => Array.IndexOf(_names, name);

    public int this[string name] => IndexOf(name) is var i and >= 0
        ? i
        : throw new KeyNotFoundException($"no layer is named '{name}'");

    public LayerMask Mask(params string[] names)
    {
        int bits = 0;
        foreach (string name in names) bits |= 1 << this[name];
        return new LayerMask(bits);
    }

    internal static void CheckRange(int layer)
    {
        if ((uint)layer >= Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0 to 31");
    }
}
