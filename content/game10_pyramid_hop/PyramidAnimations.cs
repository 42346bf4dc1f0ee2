/*
 * Builds the state machines that choose the picture for each actor and for the flashing cube. A
 * declaration lists its parameters, if any, then the states with their clips, then the
 * transitions, which refer to both by string, so renaming a state or parameter means changing its
 * rules too. The frames come from PyramidSprites, whose Hopper and Snake arrays are read by
 * position.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>
/// The pyramid's animation controllers. Facings follow the strict signs of "DirX" and "DirY", so a
/// standing (0, 0) keeps the last one.
/// </summary>
internal static class PyramidAnimations
{
    /// <summary>
    /// The null source ties a rule to no particular state, so one rule per diagonal is enough. (1,
    /// -1) meets only the pair with DirX above 0 and DirY below 0 and gives DownRight, since
    /// positive DirY is up. A direction with just one zero axis meets no rule either.
    /// </summary>
    public static readonly AnimatorController Hopper = new AnimatorController("game10.hopper")
        .Float("DirX").Float("DirY")
        .State("DownRight", new AnimationClip("game10.hopper.dr", [PyramidSprites.Hopper[1]]))
        .State("UpRight", new AnimationClip("game10.hopper.ur", [PyramidSprites.Hopper[0]]))
        .State("DownLeft", new AnimationClip("game10.hopper.dl", [PyramidSprites.Hopper[2]]))
        .State("UpLeft", new AnimationClip("game10.hopper.ul", [PyramidSprites.Hopper[3]]))
        .When(null, "UpRight", Condition.Above("DirX", 0), Condition.Above("DirY", 0))
        .When(null, "DownRight", Condition.Above("DirX", 0), Condition.Below("DirY", 0))
        .When(null, "DownLeft", Condition.Below("DirX", 0), Condition.Below("DirY", 0))
        .When(null, "UpLeft", Condition.Below("DirX", 0), Condition.Above("DirY", 0));

    public static readonly AnimatorController Red = new AnimatorController("game10.red")
        .Bool("Moving")
        .State("Still", new AnimationClip("game10.red.still", [PyramidSprites.RedBall]))
        .State("Moving", new AnimationClip("game10.red.moving", [PyramidSprites.RedBallSquashed, PyramidSprites.RedBall], 10f))
        .When("Still", "Moving", Condition.True("Moving"))
        .When("Moving", "Still", Condition.False("Moving"));

    public static readonly AnimatorController Green = new AnimatorController("game10.green")
        .Float("DirX").Float("DirY")
        .State("Right", new AnimationClip("game10.green.right", [PyramidSprites.GreenBall]))
        .State("Left", new AnimationClip("game10.green.left", [PyramidSprites.GreenBallLeft]))
        .When(null, "Left", Condition.Below("DirX", 0))
        .When(null, "Right", Condition.Above("DirX", 0));

    /// <summary>
    /// Snake splits the states into two pairs, and each rule tests it so that ball and snake rules
    /// cannot hold together. A ball that becomes a snake enters at SnakeRight, and with DirX below
    /// 0 the next rule takes it on to SnakeLeft. The way back leads to Ball, and Rolling follows
    /// only if Moving is set.
    /// </summary>
    public static readonly AnimatorController Purple = new AnimatorController("game10.purple")
        .Bool("Snake").Bool("Moving").Float("DirX").Float("DirY")
        .State("Ball", new AnimationClip("game10.purple.ball", [PyramidSprites.PurpleBall]))
        .State("Rolling", new AnimationClip("game10.purple.rolling", [PyramidSprites.PurpleBallSquashed, PyramidSprites.PurpleBall], 10f))
        .State("SnakeRight", new AnimationClip("game10.snake.right", [PyramidSprites.Snake[0]]))
        .State("SnakeLeft", new AnimationClip("game10.snake.left", [PyramidSprites.Snake[1]]))
        .When("Ball", "Rolling", Condition.False("Snake"), Condition.True("Moving"))
        .When("Rolling", "Ball", Condition.False("Snake"), Condition.False("Moving"))
        .When("Ball", "SnakeRight", Condition.True("Snake"))
        .When("Rolling", "SnakeRight", Condition.True("Snake"))
        .When("SnakeRight", "SnakeLeft", Condition.True("Snake"), Condition.Below("DirX", 0))
        .When("SnakeLeft", "SnakeRight", Condition.True("Snake"), Condition.Above("DirX", 0))
        .When("SnakeRight", "Ball", Condition.False("Snake"))
        .When("SnakeLeft", "Ball", Condition.False("Snake"));

    public static readonly AnimatorController Block = new AnimatorController("game10.block")
        .State("Flash", new AnimationClip("game10.block.flash", PyramidSprites.FlashCubes, 8f));
}
