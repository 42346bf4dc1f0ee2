using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime;

public class ControlInputTests
{
    private static (ArcadeDozen.Runtime.Headless.SceneDriver Game, List<string> Log) Scene()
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
        });
        game.Start(0).Frame();
        return (game, log);
    }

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
        var label = game.World.CreateObject("caption", game.Find("left"));
        label.Add(new UiRect());
        label.Add(new TextLabel { Text = "LEFT" });
        game.Pointer(new Vector2(200, 180), held: true).Frame().Pointer(new Vector2(200, 180), held: false).Frame();
        Assert.Equal(["left press", "left release", "left click"], log);

        log.Clear();
        var cover = game.World.CreateObject("cover", canvas);
        cover.Add(new UiRect { Anchor = Vector2.Zero, Offset = new Vector2(200, 900), Size = new Vector2(400, 300) });
        cover.Add(new Panel());
        game.Pointer(new Vector2(200, 180), held: true).Frame().Pointer(new Vector2(200, 180), held: false).Frame();
        game.KeyDown(Key.A).Frame().KeyUp(Key.A).Frame();
        Assert.Empty(log);

        cover.SetActive(false);
        game.KeyDown(Key.A).Frame().KeyUp(Key.A).Frame();
        Assert.Equal(["left press", "left release", "left click"], log);
    }

    [Fact]
    public void Releasing_the_pointer_off_the_control_releases_without_a_click()
    {
        var (game, log) = Scene();
        using var _ = game;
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
        Assert.Equal(new Touch(new Vector2(130, 90), new Vector2(30, -10), TouchPhase.Moved), input.GetTouch(0));
        game.Frame();
        Assert.Equal(TouchPhase.Stationary, input.GetTouch(0).Phase);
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
        game.Find("left").SetActive(false);
        Assert.Equal(["left press", "left release"], log);

        game.Find("left").SetActive(true);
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
        var e = Assert.Throws<BehaviourException>(() => game.Frame());
        Assert.Contains("'left'", e.Message);

        var lines = new List<string>();
        game.World.Errors.Strict = false;
        game.World.Errors.Sink = lines.Add;
        game.KeyUp(Key.A).Frame().KeyDown(Key.A).Frame().KeyUp(Key.A).Frame().KeyDown(Key.A).Frame();
        Assert.Single(lines);
        Assert.Contains("'left'", lines[0]);
        Assert.Equal(2, game.World.Errors.ReportedCount); // both later presses ran and were counted
    }
}
