using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>Game 10 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class PyramidEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(10, ScoreRule.Single);

    public GameCard Card { get; } = new(10, Texts.Game10Name, PyramidCard.Picture, PyramidSprites.Accent,
        HighScore, PyramidScene.Definition)
    {
        Pilot = new GamePilot(Key.E, Key.C, Key.Z, Key.Q) { MaxHoldSeconds = 0.1 },
    };
}
