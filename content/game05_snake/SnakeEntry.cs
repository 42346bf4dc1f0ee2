using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Snake;

/// <summary>Game 5 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class SnakeEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(5, ScoreRule.Single);

    public GameCard Card { get; } = new(5, Texts.Game5Name, SnakeCardArt.Picture(), SnakeHud.Accent,
        HighScore, SnakeScene.Definition)
    {
        Pilot = new GamePilot { Swipes = true },
    };
}
