using ArcadeDozen.Content;
using ArcadeDozen.Content.Demo;
using ArcadeDozen.Content.Icon;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.App;

/// <summary>
/// Start-up: read the options, make sure a window can open, create the world on the desktop
/// platform, register the scenes in build order and load the first one.
/// Exit codes: 0 done, 1 cannot run here (no display, a failure), 2 bad command line.
/// </summary>
public static class Startup
{
    public const string Program = "ArcadeDozen";

    public static int Run(string[] args, TextWriter output, TextWriter errors, Func<string, string?> environment)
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
        if (options.ExportIcons is { } iconFolder) return ExportIcons(iconFolder, options.Verbose, errors);
        bool withDemo = options.SceneName == DemoScene.Definition.Name;
        // Finding the games and making their cards is managed work that opening the window (native,
        // the larger part of start-up) does not need, so it runs beside it. Only a start scene named
        // on the command line must be checked against the build before the window opens.
        var probe = new SceneManager();
        Task discovery = Task.Run(() =>
        {
            RegisterScenes(probe, withDemo);
            // A world nobody uses: its first creation compiles what the real one needs.
            _ = new GameWorld(new PlatformServices(new SeededRandom(0), new RecordingSound(), new TemporaryDataFolder(), new RecordingApp()));
        });
        int startScene = 0;
        if (options.SceneName is not null || options.Scene != 0)
        {
            discovery.Wait();
            if (StartScene(probe, options) is not { } chosen)
            {
                errors.WriteLine($"{Program}: {SceneError(probe, options)} (see --help)");
                return 2;
            }
            startScene = chosen;
        }
        // Checked before the native library is touched: without a display it takes the process down.
        if (!DisplayCheck.HasDisplay(environment))
        {
            errors.WriteLine(DisplayCheck.Message);
            return 1;
        }

        string dataFolder;
        try
        {
            dataFolder = DataFolderLocation.Resolve(options.DataDir, environment);
        }
        catch (InvalidOperationException e)
        {
            errors.WriteLine($"{Program}: {e.Message}");
            return 1;
        }

        IRandomSource random = new SeededRandom(options.Seed ?? Environment.TickCount);
        using DesktopPlatform? platform = DesktopPlatform.TryOpen(Settings(options) with { XDisplay = environment("DISPLAY") }, random, dataFolder, out WindowRefusal refusal);
        if (platform is null)
        {
            errors.WriteLine(DisplayCheck.Refused(refusal, environment));
            return 1;
        }
        if (options.Verbose && !platform.HasAudio) errors.WriteLine($"{Program}: no audio device; the game runs silent");
        RegisterScenes(platform.World.Scenes, withDemo);
        try
        {
            platform.Run(startScene);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            errors.WriteLine($"{Program}: {e.Message}");
            if (options.Verbose) errors.WriteLine(e);
            return 1;
        }
        return 0;
    }

    private static int ExportIcons(string folder, bool verbose, TextWriter errors)
    {
        try
        {
            IconFiles.Export(AppIcon.Sprite, folder, IconName, verbose);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"{Program}: cannot write icons to {folder}: {e.Message}");
            return 1;
        }
    }

    /// <summary>The icon's name in the icon theme, as the desktop entry names it.</summary>
    public const string IconName = "arcade-dozen";

    internal static DesktopSettings Settings(AppOptions options) => new()
    {
        Width = options.Width,
        Height = options.Height,
        Fullscreen = options.Fullscreen,
        Icon = AppIcon.Sprite,
        Verbose = options.Verbose,
        FrameLimit = options.Frames,
        ScreenshotPath = options.Screenshot,
        Taps = options.Taps,
        FixedFrameTime = options.Taps.Count > 0 ? 1.0 / 60 : null,
    };

    /// <summary>
    /// The build order, then, only when asked for by name, the platform's demo: after every game, so
    /// Game N stays at index N, and never part of a normal build, so the random game cannot land on it.
    /// </summary>
    public static void RegisterScenes(SceneManager scenes, bool withDemo)
    {
        BuildOrder.Register(scenes);
        if (withDemo) scenes.Register(DemoScene.Definition);
    }

    /// <summary>The build index to start at, or null when the command line names no scene of the build.</summary>
    internal static int? StartScene(SceneManager scenes, AppOptions options)
    {
        if (options.SceneName is { } name) return scenes.IndexOf(name) is var i and >= 0 ? i : null;
        return options.Scene < scenes.Count ? options.Scene : null;
    }

    private static string SceneError(SceneManager scenes, AppOptions options) => options.SceneName is { } name
        ? $"--scene {name}: no scene has that name"
        : $"--scene {options.Scene}: the build has scenes 0 to {scenes.Count - 1}";
}
