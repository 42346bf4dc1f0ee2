/*
 * Checks how keys, the pointer, touches and the gamepad reach on-screen controls. Most tests build
 * the same small scene, queue input on the driver, step frames so that the input is processed, and
 * compare a log of press, release and click events in exact order. Controls are placed in
 * reference units with y going up, while the pointer uses screen pixels with y going down, so a
 * control at (200, 900) is pointed at as (200, 180) on the 1080-high screen. The driver is
 * disposed at the end of each test.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Runtime;

public class ControlInputTests
{
    /// <summary>
    /// Builds the shared scene and returns it with the log its controls write to. "under" and
    /// "over" have the same place and key, and "over" is created later, so it is drawn on top. One
    /// frame is run before returning, so the tests start with the scene already loaded.
    /// </summary>
    private static (SceneDriver Game, List<string> Log) Scene()
    {
        var log = new List<string>();
        var game = TestScenes.Driver(w =>
        {
            var camera = w.CreateObject("camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Add(new Camera());
            var canvas = w.CreateObject("canvas");
            canvas.Add(new UiRect());
            Add(w, canvas, "left", new Vector2(200, 900), [Key.Left, Key.A], log);
            Add(w, canvas, "under", new Vector2(960, 540), [Key.Enter], log);
            Add(w, canvas, "over", new Vector2(960, 540), [Key.Enter], log);
            Add(w, canvas, "fire", new Vector2(1700, 900), [Key.Space], log);
            Add(w, canvas, "pause", new Vector2(1700, 100), [Key.P], log);
        });
        game.Start(0).Frame();
        return (game, log);
    }

    /// <summary>
    /// Adds a 200 by 100 control whose handlers log its name and the event. With the anchor at
    /// zero, the offset is the control's centre measured from the canvas's bottom-left corner.
    /// </summary>
    private static void Add(GameWorld w, SceneObject canvas, string name, Vector2 centre, Key[] keys, List<string> log)
    {
        var o = w.CreateObject(name, canvas);
        o.Add(new UiRect { Anchor = Vector2.Zero, Offset = centre, Size = new Vector2(200, 100) });
        o.Add(new Control
        {
            Keys = keys,
            Pressed = () => log.Add(name + " press"),
            Released = () => log.Add(name + " release"),
            Clicked = () => log.Add(name + " click"),
        });
    }

    [Fact]
    public void A_bound_key_presses_and_releases_its_control_like_the_pointer()
    {
        var (game, log) = Scene();
        using var _ = game;
        // Holding the key for three frames must log a single press, and the click comes after the
        // release.
        game.KeyDown(Key.A).Frames(3).KeyUp(Key.A).Frame();
        Assert.Equal(["left press", "left release", "left click"], log);
    }

    [Fact]
    public void A_key_or_a_click_reaches_only_the_control_drawn_on_top()
    {
        var (game, log) = Scene();
        using var _ = game;
        game.KeyDown(Key.Enter).Frame().KeyUp(Key.Enter).Frame();
        // The screen is 1920x1080 and the view fills it: reference (960, 540) is pixel (960, 540).
        game.Pointer(new Vector2(960, 540), held: true).Frame().Pointer(new Vector2(960, 540), held: false).Frame();
        Assert.Equal(["over press", "over release", "over click", "over press", "over release", "over click"], log);
    }

    [Fact]
    public void A_panel_drawn_over_a_control_takes_its_clicks_and_keys_while_a_label_inside_passes_them_on()
    {
        var (game, log) = Scene();
        using var _ = game;
        SceneObject canvas = game.Find("canvas");
        // The label is a child of the control and lies over it, but has no panel, so the pointer
        // must still reach the control beneath.
        var label = game.World.CreateObject("caption", game.Find("left"));
        label.Add(new UiRect());
        label.Add(new TextLabel { Text = "LEFT" });
        game.Pointer(new Vector2(200, 180), held: true).Frame().Pointer(new Vector2(200, 180), held: false).Frame();
        Assert.Equal(["left press", "left release", "left click"], log);

        log.Clear();
        // The cover has the control's centre and is larger on all sides, 400 by 300 against 200 by
        // 100. Being created last on the canvas, it is drawn over the control and must block the
        // bound key as well as the pointer.
        var cover = game.World.CreateObject("cover", canvas);
        cover.Add(new UiRect { Anchor = Vector2.Zero, Offset = new Vector2(200, 900), Size = new Vector2(400, 300) });
        cover.Add(new Panel());
        game.Pointer(new Vector2(200, 180), held: true).Frame().Pointer(new Vector2(200, 180), held: false).Frame();
        game.KeyDown(Key.A).Frame().KeyUp(Key.A).Frame();
        Assert.Empty(log);

        // Hiding the cover brings the control back into reach, which shows that the empty log came
        // from the cover and not from a control left broken.
        cover.SetActive(false);
        game.KeyDown(Key.A).Frame().KeyUp(Key.A).Frame();
        Assert.Equal(["left press", "left release", "left click"], log);
    }

    [Fact]
    public void Releasing_the_pointer_off_the_control_releases_without_a_click()
    {
        var (game, log) = Scene();
        using var _ = game;
        // The control spans x from 100 to 300, so lifting the pointer at 700 is well outside it.
        game.Pointer(new Vector2(200, 180), held: true).Frame().Pointer(new Vector2(700, 180), held: false).Frame();
        Assert.Equal(["left press", "left release"], log);
    }

    [Fact]
    public void The_pointer_is_the_first_touch_with_phases_and_per_frame_delta()
    {
        var (game, _) = Scene();
        using var __ = game;
        var input = game.World.Input;
        game.Pointer(new Vector2(100, 100), true).Frame();
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        game.Pointer(new Vector2(130, 90), true).Frame();
        // The delta is the move since the previous frame, (130 - 100, 90 - 100) = (30, -10), in
        // screen pixels with y going down.
        Assert.Equal(new Touch(new Vector2(130, 90), new Vector2(30, -10), TouchPhase.Moved), input.GetTouch(0));
        game.Frame();
        Assert.Equal(TouchPhase.Stationary, input.GetTouch(0).Phase);
        // A lifted touch stays readable for one frame with the Ended phase and is gone in the
        // next.
        game.Pointer(new Vector2(130, 90), false).Frame();
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        game.Frame();
        Assert.Equal(0, input.TouchCount);
        game.Swipe(0, -60).Frame();
        Assert.Equal(new Vector2(0, -60), input.GetTouch(0).DeltaPosition);
    }

    [Fact]
    public void A_control_hidden_while_held_lets_go_at_once_and_hears_no_later_release()
    {
        var (game, log) = Scene();
        using var _ = game;
        game.KeyDown(Key.A).Frame();
        // No frame runs between hiding the control and the check, so the release has to be logged
        // during SetActive itself.
        game.Find("left").SetActive(false);
        Assert.Equal(["left press", "left release"], log);

        game.Find("left").SetActive(true);
        // The key goes up before another frame sees the control shown again. The old hold
        // therefore cannot press it anew, and the only new entry is the press from the second
        // key-down.
        game.KeyUp(Key.A).Frame().KeyDown(Key.A).Frame();
        Assert.Equal(["left press", "left release", "left press"], log);
    }

    [Fact]
    public void A_throwing_control_handler_names_its_object_strictly_and_is_reported_once_otherwise()
    {
        var (game, _) = Scene();
        using var __ = game;
        game.Get<Control>("left").Pressed = () => throw new InvalidOperationException("boom");
        game.KeyDown(Key.A);
        // In strict mode the handler's exception leaves Frame wrapped in a BehaviourException that
        // names the object.
        var e = Assert.Throws<BehaviourException>(() => game.Frame());
        Assert.Contains("'left'", e.Message);

        var lines = new List<string>();
        game.World.Errors.Strict = false;
        game.World.Errors.Sink = lines.Add;
        // The first release ends the press that threw. The two presses after it both throw again,
        // but with strict mode off the frames carry on, and the sink gets one line for the two.
        game.KeyUp(Key.A).Frame().KeyDown(Key.A).Frame().KeyUp(Key.A).Frame().KeyDown(Key.A).Frame();
        Assert.Single(lines);
        Assert.Contains("'left'", lines[0]);
        Assert.Equal(2, game.World.Errors.ReportedCount); // both later presses ran and were counted
    }

    /// <summary>
    /// Two ways to take a control out of reach, each a pair of actions: index 0 takes it away and
    /// index 1 brings it back. The tests look rows up by name, so the theory data need only carry
    /// strings.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>[]> AwayAndBack = new()
    {
        ["hidden"] = [left => left.SetActive(false), left => left.SetActive(true)],
        ["covered"] =
        [
            left =>
            {
                var cover = left.World.CreateObject("cover", left.Parent);
                cover.Add(new UiRect { Anchor = Vector2.Zero, Offset = new Vector2(200, 900), Size = new Vector2(400, 300) });
                cover.Add(new Panel());
            },
            left => left.World.Find("cover")!.SetActive(false),
        ],
    };

    public static TheoryData<string> AwayRows => new(AwayAndBack.Keys);

    [Theory]
    [MemberData(nameof(AwayRows))]
    public void A_key_held_while_its_control_is_away_presses_it_again_when_it_is_back(string row)
    {
        var (game, log) = Scene();
        using var _ = game;
        SceneObject left = game.Find("left");
        game.KeyDown(Key.A).Frame();
        AwayAndBack[row][0](left);
        game.Frames(3);
        // Three frames with the key still down must add nothing while the control is away.
        Assert.Equal(["left press", "left release"], log);   // let go, no click

        AwayAndBack[row][1](left);
        game.Frames(3);
        // The key was never lifted, so its return alone causes the new press, and only once over
        // three frames. The key-up that follows then gives a normal release and click.
        Assert.Equal(["left press", "left release", "left press"], log);
        game.KeyUp(Key.A).Frame();
        Assert.Equal(["left press", "left release", "left press", "left release", "left click"], log);
    }

    [Fact]
    public void A_resting_pointer_hovers_what_the_screen_shows_under_it_as_that_changes()
    {
        var (game, _) = Scene();
        using var __ = game;
        Control left = game.Get<Control>("left");
        // The pointer does not move again after this, so each later change of hover comes from the
        // scene changing beneath it.
        game.Pointer(new Vector2(200, 180), held: false).Frames(2);
        Assert.True(left.IsHovered);

        AwayAndBack["covered"][0](left.Owner);
        game.Frame();
        Assert.False(left.IsHovered);
        AwayAndBack["covered"][1](left.Owner);
        game.Frame();
        Assert.True(left.IsHovered);
        // The control now spans x from 500 to 700, while the pointer still rests at 200.
        left.Owner.Require<UiRect>().Offset = new Vector2(600, 900);   // moved away from the pointer
        game.Frame();
        Assert.False(left.IsHovered);
    }

    [Fact]
    public void A_pointer_held_while_its_control_is_away_does_not_press_it_when_it_is_back()
    {
        var (game, log) = Scene();
        using var _ = game;
        game.Pointer(new Vector2(200, 180), held: true).Frame();
        game.Find("left").SetActive(false);
        game.Frame();
        game.Find("left").SetActive(true);
        // Unlike a held key, a held pointer does not press a returning control: it would need a
        // fresh press on it.
        game.Frames(3);
        Assert.Equal(["left press", "left release"], log);
    }

    // Each row holds a control down from the keyboard or the pad, then lets it go.
    private static readonly Dictionary<string, (string Control, Action<SceneDriver> Down, Action<SceneDriver> Up)> PadRows = new()
    {
        ["arrow key"] = ("left", d => d.KeyDown(Key.Left), d => d.KeyUp(Key.Left)),
        ["d-pad"] = ("left", d => d.PadDown(PadButton.Left), d => d.PadUp(PadButton.Left)),
        ["left stick"] = ("left", d => d.Stick(-0.8f, 0.1f), d => d.Stick(0, 0)),
        ["A"] = ("fire", d => d.PadDown(PadButton.A), d => d.PadUp(PadButton.A)),
        ["Start"] = ("pause", d => d.PadDown(PadButton.Start), d => d.PadUp(PadButton.Start)),
    };

    public static TheoryData<string> PadRowNames => new(PadRows.Keys);

    [Theory]
    [MemberData(nameof(PadRowNames))]
    public void The_pad_works_the_controls_of_its_keys(string row)
    {
        var (game, log) = Scene();
        using var _ = game;
        var (control, down, up) = PadRows[row];
        down(game);
        // Several frames with the input held show that pad and stick, like a key, press once
        // rather than once per frame.
        game.Frames(3);
        Assert.Equal([control + " press"], log);
        up(game);
        game.Frame();
        Assert.Equal([control + " press", control + " release", control + " click"], log);
    }

    /// <summary>
    /// The stick has separate thresholds for pressing and letting go, so small wobbles near one of
    /// them do not flicker the key.
    /// </summary>
    [Fact]
    public void The_stick_presses_past_half_way_and_lets_go_only_well_back()
    {
        var (game, _) = Scene();
        using var __ = game;
        InputState input = game.World.Input;
        bool RightAt(float x)
        {
            game.Stick(x, 0).Frame();
            return input.IsDown(Key.Right);
        }
        // The readings run left to right and each depends on the one before. 0.45 does not press
        // from rest, 0.6 does, 0.4 keeps it down and 0.3 lets go. The second 0.45 gives false like
        // the first, because the key is up again.
        Assert.Equal([false, true, true, false, false], new[] { RightAt(0.45f), RightAt(0.6f), RightAt(0.4f), RightAt(0.3f), RightAt(0.45f) });
    }

    public static TheoryData<string> BackKeys => new() { "Escape", "Backspace", "pad B" };

    [Theory]
    [MemberData(nameof(BackKeys))]
    public void Escape_Backspace_and_the_pads_B_are_the_back_key_once_per_press(string back)
    {
        var (game, _) = Scene();
        using var __ = game;
        // The row names other than "pad B" are parsed as Key members, so they must match the
        // enum's spelling.
        if (back == "pad B") game.PadDown(PadButton.B);
        else game.KeyDown(Enum.Parse<Key>(back));
        game.Frame();
        Assert.True(game.World.Input.CancelWentDown);
        game.Frame();
        Assert.False(game.World.Input.CancelWentDown);   // held, not pressed again
    }

    [Fact]
    public void In_a_swipe_scene_the_d_pad_swipes_like_the_arrow_key()
    {
        // Builds its own scene because the swipe setting belongs to the scene definition. There
        // are no controls in it, as the result is read from the touch alone.
        using var game = new SceneDriver(scenes =>
            scenes.Register(new SceneDefinition("swipe", w => w.CreateObject("camera").Add<Camera>()) { ArrowKeysSwipe = true }));
        game.Start(0).Frame();
        InputState input = game.World.Input;
        game.PadDown(PadButton.Down).Frame();
        // Down gives a negative y delta of the full swipe length within one frame. The touch is
        // reported at the current pointer position, which the swipe does not need to move.
        Assert.Equal(new Touch(input.PointerPosition, new Vector2(0, -InputState.ArrowSwipePixels), TouchPhase.Moved), input.GetTouch(0));
        game.Frame();
        Assert.Equal(0, input.TouchCount);   // one swipe per press
    }
}
