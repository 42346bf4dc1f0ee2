/*
 * Builds one AnimatorController per enemy kind, once, from the frame pairs in InvaderSprites. Loop
 * makes them all alike, and ByRow hands them out by row, so rows of the same kind share one
 * controller object.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>The enemies' two-frame loops, one controller per kind.</summary>
internal static class InvaderAnimations
{
    /// <summary>
    /// Two pictures at this rate show for half a second each.
    /// </summary>
    private const float FramesPerSecond = 2f;

    public static readonly AnimatorController Top = Loop("game3.enemy.top", InvaderSprites.Top);
    public static readonly AnimatorController Middle = Loop("game3.enemy.middle", InvaderSprites.Middle);
    public static readonly AnimatorController Bottom = Loop("game3.enemy.bottom", InvaderSprites.Bottom);

    /// <summary>The kind of each row, bottom row first.</summary>
    public static readonly AnimatorController[] ByRow = [Bottom, Bottom, Middle, Middle, Top];

    /// <summary>
    /// The clip's name derives from the controller's: "game3.enemy.top" gives
    /// "game3.enemy.top.march".
    /// </summary>
    private static AnimatorController Loop(string name, Sprite[] frames) =>
        new AnimatorController(name).State("March", new AnimationClip(name + ".march", frames, FramesPerSecond));
}
