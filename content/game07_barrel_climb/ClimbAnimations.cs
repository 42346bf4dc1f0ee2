/*
 * Defines which pictures the animated objects of the stack show and when they change. Game
 * components set bools on their animator, and the When rules turn those into states; a rule with
 * null as its source is not tied to a current state. Control also runs the other way: clips call
 * the climber's or the ape's component on chosen frames, so mallet hits and barrel releases keep
 * time with the pictures. The component called must therefore sit on the object that plays the
 * clip.
 */
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// The animation controllers. The climber's states follow his seven bools, the dying pair first;
/// his mallet swing strikes above him on its first frames and in front on the last ones. The ape's
/// throw offers a falling barrel and then releases a rolling one on the same frame, once a loop.
/// </summary>
internal static class ClimbAnimations
{
    /// <summary>One loop of the ape's throw.</summary>
    public const float ThrowPeriod = 2.5f;
    /// <summary>
    /// Ten frames over 2.5 seconds give 4 frames a second, 0.25 seconds each.
    /// </summary>
    private const int ThrowFrames = 10;
    /// <summary>
    /// Reached 6 / 4 = 1.5 seconds into the loop. It has to stay below ThrowFrames, or the clip has
    /// no such frame and no barrel is released.
    /// </summary>
    public const int ReleaseFrame = 6;

    /// <summary>
    /// The conditions carry the priorities: with walking and jumping both set, Walk fails and Jump
    /// holds; add the mallet and Jump fails too, leaving Mallet. Jump and Walk do not test the
    /// climbing bools, so they can match together with a climbing rule, which is listed before
    /// them. Idle asks for all seven to be false, so a new bool with its own state needs a
    /// condition there as well. At 8 frames a second the mallet's second call, on frame 2, comes
    /// 0.25 seconds after the first.
    /// </summary>
    public static readonly AnimatorController Climber = new AnimatorController("climb.climber")
        .Bool(JorvoMovement.IsWalking)
        .Bool(JorvoMovement.IsJumping)
        .Bool(JorvoMovement.IsClimbingIddle)
        .Bool(JorvoMovement.IsClimbingMovement)
        .Bool(JorvoMovement.ActivateMallet)
        .Bool(JorvoMovement.IsDying)
        .Bool(JorvoMovement.IsDie)
        .State("Idle", new AnimationClip("climb.climber.idle", [ClimberSprites.Idle]))
        .State("Walk", new AnimationClip("climb.climber.walk", ClimberSprites.Walk, framesPerSecond: 8f))
        .State("Jump", new AnimationClip("climb.climber.jump", [ClimberSprites.Jump]))
        .State("ClimbIdle", new AnimationClip("climb.climber.climbIdle", [ClimberSprites.ClimbIdle]))
        .State("Climb", new AnimationClip("climb.climber.climb", ClimberSprites.Climb, framesPerSecond: 8f))
        .State("Mallet", new AnimationClip("climb.climber.mallet", ClimberSprites.Mallet, framesPerSecond: 8f)
            .On(0, o => o.Require<JorvoMovement>().MalletCollider(1))
            .On(2, o => o.Require<JorvoMovement>().MalletCollider(0)))
        .State("Dying", new AnimationClip("climb.climber.dying", ClimberSprites.Dying, framesPerSecond: 10f))
        .State("Dead", new AnimationClip("climb.climber.dead", [ClimberSprites.Dead]))
        .When(null, "Dead", Condition.True(JorvoMovement.IsDie))
        .When(null, "Dying", Condition.True(JorvoMovement.IsDying), Condition.False(JorvoMovement.IsDie))
        .When(null, "Climb", Condition.True(JorvoMovement.IsClimbingMovement), Condition.False(JorvoMovement.IsDying), Condition.False(JorvoMovement.IsDie))
        .When(null, "ClimbIdle", Condition.True(JorvoMovement.IsClimbingIddle), Condition.False(JorvoMovement.IsDying), Condition.False(JorvoMovement.IsDie))
        .When(null, "Mallet", Condition.True(JorvoMovement.ActivateMallet),
            Condition.False(JorvoMovement.IsClimbingMovement), Condition.False(JorvoMovement.IsClimbingIddle),
            Condition.False(JorvoMovement.IsDying), Condition.False(JorvoMovement.IsDie))
        .When(null, "Jump", Condition.True(JorvoMovement.IsJumping), Condition.False(JorvoMovement.ActivateMallet),
            Condition.False(JorvoMovement.IsDying), Condition.False(JorvoMovement.IsDie))
        .When(null, "Walk", Condition.True(JorvoMovement.IsWalking), Condition.False(JorvoMovement.IsJumping),
            Condition.False(JorvoMovement.ActivateMallet), Condition.False(JorvoMovement.IsDying), Condition.False(JorvoMovement.IsDie))
        .When(null, "Idle", Condition.False(JorvoMovement.IsWalking), Condition.False(JorvoMovement.IsJumping),
            Condition.False(JorvoMovement.IsClimbingIddle), Condition.False(JorvoMovement.IsClimbingMovement),
            Condition.False(JorvoMovement.ActivateMallet), Condition.False(JorvoMovement.IsDying), Condition.False(JorvoMovement.IsDie));

    /// <summary>
    /// One bool drives both directions. If the throw is left before its release frame, that loop
    /// lets go of no barrel.
    /// </summary>
    public static readonly AnimatorController Ape = new AnimatorController("climb.ape")
        .Bool(BrakkaMovement.ThrowBarrels)
        .State("Idle", new AnimationClip("climb.ape.idle", [CastSprites.ApeIdle]))
        .State("Throw", ThrowClip())
        .When("Idle", "Throw", Condition.True(BrakkaMovement.ThrowBarrels))
        .When("Throw", "Idle", Condition.False(BrakkaMovement.ThrowBarrels));

    private static AnimationClip ThrowClip()
    {
        var frames = new Sprite[ThrowFrames];
        // Gives idle on frames 0 to 2, arms up on 3 to 5, the throw on 6 and 7, and idle again on
        // 8 and 9. The 7 is written out, so moving ReleaseFrame means moving it as well.
        for (int i = 0; i < ThrowFrames; i++)
            frames[i] = i is >= 3 and < ReleaseFrame ? CastSprites.ApeArmsUp : i is ReleaseFrame or 7 ? CastSprites.ApeThrow : CastSprites.ApeIdle;
        // ThrowPeriod is a float, so the division keeps its fraction if the numbers change.
        return new AnimationClip("climb.ape.throw", frames, framesPerSecond: ThrowFrames / ThrowPeriod)
            .On(ReleaseFrame, static o =>
            {
                BrakkaMovement ape = o.Require<BrakkaMovement>();
                ape.InstantiateVerticalBarrel();
                ape.InstantiateBarrel();
            });
    }

    /// <summary>
    /// The waving picture comes first, so her arm goes up as soon as the call starts; at 4 frames a
    /// second a full wave takes half a second.
    /// </summary>
    public static readonly AnimatorController Princess = new AnimatorController("climb.princess")
        .Bool(PrincessAnimation.Movement)
        .State("Still", new AnimationClip("climb.princess.still", [CastSprites.Princess]))
        .State("Call", new AnimationClip("climb.princess.call", [CastSprites.PrincessWave, CastSprites.Princess], framesPerSecond: 4f))
        .When("Still", "Call", Condition.True(PrincessAnimation.Movement))
        .When("Call", "Still", Condition.False(PrincessAnimation.Movement));

    public static readonly AnimatorController Barrel = new AnimatorController("climb.barrel")
        .Bool(RollingBarrel.InLadders)
        .State("Roll", new AnimationClip("climb.barrel.roll", HazardSprites.Rolling, framesPerSecond: 10f))
        .State("Ladder", new AnimationClip("climb.barrel.ladder", HazardSprites.OnLadder, framesPerSecond: 8f))
        .When("Roll", "Ladder", Condition.True(RollingBarrel.InLadders))
        .When("Ladder", "Roll", Condition.False(RollingBarrel.InLadders));

    /// <summary>
    /// With one state and no bools there is nothing for a component to set: the flame burns from
    /// the moment it appears.
    /// </summary>
    public static readonly AnimatorController Flame = new AnimatorController("climb.flame")
        .State("Burn", new AnimationClip("climb.flame.burn", HazardSprites.Flame, framesPerSecond: 8f));

    public static readonly AnimatorController DrumFire = new AnimatorController("climb.drumFire")
        .State("Burn", new AnimationClip("climb.drumFire.burn", StackSprites.DrumFire, framesPerSecond: 6f));
}
