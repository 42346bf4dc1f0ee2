/*
 * Lays out two mirrored columns, one on each side of the sky. Build makes the score plates and
 * returns the labels whose text changes during play; Controls puts a hold button below each plate
 * and turns presses and releases into the balloon's input codes.
 */
using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.BalloonFlight;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>The frame beside the sky: the score on the left, the best on the right, a pad under each.</summary>
internal static class BalloonHud
{
    private static readonly Color32 Plate = Color32.Hex("#262b58");
    private static readonly Color32 PlateLine = Color32.Hex("#ffcf4a");
    /// <summary>
    /// Used with both signs, so a plate and its pad stay in one column and the two sides stay
    /// symmetrical.
    /// </summary>
    private const float SideX = 720f;
    private const float PadSize = 190f;

    public readonly record struct Labels(TextLabel Score, TextLabel HighScore);

    public static Labels Build(SceneObject canvas)
    {
        TextLabel score = ScorePlate(canvas, "Score", Texts.Game12Score, -SideX, "0", Color32.White);
        TextLabel best = ScorePlate(canvas, "High Score", Texts.Game12Best, SideX, "0", Theme.Gold);
        return new Labels(score, best);
    }

    /// <summary>Left and right, held: a press gives 4 or 2, letting go 5.</summary>
    public static void Controls(SceneObject controllers, BalloonMovement balloon)
    {
        Ui.HoldButton(controllers, "Left Button", "←", Place.Center(-SideX, 300, PadSize, PadSize),
            () => balloon.EnableInputs(4), () => balloon.EnableInputs(5), ButtonStyle.Quiet, Key.Left, Key.A);
        Ui.HoldButton(controllers, "Right Button", "→", Place.Center(SideX, 300, PadSize, PadSize),
            () => balloon.EnableInputs(2), () => balloon.EnableInputs(5), ButtonStyle.Quiet, Key.Right, Key.D);
    }

    /// <summary>
    /// Caption and number are placed relative to the plate's centre, with y growing downwards: -50
    /// puts the caption above the number at 30. Only the number's label is returned, since the
    /// caption is not updated from here.
    /// </summary>
    private static TextLabel ScorePlate(SceneObject canvas, string name, MultilanguageText caption, float x, string text, Color32 colour)
    {
        SceneObject plate = Ui.Panel(canvas, name + " Plate", Place.Center(x, -260, 340, 200), Plate, PlateLine, 0.3f);
        Ui.Label(plate, name + " Caption", caption, Place.Center(0, -50, 320, 50), Theme.BodySize, Theme.TextDim);
        return Ui.Label(plate, name + " Text", text, Place.Center(0, 30, 320, 90), 80, colour);
    }
}
