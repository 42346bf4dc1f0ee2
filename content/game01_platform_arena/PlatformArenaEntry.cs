using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>Game 1 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class PlatformArenaEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(1, ScoreRule.Single);

    public GameCard Card { get; } = new(1, Texts.Game1Name, ArenaCardPicture.Build(), ArenaPalette.Gold,
        HighScore, PlatformArenaScene.Definition)
    {
        Pilot = new GamePilot(Key.Left, Key.Right, Key.Space),
    };
}
