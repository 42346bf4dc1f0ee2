using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>Game 1's card in the menu's carousel.</summary>
internal sealed class PlatformArenaEntry : IGameEntry
{
    public GameCard Card { get; } = new(1, Texts.Game1Name, ArenaCardPicture.Build(), ArenaPalette.Gold,
        store => HighScore.Label(store.score1), PlatformArenaScene.Definition);
}
