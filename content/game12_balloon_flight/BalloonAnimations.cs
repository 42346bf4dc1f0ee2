/*
 * Builds one shared controller in which a single bool chooses between a still red frame and the
 * rainbow clip; the balloon's Animator is given it in BalloonActors.
 */
using ArcadeDozen.Games.BalloonFlight;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>The balloon flies red, and cycles through the rainbow while "ColorMode" is on.</summary>
internal static class BalloonAnimations
{
    /// <summary>
    /// The two conditions are opposites on one parameter, so exactly one holds at any time.
    /// </summary>
    public static readonly AnimatorController Balloon = new AnimatorController("game12.balloon")
        .Bool(BalloonMovement.ColorModeParameter)
        .State("Red", new AnimationClip("game12.balloon.red", [BalloonSprites.BalloonRed]))
        .State("Rainbow", new AnimationClip("game12.balloon.rainbow", BalloonSprites.BalloonRainbow, framesPerSecond: 12f))
        .When(null, "Rainbow", Condition.True(BalloonMovement.ColorModeParameter))
        .When(null, "Red", Condition.False(BalloonMovement.ColorModeParameter));
}
