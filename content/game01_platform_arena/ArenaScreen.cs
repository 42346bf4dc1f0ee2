using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.PlatformArena;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>The arena's own screen parts: the score line, the move and jump controls and where the pause button sits.</summary>
internal static class ArenaScreen
{
    private const float ButtonSize = 150f;
    private const float Margin = 28f;

    // See-through, so the floor, the bottom pipes and whatever walks there stay in sight under a thumb.
    private static readonly ButtonStyle Glass = new(
        ArenaPalette.Ink.WithAlpha(70), ArenaPalette.Ink.WithAlpha(120), ArenaPalette.Gold.WithAlpha(90), ArenaPalette.Cream.WithAlpha(150));

    // Top middle: the only stretch of the top edge with no pipe or ledge under it.
    private static readonly Place ScorePlate = Place.Center(0, -478, 440, 88);
    private static readonly Place PauseBesideScore = Place.Center(310, -478, 150, 88);

    public static TextLabel ScoreLine(SceneObject canvas)
    {
        SceneObject plate = Ui.Panel(canvas, "Score Plate", ScorePlate, ArenaPalette.Ink.WithAlpha(200),
            ArenaPalette.Gold.WithAlpha(200));
        return Ui.Label(plate, "Score Text", "SCORE: 0", Place.Fill, Theme.HeadingSize * 0.75f, ArenaPalette.Gold);
    }

    /// <summary>
    /// Left and right hold while pressed (release stops at once); jump acts on press. The first key
    /// of each is shown on it; the arrow keys work the same and the help panel lists them.
    /// </summary>
    public static void Controls(SceneObject controllers, Player runner)
    {
        Control left = Ui.HoldButton(controllers, "Left Button", "", Place.BottomLeft(Margin, Margin, ButtonSize, ButtonSize),
            () => runner.AllowMovement(true), runner.DontAllowMovement, Glass, [Key.A, Key.Left]);
        Icon(left, ArenaIcons.Left);
        Control right = Ui.HoldButton(controllers, "Right Button", "", Place.BottomLeft(2 * Margin + ButtonSize, Margin, ButtonSize, ButtonSize),
            () => runner.AllowMovement(false), runner.DontAllowMovement, Glass, [Key.D, Key.Right]);
        Icon(right, ArenaIcons.Right);
        Control jump = Ui.HoldButton(controllers, "Jump Button", "", Place.BottomRight(Margin, Margin, ButtonSize, ButtonSize),
            runner.Jump, null, Glass, [Key.Space, Key.Up, Key.W]);
        Icon(jump, ArenaIcons.Up);
    }

    /// <summary>
    /// The frame's corner spot for the pause button lies over the right spawn pipe, where crawlers
    /// come out; here it sits beside the score plate instead.
    /// </summary>
    public static void MovePauseButton(SceneObject controllers)
    {
        SceneObject pause = controllers.FindChild("Pause Button")
            ?? throw new InvalidOperationException($"'{controllers.Name}' has no pause button to place");
        PauseBesideScore.ApplyTo(pause.Require<UiRect>());
    }

    private static void Icon(Control control, Sprite sprite) =>
        Ui.Picture(control.Owner, control.Owner.Name + " Icon", sprite, Place.Center(0, 0, ButtonSize * 0.5f, ButtonSize * 0.5f))
            .Tint = Color32.White.WithAlpha(210);
}
