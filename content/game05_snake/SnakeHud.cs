using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>The score and high score on dark plates set into the top wall.</summary>
internal static class SnakeHud
{
    public static readonly Color32 Accent = Color32.Hex("#8ee05a");
    private static readonly Color32 Plate = Color32.Hex("#1a1420d8");
    private static readonly Color32 PlateLine = Color32.Hex("#c9936f");

    public const float TextSize = 44;

    /// <summary>The score bar's text before a game's first bite.</summary>
    public const string NoScore = "SCORE: 0";

    public readonly record struct Labels(TextLabel Score, TextLabel HighScore);

    public static Labels Build(SceneObject canvas)
    {
        SceneObject bar = Ui.Node(canvas, "Score Bar", Place.Fill);
        SceneObject scorePlate = Ui.Panel(bar, "Score Plate", Place.TopLeft(36, 28, 520, 92), Plate, PlateLine, 0.4f);
        TextLabel score = Ui.NumberLabel(scorePlate, "Score Text", NoScore, Place.Fill, TextSize, Color32.White);
        SceneObject bestPlate = Ui.Panel(bar, "High Score Plate", Place.TopRight(170, 28, 620, 92), Plate, PlateLine, 0.4f);
        TextLabel best = Ui.NumberLabel(bestPlate, "High Score Text", "HIGH SCORE: 0", Place.Fill, TextSize, Theme.Gold);
        return new Labels(score, best);
    }

    /// <summary>Under the start card's buttons: how to steer, since the snake has no buttons of its own.</summary>
    public static void SteeringHint(SceneObject startCard) =>
        Ui.Label(startCard, "Steering Hint", Texts.Game5Steer, Place.Center(0, 280, 920, 50), Theme.SmallSize, Theme.TextDim);

    /// <summary>Below the help text: what each food is worth, with the pictures the board uses.</summary>
    public static void HelpLegend(SceneObject helpCard)
    {
        Ui.Picture(helpCard, "Legend Food", SnakeSprites.Food, Place.Center(-260, 150, 112, 112));
        Ui.Label(helpCard, "Legend Food Points", "+10", Place.Center(-130, 150, 160, 80), Theme.HeadingSize, Theme.Gold);
        Ui.Picture(helpCard, "Legend Red Food", SnakeSprites.RedFood, Place.Center(90, 150, 112, 112));
        Ui.Label(helpCard, "Legend Red Food Points", "+50", Place.Center(220, 150, 160, 80), Theme.HeadingSize, Theme.Gold);
    }
}
