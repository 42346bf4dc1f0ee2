using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>Game 7 in the collection: its card in the menu and its scene in the build.</summary>
internal sealed class BarrelClimbEntry : IGameEntry
{
    public GameCard Card { get; } = new(7, Texts.Game7Name, ClimbCardArt.Picture(), ClimbPalette.Accent,
        store => HighScore.Label(store.score7), BarrelClimbScene.Definition);
}
