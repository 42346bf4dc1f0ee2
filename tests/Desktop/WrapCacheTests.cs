/*
 * Checks that WrapCache hands back its stored string while a label's text and width stay the same,
 * and wraps again when either changes.
 */
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Desktop;

public sealed class WrapCacheTests
{
    [Fact]
    public void A_wrapped_label_is_wrapped_again_only_when_its_text_or_width_changes()
    {
        var cache = new WrapCache(PixelFont.Default);
        var label = new TextLabel { Wrap = true };
        label.SetText($"Lap {1} of {3} laps around the whole circuit");
        string lines = cache.Get(label, 200, 2);
        Assert.Contains('\n', lines);

        // The counter covers this thread only, so work on other threads cannot disturb the zero
        // expected below.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Same(lines, cache.Get(label, 200, 2));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        label.SetText($"Lap {2} of {3} laps around the whole circuit");
        Assert.StartsWith("Lap 2", cache.Get(label, 200, 2));
        // The text is unchanged here; only the width differs, and 2000 fits it on one line.
        Assert.DoesNotContain('\n', cache.Get(label, 2000, 2));
    }
}
