namespace ArcadeDozen.Games.BalloonFlight;

/// <summary>The sky's tags: the balloon, the destructor below it, and the falling objects' pool tags.</summary>
public static class BalloonTags
{
    public const string Player = "Player";
    public const string Destructor = "Game12/Destructor";
    public const string Bubble = "Game12/Bubble";
    public const string BubbleColor = "Game12/BubbleColor";
    public const string Magnet = "Game12/Magnet";

    /// <summary>"Game12/Spike1" to "Game12/Spike5", by kind 1 to 5 at index kind - 1.</summary>
    public static readonly string[] Spikes = ["Game12/Spike1", "Game12/Spike2", "Game12/Spike3", "Game12/Spike4", "Game12/Spike5"];

    /// <summary>Every tag a falling object carries.</summary>
    public static readonly string[] Falling = [Bubble, BubbleColor, Magnet, .. Spikes];

    public static bool IsSpike(string tag) => Array.IndexOf(Spikes, tag) >= 0;
}
