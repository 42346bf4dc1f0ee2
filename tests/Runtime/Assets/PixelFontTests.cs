/*
 * Checks the built-in pixel font: which characters have glyphs, and how text is measured, laid out
 * and wrapped. Glyph shapes are judged from the atlas itself, by reading the alpha of the pixels
 * inside a glyph's rectangle. Layout, measuring and wrapping share one grid, in which a glyph is 5
 * font pixels wide and the next starts 6 along, so n characters span 6n - 1 before scaling by the
 * pixel size. Expected values are mostly built from the font's own metrics.
 */
using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime.Assets;

public class PixelFontTests
{
    private const string Spanish = "áéíóúüñÁÉÍÓÚÜÑ¿¡";
    private static readonly PixelFont Font = PixelFont.Default;

    /// <summary>
    /// Counts the visible pixels of a glyph. Right and Bottom are exclusive bounds, so the loops
    /// stay inside the glyph's own cell of the atlas.
    /// </summary>
    private static int Ink(char c)
    {
        SpriteRect r = Font.Glyph(c);
        int ink = 0;
        for (int y = r.Y; y < r.Bottom; y++)
            for (int x = r.X; x < r.Right; x++)
                if (Font.Atlas.GetPixel(x, y).A > 0) ink++;
        return ink;
    }

    /// <summary>
    /// Turns a glyph into lines of '#' and '.', top row first, so that two glyphs can be compared
    /// as plain strings or row by row.
    /// </summary>
    private static string InkRows(char c)
    {
        SpriteRect r = Font.Glyph(c);
        var rows = new List<string>();
        for (int y = r.Y; y < r.Bottom; y++)
            rows.Add(string.Concat(Enumerable.Range(r.X, r.Width).Select(x => Font.Atlas.GetPixel(x, y).A > 0 ? '#' : '.')));
        return string.Join("\n", rows);
    }

    [Fact]
    public void Every_required_character_has_its_own_inked_glyph_and_space_is_empty()
    {
        // Codes 33 to 126 are the printable ASCII characters without the space, which is checked
        // separately below because it must have a glyph yet no ink.
        string required = string.Concat(Enumerable.Range(33, 126 - 33 + 1).Select(i => (char)i)) + Spanish + "«»°·";
        var seen = new Dictionary<string, char>();
        foreach (char c in required)
        {
            Assert.True(Font.HasGlyph(c), $"'{c}' has no glyph");
            Assert.True(Ink(c) > 0, $"'{c}' is blank");
            Assert.False(Font.IsBlank(c));
            // Two characters drawn alike would be unreadable as each other.
            string rows = InkRows(c);
            Assert.False(seen.TryGetValue(rows, out char twin), $"'{c}' looks exactly like '{twin}'");
            seen[rows] = c;
        }
        Assert.True(Font.HasGlyph(' '));
        Assert.Equal(0, Ink(' '));
        Assert.True(Font.IsBlank(' '));
    }

    [Theory]
    [InlineData('á', 'a')]
    [InlineData('Ñ', 'N')]
    [InlineData('Ü', 'U')]
    [InlineData('í', 'i')]
    public void Accented_letters_keep_their_base_letter_below_the_mark(char accented, char plain)
    {
        string[] a = InkRows(accented).Split('\n'), b = InkRows(plain).Split('\n');
        // Rows 0 to 4 hold the accent and must differ, while everything from row 5 down must match
        // the plain letter exactly. For 'í' the difference is against the dot of the plain 'i'.
        Assert.Equal(b[5..], a[5..]);
        Assert.NotEqual(b[..5], a[..5]);
    }

    [Fact]
    public void Unknown_characters_show_the_replacement_box()
    {
        Assert.False(Font.HasGlyph('\u2603'));
        Assert.Equal(Font.Glyph(PixelFont.Replacement), Font.Glyph('\u2603'));
        Assert.Equal(Font.Glyph(PixelFont.Replacement), Font.Glyph('\0'));
        Assert.True(Ink(PixelFont.Replacement) > 0);

        // A character beyond the basic plane is one box, not two.
        GlyphQuad[] quads = Quads("a\U0001F600b", 1);
        Assert.Equal(['a', PixelFont.Replacement, 'b'], quads.Select(q => q.Char));
        Assert.Equal(2 * Font.Advance, quads[2].Position.X);
        Assert.Equal(Font.MeasureText("abc", 1), Font.MeasureText("a\U0001F600b", 1));
    }

    [Fact]
    public void Measure_uses_the_widest_line_and_counts_every_line()
    {
        // 5 glyphs: 5 advances minus the gap after the last one.
        float width5 = (5 * Font.Advance - (Font.Advance - Font.GlyphWidth)) * 3f;
        // The trailing line break opens a third, empty line that still counts in the height, and
        // the '\r' before it adds no width to "hello".
        Assert.Equal(new Vector2(width5, 3 * Font.LineHeight * 3f), Font.MeasureText("ab\nhello\r\n", 3));
        Assert.Equal(Vector2.Zero, Font.MeasureText("", 3));
        // A lone line break makes two lines of zero width, whereas the empty string above has no
        // height at all.
        Assert.Equal(new Vector2(0, 2 * Font.LineHeight), Font.MeasureText("\n", 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Font.MeasureText("a", 0));
    }

    [Fact]
    public void Layout_places_glyphs_on_the_grid_skips_spaces_and_aligns_lines()
    {
        GlyphQuad[] left = Quads("A B\nCD", 2);
        Assert.Equal(['A', 'B', 'C', 'D'], left.Select(q => q.Char));
        Assert.Equal(new Vector2(0, 0), left[0].Position);
        // 'B' is the second quad but sits in column 2: the space gives no quad, yet still moves
        // the pen by one advance.
        Assert.Equal(new Vector2(2 * Font.Advance * 2, 0), left[1].Position);
        Assert.Equal(new Vector2(0, Font.LineHeight * 2), left[2].Position);
        Assert.Equal(new Vector2(Font.GlyphWidth, Font.LineHeight) * 2, left[0].Size);
        Assert.Equal(Font.Glyph('D'), left[3].Source);

        // "CD" is 11 px wide against "A B" at 17: centred 3 px in, right-aligned 6 px in.
        Assert.Equal(3 * 2, Quads("A B\nCD", 2, TextAlign.Center)[2].Position.X);
        Assert.Equal(6 * 2, Quads("A B\nCD", 2, TextAlign.Right)[2].Position.X);
        Assert.Equal(0, Quads("A B\nCD", 2, TextAlign.Right)[0].Position.X);
    }

    [Fact]
    public void Laying_out_text_allocates_nothing()
    {
        const string text = "SCORE: 1200\n¡Bien hecho!";
        // The first call takes any one-time cost, such as creating the font, so that the measured
        // second call shows only what layout itself allocates.
        Sum(text);
        long before = GC.GetAllocatedBytesForCurrentThread();
        float total = Sum(text);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(total > 0);
        Assert.Equal(0, allocated);

        // Enumerates the layout directly with foreach, since collecting the quads in a list would
        // allocate. Being static, the local function cannot capture variables, which rules out a
        // closure as well.
        static float Sum(string t)
        {
            float s = 0;
            foreach (GlyphQuad q in PixelFont.Default.Layout(t, 4, TextAlign.Center)) s += q.Position.X + q.Source.X;
            return s;
        }
    }

    [Theory]
    // 10 columns fit in a width of 59 font pixels (10 * 6 - 1).
    [InlineData("one two three four", 59, new[] { "one two", "three four" })]
    [InlineData("a  b\n\nlonger words here", 59, new[] { "a b", "", "longer", "words here" })]
    [InlineData("abcdefghijklmnopqrstuvwxyz x", 59, new[] { "abcdefghij", "klmnopqrst", "uvwxyz x" })]
    [InlineData("fits exactly", 71, new[] { "fits exactly" })]
    // A word left alone on the last line takes company down with it; where no narrower wrap helps
    // (or one would cut a word that fits) the greedy lines stay.
    [InlineData("the cat sat on a mat", 59, new[] { "the cat", "sat on", "a mat" })]
    [InlineData("one two three four five", 59, new[] { "one two", "three four", "five" })]
    [InlineData("mid lonelyword end", 59, new[] { "mid", "lonelyword", "end" })]
    public void Wrap_keeps_words_whole_and_lines_within_width(string text, float fontPixels, string[] expected)
    {
        // The width and the pixel size are both doubled, so the scale cancels out and the rows can
        // be read in font pixels. For example, "fits exactly" has 12 characters and needs 12 * 6 -
        // 1 = 71, precisely the width it is given.
        string[] lines = Font.Wrap(text, fontPixels * 2, 2);
        Assert.Equal(expected, lines);
        Assert.All(lines, l => Assert.True(Font.MeasureText(l, 2).X <= fontPixels * 2, $"'{l}' is too wide"));
    }

    /// <summary>
    /// Copies the laid-out quads to an array so tests can index them. The pixel size scales both
    /// positions and sizes.
    /// </summary>
    private static GlyphQuad[] Quads(string text, float pixelSize, TextAlign align = TextAlign.Left)
    {
        var quads = new List<GlyphQuad>();
        foreach (GlyphQuad q in Font.Layout(text, pixelSize, align)) quads.Add(q);
        return quads.ToArray();
    }
}
