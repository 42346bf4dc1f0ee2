using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Wrapped label texts by (text, width, size), so wrapping runs once per change instead of every
/// frame. Labels whose text changes every frame (timers) would fill it, so it starts over when full.
/// </summary>
internal sealed class WrapCache(PixelFont font)
{
    private const int Capacity = 512;

    private readonly record struct Key(string Text, float Width, float PixelSize);

    private readonly Dictionary<Key, string> _wrapped = new();

    /// <summary>The text with line breaks where it must wrap to fit <paramref name="width"/>.</summary>
    public string Get(string text, float width, float pixelSize)
    {
        var key = new Key(text, width, pixelSize);
        if (_wrapped.TryGetValue(key, out string? lines)) return lines;
        if (_wrapped.Count >= Capacity) _wrapped.Clear();
        lines = width > 0 ? string.Join('\n', font.Wrap(text, width, pixelSize)) : text;
        _wrapped.Add(key, lines);
        return lines;
    }
}
