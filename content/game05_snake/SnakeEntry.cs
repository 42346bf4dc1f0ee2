using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Snake;

/// <summary>Game 5 in the collection: its card in the menu and its scene in the build.</summary>
internal sealed class SnakeEntry : IGameEntry
{
    public GameCard Card { get; } = new(5, Texts.Game5Name, SnakeCardArt.Picture(), SnakeHud.Accent,
        store => HighScore.Label(store.score5), SnakeScene.Definition);
}
