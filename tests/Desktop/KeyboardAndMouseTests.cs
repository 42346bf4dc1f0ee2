/*
 * Feeds raw keys, mouse and pad state into headless scenes and checks what reaches the controls
 * and the touch input. Each call to Key, Mouse or Frame on the scene runs one frame, so a chain of
 * calls is a frame-by-frame script whose order matters. The button tests use the demo scene and
 * read clicks from its "Count" label. The swipe tests build a scene of their own, where TouchLog
 * copies the first touch of a frame into a list the test holds.
 */
using System.Numerics;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Desktop;

public sealed class KeyboardAndMouseTests
{
    private const string Button = "Press Button";

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_bound_key_works_the_control_like_the_mouse(Key key)
    {
        using var scene = DesktopScene.Demo(1920, 1080);
        Control button = scene.Driver.Control(Button);

        scene.Key(key, true);
        Assert.True(button.IsHeld);
        scene.Frame().Frame();
        Assert.Equal("Pulsado: 0", scene.Driver.Label("Count"));   // a click needs the release

        scene.Key(key, false);
        Assert.False(button.IsHeld);
        Assert.Equal("Pulsado: 1", scene.Driver.Label("Count"));
        // The whole list is compared, so one entry also proves that neither the press nor the held
        // frames played a sound.
        Assert.Equal(["demo.chime"], scene.Driver.Sound.Played);
    }

    [Fact]
    public void A_key_held_for_many_frames_presses_once()
    {
        using var scene = DesktopScene.Demo(1920, 1080);
        scene.Key(Key.Enter, true);
        // With the frame run by the press, the key is down for 31 frames; a press repeated while
        // held would push the count above 1.
        for (int i = 0; i < 30; i++) scene.Frame();
        scene.Key(Key.Enter, false);
        Assert.Equal("Pulsado: 1", scene.Driver.Label("Count"));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    [InlineData(1440, 1080)]
    public void A_click_where_the_control_is_drawn_presses_it_and_hovering_shows(int width, int height)
    {
        using var scene = DesktopScene.Demo(width, height);
        Control button = scene.Driver.Control(Button);
        // The centre of the control's reference rectangle goes through the mapping the UI is drawn
        // with. At 2400x1080 it lands 240 pixels further right than at 1920x1080, because of the
        // left strip.
        Vector2 at = new ReferenceToWindow(scene.Exact).Map(button.Owner.Require<UiRect>().ReferenceRect).Center;

        scene.Mouse(at.X, at.Y, held: false);
        Assert.True(button.IsHovered);
        scene.Mouse(at.X, at.Y, held: true);
        Assert.True(button.IsHeld);
        scene.Mouse(at.X, at.Y, held: false);
        Assert.Equal("Pulsado: 1", scene.Driver.Label("Count"));

        scene.Click(5, 5);   // a corner of the window: no control there
        Assert.False(button.IsHovered);
        Assert.Equal("Pulsado: 1", scene.Driver.Label("Count"));
    }

    [Fact]
    public void A_control_shows_normal_hover_pressed_and_unusable_in_its_panel()
    {
        using var scene = DesktopScene.Demo(1920, 1080);
        Control button = scene.Driver.Control(Button);
        Panel panel = button.Owner.Require<Panel>();
        Vector2 at = new ReferenceToWindow(scene.Exact).Map(button.Owner.Require<UiRect>().ReferenceRect).Center;

        Assert.Equal(button.NormalColor, UiRenderer.FillOf(panel, button));
        scene.Mouse(at.X, at.Y, held: false);
        Assert.Equal(button.HoverColor, UiRenderer.FillOf(panel, button));
        scene.Mouse(at.X, at.Y, held: true);
        Assert.Equal(button.PressedColor, UiRenderer.FillOf(panel, button));
        // After the release the pointer is still over the button, which would show the hover
        // colour, so it has to move away before the normal one returns.
        scene.Mouse(at.X, at.Y, held: false).Mouse(5, 5, held: false);
        Assert.Equal(button.NormalColor, UiRenderer.FillOf(panel, button));

        button.Interactable = false;
        // Only the alpha is compared here: an unusable control is filled at half its normal alpha.
        Assert.Equal(button.NormalColor.A / 2, UiRenderer.FillOf(panel, button).A);
        // A panel without a control falls back to its own fill.
        Assert.Equal(panel.Fill, UiRenderer.FillOf(panel, null));
    }

    [Fact]
    public void Pressing_on_the_control_and_releasing_elsewhere_does_not_click()
    {
        using var scene = DesktopScene.Demo(1920, 1080);
        Control button = scene.Driver.Control(Button);
        Vector2 at = new ReferenceToWindow(scene.Exact).Map(button.Owner.Require<UiRect>().ReferenceRect).Center;

        // Three frames: press on the button, drag off it with the button still held, release at
        // (10, 10). The middle frame makes the pointer leave before the release, not along with
        // it.
        scene.Mouse(at.X, at.Y, held: true).Mouse(10, 10, held: true).Mouse(10, 10, held: false);
        Assert.False(button.IsHeld);
        Assert.Equal("Pulsado: 0", scene.Driver.Label("Count"));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void Escape_and_Backspace_are_the_back_key(Key key)
    {
        using var scene = DesktopScene.Demo(1920, 1080);
        scene.Key(key, true);
        Assert.True(scene.World.Input.CancelWentDown);
        Assert.True(scene.Driver.App.QuitRequested);   // the demo leaves on the back key
        scene.Frame();
        Assert.False(scene.World.Input.CancelWentDown);   // once per press, not while held
    }

    [Fact]
    public void A_pad_plugged_in_while_playing_works_and_one_pulled_out_lets_go()
    {
        using var scene = DesktopScene.Demo(1920, 1080);
        Control button = scene.Driver.Control(Button);
        scene.Raw.SetDown(PadButton.A, true);   // a stale reading with no pad connected means nothing
        scene.Frame();
        Assert.False(button.IsHeld);

        scene.Raw.PadConnected = true;
        scene.Frame();
        Assert.True(button.IsHeld);   // A is Space, which the button binds

        // The A button stays set in the raw input; losing the connection must be enough to release
        // the control.
        scene.Raw.PadConnected = false;
        scene.Frame();
        Assert.False(button.IsHeld);
    }

    /// <summary>
    /// The arrows and W, A, S, D give the same four swipes, 60 units long. Up is positive y, as in
    /// touch coordinates.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 0, 60)]
    [InlineData(Key.Down, 0, -60)]
    [InlineData(Key.Left, -60, 0)]
    [InlineData(Key.Right, 60, 0)]
    [InlineData(Key.W, 0, 60)]
    [InlineData(Key.S, 0, -60)]
    [InlineData(Key.A, -60, 0)]
    [InlineData(Key.D, 60, 0)]
    public void In_a_swipe_scene_an_arrow_press_is_one_swipe_that_way(Key key, float dx, float dy)
    {
        var seen = new List<Touch>();
        using var scene = SwipeScene(arrowKeysSwipe: true, seen);
        // The key is down for three frames, so the single touch below proves that the two held
        // frames add none.
        scene.Key(key, true).Frame().Frame();

        Touch swipe = Assert.Single(seen);
        Assert.Equal(TouchPhase.Moved, swipe.Phase);
        Assert.Equal(new Vector2(dx, dy), swipe.DeltaPosition);
    }

    [Fact]
    public void Elsewhere_arrow_keys_are_only_keys_and_a_mouse_drag_is_the_swipe()
    {
        var seen = new List<Touch>();
        using var scene = SwipeScene(arrowKeysSwipe: false, seen);
        scene.Key(Key.Left, true);
        Assert.Empty(seen);
        Assert.True(scene.World.Input.IsDown(Key.Left));

        // Window y goes from 500 to 480, a change of -20 that turns into +20 for the touch. The
        // release keeps the last position, so the third frame brings only the end of the drag.
        scene.Mouse(500, 500, held: true).Mouse(560, 480, held: true).Mouse(560, 480, held: false);
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], seen.Select(t => t.Phase));
        Assert.Equal(new Vector2(60, 20), seen[1].DeltaPosition);   // window y down, touches y up
    }

    [Fact]
    public void Every_runtime_key_has_a_native_key_and_a_hint_the_font_can_draw()
    {
        Key[] all = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
        Key[] mapped = KeyboardMap.Bindings.Select(b => b.Key).ToArray();
        // Sorted lists are compared, not sets, so a key bound twice fails as well as one left out.
        Assert.Equal(all.Order(), mapped.Order());
        foreach (Key k in all)
            Assert.All(KeyNames.Display(k), c => Assert.True(PixelFont.Default.HasGlyph(c), $"{k} shows '{c}', which the font lacks"));
    }

    /// <summary>
    /// Starts a scene holding a camera and a touch log. The caller passes the list in because the
    /// log is created inside the scene's build callback, where the test could not easily reach it.
    /// </summary>
    private static DesktopScene SwipeScene(bool arrowKeysSwipe, List<Touch> seen) =>
        DesktopScene.Start(1920, 1080, scenes => scenes.Register(new SceneDefinition("swipe", world =>
        {
            world.CreateObject("Camera").Add<Camera>();
            world.CreateObject("Finger").Add(new TouchLog { seen = seen });
        }) { ArrowKeysSwipe = arrowKeysSwipe }));

    private sealed class TouchLog : Behaviour
    {
        /// <summary>
        /// Filled by the object initialiser before the log is added to the scene, so it is set by
        /// the time OnFrame runs.
        /// </summary>
        public List<Touch> seen = null!;

        protected override void OnFrame()
        {
            // Touch 0 exists only when the count is above zero. A frame without touches adds
            // nothing, which lets an empty list prove that no touch occurred.
            if (Input.TouchCount > 0) seen.Add(Input.GetTouch(0));
        }
    }
}
