using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// What the covers carry: on the left the score, the three life icons and a reminder of the keys;
/// on the right the four hop buttons, laid out as a cross under the pause button.
/// </summary>
internal static class RiverHud
{
    private const float ButtonSize = 140f;
    private const float PadX = 720f, PadY = 260f, PadStep = 150f;

    public readonly record struct Labels(TextLabel Score, Image[] Lives);

    public static Labels Build(SceneObject canvas)
    {
        SceneObject scorePlate = Ui.Panel(canvas, "Score Plate", Place.TopLeft(30, 40, 420, 96), RiverPalette.Plate, RiverPalette.CoverEdge, 0.4f);
        TextLabel score = Ui.Label(scorePlate, "Score Text", "Score: 0", Place.Fill, 44, RiverPalette.Cream);

        SceneObject livesPlate = Ui.Panel(canvas, "Lives Plate", Place.TopLeft(30, 160, 420, 96), RiverPalette.Plate, RiverPalette.CoverEdge, 0.4f);
        var lives = new Image[GameManager8.Lives];
        for (int i = 0; i < lives.Length; i++)
            lives[i] = Ui.Picture(livesPlate, "Life " + (i + 1), FrogSprites.Icon, Place.Center((i - 1) * 120, 0, 100, 70));

        Ui.Label(canvas, "Keys Hint", Texts.Game8Hint, Place.TopLeft(30, 300, 420, 360), Theme.SmallSize, RiverPalette.Cream, TextAlign.Left)
            .VerticalAlign = 0;
        return new Labels(score, lives);
    }

    /// <summary>
    /// Each press of a hop button is one hop: 1 up, 2 right, 3 down, 4 left. A held key steps again
    /// like a desktop key repeat; a press that finds the frog mid-hop is refused as any other.
    /// </summary>
    public static void HopButtons(SceneObject controllers, FrogMovement frog)
    {
        Hop(controllers, frog, "Up Button", 1, RiverIcons.Up, PadX, PadY - PadStep, Key.Up, Key.W);
        Hop(controllers, frog, "Right Button", 2, RiverIcons.Right, PadX + PadStep, PadY, Key.Right, Key.D);
        Hop(controllers, frog, "Down Button", 3, RiverIcons.Down, PadX, PadY + PadStep, Key.Down, Key.S);
        Hop(controllers, frog, "Left Button", 4, RiverIcons.Left, PadX - PadStep, PadY, Key.Left, Key.A);
    }

    private static void Hop(SceneObject controllers, FrogMovement frog, string name, int code, Sprite icon, float x, float y, params Key[] keys)
    {
        Control button = Ui.HoldButton(controllers, name, "", Place.Center(x, y, ButtonSize, ButtonSize), () => frog.EnterInputs(code), null, ButtonStyle.Quiet, keys);
        button.RepeatsWhileHeld = true;
        Ui.Picture(button.Owner, name + " Icon", icon, Place.Center(0, 0, ButtonSize * 0.45f, ButtonSize * 0.45f)).Tint = RiverPalette.Cream;
    }
}
