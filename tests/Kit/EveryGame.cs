using ArcadeDozen.Content;

namespace ArcadeDozen.Tests.Kit;

/// <summary>The games of the build as test data: each one's number, and those that declare a pilot.</summary>
internal static class EveryGame
{
    public static TheoryData<int> Numbers() => new(GameCatalog.Games.Select(g => g.Number));

    public static TheoryData<int> Piloted() => new(GameCatalog.Games.Where(g => g.Pilot is not null).Select(g => g.Number));

    public static GameCard Card(int number) => GameCatalog.Games.Single(g => g.Number == number);
}
