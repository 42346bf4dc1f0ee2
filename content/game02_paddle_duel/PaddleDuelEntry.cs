using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>Game 2 in the collection: its card in the menu and its scene in the build.</summary>
internal sealed class PaddleDuelEntry : IGameEntry
{
    public GameCard Card { get; } = new(2, Texts.Game2Name, PaddleDuelScene.Card, PaddleDuelPalette.Player,
        store => HighScore.MatchLabel(store.score2), PaddleDuelScene.Definition);
}
