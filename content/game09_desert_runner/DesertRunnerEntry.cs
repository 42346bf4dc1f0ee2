using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>Game 9 in the collection: its card in the menu and its scene in the build.</summary>
internal sealed class DesertRunnerEntry : IGameEntry
{
    public GameCard Card { get; } = new(9, Texts.Game9Name, DesertCardPicture.Build(), DesertScreen.Accent,
        store => HighScore.Label(store.score9), DesertRunnerScene.Definition);
}
