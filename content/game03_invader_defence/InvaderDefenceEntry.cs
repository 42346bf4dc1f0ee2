using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>Game 3 in the collection: its card in the menu, its high-score slot and its scene.</summary>
internal sealed class InvaderDefenceEntry : IGameEntry
{
    public static readonly HighScoreSlot HighScore = new(3, ScoreRule.Single);

    public GameCard Card { get; } = new(3, Texts.Game3Name, InvaderCardArt.Picture(), InvaderHud.Accent,
        HighScore, InvaderDefenceScene.Definition)
    {
        Pilot = new GamePilot(Key.Left, Key.Right, Key.Space),
    };
}
