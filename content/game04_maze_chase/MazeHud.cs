using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>
/// Beside the maze: the score and the best on the left, the spare lives on the right under the
/// pause button. The maze fills the middle 1206 of the 1920 reference pixels, so each side has
/// about 350 pixels to itself.
/// </summary>
internal static class MazeHud
{
    public static readonly Color32 Accent = Color32.Hex("#ffe14a");
    private static readonly Color32 Plate = Color32.Hex("#0c1440e0");
    private static readonly Color32 PlateLine = Color32.Hex("#3d6dff");

    private const float TextSize = 30;
    private const float SideWidth = 320;

    public const string NoScore = "SCORE: 0";

    public readonly record struct Labels(TextLabel Score, TextLabel HighScore, SceneObject[] Lives);

    public static Labels Build(SceneObject canvas)
    {
        SceneObject bar = Ui.Node(canvas, "Maze Hud", Place.Fill);
        SceneObject scorePlate = Ui.Panel(bar, "Score Plate", Place.TopLeft(18, 40, SideWidth, 76), Plate, PlateLine, 0.3f);
        TextLabel score = Ui.Label(scorePlate, "Score Text", NoScore, Place.Fill, TextSize, Color32.White);
        SceneObject bestPlate = Ui.Panel(bar, "High Score Plate", Place.TopLeft(18, 136, SideWidth, 76), Plate, PlateLine, 0.3f);
        TextLabel best = Ui.Label(bestPlate, "High Score Text", HighScore.Label(0), Place.Fill, TextSize, Theme.Gold);

        SceneObject livesPlate = Ui.Panel(bar, "Lives Plate", Place.BottomRight(18, 40, SideWidth, 110), Plate, PlateLine, 0.3f);
        var lives = new SceneObject[3];
        for (int i = 0; i < lives.Length; i++)
            lives[i] = Ui.Picture(livesPlate, $"Life {i + 1}", MazeItemArt.Life, Place.Center(-96 + i * 96, 0, 72, 72)).Owner;
        return new Labels(score, best, lives);
    }

    /// <summary>Below the help text: what each thing in the maze is worth, with the pictures the maze uses.</summary>
    public static void HelpLegend(SceneObject helpCard)
    {
        // Drawn at the maze's own scale: five screen pixels to a sprite pixel.
        (Sprite Picture, string Points)[] items =
        [
            (MazeItemArt.Dot, "1"),
            (MazeItemArt.BigDot, "5"),
            (MazeAnimations.FrightenedLook, "20-160"),
            (MazeFruitArt.All[0], "50-2000"),
        ];
        const float PixelSize = 5;
        for (int i = 0; i < items.Length; i++)
        {
            float x = -560 + i * 300;
            Sprite picture = items[i].Picture;
            Ui.Picture(helpCard, $"Legend {i + 1}", picture, Place.Center(x, 190, picture.Width * PixelSize, picture.Height * PixelSize));
            Ui.Label(helpCard, $"Legend {i + 1} Points", items[i].Points, Place.Center(x + 145, 190, 170, 70), Theme.BodySize, Theme.Gold,
                TextAlign.Left);
        }
    }

    /// <summary>Under the start card's buttons: how to steer, since the player has no buttons of its own.</summary>
    public static void SteeringHint(SceneObject startCard) =>
        Ui.Label(startCard, "Steering Hint", Texts.Game4Steer, Place.Center(0, 280, 920, 50), Theme.SmallSize, Theme.TextDim);
}
