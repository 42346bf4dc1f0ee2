namespace ArcadeDozen.Games.MazeChase;

/// <summary>The tags Game 4's contacts, wall queries and clean-ups go by.</summary>
public static class MazeTags
{
    public const string Player = "Player";
    public const string Dot = "Game4/Dot";
    public const string BigDot = "Game4/BigDot";
    public const string Fruit = "Game4/Fruit";
    public const string Maze = "Game4/Maze";
    public const string Enemy = "Game4/Enemy";
}
