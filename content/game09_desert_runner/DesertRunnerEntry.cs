using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>Game 9 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class DesertRunnerEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(9, ScoreRule.Single);

    public GameCard Card { get; } = new(9, Texts.Game9Name, DesertCardPicture.Picture, DesertScreen.Accent,
        HighScore, DesertRunnerScene.Definition)
    {
        Pilot = new GamePilot(Key.Space, Key.Down),
    };
}
