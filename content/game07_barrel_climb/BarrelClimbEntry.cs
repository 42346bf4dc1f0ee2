using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>Game 7 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class BarrelClimbEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(7, ScoreRule.Single);

    public GameCard Card { get; } = new(7, Texts.Game7Name, ClimbCardArt.Picture, ClimbPalette.Accent,
        HighScore, BarrelClimbScene.Definition)
    {
        Pilot = new GamePilot(Key.Left, Key.Right, Key.Up, Key.Down, Key.Space),
    };
}
