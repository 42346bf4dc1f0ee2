using System.Numerics;
using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Draws text with the collection's own bitmap font. A label's font size is its em in reference
/// pixels: from the top of a capital to the bottom of a descender, <see cref="EmRows"/> font pixels
/// (accents over capitals rise above it, as in any font). Font pixels are snapped to whole window
/// pixels so every glyph keeps its shape at any window size; wrapping uses the snapped size, so
/// wrapped lines always fit their rectangle.
/// </summary>
internal sealed class TextDrawer(TextureCache textures)
{
    public const int EmRows = 9;

    private readonly PixelFont _font = PixelFont.Default;
    private readonly WrapCache _wraps = new(PixelFont.Default);

    /// <summary>Window pixels per font pixel for a font size at a reference-to-window scale.</summary>
    public static float WindowPixelSize(float fontSize, float scale) => MathF.Max(1f, MathF.Round(fontSize / EmRows * scale));

    public void DrawLabel(TextLabel label, Rect reference, ReferenceToWindow map)
    {
        // Chars, not Text: a label set by number has no string until something asks for one.
        if (label.Chars.IsEmpty || !(label.FontSize > 0)) return;
        float pixel = WindowPixelSize(label.FontSize, map.ScaleY);
        ReadOnlySpan<char> text = label.Wrap ? _wraps.Get(label, reference.Width, pixel / map.ScaleY) : label.Chars;
        Draw(text, map.Map(reference), pixel, label.Align, label.VerticalAlign, label.Color, label.Shadow);
    }

    /// <summary>Draws a block of text placed inside a window rectangle.</summary>
    public void Draw(ReadOnlySpan<char> text, Rect window, float pixel, TextAlign align, float verticalAlign, Color32 color, Color32 shadow)
    {
        Vector2 size = _font.MeasureText(text, pixel);
        float x = align switch
        {
            TextAlign.Left => window.X,
            TextAlign.Right => window.X + window.Width - size.X,
            _ => window.X + (window.Width - size.X) * 0.5f,
        };
        float y = window.Y + (window.Height - size.Y) * verticalAlign;
        var origin = new Vector2(MathF.Round(x), MathF.Round(y));
        Texture2D atlas = textures.Get(_font.Atlas);
        if (shadow.A > 0) DrawQuads(atlas, text, pixel, align, origin + new Vector2(pixel, pixel), Colors.Of(shadow));
        DrawQuads(atlas, text, pixel, align, origin, Colors.Of(color));
    }

    private void DrawQuads(Texture2D atlas, ReadOnlySpan<char> text, float pixel, TextAlign align, Vector2 origin, Color color)
    {
        foreach (GlyphQuad q in _font.Layout(text, pixel, align))
        {
            var source = new Rectangle(q.Source.X, q.Source.Y, q.Source.Width, q.Source.Height);
            var dest = new Rectangle(origin.X + q.Position.X, origin.Y + q.Position.Y, q.Size.X, q.Size.Y);
            Raylib.DrawTexturePro(atlas, source, dest, Vector2.Zero, 0f, color);
        }
    }
}
