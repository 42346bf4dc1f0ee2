using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// Barrel climb's screen parts. The stack fills the middle of the view; the score, the spare
/// lives and the best sit in the sky above the ape and beside the princess, and the pads in the
/// margins left and right of the stack, where they cover nothing of the play.
/// </summary>
internal static class ClimbHud
{
    private const float PadButton = 84f;
    private const float PadMargin = 18f;
    private const float TextSize = 30f;

    private static readonly ButtonStyle Pad = new(
        Color32.Hex("#2a1e4e").WithAlpha(170), Color32.Hex("#3e2e70").WithAlpha(200),
        ClimbPalette.Accent.WithAlpha(150), ClimbPalette.Gold.WithAlpha(170));

    public readonly record struct Labels(TextLabel Score, TextLabel HighScore, Image[] Lives);

    public static Labels Build(SceneObject canvas)
    {
        SceneObject scorePlate = Ui.Panel(canvas, "Score Plate", Place.TopLeft(24, 24, 330, 76), ClimbPalette.Plate, ClimbPalette.PlateLine, 0.4f);
        TextLabel score = Ui.Label(scorePlate, "Score Text", "Score: 0", Place.Fill, TextSize, Color32.White);

        var lives = new Image[GameManager7.StartLifes];
        for (int i = 0; i < lives.Length; i++)
            lives[i] = Ui.Picture(canvas, "Life " + (i + 1), ClimberSprites.Idle, Place.TopLeft(30 + i * 64, 112, 56, 64));

        SceneObject bestPlate = Ui.Panel(canvas, "High Score Plate", Place.TopRight(210, 24, 360, 76), ClimbPalette.Plate, ClimbPalette.PlateLine, 0.4f);
        TextLabel best = Ui.Label(bestPlate, "High Score Text", "HIGH SCORE: 0", Place.Fill, TextSize, ClimbPalette.Gold);
        return new Labels(score, best, lives);
    }

    /// <summary>
    /// The four-way pad (held: press enables a direction, release disables it; 1 up, 2 right,
    /// 3 down, 4 left) in the bottom-left margin and the jump button in the bottom-right one.
    /// </summary>
    public static void Controls(SceneObject controllers, JorvoMovement climber)
    {
        Direction(controllers, climber, "Up Button", "↑", 1, PadButton + PadMargin, 2 * PadButton + PadMargin, Key.Up, Key.W);
        Direction(controllers, climber, "Left Button", "←", 4, PadMargin, PadButton + PadMargin, Key.Left, Key.A);
        Direction(controllers, climber, "Right Button", "→", 2, 2 * PadButton + PadMargin, PadButton + PadMargin, Key.Right, Key.D);
        Direction(controllers, climber, "Down Button", "↓", 3, PadButton + PadMargin, PadMargin, Key.Down, Key.S);
        Ui.HoldButton(controllers, "Jump Button", "JUMP", Place.BottomRight(36, 40, 200, 150), climber.Jump, null, Pad, Key.Space);
        SceneObject pause = controllers.FindChild("Pause Button")
            ?? throw new SceneSetupException($"'{controllers.Name}' has no pause button to keep");
        controllers.Add(new PadFade { keep = [pause] });
    }

    private static void Direction(SceneObject controllers, JorvoMovement climber, string name, string arrow, int code,
        float x, float y, params Key[] keys) =>
        Ui.HoldButton(controllers, name, arrow, Place.BottomLeft(x, y, PadButton, PadButton),
            () => climber.EnableInput(code), () => climber.DisableInput(code), Pad, keys);
}
