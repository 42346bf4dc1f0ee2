namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>The tags Game 3's contacts, pool requests and clean-ups go by.</summary>
public static class InvaderTags
{
    public const string Enemy = "Game3/Enemy";
    public const string BulletPlayer = "Game3/BulletPlayer";
    public const string BulletEnemy = "Game3/BulletEnemy";
    public const string Limits = "Game3/Limits";
    public const string Ufo = "Game3/UFO";
}
