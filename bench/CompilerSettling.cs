using System.Diagnostics;

namespace ArcadeDozen.Bench;

/// <summary>
/// Plays frames of a session that is then thrown away until the runtime has compiled no method for a while. The runtime
/// compiles a method optimized only once it has run it for longer than a fast headless warm-up takes (2,000 frames of a
/// game are a few dozen milliseconds), so without this a scene is measured partly in its first, unoptimized code, and
/// its longest frame is the one the optimized code comes in.
/// </summary>
internal static class CompilerSettling
{
    public static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    /// <summary>Plays at least <paramref name="leastFrames"/> frames, then on until no method was compiled for <see cref="Quiet"/>.</summary>
    public static void Play(Action frame, int leastFrames)
    {
        long started = Stopwatch.GetTimestamp(), quietSince = started;
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        for (int f = 0; ; f++)
        {
            frame();
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now != compiled)
            {
                compiled = now;
                quietSince = Stopwatch.GetTimestamp();
            }
            else if (f >= leastFrames && Stopwatch.GetElapsedTime(quietSince) >= Quiet) return;
            if (Stopwatch.GetElapsedTime(started) >= Longest) return;
        }
    }
}
