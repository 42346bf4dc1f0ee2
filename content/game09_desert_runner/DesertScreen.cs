using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>The desert's own screen parts: the score plates at the top and the jump and crouch pads on the sand.</summary>
internal static class DesertScreen
{
    public static readonly Color32 Accent = Color32.Hex("#ffb02e");
    private static readonly Color32 Plate = Color32.Hex("#3b2414d0");
    private static readonly Color32 PlateLine = Color32.Hex("#f0bd82");
    private const float TextSize = 40;
    private const float PadSize = 150f;
    private const float Margin = 28f;

    // See-through, so the sand and anything on it stay in sight.
    private static readonly ButtonStyle Glass = new(
        Color32.Hex("#3b241446"), Color32.Hex("#3b241478"), Color32.Hex("#ffb02e5a"), Color32.Hex("#fff4dc96"));

    public static readonly Place GameOverCard = Place.Center(330, 20, 900, GamePanels.GameOverCardHeight);

    public readonly record struct Labels(TextLabel Score, TextLabel HighScore);

    public static Labels Hud(SceneObject canvas)
    {
        SceneObject scorePlate = Ui.Panel(canvas, "Score Plate", Place.TopLeft(36, 28, 420, 88), Plate, PlateLine, 0.4f);
        TextLabel score = Ui.Label(scorePlate, "Score Text", "Score: 0", Place.Fill, TextSize, Color32.White);
        SceneObject bestPlate = Ui.Panel(canvas, "High Score Plate", Place.TopLeft(476, 28, 520, 88), Plate, PlateLine, 0.4f);
        TextLabel best = Ui.Label(bestPlate, "High Score Text", "HIGH SCORE: 0", Place.Fill, TextSize, Theme.Gold);
        return new Labels(score, best);
    }

    /// <summary>Jump acts on press; crouch holds while pressed and stands up on release. Both fade back during keyboard play.</summary>
    public static void Controls(SceneObject controllers, Dinosaur dinosaur)
    {
        Control crouch = Ui.HoldButton(controllers, "Crouch Button", "", Place.BottomLeft(Margin, Margin, PadSize, PadSize),
            () => dinosaur.Crouch(true), () => dinosaur.Crouch(false), Glass, [Key.Down, Key.S]);
        Icon(crouch, DesertSprites.Crouch[0]);
        Control jump = Ui.HoldButton(controllers, "Jump Button", "", Place.BottomRight(Margin, Margin, PadSize, PadSize),
            dinosaur.Jump, null, Glass, [Key.Space, Key.Up, Key.W]);
        Icon(jump, DesertSprites.Jump);
        SceneObject pause = controllers.FindChild("Pause Button")
            ?? throw new SceneSetupException($"'{controllers.Name}' has no pause button to keep");
        controllers.Add(new PadFade { keep = [pause] });
    }

    /// <summary>Below the help text: what to jump and what to duck, with the pictures the desert uses.</summary>
    public static void HelpLegend(SceneObject helpCard)
    {
        const float y = 165, box = 120;
        Ui.Picture(helpCard, "Legend Cactus", DesertSprites.Cacti[2], Place.Center(-470, y, box, box));
        Ui.Picture(helpCard, "Legend Low Bird", DesertSprites.Bird[0], Place.Center(-340, y + 35, box, box * 0.66f));
        Ui.Label(helpCard, "Legend Jump", Texts.Game9Jump, Place.Center(-170, y, 220, 80), Theme.HeadingSize * 0.75f, Accent);
        Ui.Picture(helpCard, "Legend Middle Bird", DesertSprites.Bird[1], Place.Center(80, y - 45, box, box * 0.66f));
        Ui.Picture(helpCard, "Legend Crouch", DesertSprites.Crouch[0], Place.Center(90, y, box * 1.14f, box));
        Ui.Label(helpCard, "Legend Duck", Texts.Game9Duck, Place.Center(330, y, 300, 80), Theme.HeadingSize * 0.75f, Accent);
    }

    // The pose the pad gives, so the pads explain themselves.
    private static void Icon(Control control, Sprite pose) =>
        Ui.Picture(control.Owner, control.Owner.Name + " Icon", pose, Place.Center(0, -8, PadSize * 0.72f, PadSize * 0.63f))
            .Tint = Color32.White.WithAlpha(220);
}
