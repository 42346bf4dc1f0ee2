using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>Game 12 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class BalloonEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(12, ScoreRule.Single);

    public GameCard Card { get; } = new(12, Texts.Game12Name, BalloonCard.Picture, BalloonSprites.Accent,
        HighScore, BalloonScene.Definition)
    {
        Pilot = new GamePilot(Key.Left, Key.Right) { MaxHoldSeconds = 0.6 },
    };
}
