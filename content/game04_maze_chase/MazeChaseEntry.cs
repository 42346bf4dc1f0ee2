using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>Game 4 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class MazeChaseEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(4, ScoreRule.Single);

    public GameCard Card { get; } = new(4, Texts.Game4Name, MazeCardArt.Picture(), MazeHud.Accent,
        HighScore, MazeChaseScene.Definition)
    {
        Pilot = new GamePilot { Swipes = true },
    };
}
