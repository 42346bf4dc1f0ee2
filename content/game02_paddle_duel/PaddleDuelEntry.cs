using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>Game 2 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class PaddleDuelEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(2, ScoreRule.Match);

    public GameCard Card { get; } = new(2, Texts.Game2Name, PaddleDuelScene.Card, PaddleDuelPalette.Player,
        HighScore, PaddleDuelScene.Definition)
    {
        Pilot = new GamePilot(Key.W, Key.S),
    };
}
