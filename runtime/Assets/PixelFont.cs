using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// A monospaced bitmap font in one atlas sprite. Sizes are in font pixels times <c>pixelSize</c>; text runs
/// left to right and lines top to bottom from the block's top-left corner. Characters without a glyph
/// show <see cref="Replacement"/>, a box, so missing text is visible rather than silently dropped.
/// </summary>
public sealed class PixelFont
{
    public const char Replacement = '\uFFFD';

    private const int AtlasColumns = 16;
    private const int SlotNone = -1;

    private static readonly Lazy<PixelFont> LazyDefault =
        new(() => new PixelFont("font.default", PixelFontGlyphs.Blocks, PixelFontGlyphs.AccentedLetters));

    // Every glyph of ours is below U+2200 (Latin-1 and the arrows that key hints show), so a flat
    // table beats a dictionary on the per-frame path.
    private readonly short[] _slotByChar = new short[0x2200];
    private readonly SpriteRect[] _sources;
    private readonly bool[] _blank;
    private readonly int _replacementSlot = SlotNone;

    /// <summary>The font the whole collection uses, built on first use.</summary>
    public static PixelFont Default => LazyDefault.Value;

    public Sprite Atlas { get; }
    public int GlyphWidth => PixelFontGlyphs.Width;
    /// <summary>Horizontal distance from one glyph to the next, in font pixels.</summary>
    public int Advance => GlyphWidth + 1;
    /// <summary>Height of a glyph cell and distance between lines; a cell has room for accents and descenders.</summary>
    public int LineHeight => PixelFontGlyphs.Height;
    /// <summary>Rows from the top of a cell to the baseline.</summary>
    public int Baseline => 10;

    private PixelFont(string name, PixelFontGlyphs.Block[] blocks, PixelFontGlyphs.Accented[] accented)
    {
        var glyphs = new List<(char Char, bool[] Ink)>();
        foreach (PixelFontGlyphs.Block block in blocks)
            glyphs.AddRange(ParseBlock(name, block));
        var inkByChar = glyphs.ToDictionary(g => g.Char, g => g.Ink);
        foreach (PixelFontGlyphs.Accented a in accented)
            glyphs.Add((a.Letter, Compose(name, a, inkByChar[a.Base])));

        Array.Fill(_slotByChar, (short)SlotNone);
        _sources = new SpriteRect[glyphs.Count];
        _blank = new bool[glyphs.Count];
        int atlasRows = (glyphs.Count + AtlasColumns - 1) / AtlasColumns;
        // Cells are one empty column and row apart so filtering never bleeds a neighbour in.
        int cellW = GlyphWidth + 1, cellH = LineHeight + 1;
        int atlasW = AtlasColumns * cellW;
        var rgba = new byte[atlasW * atlasRows * cellH * 4];
        for (int slot = 0; slot < glyphs.Count; slot++)
        {
            (char c, bool[] lit) = glyphs[slot];
            if (c == Replacement) _replacementSlot = slot;
            else if (c >= _slotByChar.Length) throw new InvalidOperationException($"font '{name}': '{c}' is outside the glyph table");
            else if (_slotByChar[c] != SlotNone) throw new InvalidOperationException($"font '{name}': '{c}' is drawn twice");
            else _slotByChar[c] = (short)slot;
            var source = new SpriteRect(slot % AtlasColumns * cellW, slot / AtlasColumns * cellH, GlyphWidth, LineHeight);
            _sources[slot] = source;
            _blank[slot] = Array.TrueForAll(lit, on => !on);
            for (int y = 0; y < LineHeight; y++)
                for (int x = 0; x < GlyphWidth; x++)
                    if (lit[y * GlyphWidth + x])
                        Array.Fill(rgba, (byte)255, ((source.Y + y) * atlasW + source.X + x) * 4, 4);
        }
        if (_replacementSlot == SlotNone) throw new InvalidOperationException($"font '{name}' has no replacement glyph");
        Atlas = new Sprite(name + ".atlas", atlasW, atlasRows * cellH, rgba);
    }

    /// <summary>True when the font draws this character itself rather than the replacement box.</summary>
    public bool HasGlyph(char c) => c == Replacement || (c < _slotByChar.Length && _slotByChar[c] != SlotNone);

    /// <summary>Where the character's cell sits in <see cref="Atlas"/>; the replacement box's cell if it has none.</summary>
    public SpriteRect Glyph(char c) => _sources[SlotOf(c)];

    /// <summary>True for glyphs with no ink (space), which layout skips.</summary>
    public bool IsBlank(char c) => _blank[SlotOf(c)];

    /// <summary>Width and height of a block of text, with lines split at '\n'. Empty text measures zero.</summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float pixelSize)
    {
        CheckPixelSize(pixelSize);
        if (text.IsEmpty) return Vector2.Zero;
        (int columns, int lines) = Extent(text);
        return new Vector2(WidthOfColumns(columns), lines * LineHeight) * pixelSize;
    }

    /// <summary>
    /// The glyph quads of a text block, for drawing: <c>foreach (GlyphQuad q in font.Layout(text, 4))</c>.
    /// Enumerating allocates nothing, so labels can lay out every frame.
    /// </summary>
    public GlyphLayout Layout(ReadOnlySpan<char> text, float pixelSize, TextAlign align = TextAlign.Left)
    {
        CheckPixelSize(pixelSize);
        return new GlyphLayout(this, text, pixelSize, align);
    }

    /// <summary>
    /// Breaks text into lines no wider than <paramref name="maxWidth"/>, at spaces where it can; only a word
    /// longer than a whole line is cut. Existing line breaks stay; runs of spaces become one.
    /// </summary>
    public string[] Wrap(string text, float maxWidth, float pixelSize)
    {
        CheckPixelSize(pixelSize);
        if (!(maxWidth > 0) || !float.IsFinite(maxWidth))
            throw new ArgumentOutOfRangeException(nameof(maxWidth), $"wrap width {maxWidth} must be positive");
        int maxColumns = Math.Max(1, (int)((maxWidth / pixelSize + Advance - GlyphWidth) / Advance));
        return TextWrap.Lines(text, maxColumns);
    }

    /// <summary>Width in font pixels of a run of glyphs: the gap after the last one is not part of the text.</summary>
    internal int WidthOfColumns(int columns) => columns == 0 ? 0 : columns * Advance - (Advance - GlyphWidth);

    internal int SlotOf(char c) => c < _slotByChar.Length && _slotByChar[c] != SlotNone ? _slotByChar[c] : _replacementSlot;

    internal SpriteRect SourceOfSlot(int slot) => _sources[slot];

    internal bool IsBlankSlot(int slot) => _blank[slot];

    /// <summary>The widest line in columns and the number of lines.</summary>
    internal static (int Columns, int Lines) Extent(ReadOnlySpan<char> text)
    {
        int widest = 0, lines = 1;
        while (true)
        {
            int end = text.IndexOf('\n');
            widest = Math.Max(widest, TextColumns.Count(end < 0 ? text : text[..end]));
            if (end < 0) return (widest, lines);
            text = text[(end + 1)..];
            lines++;
        }
    }

    private static void CheckPixelSize(float pixelSize)
    {
        if (!(pixelSize > 0) || !float.IsFinite(pixelSize))
            throw new ArgumentOutOfRangeException(nameof(pixelSize), $"pixel size {pixelSize} must be positive");
    }

    private static IEnumerable<(char, bool[])> ParseBlock(string font, PixelFontGlyphs.Block block)
    {
        string[] rows = block.Rows.Replace("\r", "").Split('\n');
        int expectedWidth = block.Chars.Length * (PixelFontGlyphs.Width + 1) - 1;
        if (rows.Length != PixelFontGlyphs.Height)
            throw new FormatException($"font '{font}': block \"{block.Chars}\" has {rows.Length} rows, not {PixelFontGlyphs.Height}");
        for (int y = 0; y < rows.Length; y++)
            if (rows[y].Length != expectedWidth)
                throw new FormatException($"font '{font}': block \"{block.Chars}\" row {y} is {rows[y].Length} wide, not {expectedWidth}");
        for (int i = 0; i < block.Chars.Length; i++)
        {
            var lit = new bool[PixelFontGlyphs.Width * PixelFontGlyphs.Height];
            for (int y = 0; y < PixelFontGlyphs.Height; y++)
                for (int x = 0; x < PixelFontGlyphs.Width; x++)
                {
                    char p = rows[y][i * (PixelFontGlyphs.Width + 1) + x];
                    if (p is not ('#' or '.'))
                        throw new FormatException($"font '{font}': glyph '{block.Chars[i]}' row {y} has '{p}'");
                    lit[y * PixelFontGlyphs.Width + x] = p == '#';
                }
            yield return (block.Chars[i], lit);
        }
    }

    private static bool[] Compose(string font, PixelFontGlyphs.Accented a, bool[] baseInk)
    {
        string[] mark = a.Mark.Split('\n');
        if (mark.Length != 2 || mark.Any(r => r.Length != PixelFontGlyphs.Width))
            throw new FormatException($"font '{font}': the mark of '{a.Letter}' is not two rows of {PixelFontGlyphs.Width}");
        var lit = (bool[])baseInk.Clone();
        // A small letter's own dot (i) gives way to the mark; a capital's mark sits in the rows above it.
        bool capital = char.IsUpper(a.Letter);
        int markTop = capital ? 0 : 2;
        if (!capital) Array.Clear(lit, 0, 5 * PixelFontGlyphs.Width);
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < PixelFontGlyphs.Width; x++)
                if (mark[y][x] == '#') lit[(markTop + y) * PixelFontGlyphs.Width + x] = true;
        return lit;
    }
}
