using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.TimeTrial;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>
/// What sits on the infield, where nothing drives: the lap clock and the best lap in the middle,
/// the steering pad on the left and the drive pad on the right.
/// </summary>
internal static class TimeTrialHud
{
    private static readonly Color32 Plate = Color32.Hex("#1d2a1acc");
    private static readonly Color32 PlateLine = Color32.Hex("#f2efe6");
    private const float PadSize = 132f;

    // See-through, so the infield's grass shows and the pads never look like part of the road.
    private static readonly ButtonStyle Glass = new(
        Color32.Hex("#1d2a1a5a"), Color32.Hex("#1d2a1a8c"), Color32.Hex("#ff4f4f7a"), Color32.Hex("#f2efe6b4"));

    public readonly record struct Labels(TextLabel Lap, TextLabel Timer, TextLabel Best);

    public static Labels Build(SceneObject canvas)
    {
        SceneObject plate = Ui.Panel(canvas, "Lap Plate", Place.Center(0, -60, 480, 300), Plate, PlateLine, 0.25f);
        TextLabel lap = Ui.Label(plate, "Lap Caption", Texts.Game11Lap, Place.Center(0, -105, 440, 50), Theme.BodySize, Theme.TextDim);
        TextLabel timer = Ui.Label(plate, "Timer Text", "0:00", Place.Center(0, -35, 440, 100), 96, Color32.White);
        Ui.Label(plate, "Best Caption", Texts.Game11Best, Place.Center(0, 45, 440, 44), Theme.SmallSize, Theme.TextDim);
        TextLabel best = Ui.Label(plate, "High Score Text", "0:00", Place.Center(0, 100, 440, 64), Theme.HeadingSize, Theme.Gold);
        // Shown from the start of the drive on.
        lap.Enabled = false;
        best.Enabled = false;
        return new Labels(lap, timer, best);
    }

    /// <summary>Four held controls; letting go of one of two opposite ones hands over to the other.</summary>
    public static void Controls(SceneObject controllers, CarMovement car)
    {
        var pad = new DrivePad(car);
        // Inside the infield's curbs, clear of the island's rounded ends and of the lap plate.
        Pad(controllers, "Left Button", "←", -465, 100, pad.Left, Key.Left, Key.A);
        Pad(controllers, "Right Button", "→", -320, 100, pad.Right, Key.Right, Key.D);
        Pad(controllers, "Forward Button", "↑", 420, -50, pad.Forward, Key.Up, Key.W);
        Pad(controllers, "Reverse Button", "↓", 420, 100, pad.Reverse, Key.Down, Key.S);
    }

    private static void Pad(SceneObject controllers, string name, string arrow, float x, float y, Action<bool> hold, params Key[] keys) =>
        Ui.HoldButton(controllers, name, arrow, Place.Center(x, y, PadSize, PadSize), () => hold(true), () => hold(false), Glass, keys);
}
