/*
 * Holds the strings by which contact handlers and scene searches recognise objects: values
 * starting with "Game7/" are compared as tags, the bare ones as object names.
 */
namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>The tags and object names Game 7's actors compare (exactly, case-sensitively).</summary>
public static class ClimbTags
{
    public const string Barrel = "Game7/Barrel";
    public const string Flame = "Game7/Flame";
    public const string Ladders = "Game7/Ladders";
    public const string Mallet = "Game7/Mallet";
    public const string MalletHit = "Game7/MalletHit";
    public const string JumpArea = "Game7/JumpArea";
    public const string Walls = "Game7/Walls";

    public const string WinCollider = "WinCollider";
    public const string Drum = "Drum";
    /// <summary>
    /// Not interchangeable with the Ladders tag: a flame matches this name to start a climb, while
    /// the climber matches the tag.
    /// </summary>
    public const string Ladder = "Ladder";
    public const string FlameCollider = "FlameCollider";
    public const string TopCollider = "TopCollider";
    public const string BottomCollider = "BottomCollider";
    public const string DownLimit = "DownLimit";
}
