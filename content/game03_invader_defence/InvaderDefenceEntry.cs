using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>Game 3's card in the menu's carousel.</summary>
internal sealed class InvaderDefenceEntry : IGameEntry
{
    public GameCard Card { get; } = new(3, Texts.Game3Name, InvaderCardArt.Picture(), InvaderHud.Accent,
        store => HighScore.Label(store.score3), InvaderDefenceScene.Definition);
}
