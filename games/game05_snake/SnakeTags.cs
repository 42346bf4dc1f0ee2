namespace ArcadeDozen.Games.Snake;

/// <summary>The tags Game 5's contacts and clean-ups go by.</summary>
public static class SnakeTags
{
    public const string Food = "Game5/Food";
    public const string RedFood = "Game5/RedFood";
    public const string Tail = "Game5/Tail";
    public const string Border = "Game5/Border";
}
