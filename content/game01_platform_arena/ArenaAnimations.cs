using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// Animation controllers. The runner's states follow the two bools its behaviour sets each frame:
/// in the air it shows the jump pose whatever "IsWalking" says; on the ground it walks or idles.
/// </summary>
internal static class ArenaAnimations
{
    public const string IsWalking = "IsWalking";
    public const string IsJumping = "IsJumping";

    public static readonly AnimatorController Runner = new AnimatorController("arena.runner")
        .Bool(IsWalking)
        .Bool(IsJumping)
        .State("Idle", new AnimationClip("arena.runner.idle", [ArenaSprites.RunnerIdle]))
        .State("Walk", new AnimationClip("arena.runner.walk", ArenaSprites.RunnerWalk, framesPerSecond: 10f))
        .State("Jump", new AnimationClip("arena.runner.jump", [ArenaSprites.RunnerJump]))
        .When(null, "Jump", Condition.True(IsJumping))
        .When(null, "Walk", Condition.True(IsWalking), Condition.False(IsJumping))
        .When(null, "Idle", Condition.False(IsWalking), Condition.False(IsJumping));

    public static readonly AnimatorController Crawler = new AnimatorController("arena.crawler")
        .State("Crawl", new AnimationClip("arena.crawler.crawl", ArenaSprites.Crawler, framesPerSecond: 6f));

    public static readonly AnimatorController Missile = new AnimatorController("arena.missile")
        .State("Fly", new AnimationClip("arena.missile.fly", ArenaSprites.Missile, framesPerSecond: 12f));

    public static readonly AnimatorController Coin = new AnimatorController("arena.coin")
        .State("Spin", new AnimationClip("arena.coin.spin", ArenaSprites.Coin, framesPerSecond: 8f));
}
