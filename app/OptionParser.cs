/*
 * Turns the argument list into an immutable AppOptions in one pass from left to right, or into a
 * single error text. Parse splits each argument into a name and an optional inline value, fetches
 * the next argument when a value is still missing, and lets a switch check it and store it in a
 * changed copy of the options. The first fault ends the pass, so later ones go unreported. Integer
 * and WindowSize answer null for bad text, and the switch turns that null into the message.
 */
using System.Globalization;
using ArcadeDozen.Desktop;

namespace ArcadeDozen.App;

/// <summary>
/// Reads the command line: "--name value" or "--name=value". Any fault gives one line saying what
/// is wrong, which the program prints before exiting with code 2.
/// </summary>
public static class OptionParser
{
    /// <summary>
    /// Both bounds are inclusive. Usage spells them out as plain text, so a change here must be
    /// repeated there.
    /// </summary>
    public const int MinWindow = 320;
    public const int MaxWindow = 16384;

    public const string Usage = """
        Usage: ArcadeDozen [options]

          --data-dir DIR     keep save files in DIR (default: $XDG_DATA_HOME/arcade-dozen,
                             else ~/.local/share/arcade-dozen)
          --window WxH       window size in pixels, 320 to 16384 per side (default 1280x720)
          --fullscreen       start in full screen (F11 switches at any time)
          --scene N|NAME     start at build index N (0 is the menu) or at the scene called
                             NAME ("Demo" adds the platform's own demo after the games)
          --frames N         quit after N frames
          --screenshot FILE  with --frames: save the last frame to FILE (.png), then quit
          --seed S           seed the game's random numbers with the integer S
          --tap KEY@F,...    tap keys at given frames (like Enter@10,Up@40), to script a screenshot
          --export-icons DIR write the icon as DIR/hicolor/NxN/apps/arcade-dozen.png in the
                             icon theme's sizes, then quit (for installers)
          --verbose          show the native library's log lines on stderr
          --help             show this text

        Keys: arrows or WASD move, Space jumps or fires, Enter starts or plays again,
        P pauses, Escape or Backspace goes back, F11 toggles full screen.
        The mouse clicks every on-screen control; a drag is a swipe.
        """;

    /// <summary>
    /// One side is set and the other null: Parse fills Options on success, Fail fills Error. Read
    /// Options only after testing Ok.
    /// </summary>
    public readonly record struct Result(AppOptions? Options, string? Error)
    {
        public bool Ok => Error is null;
    }

    public static Result Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            // The first '=' splits, so "--data-dir=a=b" gives the value "a=b". An argument without
            // the two dashes is left whole.
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }

            // A new option that takes a value must be listed here as well as in the switch: its
            // case relies on value being non-null, which only this test ensures.
            bool takesValue = name is "--data-dir" or "--window" or "--scene" or "--frames" or "--screenshot" or "--seed" or "--tap" or "--export-icons";
            if (!takesValue && inline is not null) return Fail($"option {name} takes no value");
            string? value = inline;
            if (takesValue && value is null)
            {
                if (i + 1 >= args.Count) return Fail($"option {name} needs a value");
                // The next argument is taken as it stands, even with a leading dash, which is what
                // lets "--seed -5" work. Advancing i keeps the loop from reading the value again
                // as an option.
                value = args[++i];
            }

            string? error = null;
            switch (name)
            {
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                case "--data-dir":
                    if (value!.Length == 0) error = "--data-dir needs a folder";
                    else options = options with { DataDir = value };
                    break;
                case "--window":
                    if (WindowSize(value!) is { } size) options = options with { Width = size.Width, Height = size.Height };
                    else error = $"--window expects WxH, each {MinWindow} to {MaxWindow} (like 1920x1080), not '{value}'";
                    break;
                case "--scene":
                    // Digits are tried first and clear SceneName, because Startup lets a name win
                    // over an index; without that, "--scene Demo --scene 3" would still start
                    // Demo. Text such as "-1" or "2nd" is neither a number nor starts with a
                    // letter, so it is refused. Whether the scene exists is checked later, by
                    // Startup.
                    if (Integer(value!, 0) is { } scene) options = options with { Scene = scene, SceneName = null };
                    else if (value!.Length > 0 && char.IsLetter(value[0])) options = options with { SceneName = value };
                    else error = $"--scene expects a build index 0 or more or a scene name, not '{value}'";
                    break;
                case "--frames":
                    if (Integer(value!, 1) is { } frames) options = options with { Frames = frames };
                    else error = $"--frames expects a number of frames 1 or more, not '{value}'";
                    break;
                case "--screenshot":
                    if (!value!.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) error = $"--screenshot expects a .png file, not '{value}'";
                    else options = options with { Screenshot = value };
                    break;
                case "--seed":
                    // A sign is allowed here, unlike in Integer, so negative seeds pass; blanks,
                    // separators and values outside the int range fail.
                    if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                        options = options with { Seed = seed };
                    else error = $"--seed expects a whole number, not '{value}'";
                    break;
                case "--export-icons":
                    if (value!.Length == 0) error = "--export-icons needs a folder";
                    else options = options with { ExportIcons = value };
                    break;
                case "--tap":
                    if (KeyTap.ParseList(value!) is { } taps) options = options with { Taps = taps };
                    else error = $"--tap expects KEY@FRAME items separated by commas (like Enter@10,Up@40), not '{value}'";
                    break;
                default:
                    error = $"unknown option '{arg}'";
                    break;
            }
            if (error is not null) return Fail(error);
        }

        // Checked after the loop because the two options may come in either order. Frames without
        // a screenshot is fine.
        if (options.Screenshot is not null && options.Frames is null)
            return Fail("--screenshot needs --frames N (the frame to save)");
        return new Result(options, null);
    }

    private static Result Fail(string error) => new(null, error);

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5", " 5" and "1,000" give null, as does a number
    /// too big for int or below min.
    /// </summary>
    private static int? Integer(string text, int min) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= min ? n : null;

    private static (int Width, int Height)? WindowSize(string text)
    {
        // An index of -1 means no separator and 0 means no width; both are refused. For "1280x720"
        // the index is 4, giving 1280 and 720. In "1280x720x2" the height text is "720x2", which
        // Integer rejects.
        int x = text.IndexOfAny(['x', 'X']);
        if (x <= 0) return null;
        int? w = Integer(text[..x], MinWindow), h = Integer(text[(x + 1)..], MinWindow);
        // Integer checks only the lower bound, so the upper one is tested here, for both sides.
        return w is { } width && h is { } height && width <= MaxWindow && height <= MaxWindow ? (width, height) : null;
    }
}
