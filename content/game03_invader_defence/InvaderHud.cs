using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>
/// The score line along the top edge, above the saucer's path, and the cannon's pads in the strip
/// under it: move left and right at the left, fire at the right, all held.
/// </summary>
internal static class InvaderHud
{
    public static readonly Color32 Accent = Color32.Hex("#5ef2a0");

    private const float TextSize = 40;
    private const float PadHeight = 72;
    private const float PadMargin = 8;

    // Clear of the saucer, which crosses at y = 4 (about 90 px below the top edge).
    private static readonly Place PauseInTopLine = Place.TopRight(16, 8, 150, 64);

    // See-through, so whatever passes under a pad stays in sight.
    private static readonly ButtonStyle Glass = new(
        Color32.Hex("#0e2a2060"), Color32.Hex("#1f5a4490"), Color32.Hex("#5ef2a080"), Color32.Hex("#5ef2a0a0"));

    public readonly record struct Labels(TextLabel Score, TextLabel HighScore);

    public static Labels Build(SceneObject canvas)
    {
        SceneObject line = Ui.Node(canvas, "Score Line", Place.Fill);
        TextLabel score = Ui.Label(line, "Score Text", "SCORE: 0", Place.TopLeft(32, 10, 600, 60), TextSize, Color32.White, TextAlign.Left);
        TextLabel best = Ui.Label(line, "High Score Text", "HIGH SCORE: 0", Place.Center(0, -510, 700, 60), TextSize, Theme.Gold);
        score.Owner.SetActive(false);
        best.Owner.SetActive(false);
        return new Labels(score, best);
    }

    /// <summary>The pause button moves into the score line, out of the saucer's way.</summary>
    public static void MovePauseButton(SceneObject controllers)
    {
        SceneObject pause = controllers.FindChild("Pause Button")
            ?? throw new SceneSetupException($"'{controllers.Name}' has no pause button to place");
        PauseInTopLine.ApplyTo(pause.Require<UiRect>());
    }

    /// <summary>
    /// Left, right and fire. A direction's release hands over to the other direction while that
    /// one is still held, so rolling from one key to the other never stops the cannon.
    /// </summary>
    public static void Pads(SceneObject controllers, PlayerController cannon)
    {
        var held = new HeldDirections(cannon);
        Ui.HoldButton(controllers, "Left Button", "←", Place.BottomLeft(16, PadMargin, 200, PadHeight),
            () => held.Press(left: true), () => held.Release(left: true), Glass, Key.Left, Key.A);
        Ui.HoldButton(controllers, "Right Button", "→", Place.BottomLeft(226, PadMargin, 200, PadHeight),
            () => held.Press(left: false), () => held.Release(left: false), Glass, Key.Right, Key.D);
        Control fire = Ui.HoldButton(controllers, "Fire Button", "", Place.BottomRight(16, PadMargin, 300, PadHeight),
            cannon.AllowShoot, cannon.DontAllowShoot, Glass, Key.Space);
        // Left of the key hint, in the size of the score line.
        Ui.Label(fire.Owner, "Fire Caption", Texts.Game3Fire, Place.Center(-50, 0, 180, PadHeight), TextSize, Color32.White);
    }

    private sealed class HeldDirections(PlayerController cannon)
    {
        private bool _left, _right;

        public void Press(bool left)
        {
            if (left) _left = true;
            else _right = true;
            cannon.AllowMovement(left);
        }

        public void Release(bool left)
        {
            if (left) _left = false;
            else _right = false;
            if (left && _right) cannon.AllowMovement(false);
            else if (!left && _left) cannon.AllowMovement(true);
            else cannon.DontAllowMovement();
        }
    }

    /// <summary>Below the help text: what each kind is worth, with the pictures the field uses.</summary>
    public static void HelpLegend(SceneObject helpCard)
    {
        (Sprite Picture, string Points)[] legend =
        [
            (InvaderSprites.Bottom[0], "10"), (InvaderSprites.Middle[0], "20"),
            (InvaderSprites.Top[0], "30"), (InvaderSprites.Saucer, "50-150"),
        ];
        for (int i = 0; i < legend.Length; i++)
        {
            float x = -510 + i * 300;
            Ui.Picture(helpCard, $"Legend {i + 1}", legend[i].Picture, Place.Center(x, 170, 96, 64));
            Ui.Label(helpCard, $"Legend {i + 1} Points", legend[i].Points, Place.Center(x + 165, 170, 190, 64),
                Theme.BodySize, Theme.Gold, TextAlign.Left);
        }
    }
}
