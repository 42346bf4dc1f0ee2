/*
 * Checks the command line from both ends: as text turned into `AppOptions`, and as a whole run
 * turned into an exit code and printed lines. The parsing tests go through `Parse`, which insists
 * on success, or call `OptionParser.Parse` directly when a refusal is expected. The run tests hand
 * `Startup.Run` string writers and a variable lookup of their own, so output is captured and the
 * machine's real display settings play no part.
 */
using ArcadeDozen.App;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.App;

public sealed class OptionParserTests
{
    [Fact]
    public void No_options_give_the_defaults()
    {
        AppOptions o = Parse();
        // Relies on `AppOptions` comparing by value, since these are two separate instances.
        Assert.Equal(new AppOptions(), o);
        Assert.Equal((1280, 720), (o.Width, o.Height));
        Assert.Equal(0, o.Scene);
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        string[] spaced = ["--data-dir", "/tmp/d", "--window", "2400x1080", "--fullscreen", "--scene", "3",
            "--frames", "30", "--screenshot", "shot.png", "--seed", "-7", "--verbose"];
        // `--fullscreen` and `--verbose` take no value, so they look the same in both lists.
        string[] joined = ["--data-dir=/tmp/d", "--window=2400x1080", "--fullscreen", "--scene=3",
            "--frames=30", "--screenshot=shot.png", "--seed=-7", "--verbose"];
        var expected = new AppOptions
        {
            DataDir = "/tmp/d", Width = 2400, Height = 1080, Fullscreen = true, Scene = 3,
            Frames = 30, Screenshot = "shot.png", Seed = -7, Verbose = true,
        };
        Assert.Equal(expected, Parse(spaced));
        Assert.Equal(expected, Parse(joined));
        Assert.True(Parse("--help").Help);
        // Text that is not a number lands in `SceneName` instead of failing, while `-1` is refused
        // as a build index.
        Assert.Equal("Demo", Parse("--scene", "Demo").SceneName);
    }

    /// <summary>
    /// Each row gives the start of the message, then the arguments. `100x100` and `99999x1080` are
    /// well formed but out of range, and get the same message as a malformed size. The `shot.jpg`
    /// row passes `--frames` too, so only the extension is left to refuse. In `Enter@5,Up@` one bad
    /// entry refuses the whole list.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option 'play'", "play")]
    [InlineData("option --window needs a value", "--window")]
    [InlineData("--window expects WxH", "--window", "1920")]
    [InlineData("--window expects WxH", "--window", "1920x")]
    [InlineData("--window expects WxH", "--window", "100x100")]
    [InlineData("--window expects WxH", "--window", "99999x1080")]
    [InlineData("--window expects WxH", "--window", "-1920x1080")]
    [InlineData("--frames expects a number of frames 1 or more", "--frames", "0")]
    [InlineData("--frames expects a number of frames 1 or more", "--frames", "ten")]
    [InlineData("--scene expects a build index", "--scene", "-1")]
    [InlineData("--seed expects a whole number", "--seed", "1.5")]
    [InlineData("--screenshot expects a .png file", "--frames", "3", "--screenshot", "shot.jpg")]
    [InlineData("--screenshot needs --frames", "--screenshot", "shot.png")]
    [InlineData("option --fullscreen takes no value", "--fullscreen=yes")]
    [InlineData("--data-dir needs a folder", "--data-dir=")]
    [InlineData("--tap expects KEY@FRAME", "--tap", "Enter")]
    [InlineData("--tap expects KEY@FRAME", "--tap", "Enter@0")]
    [InlineData("--tap expects KEY@FRAME", "--tap", "Jump@5")]
    [InlineData("--tap expects KEY@FRAME", "--tap", "None@5")]
    [InlineData("--tap expects KEY@FRAME", "--tap", "5@5")]
    [InlineData("--tap expects KEY@FRAME", "--tap", "Enter@5,Up@")]
    public void A_bad_command_line_is_one_line_naming_the_fault(string expected, params string[] args)
    {
        OptionParser.Result r = OptionParser.Parse(args);
        Assert.False(r.Ok);
        // Only the start is compared, so a message may go on with details.
        Assert.StartsWith(expected, r.Error);
        Assert.DoesNotContain('\n', r.Error!);
    }

    [Fact]
    public void Taps_name_keys_in_any_case_and_hold_each_down_for_its_frame_only()
    {
        // Covers lower case, a space after the comma and two keys sharing frame 40.
        AppOptions o = Parse("--tap", "enter@10, Up@40,w@40");
        Assert.Equal([new KeyTap(10, Key.Enter), new KeyTap(40, Key.Up), new KeyTap(40, Key.W)], o.Taps);

        var raw = new RawInput();
        // `raw` starts with no key down, so Enter staying up shows that the tap for frame 10 is
        // passed over at frame 40.
        KeyTap.Apply(o.Taps, 40, raw);
        Assert.True(raw.IsDown(Key.Up) && raw.IsDown(Key.W));
        Assert.False(raw.IsDown(Key.Enter));

        // Taps are scripted by frame, so a tapped run counts every frame as 1/60 s.
        Assert.Equal(1.0 / 60, Startup.Settings(o).FixedFrameTime);
        Assert.Null(Startup.Settings(Parse()).FixedFrameTime);
    }

    [Fact]
    public void Bad_options_exit_with_code_2_and_help_with_0_before_any_window()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        Assert.Equal(2, Run(["--window", "big"], output, errors));
        // Must come before the next run: `errors` is shared and gathers the lines of all three
        // failing runs.
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        // 999 is a valid number, so it is refused only against the scenes the build has.
        Assert.Equal(2, Run(["--scene", "999"], output, errors));
        Assert.Contains("--scene 999: the build has scenes 0 to", errors.ToString());
        Assert.Equal(2, Run(["--scene", "Nowhere"], output, errors));

        Assert.Equal(0, Run(["--help"], output, new StringWriter()));
        foreach (string option in new[] { "--data-dir", "--window", "--fullscreen", "--scene", "--frames", "--screenshot", "--seed", "--tap", "--verbose", "--help" })
            Assert.Contains(option, output.ToString());
        // Built from the constants, so the help text has to follow when the limits change.
        Assert.Contains($"{OptionParser.MinWindow} to {OptionParser.MaxWindow} per side", output.ToString());
    }

    [Fact]
    public void Without_a_display_the_program_says_so_in_one_line_and_exits_with_1()
    {
        var errors = new StringWriter();
        // The options are valid, so the run gets past parsing and ends with 1, not 2.
        Assert.Equal(1, Run(["--frames", "1"], new StringWriter(), errors));
        string line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith("no display: ", line);
        Assert.EndsWith("use xvfb-run or set DISPLAY", line);
    }

    [Fact]
    public void A_wayland_only_session_is_named_in_the_message()
    {
        var errors = new StringWriter();
        // Calls `Startup.Run` directly because the `Run` helper's lookup answers null to every
        // name.
        int code = Startup.Run(["--frames", "1"], new StringWriter(), errors,
            name => name == "WAYLAND_DISPLAY" ? "wayland-7" : null);
        Assert.Equal(1, code);
        Assert.Equal("no display: cannot open a window on 'wayland-7'; use xvfb-run or set DISPLAY", errors.ToString().TrimEnd());
    }

    // No display variables: the runs above can never open a window, whatever the machine has.
    private static int Run(string[] args, TextWriter output, TextWriter errors) =>
        Startup.Run(args, output, errors, _ => null);

    private static AppOptions Parse(params string[] args)
    {
        OptionParser.Result r = OptionParser.Parse(args);
        // Passing `r.Error` makes an unexpected refusal show its reason in the test output.
        Assert.True(r.Ok, r.Error);
        return r.Options!;
    }
}
