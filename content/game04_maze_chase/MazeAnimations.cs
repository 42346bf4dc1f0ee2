using System.Numerics;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>
/// Animation controllers. The player turns its mouth the way "DirX"/"DirY" point and keeps its
/// last heading while it stands; "PlayerDie" plays the dying sequence once. An enemy looks where
/// it goes; "BlueMode" and "LastSeconds" show the frightened and warning looks; "DeadX"/"DeadY"
/// show the eyes alone. The way back passes each waypoint with both at 0 for a step, so the eyes
/// give way only to a live heading ("DirX"/"DirY" stay 0 from the blue period until it patrols).
/// </summary>
internal static class MazeAnimations
{
    private const float Moving = 0.001f;
    private const float ChompRate = 16f;
    private const float WobbleRate = 8f;

    private static readonly string[] HeadingNames = ["Right", "Left", "Up", "Down"];

    // The frightened and warning looks are the same for every enemy, so they are drawn once.
    private static readonly Sprite[] Frightened =
    [
        MazeActorArt.Frightened("maze.enemy.blue.0", 0, pale: false),
        MazeActorArt.Frightened("maze.enemy.blue.1", 1, pale: false),
    ];

    private static readonly Sprite[] Warning =
    [
        Frightened[0],
        MazeActorArt.Frightened("maze.enemy.pale.1", 1, pale: true),
        Frightened[0],
        MazeActorArt.Frightened("maze.enemy.pale.3", 1, pale: true),
    ];

    private static readonly Sprite[] EyesLooking =
    [
        MazeActorArt.Eyes("maze.enemy.eyes.right", MazeActorArt.Headings[0]),
        MazeActorArt.Eyes("maze.enemy.eyes.left", MazeActorArt.Headings[1]),
        MazeActorArt.Eyes("maze.enemy.eyes.up", MazeActorArt.Headings[2]),
        MazeActorArt.Eyes("maze.enemy.eyes.down", MazeActorArt.Headings[3]),
    ];

    /// <summary>The frightened look, for the help panel's legend.</summary>
    public static Sprite FrightenedLook => Frightened[0];

    public static readonly AnimatorController Player = BuildPlayer();

    public static readonly AnimatorController[] Enemies =
    [
        BuildEnemy("red", Color32.Hex("#ff3b3b")),
        BuildEnemy("pink", Color32.Hex("#ffa0dc")),
        BuildEnemy("cyan", Color32.Hex("#38f0ff")),
        BuildEnemy("orange", Color32.Hex("#ffb347")),
    ];

    public static readonly AnimatorController BigDot = new AnimatorController("maze.bigdot")
        .State("Glow", new AnimationClip("maze.bigdot.glow", [MazeItemArt.BigDot, MazeItemArt.BigDotDim], framesPerSecond: 4f));

    private static AnimatorController BuildPlayer()
    {
        const string die = GobbloMovement.PlayerDieParameter;
        var c = new AnimatorController("maze.player")
            .Float(GobbloMovement.DirX)
            .Float(GobbloMovement.DirY)
            .Bool(die);
        for (int i = 0; i < 4; i++)
            c.State(HeadingNames[i], new AnimationClip("maze.player." + HeadingNames[i], MazeActorArt.Chomp(HeadingNames[i], MazeActorArt.Headings[i]), ChompRate));
        c.State("Dying", new AnimationClip("maze.player.dying", MazeActorArt.Dying(), framesPerSecond: 8f, loop: false));
        c.When(null, "Dying", Condition.True(die));
        for (int i = 0; i < 4; i++)
            c.When(null, HeadingNames[i], [.. Heading(GobbloMovement.DirX, GobbloMovement.DirY, MazeActorArt.Headings[i]), Condition.False(die)]);
        return c;
    }

    private static AnimatorController BuildEnemy(string colour, Color32 body)
    {
        string prefix = "maze.enemy." + colour;
        var c = new AnimatorController(prefix)
            .Float(GhostMovement.DirX).Float(GhostMovement.DirY)
            .Float(GhostMovement.DeadX).Float(GhostMovement.DeadY)
            .Bool(GhostMovement.BlueModeParameter).Bool(GhostMovement.LastSeconds);
        for (int i = 0; i < 4; i++)
            c.State(HeadingNames[i], new AnimationClip($"{prefix}.{HeadingNames[i]}",
                MazeActorArt.Enemy($"{prefix}.{HeadingNames[i]}", body, MazeActorArt.Headings[i]), WobbleRate));
        c.State("Blue", new AnimationClip(prefix + ".blue", Frightened, WobbleRate));
        c.State("Warning", new AnimationClip(prefix + ".warning", Warning, WobbleRate));
        for (int i = 0; i < 4; i++)
            c.State("Eyes" + HeadingNames[i], new AnimationClip($"{prefix}.eyes.{HeadingNames[i]}", [EyesLooking[i]]));

        c.When(null, "Blue", Condition.True(GhostMovement.BlueModeParameter));
        c.When(null, "Warning", Condition.True(GhostMovement.LastSeconds), Condition.False(GhostMovement.BlueModeParameter));
        for (int i = 0; i < 4; i++)
            c.When(null, "Eyes" + HeadingNames[i], Heading(GhostMovement.DeadX, GhostMovement.DeadY, MazeActorArt.Headings[i]));
        for (int i = 0; i < 4; i++)
            c.When(null, HeadingNames[i],
            [
                .. Heading(GhostMovement.DirX, GhostMovement.DirY, MazeActorArt.Headings[i]),
                Condition.False(GhostMovement.BlueModeParameter), Condition.False(GhostMovement.LastSeconds),
                .. Still(GhostMovement.DeadX, GhostMovement.DeadY),
            ]);
        return c;
    }

    // The condition that (x, y) points along one heading: its axis beyond a hair, the sign right.
    private static Condition[] Heading(string x, string y, Vector2 heading) => heading switch
    {
        { X: > 0 } => [Condition.Above(x, Moving)],
        { X: < 0 } => [Condition.Below(x, -Moving)],
        { Y: > 0 } => [Condition.Above(y, Moving)],
        _ => [Condition.Below(y, -Moving)],
    };

    private static Condition[] Still(string x, string y) =>
        [Condition.Below(x, Moving), Condition.Above(x, -Moving), Condition.Below(y, Moving), Condition.Above(y, -Moving)];
}
