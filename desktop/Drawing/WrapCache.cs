using System.Runtime.CompilerServices;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Each wrapped label's lines, kept until its text, width or size changes, so wrapping runs once per
/// change instead of every frame and an unchanged label costs a lookup. Held weakly by the label,
/// so a label gone with its scene takes its lines along.
/// </summary>
internal sealed class WrapCache(PixelFont font)
{
    private sealed class Wrapped
    {
        public int Version = -1;
        public float Width;
        public float PixelSize;
        public string Lines = "";
    }

    private readonly ConditionalWeakTable<TextLabel, Wrapped> _wrapped = new();

    /// <summary>The label's text with line breaks where it must wrap to fit <paramref name="width"/>.</summary>
    public string Get(TextLabel label, float width, float pixelSize)
    {
        if (!_wrapped.TryGetValue(label, out Wrapped? w))
        {
            w = new Wrapped();
            _wrapped.Add(label, w);
        }
        if (w.Version != label.Version || w.Width != width || w.PixelSize != pixelSize)
        {
            string text = label.Chars.ToString();
            w.Lines = width > 0 ? string.Join('\n', font.Wrap(text, width, pixelSize)) : text;
            (w.Version, w.Width, w.PixelSize) = (label.Version, width, pixelSize);
        }
        return w.Lines;
    }
}
