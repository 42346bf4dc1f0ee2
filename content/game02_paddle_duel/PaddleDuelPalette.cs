using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>
/// The game's colours: a deep night-blue court, cool cyan for the player, warm rose for the
/// computer, a pale gold ball. Sprites, labels and panels all draw from this one table.
/// </summary>
internal static class PaddleDuelPalette
{
    public static readonly Color32 Backdrop = Color32.Hex("#070b18");
    public static readonly Color32 Court = Color32.Hex("#121a36");
    public static readonly Color32 Wall = Color32.Hex("#27325f");
    public static readonly Color32 WallEdge = Color32.Hex("#5a6cc4");
    public static readonly Color32 CourtLine = Color32.Hex("#2f3c78");

    public static readonly Color32 Player = Color32.Hex("#35e0ff");
    public static readonly Color32 PlayerLight = Color32.Hex("#c8f8ff");
    public static readonly Color32 PlayerShade = Color32.Hex("#1a86b0");
    public static readonly Color32 PlayerGoal = Color32.Hex("#35e0ff26");

    public static readonly Color32 Computer = Color32.Hex("#ff4f8b");
    public static readonly Color32 ComputerLight = Color32.Hex("#ffc6da");
    public static readonly Color32 ComputerShade = Color32.Hex("#a8285a");
    public static readonly Color32 ComputerGoal = Color32.Hex("#ff4f8b26");

    public static readonly Color32 Ball = Color32.Hex("#fff1a8");
    public static readonly Color32 BallLight = Color32.Hex("#ffffff");
    public static readonly Color32 BallShade = Color32.Hex("#f0b93a");

    public static readonly Color32 Text = Color32.Hex("#e8ecff");
    public static readonly Color32 TextDim = Color32.Hex("#8f9bd6");
}
