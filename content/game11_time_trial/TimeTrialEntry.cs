using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>Game 11 in the collection: its card in the menu, its lap slot and its scene.</summary>
internal sealed class TimeTrialEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(11, ScoreRule.Lap);

    public GameCard Card { get; } = new(11, Texts.Game11Name, TimeTrialCard.Picture, TimeTrialSprites.Accent,
        HighScore, TimeTrialScene.Definition)
    {
        Pilot = new GamePilot(Key.Up, Key.Up, Key.Left, Key.Right, Key.Down) { MaxHoldSeconds = 1.2 },
    };
}
