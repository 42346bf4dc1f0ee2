using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content;

/// <summary>
/// How a seeded random player works a game, for the determinism run and the long soak every game
/// gets: the keys it presses and holds (the game's own controls and step keys) and whether it swipes.
/// Starting, playing again and pausing are the frame's and need no listing.
/// </summary>
public sealed record GamePilot(params Key[] Keys)
{
    /// <summary>Swipe-steered games: the pilot also swipes in a random direction now and then.</summary>
    public bool Swipes { get; init; }

    /// <summary>The longest a held key stays down, in seconds.</summary>
    public double MaxHoldSeconds { get; init; } = 0.8;
}
