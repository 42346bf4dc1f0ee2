using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

/// <summary>
/// One game as the build holds it and the menu's carousel shows it: its number (1 to 12), name,
/// card picture and accent, its high-score slot and rule, and its scene (which carries the scene's
/// layer table).
/// </summary>
public sealed record GameCard(
    int Number,
    MultilanguageText Name,
    Sprite Picture,
    Color32 Accent,
    HighScoreSlot HighScore,
    SceneDefinition Scene)
{
    /// <summary>The game's random player for the determinism run and the soak (tests drive it).</summary>
    public GamePilot? Pilot { get; init; }
}

/// <summary>
/// A game's entry in the collection, the one place a game registers. Each game's content declares
/// one class implementing this (with a parameterless constructor); the catalog finds it, so adding
/// a game touches no shared file. The catalog makes each entry once per run.
/// </summary>
public interface IGameEntry
{
    GameCard Card { get; }
}

/// <summary>The games that exist in this build, in game order.</summary>
public static class GameCatalog
{
    private static readonly Lazy<IReadOnlyList<GameCard>> Found = new(Discover);

    public static IReadOnlyList<GameCard> Games => Found.Value;

    private static IReadOnlyList<GameCard> Discover()
    {
        GameCard[] cards = typeof(GameCatalog).Assembly.GetTypes()
            .Where(t => typeof(IGameEntry).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
            .Select(t => ((IGameEntry)Activator.CreateInstance(t, nonPublic: true)!).Card)
            .OrderBy(c => c.Number)
            .ToArray();
        for (int i = 1; i < cards.Length; i++)
            if (cards[i].Number == cards[i - 1].Number)
                throw new InvalidOperationException($"two catalog entries for game {cards[i].Number}: '{cards[i - 1].Scene.Name}' and '{cards[i].Scene.Name}'");
        foreach (GameCard card in cards)
        {
            if (card.Number is < 1 or > 12)
                throw new InvalidOperationException($"catalog entry '{card.Scene.Name}': game number {card.Number} is not 1 to 12");
            if (card.HighScore.Slot.Game != card.Number)
                throw new InvalidOperationException($"catalog entry '{card.Scene.Name}': game {card.Number} keeps its best in {card.HighScore.Slot.Member}");
        }
        return cards;
    }
}
