using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games;

/// <summary>
/// Plays a game as the desktop feeds a frame, games begun again after each game over, and counts
/// the bytes each frame allocates on this thread. A frame that changed the moment (what an event
/// changes: a score, a life, a spawn) had an event and is not counted; the rest are steady.
/// </summary>
internal static class SteadyPlay
{
    /// <summary>Measured frames that were steady, those of them that allocated, and those of them <c>mark</c> held for.</summary>
    public readonly record struct Count(int Steady, int Allocating, int Marked);

    public static Count Run<T>(SceneDriver d, int warmup, int measured, Action<InputState> hands, Func<T> moment, Func<bool>? mark = null)
    {
        var same = EqualityComparer<T>.Default;
        int steady = 0, allocating = 0, marked = 0;
        for (int f = 0; f < warmup + measured; f++)
        {
            T before = moment();
            InputState input = d.World.Input;
            input.BeginFrame();
            hands(input);
            if (d.IsShown("Panel Game Over")) d.Click("Play Again Button");
            long start = GC.GetAllocatedBytesForCurrentThread();
            d.World.RunFrame(d.FrameTime);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            if (f < warmup || !same.Equals(moment(), before)) continue;
            if (bytes > 0) allocating++;
            steady++;
            if (mark?.Invoke() == true) marked++;
        }
        return new Count(steady, allocating, marked);
    }

    /// <summary>Now and then presses or lets go of one of <paramref name="keys"/>, as a player's hands do.</summary>
    public static Action<InputState> TogglingKeys(Random hands, Key[] keys) => input =>
    {
        if (hands.Next(12) != 0) return;
        Key key = keys[hands.Next(keys.Length)];
        input.SetKey(key, !input.IsDown(key));
    };
}
