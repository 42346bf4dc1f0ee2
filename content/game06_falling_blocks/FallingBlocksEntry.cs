using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>Game 6's card in the menu's carousel.</summary>
internal sealed class FallingBlocksEntry : IGameEntry
{
    public GameCard Card { get; } = new(6, Texts.Game6Name, FallingBlocksArt.CardPicture(), FallingBlocksHud.Accent,
        store => HighScore.Label(store.score6), FallingBlocksScene.Definition);
}
