using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>Game 8's card in the menu's carousel.</summary>
internal sealed class RiverCrossingEntry : IGameEntry
{
    public GameCard Card { get; } = new(8, Texts.Game8Name, RiverCardPicture.Build(), RiverPalette.Lime,
        store => HighScore.Label(store.score8), RiverCrossingScene.Definition);
}
