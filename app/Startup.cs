using ArcadeDozen.Content;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.App;

/// <summary>
/// Start-up: read the options, make sure a window can open, create the world on the desktop
/// platform, register the scenes in build order and load the first one.
/// Exit codes: 0 done, 1 cannot run here (no display, a failure), 2 bad command line.
/// </summary>
public static class Startup
{
    public const string Program = "ArcadeDozen";

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        OptionParser.Result parsed = OptionParser.Parse(args);
        if (!parsed.Ok)
        {
            errors.WriteLine($"{Program}: {parsed.Error} (see --help)");
            return 2;
        }
        AppOptions options = parsed.Options!;
        if (options.Help)
        {
            output.WriteLine(OptionParser.Usage);
            return 0;
        }
        if (SceneError(options) is { } sceneError)
        {
            errors.WriteLine($"{Program}: {sceneError} (see --help)");
            return 2;
        }
        // Checked before the native library is touched: without a display it takes the process down.
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            errors.WriteLine(DisplayCheck.Message);
            return 1;
        }

        string dataFolder;
        try
        {
            dataFolder = DataFolderLocation.Resolve(options.DataDir, Environment.GetEnvironmentVariable);
        }
        catch (InvalidOperationException e)
        {
            errors.WriteLine($"{Program}: {e.Message}");
            return 1;
        }

        IRandomSource random = new SeededRandom(options.Seed ?? Environment.TickCount);
        using DesktopPlatform? platform = DesktopPlatform.TryOpen(Settings(options), random, dataFolder);
        if (platform is null)
        {
            errors.WriteLine($"no display: cannot open a window on '{Environment.GetEnvironmentVariable("DISPLAY")}'; use xvfb-run or set DISPLAY");
            return 1;
        }
        BuildOrder.Register(platform.World.Scenes);
        try
        {
            platform.Run(options.Scene);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            errors.WriteLine($"{Program}: {e.Message}");
            if (options.Verbose) errors.WriteLine(e);
            return 1;
        }
        return 0;
    }

    internal static DesktopSettings Settings(AppOptions options) => new()
    {
        Width = options.Width,
        Height = options.Height,
        Fullscreen = options.Fullscreen,
        Verbose = options.Verbose,
        FrameLimit = options.Frames,
        ScreenshotPath = options.Screenshot,
    };

    /// <summary>A --scene past the end of the build is a bad command line, found before any window opens.</summary>
    internal static string? SceneError(AppOptions options)
    {
        var scenes = new SceneManager();
        BuildOrder.Register(scenes);
        return options.Scene < scenes.Count ? null : $"--scene {options.Scene}: the build has scenes 0 to {scenes.Count - 1}";
    }
}
