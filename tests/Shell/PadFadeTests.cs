/*
 * Checks that on-screen pads fade out when a key is used and come back when the mouse moves.
 * Scene() builds a canvas with a pause button that PadFade is told to keep and a hold pad that it
 * may fade, and counts the pad's presses in a Presses object shared with the test. Waits run a
 * little past the fade times, so the end states are compared and not steps on the way.
 */
using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;
using ArcadeDozen.Tests.Runtime;

namespace ArcadeDozen.Tests.Shell;

public sealed class PadFadeTests
{
    private sealed class Presses
    {
        public int count;
    }

    private static SceneDriver Scene(Presses presses) => TestScenes.Driver(w =>
    {
        ShellScene.Begin(w, Theme.Backdrop);
        SceneObject controls = Ui.Node(Ui.Canvas(w), "Controls", Place.Fill);
        Control pause = Ui.Button(controls, "Pause Button", "II", Place.TopRight(32, 32, 150, 96), () => { }, ButtonStyle.Quiet, Key.P);
        Ui.HoldButton(controls, "Left Pad", "<", Place.Center(-600, 300, 150, 150), () => presses.count++, null, ButtonStyle.Quiet, Key.A);
        controls.Add(new PadFade { keep = [pause.Owner] });
    });

    // The headless screen is the reference space itself, with y up.
    private static Vector2 ScreenPoint(SceneDriver d, string control)
    {
        // Rect coordinates run downwards and pointer coordinates upwards, so y is taken from the
        // reference height before scaling. When the screen has the reference size, both scale
        // factors are 1 and only the flip changes the point.
        Vector2 c = d.Find(control).Require<UiRect>().ReferenceRect.Center;
        return new Vector2(c.X * d.World.Screen.Width / UiRect.ReferenceWidth,
            (UiRect.ReferenceHeight - c.Y) * d.World.Screen.Height / UiRect.ReferenceHeight);
    }

    [Fact]
    public void A_key_fades_the_pads_to_a_faint_outline_that_still_clicks_and_a_mouse_move_brings_them_back()
    {
        var presses = new Presses();
        using SceneDriver d = Scene(presses);
        d.Start(0).Frames(2);
        Control pad = d.Control("Left Pad");
        // Taken before any fade, since the pads must return to exactly these colours.
        Color32 normal = pad.NormalColor, outline = pad.Owner.Require<Panel>().Outline;
        Color32 pauseNormal = d.Control("Pause Button").NormalColor;

        // The key works the pad and starts the fade at the same time, hence the single press
        // counted below.
        d.KeyDown(Key.A).Frame().KeyUp(Key.A).Seconds(PadFade.FadeOutTime + 0.1);
        Assert.Equal(1, presses.count);
        Assert.Equal(0, pad.NormalColor.A);
        // Alpha is a byte, so the expected value is rounded in the same way. The fill goes to 0,
        // but the outline keeps a share of its own alpha.
        Assert.Equal((byte)MathF.Round(outline.A * PadFade.FadedOutline), pad.Owner.Require<Panel>().Outline.A);
        Assert.False(pad.ShowKeyHint);
        Assert.Equal(pauseNormal, d.Control("Pause Button").NormalColor);

        // A click where the faded pad is still works it; the pointer arriving there shows it again.
        Vector2 at = ScreenPoint(d, "Left Pad");
        // One frame with the button down and one with it up make a click. The count rises to 2
        // although the pad's fill is fully transparent.
        d.Pointer(at, held: true).Frame().Pointer(at, held: false).Frame();
        Assert.Equal(2, presses.count);
        d.Seconds(PadFade.FadeInTime + 0.1);
        Assert.Equal(normal, pad.NormalColor);
        Assert.Equal(outline, pad.Owner.Require<Panel>().Outline);
        Assert.True(pad.ShowKeyHint);
    }

    [Fact]
    public void A_still_mouse_leaves_faded_pads_faded()
    {
        using SceneDriver d = Scene(new Presses());
        d.Start(0).Pointer(new Vector2(100, 100), held: false).Frames(2);
        // The right arrow belongs to neither control, so any fade comes from the key press itself.
        // The pointer was placed beforehand and does not move, so nothing may bring the pads back
        // in these two seconds.
        d.KeyDown(Key.Right).Frame().Seconds(2);
        Assert.Equal(0, d.Get<PadFade>("Controls").Shown);
    }
}
