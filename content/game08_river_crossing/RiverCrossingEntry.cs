using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>Game 8 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class RiverCrossingEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(8, ScoreRule.Single);

    public GameCard Card { get; } = new(8, Texts.Game8Name, RiverCardPicture.Picture, RiverPalette.Lime,
        HighScore, RiverCrossingScene.Definition)
    {
        Pilot = new GamePilot(Key.Up, Key.Left, Key.Right, Key.Down) { MaxHoldSeconds = 0.4 },
    };
}
