using ArcadeDozen.Desktop;

namespace ArcadeDozen.App;

/// <summary>The command line, parsed.</summary>
public sealed record AppOptions
{
    public string? DataDir { get; init; }
    public int Width { get; init; } = DesktopSettings.DefaultWidth;
    public int Height { get; init; } = DesktopSettings.DefaultHeight;
    public bool Fullscreen { get; init; }
    /// <summary>The start scene by build index, or by name when <see cref="SceneName"/> is set.</summary>
    public int Scene { get; init; }
    public string? SceneName { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public int? Seed { get; init; }
    public IReadOnlyList<KeyTap> Taps { get; init; } = [];
    /// <summary>Write the icon files into this folder and quit, without a window.</summary>
    public string? ExportIcons { get; init; }
    public bool Verbose { get; init; }
    public bool Help { get; init; }
}
