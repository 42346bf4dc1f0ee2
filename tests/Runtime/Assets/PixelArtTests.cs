/*
 * Checks how text grids become sprites and how sprites are mirrored, cut into frames or filled
 * with one colour. Each test parses a tiny grid with the shared two-colour palette, then reads
 * single pixels back by x and y, with row 0 at the top. The sample grids are lopsided on purpose,
 * so a swapped axis or an offset of one column lands on a different colour.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime.Assets;

public class PixelArtTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    /// <summary>
    /// Alpha 128 shows that a palette colour's partial transparency survives parsing.
    /// </summary>
    private static readonly Color32 Blue = new(0, 0, 255, 128);
    private static readonly Dictionary<char, Color32> Palette = new() { ['r'] = Red, ['b'] = Blue };

    [Fact]
    public void Grid_becomes_exact_pixels_with_transparent_dots_and_spaces()
    {
        Sprite s = PixelArt.Parse("tile", """
            r.b
            b r
            """, Palette, pixelsPerUnit: 8);

        Assert.Equal((3, 2), (s.Width, s.Height));
        Assert.Equal(8, s.PixelsPerUnit);
        Assert.Equal(Red, s.GetPixel(0, 0));
        Assert.Equal(Color32.Clear, s.GetPixel(1, 0));
        Assert.Equal(Blue, s.GetPixel(2, 0));
        Assert.Equal(Blue, s.GetPixel(0, 1));
        Assert.Equal(Color32.Clear, s.GetPixel(1, 1));
        Assert.Equal(Red, s.GetPixel(2, 1));
    }

    [Theory]
    [InlineData("rr\nrx", "'hero'", "row 1", "'x'")]
    [InlineData("rrr\nrr", "'hero'", "row 1", "2 pixels")]
    [InlineData("\n \n", "'hero'", "empty", "")]
    public void Bad_grids_fail_naming_the_sprite_row_and_char(string grid, string a, string b, string c)
    {
        // Each row breaks one rule: a char missing from the palette, a second row of 2 pixels
        // under a first of 3, and a grid with nothing but blank lines. The message must hold all
        // the given fragments; the empty fragment in the last row matches any message.
        var e = Assert.Throws<FormatException>(() => PixelArt.Parse("hero", grid, Palette));
        Assert.Contains(a, e.Message);
        Assert.Contains(b, e.Message);
        Assert.Contains(c, e.Message);
    }

    [Fact]
    public void Palette_may_not_redefine_the_transparent_chars()
    {
        // The grid itself is valid, so only the palette entry for the dot can cause the exception.
        var e = Assert.Throws<ArgumentException>(() =>
            PixelArt.Parse("hero", "r", new Dictionary<char, Color32> { ['.'] = Red }));
        Assert.Contains("'hero'", e.Message);
    }

    [Fact]
    public void Windows_line_ends_and_surrounding_blank_lines_are_ignored()
    {
        Sprite s = PixelArt.Parse("crlf", "\r\n\r\nrb\r\nbr\r\n\r\n", Palette);
        Assert.Equal((2, 2), (s.Width, s.Height));
        Assert.Equal(Blue, s.GetPixel(0, 1));
    }

    [Fact]
    public void Mirrors_and_frames_move_pixels_where_expected()
    {
        Sprite strip = PixelArt.Parse("walk", """
            r..b.r
            ....b.
            """, Palette);

        // The strip is 6 wide, so column x moves to 5 - x: the blue at (3, 0) lands on (2, 0) and
        // the one at (4, 1) on (1, 1).
        Sprite flipped = PixelArt.MirrorX(strip);
        Assert.Equal(Red, flipped.GetPixel(0, 0));
        Assert.Equal(Blue, flipped.GetPixel(2, 0));
        Assert.Equal(Blue, flipped.GetPixel(1, 1));

        Sprite upside = PixelArt.MirrorY(strip);
        Assert.Equal(Blue, upside.GetPixel(4, 0));
        Assert.Equal(Red, upside.GetPixel(0, 1));

        // Frame 1 starts at strip column 3, so its (1, 1) is the strip's (4, 1).
        Sprite[] frames = PixelArt.Frames(strip, 3);
        Assert.Equal(["walk#0", "walk#1"], frames.Select(f => f.Name));
        Assert.Equal(Red, frames[0].GetPixel(0, 0));
        Assert.Equal(Blue, frames[1].GetPixel(0, 0));
        Assert.Equal(Blue, frames[1].GetPixel(1, 1));
        Assert.Equal(Red, frames[1].GetPixel(2, 0));

        // 6 columns do not divide into frames of 4, which is refused rather than leaving a partial
        // frame.
        Assert.Throws<ArgumentException>(() => PixelArt.Frames(strip, 4));
    }

    [Fact]
    public void Solid_fills_every_pixel()
    {
        Sprite s = PixelArt.Solid("wall", 3, 2, Blue);
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(Blue, s.GetPixel(i % 3, i / 3)));
    }
}
