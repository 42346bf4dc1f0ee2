using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>The score, best and lives on the left of the pyramid; the four diagonal hop pads on its right.</summary>
internal static class PyramidHud
{
    private static readonly Color32 Plate = Color32.Hex("#1d1846e0");
    private static readonly Color32 PlateLine = Color32.Hex("#ffd94a");
    private const float PadSize = 150f;

    public readonly record struct Labels(TextLabel Score, TextLabel HighScore, Image[] Lives);

    public static Labels Build(SceneObject canvas)
    {
        SceneObject plate = Ui.Panel(canvas, "Score Plate", Place.TopLeft(40, 40, 460, 250), Plate, PlateLine, 0.25f);
        TextLabel score = Ui.Label(plate, "Score Text", "Score: 0", Place.Center(0, -70, 430, 60), Theme.HeadingSize, Color32.White);
        TextLabel best = Ui.Label(plate, "High Score Text", "HIGH SCORE: 0", Place.Center(0, -5, 430, 50), Theme.BodySize, Theme.Gold);
        var lives = new Image[GameManager10.Lives];
        for (int i = 0; i < lives.Length; i++)
            lives[i] = Ui.Picture(plate, "Life " + (i + 1), PyramidSprites.Life, Place.Center(-110 + 110 * i, 70, 80, 80));
        return new Labels(score, best, lives);
    }

    /// <summary>
    /// The pads sit as the hops go: up-right top right, down-left bottom left, and so on. Each press
    /// is one hop; a held key steps again like a desktop key repeat, and a step that finds the
    /// hopper mid-hop is refused as any other press.
    /// </summary>
    public static void Controls(SceneObject controllers, PyrmoMovement hopper)
    {
        Pad(controllers, hopper, "Up Right Button", 1, 1, -1, PyramidIcons.UpRight, Key.E, Key.Up);
        Pad(controllers, hopper, "Down Right Button", 2, 1, 1, PyramidIcons.DownRight, Key.C, Key.Right);
        Pad(controllers, hopper, "Down Left Button", 3, -1, 1, PyramidIcons.DownLeft, Key.Z, Key.Down);
        Pad(controllers, hopper, "Up Left Button", 4, -1, -1, PyramidIcons.UpLeft, Key.Q, Key.Left);
        SceneObject pause = controllers.FindChild("Pause Button")
            ?? throw new SceneSetupException($"'{controllers.Name}' has no pause button to keep");
        controllers.Add(new PadFade { keep = [pause] });
    }

    private static void Pad(SceneObject controllers, PyrmoMovement hopper, string name, int code, int sx, int sy, Sprite icon, params Key[] keys)
    {
        const float CentreX = 720f, CentreY = 220f, Half = PadSize / 2 + 6;
        Control pad = Ui.HoldButton(controllers, name, "", Place.Center(CentreX + sx * Half, CentreY + sy * Half, PadSize, PadSize),
            () => hopper.EnterInputs(code), null, ButtonStyle.Quiet, keys);
        pad.RepeatsWhileHeld = true;
        Ui.Picture(pad.Owner, name + " Icon", icon, Place.Center(-6, -6, 84, 84));
    }
}
