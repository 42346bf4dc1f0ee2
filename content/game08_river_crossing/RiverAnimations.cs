using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// Animation controllers. The frog follows the parameters its behaviour sets every fixed step:
/// a death look wins over everything, riding shows it sitting, otherwise the remaining offset picks
/// the hop of that heading, and at rest it sits facing the way it last hopped. Diving turtles loop
/// swim, sink, stay under, rise; the group's own clip switches its death zone at those frames.
/// </summary>
internal static class RiverAnimations
{
    private const float Still = 0.01f;
    private const float DiveRate = 4f;

    // Frames of the dive loop: 8 swimming, 2 sinking, 4 under water, 1 rising (3.75 s at 4 a second).
    private const int FirstUnderFrame = 10;
    private const int RisingFrame = 14;

    private static readonly Sprite Nothing = PixelArt.Solid("river.nothing", 1, 1, Color32.Clear, FrogSprites.PixelsPerUnit);

    public static readonly AnimatorController Frog = BuildFrog();

    public static readonly AnimatorController TurtleSwim = new AnimatorController("river.turtle.swim")
        .State("Swim", new AnimationClip("river.turtle.swim", TrafficSprites.TurtleSwim, framesPerSecond: 4f));

    /// <summary>What each turtle of a diving group shows; it keeps step with the group's own clip.</summary>
    public static readonly AnimatorController TurtleDiveLook = new AnimatorController("river.turtle.dive.look")
        .State("Dive", DiveClip("river.turtle.dive.look"));

    /// <summary>The diving group's clip: frame 0 surfaces it (so a reused copy arrives surfaced), the sunk frames make it deadly.</summary>
    public static readonly AnimatorController TurtleDiveGroup = new AnimatorController("river.turtle.dive.group")
        .State("Dive", DiveClip("river.turtle.dive.group")
            .On(0, o => o.Require<CrosselEnableCollider>().EnableColliders(0))
            .On(FirstUnderFrame, o => o.Require<CrosselEnableCollider>().EnableColliders(1))
            .On(RisingFrame, o => o.Require<CrosselEnableCollider>().EnableColliders(0)));

    public static readonly AnimatorController Crocodile = new AnimatorController("river.crocodile")
        .State("Snap", new AnimationClip("river.crocodile.snap", TrafficSprites.CrocodileFrames, framesPerSecond: 1.5f));

    private static AnimationClip DiveClip(string name)
    {
        Sprite[] swim = TrafficSprites.TurtleSwim;
        Sprite half = TrafficSprites.TurtleHalf, under = TrafficSprites.TurtleUnder;
        Sprite[] frames =
        [
            swim[0], swim[1], swim[0], swim[1], swim[0], swim[1], swim[0], swim[1],
            half, half, under, under, under, under, half,
        ];
        return new AnimationClip(name, frames, DiveRate);
    }

    private static AnimatorController BuildFrog()
    {
        var c = new AnimatorController("river.frog")
            .Float(FrogMovement.DirX)
            .Float(FrogMovement.DirY)
            .Bool(FrogMovement.InWater)
            .Bool(FrogMovement.Plunk)
            .Bool(FrogMovement.Squash)
            .State("SitUp", Still1("river.frog.sit.up", FrogSprites.SitUp))
            .State("SitDown", Still1("river.frog.sit.down", FrogSprites.SitDown))
            .State("SitLeft", Still1("river.frog.sit.left", FrogSprites.SitLeft))
            .State("SitRight", Still1("river.frog.sit.right", FrogSprites.SitRight))
            .State("HopUp", Still1("river.frog.hop.up", FrogSprites.HopUp))
            .State("HopDown", Still1("river.frog.hop.down", FrogSprites.HopDown))
            .State("HopLeft", Still1("river.frog.hop.left", FrogSprites.HopLeft))
            .State("HopRight", Still1("river.frog.hop.right", FrogSprites.HopRight))
            .State("Ride", Still1("river.frog.ride", FrogSprites.SitUp))
            .State("Plunk", new AnimationClip("river.frog.plunk", [.. FrogSprites.Splash, Nothing], framesPerSecond: 6f, loop: false))
            .State("Squash", Still1("river.frog.squash", FrogSprites.Squashed));

        Condition alive1 = Condition.False(FrogMovement.Plunk), alive2 = Condition.False(FrogMovement.Squash);
        Condition onFoot = Condition.False(FrogMovement.InWater);
        c.When(null, "Plunk", Condition.True(FrogMovement.Plunk))
            .When(null, "Squash", Condition.True(FrogMovement.Squash), alive1)
            .When(null, "Ride", Condition.True(FrogMovement.InWater), alive1, alive2)
            .When(null, "HopUp", Condition.Above(FrogMovement.DirY, Still), onFoot, alive1, alive2)
            .When(null, "HopDown", Condition.Below(FrogMovement.DirY, -Still), onFoot, alive1, alive2)
            .When(null, "HopRight", Condition.Above(FrogMovement.DirX, Still), onFoot, alive1, alive2)
            .When(null, "HopLeft", Condition.Below(FrogMovement.DirX, -Still), onFoot, alive1, alive2);
        Condition[] atRest =
        [
            Condition.Below(FrogMovement.DirX, Still), Condition.Above(FrogMovement.DirX, -Still),
            Condition.Below(FrogMovement.DirY, Still), Condition.Above(FrogMovement.DirY, -Still),
            onFoot, alive1, alive2,
        ];
        c.When("HopUp", "SitUp", atRest)
            .When("HopDown", "SitDown", atRest)
            .When("HopLeft", "SitLeft", atRest)
            .When("HopRight", "SitRight", atRest)
            .When("Ride", "SitUp", onFoot, alive1, alive2)
            .When("Plunk", "SitUp", alive1, alive2)
            .When("Squash", "SitUp", alive1, alive2);
        return c;
    }

    private static AnimationClip Still1(string name, Sprite sprite) => new(name, [sprite]);
}
