/*
 * Lays out the score display on a canvas 1920 units wide, and returns only the two number labels,
 * because the scene hands those to the game manager, while the names above them stay as built.
 */
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using P = ArcadeDozen.Content.PaddleDuel.PaddleDuelPalette;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>The points of both sides, large over the top of the court, with who is who above them.</summary>
internal sealed record PaddleDuelHud(TextLabel PlayerPoints, TextLabel ComputerPoints)
{
    /// <summary>
    /// Distance of each side's column from the middle, 960. Subtracting half a label's width
    /// centres it there: 960 - 190 - 200 puts the 400-wide name at 570, centred on 770.
    /// </summary>
    private const float PointsX = 190;

    public static PaddleDuelHud Build(SceneObject canvas)
    {
        SceneObject hud = Ui.Node(canvas, "Score Board", Place.Fill);
        Ui.Label(hud, "Player Name", Texts.Game2Player, Place.TopLeft(960 - PointsX - 200, 34, 400, 50), Theme.SmallSize, P.Player);
        Ui.Label(hud, "Computer Name", Texts.Game2Computer, Place.TopLeft(960 + PointsX - 200, 34, 400, 50), Theme.SmallSize, P.Computer);
        TextLabel player = Ui.NumberLabel(hud, "Player Points", "0", Place.TopLeft(960 - PointsX - 150, 170, 300, 110), Theme.TitleSize, P.Player.WithAlpha(210));
        TextLabel computer = Ui.NumberLabel(hud, "Computer Points", "0", Place.TopLeft(960 + PointsX - 150, 170, 300, 110), Theme.TitleSize, P.Computer.WithAlpha(210));
        return new PaddleDuelHud(player, computer);
    }
}
