/*
 * Turns a text into positioned glyph quads, one per MoveNext, as a foreach asks for them. The
 * enumerator walks the characters once, tracking line and column, and works out a horizontal
 * offset at the start of each line from the alignment. Positions are computed in whole font pixels
 * and scaled by the pixel size only at the end.
 */
using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// The glyph quads of one text block, from <see cref="PixelFont.Layout"/>. A ref struct over the caller's text,
/// so laying out a label every frame costs no allocation; blank glyphs (spaces) are skipped.
/// </summary>
public readonly ref struct GlyphLayout
{
    private readonly PixelFont _font;
    private readonly ReadOnlySpan<char> _text;
    private readonly float _pixelSize;
    private readonly TextAlign _align;

    internal GlyphLayout(PixelFont font, ReadOnlySpan<char> text, float pixelSize, TextAlign align)
    {
        _font = font;
        _text = text;
        _pixelSize = pixelSize;
        _align = align;
    }

    public Enumerator GetEnumerator() => new(_font, _text, _pixelSize, _align);

    public ref struct Enumerator
    {
        private readonly PixelFont _font;
        private readonly ReadOnlySpan<char> _text;
        private readonly float _pixelSize;
        private readonly TextAlign _align;
        private readonly int _blockWidth;
        private int _next;
        private int _line;
        private int _column;
        /// <summary>
        /// In font pixels, not yet scaled; valid for the current line only.
        /// </summary>
        private int _lineOffset;

        internal Enumerator(PixelFont font, ReadOnlySpan<char> text, float pixelSize, TextAlign align)
        {
            _font = font;
            _text = text;
            _pixelSize = pixelSize;
            _align = align;
            // Left alignment never reads the block width, so the text is not measured for it.
            _blockWidth = align == TextAlign.Left ? 0 : font.WidthOfColumns(PixelFont.Extent(text).Columns);
            // Must follow the assignments above, since LineOffset reads the font, text, alignment
            // and block width.
            _lineOffset = LineOffset(0);
            Current = default;
        }

        public GlyphQuad Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < _text.Length)
            {
                int at = _next;
                char c = _text[at];
                // Advanced before any test, so each path that skips a character still moves on and
                // the loop ends.
                _next++;
                if (c == '\r') continue;
                if (c == '\n')
                {
                    _line++;
                    _column = 0;
                    _lineOffset = LineOffset(_next);
                    continue;
                }
                // A pair is two chars but one column: the second is stepped over and a single
                // replacement glyph is drawn.
                if (TextColumns.IsPair(_text, at))
                {
                    _next++;
                    c = PixelFont.Replacement;
                }
                int slot = _font.SlotOf(c);
                // The column is taken before the blank test, so a space still leaves its gap: in
                // "A B" the B lands in column 2.
                int column = _column++;
                if (_font.IsBlankSlot(slot)) continue;
                var position = new Vector2(_lineOffset + column * _font.Advance, _line * _font.LineHeight) * _pixelSize;
                var size = new Vector2(_font.GlyphWidth, _font.LineHeight) * _pixelSize;
                Current = new GlyphQuad(c, _font.SourceOfSlot(slot), position, size);
                return true;
            }
            return false;
        }

        // Offsets stay whole font pixels so every line sits on the same pixel grid.
        private readonly int LineOffset(int lineStart)
        {
            if (_align == TextAlign.Left) return 0;
            ReadOnlySpan<char> rest = _text[lineStart..];
            // No further line break means the last line, which runs to the end of the text; after
            // a trailing break the rest is simply empty.
            int end = rest.IndexOf('\n');
            int width = _font.WidthOfColumns(TextColumns.Count(end < 0 ? rest : rest[..end]));
            return _align == TextAlign.Center ? (_blockWidth - width) / 2 : _blockWidth - width;
        }
    }
}
