namespace ArcadeDozen.Games.PyramidHop;

/// <summary>The pyramid's tags and the names its actors look for.</summary>
public static class PyrmoTags
{
    public const string Player = "Player";
    public const string Disc = "Game10/Disc";
    public const string Destructor = "Game10/Destructor";
    public const string RedBall = "Game10/RedBall";
    public const string GreenBall = "Game10/GreenBall";
    public const string PurpleBall = "Game10/PurpleBall";

    /// <summary>Where a purple ball turns into the snake: objects with this name, not a tag.</summary>
    public const string SnakeCollider = "SnakeCollider";

    public static readonly string[] Balls = [GreenBall, RedBall, PurpleBall];
}
