using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>
/// The screen-space side of the scene in the 1920 x 1080 reference space: the score column left of
/// the well, the button pad right of it; the well and its walls fill the middle of the view.
/// </summary>
internal static class FallingBlocksHud
{
    public static readonly Color32 Backdrop = Color32.Hex("#1b1f3f");
    public static readonly Color32 Accent = Color32.Hex("#2fd2e8");

    private const float SideX = 620;
    private const float SideWidth = 600;
    private const float ButtonSize = 160;
    private const float PadY = 60;

    // Left and right are wider, so the longest caption ("IZQUIERDA") stays on one line.
    private const float SideButtonWidth = 190;

    public sealed record ScoreColumn(TextLabel ScoreText, TextLabel HighScoreText);

    /// <summary>The game-over card takes the pad's place, beside the well it leaves in view.</summary>
    public static readonly Place GameOverCard = Place.Center(SideX, PadY, SideWidth, GamePanels.GameOverCardHeight);

    /// <summary>Title, score and high score, and a strip of the seven block colours; drawn under the panels.</summary>
    public static ScoreColumn BuildScoreColumn(SceneObject canvas)
    {
        SceneObject card = Ui.Card(canvas, "Score Column", Place.Center(-SideX, 0, SideWidth, 900), Accent);
        Ui.Label(card, "Game Title", Texts.Game6Name, Place.Center(0, -330, 460, 170), Theme.HeadingSize, Accent);

        SceneObject scoreBox = Ui.Panel(card, "Score Box", Place.Center(0, -110, 440, 120), Theme.Inset, Theme.CardOutline, 0.2f);
        TextLabel score = Ui.NumberLabel(scoreBox, "Score Text", "SCORE: 0", Place.Fill, Theme.ButtonTextSize, Theme.Text);
        SceneObject highBox = Ui.Panel(card, "High Score Box", Place.Center(0, 40, 440, 100), Theme.Inset, Theme.CardOutline, 0.2f);
        TextLabel high = Ui.NumberLabel(highBox, "High Score Text", HighScore.Label(0), Place.Fill, Theme.BodySize, Theme.Gold);

        Ui.Label(card, "Score Rules", Texts.Game6ScoreRules, Place.Center(0, 190, 440, 100), Theme.SmallSize, Theme.TextDim);
        FallingBlocksArt.BlockColour[] colours = FallingBlocksPieces.Shapes.Select(s => s.Colour).ToArray();
        const float cell = 56;
        float left = -(colours.Length - 1) * cell / 2;
        for (int i = 0; i < colours.Length; i++)
            Ui.Picture(card, "Colour " + i, FallingBlocksArt.Block(colours[i]), Place.Center(left + i * cell, 300, cell - 6, cell - 6));
        return new ScoreColumn(score, high);
    }

    /// <summary>
    /// On the pad's card, which comes and goes with the buttons (an empty card would stay behind a
    /// panel): turn above, left and right beside, down below, each raising its code through the
    /// relay. The first key of each is a letter, shown on the button; the arrows are listed in the help.
    /// Left, right and down are steps: a held key repeats them; a turn is one press each.
    /// </summary>
    public static void BuildPieceButtons(SceneObject controllers)
    {
        Ui.Card(controllers, "Button Pad", Place.Center(SideX, PadY, SideWidth, 620), Accent);
        MobileInputs6 relay = controllers.Add<MobileInputs6>();
        PieceButton(controllers, relay, "Button Turn", Texts.Game6Turn, FallingBlocksIcons.Turn, 1, 0, -175, ButtonSize, Key.X, Key.Up, Key.W);
        PieceButton(controllers, relay, "Button Right", Texts.Game6Right, FallingBlocksIcons.Right, 2, 190, 0, SideButtonWidth, Key.D, Key.Right).RepeatsWhileHeld = true;
        PieceButton(controllers, relay, "Button Down", Texts.Game6Down, FallingBlocksIcons.Down, 3, 0, 175, ButtonSize, Key.S, Key.Down).RepeatsWhileHeld = true;
        PieceButton(controllers, relay, "Button Left", Texts.Game6Left, FallingBlocksIcons.Left, 4, -190, 0, SideButtonWidth, Key.A, Key.Left).RepeatsWhileHeld = true;
    }

    private static Control PieceButton(SceneObject controllers, MobileInputs6 relay, string name, MultilanguageText caption,
        Sprite icon, int code, float dx, float dy, float width, params Key[] keys)
    {
        Control button = Ui.HoldButton(controllers, name, "", Place.Center(SideX + dx, PadY + dy, width, ButtonSize),
            () => relay.PressButtons(code), keys: keys);
        // The caption sits on top: the key hint takes the bottom-right corner.
        Ui.Label(button.Owner, name + " Caption", caption, Place.Center(0, -54, width - 8, 34), Theme.SmallSize, Theme.TextDim);
        Ui.Picture(button.Owner, name + " Icon", icon, Place.Center(0, 14, 88, 88));
        return button;
    }
}
