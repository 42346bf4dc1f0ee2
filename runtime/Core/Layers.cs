namespace ArcadeDozen.Runtime;

/// <summary>
/// The world's table of layer names for the current scene. Layer 0 is "Default" and
/// <see cref="Ui"/> is "UI" in every scene; the others come from the scene's <see cref="LayerTable"/>
/// when it loads. Masks are built from names so scenes never carry magic numbers.
/// </summary>
public sealed class Layers
{
    public const int Count = 32;
    public const int Ui = 5;
    private readonly string?[] _names = new string?[Count];

    public Layers() => Reset();

    /// <summary>Back to the two layers every scene has.</summary>
    internal void Reset()
    {
        Array.Clear(_names);
        _names[0] = "Default";
        _names[Ui] = "UI";
    }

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
