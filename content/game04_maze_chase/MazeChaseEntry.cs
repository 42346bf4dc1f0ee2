using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>Game 4 in the collection: its card in the menu and its scene in the build.</summary>
internal sealed class MazeChaseEntry : IGameEntry
{
    public GameCard Card { get; } = new(4, Texts.Game4Name, MazeCardArt.Picture(), MazeHud.Accent,
        store => HighScore.Label(store.score4), MazeChaseScene.Definition);
}
