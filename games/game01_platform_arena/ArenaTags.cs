namespace ArcadeDozen.Games.PlatformArena;

/// <summary>The arena's tags: pooled copies, and the fixed set pieces the hazards react to.</summary>
public static class ArenaTags
{
    public const string Coin = "Game1/Coin";
    public const string Enemy = "Game1/Enemy";
    public const string Missile = "Game1/Missile";
    public const string Walls = "Game1/Walls";
    public const string Pipe = "Game1/Pipe";
    public const string Ground = "Game1/Ground";
}
