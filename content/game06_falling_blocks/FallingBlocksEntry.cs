using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>Game 6 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class FallingBlocksEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(6, ScoreRule.Single);

    public GameCard Card { get; } = new(6, Texts.Game6Name, FallingBlocksArt.CardPicture(), FallingBlocksHud.Accent,
        HighScore, FallingBlocksScene.Definition)
    {
        Pilot = new GamePilot(Key.X, Key.A, Key.D, Key.S) { MaxHoldSeconds = 0.1 },
    };
}
