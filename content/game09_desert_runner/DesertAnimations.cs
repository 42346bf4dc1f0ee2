using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// The dinosaur's states follow the three bools its behaviour sets: a hit shows over everything,
/// then a crouch (in the air too, as its low collider is what counts then), then a jump, else it runs.
/// </summary>
internal static class DesertAnimations
{
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Hit = "Hit";

    public static readonly AnimatorController Dinosaur = new AnimatorController("desert.runner")
        .Bool(Jump)
        .Bool(Crouch)
        .Bool(Hit)
        .State("Run", new AnimationClip("desert.runner.run", DesertSprites.Run, framesPerSecond: 10f))
        .State("Jump", new AnimationClip("desert.runner.jump", [DesertSprites.Jump]))
        .State("Crouch", new AnimationClip("desert.runner.crouch", DesertSprites.Crouch, framesPerSecond: 10f))
        .State("Hit", new AnimationClip("desert.runner.hit", [DesertSprites.Hit]))
        .When(null, "Hit", Condition.True(Hit))
        .When(null, "Crouch", Condition.False(Hit), Condition.True(Crouch))
        .When(null, "Jump", Condition.False(Hit), Condition.False(Crouch), Condition.True(Jump))
        .When(null, "Run", Condition.False(Hit), Condition.False(Crouch), Condition.False(Jump));

    public static readonly AnimatorController Bird = new AnimatorController("desert.bird")
        .State("Fly", new AnimationClip("desert.bird.fly", DesertSprites.Bird, framesPerSecond: 6f));
}
