namespace ArcadeDozen.Games.DesertRunner;

/// <summary>The desert's tags: the pooled obstacles and clouds, and the trigger that takes them back.</summary>
public static class DesertTags
{
    public const string Player = "Player";
    public const string Destructor = "Game9/Destructor";
    public const string Bird = "Game9/Bird";
    public const string Cloud = "Game9/Cloud";

    /// <summary>"Game9/Cactus1" to "Game9/Cactus6", indexed by cactus number minus one.</summary>
    public static readonly string[] Cacti =
        ["Game9/Cactus1", "Game9/Cactus2", "Game9/Cactus3", "Game9/Cactus4", "Game9/Cactus5", "Game9/Cactus6"];

    /// <summary>Every tag a new game clears.</summary>
    public static readonly string[] Cleared = [.. Cacti, Bird, Cloud];
}
