using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>How the desktop platform opens its window and runs its loop.</summary>
public sealed record DesktopSettings
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "Arcade Dozen";

    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool Fullscreen { get; init; }

    /// <summary>The X display to open, as DISPLAY names it; the native library reads DISPLAY itself.</summary>
    public string? XDisplay { get; init; } = Environment.GetEnvironmentVariable("DISPLAY");

    /// <summary>The window's icon; none leaves the system's default.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Let the native library's log lines through to stderr.</summary>
    public bool Verbose { get; init; }

    /// <summary>Stop after this many frames; null runs until the window closes or the game quits.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>With <see cref="FrameLimit"/>: the last frame is saved here as a PNG.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Keys the command line taps at given frames, for screenshots of a game in play.</summary>
    public IReadOnlyList<KeyTap> Taps { get; init; } = [];

    /// <summary>
    /// Seconds each frame counts as, instead of the measured time; null measures. Taps are
    /// scripted by frame, so a tapped run uses a fixed frame to play out the same way every time.
    /// </summary>
    public double? FixedFrameTime { get; init; }

    /// <summary>Frames per second to pace at; 0 runs uncapped (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;
}
