/*
 * Checks that text set through interpolated SetText calls reads exactly as an ordinary
 * interpolated string, and that a label reuses its string and buffer where it can. Results are
 * read as Text, a string, or as Chars, the characters themselves, and Version tells whether a call
 * counted as a change. The allocation tests compare the thread's allocated bytes before and after
 * a run. WithOwnMinus and CurrentCulture let the number test run under a second culture and then
 * restore the first.
 */
using System.Globalization;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime.UI;

public sealed class TextLabelTests
{
    /// <summary>
    /// int.MinValue has no positive counterpart, so its digits cannot come from plain negation. The
    /// remainder keeps the sign too: -42 % 100 is -42, which then goes through the 00 format.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-42)]
    [InlineData(1530)]
    [InlineData(int.MinValue)]
    public void Numbers_read_back_as_the_interpolated_string_would(int n)
    {
        var label = new TextLabel();
        foreach (CultureInfo culture in new[] { CultureInfo.InvariantCulture, WithOwnMinus() })
            using (new CurrentCulture(culture))
            {
                label.SetText($"SCORE: {n}");
                Assert.Equal($"SCORE: {n}", label.Text);
                label.SetText($"{n}:{n % 100:00}");
                Assert.Equal(string.Format("{0}:{1:00}", n, n % 100), label.Text);
                Assert.Equal(label.Text, label.Chars.ToString());
            }
    }

    [Fact]
    public void A_text_longer_than_the_buffer_grows_it_and_keeps_what_was_written()
    {
        var label = new TextLabel();
        label.SetText($"{ulong.MaxValue:D40}");
        Assert.Equal(ulong.MaxValue.ToString("D40"), label.Text);
        label.SetText($"{1}");
        string words = new('x', 100);
        // This makes 252 characters: two words of 100, a 20 character number, 30 padded digits and
        // two spaces.
        label.SetText($"{words} {long.MinValue} {words}{ulong.MaxValue:D30}");
        Assert.Equal($"{words} {long.MinValue} {words}{ulong.MaxValue:D30}", label.Text);
        // A short text after a long one must leave none of the old characters behind.
        label.SetText($"{2}");
        Assert.Equal("2", label.Text);
    }

    [Fact]
    public void The_string_is_kept_until_the_characters_change()
    {
        var label = new TextLabel { Text = "HIGH SCORE: 0" };
        int version = label.Version;
        label.SetText($"HIGH SCORE: {0}");
        Assert.Equal(version, label.Version);

        label.SetText($"HIGH SCORE: {10}");
        string first = label.Text;
        label.SetText($"HIGH SCORE: {10}");
        Assert.Same(first, label.Text);
        Assert.Equal(version + 1, label.Version);

        label.Text = "PAUSE";
        Assert.Equal("PAUSE", label.Chars.ToString());
        label.SetText($"{3}");
        Assert.Equal("3", label.Text);
        // One step each for "10", "PAUSE" and "3"; the calls that repeated the same characters
        // added none.
        Assert.Equal(version + 3, label.Version);
    }

    [Fact]
    public void Setting_numbers_over_and_over_allocates_nothing()
    {
        var label = new TextLabel();
        // A first run gets one-time allocations out of the way before the count starts. Its
        // longest text has 12 characters and the measured run's has 16, so the buffer must have
        // room to spare by then.
        Run(label, 100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(label, 10_000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("9999:99.99 -9999", label.Chars.ToString());

        static void Run(TextLabel label, int count)
        {
            for (int i = 0; i < count; i++)
                label.SetText($"{i}:{i % 100:00}.{i % 100:00} {-i}");
        }
    }

    [Fact]
    public void A_label_with_room_made_ahead_takes_its_first_changes_without_allocating()
    {
        var label = new TextLabel { Text = "SCORE: 0" };
        // The longest texts below have 18 characters, so 24 covers them.
        label.Reserve(24);
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.SetText($"SCORE: {10}");
        label.SetText($"SCORE: {int.MinValue}");
        label.SetText($"HIGH SCORE: {7} - {12}");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("HIGH SCORE: 7 - 12", label.Text);

        // Room made while numbers show keeps them; a longer text than the room still grows.
        label.Reserve(64);
        Assert.Equal("HIGH SCORE: 7 - 12", label.Chars.ToString());
        string words = new('x', 80);
        label.SetText($"{words}{1}");
        Assert.Equal(words + "1", label.Text);
    }

    private static CultureInfo WithOwnMinus()
    {
        // The invariant culture is read-only, so its minus sign can only be changed on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NegativeSign = "\u2212";
        return culture;
    }

    private sealed class CurrentCulture : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the culture from
        /// before the switch.
        /// </summary>
        private readonly CultureInfo _was = CultureInfo.CurrentCulture;
        public CurrentCulture(CultureInfo culture) => CultureInfo.CurrentCulture = culture;
        public void Dispose() => CultureInfo.CurrentCulture = _was;
    }
}
