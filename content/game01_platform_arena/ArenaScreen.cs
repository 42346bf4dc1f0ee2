using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.PlatformArena;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>The arena's own screen parts: the score line, the move and jump controls and where the pause button sits.</summary>
internal static class ArenaScreen
{
    // The pads sit on the stone deck under the floor, a margin inside it, so none covers the play.
    private const float DeckTop = UiRect.ReferenceHeight * (ArenaLayout.ViewTop - ArenaLayout.FloorTop + 1f) / (2 * ArenaLayout.ViewHalfHeight);
    private const float Margin = 8f;
    private const float ButtonHeight = UiRect.ReferenceHeight - DeckTop - 2 * Margin;
    private const float ButtonWidth = 180f;
    private const float EdgeGap = 40f;

    // The jump pad shows the longest key name ("Space").
    private const float JumpWidth = 230f;

    private static readonly ButtonStyle Glass = new(
        ArenaPalette.Ink.WithAlpha(170), ArenaPalette.Ink.WithAlpha(220), ArenaPalette.Gold.WithAlpha(120), ArenaPalette.Cream.WithAlpha(170));

    // Top middle: the only stretch of the top edge with no pipe or ledge under it.
    private static readonly Place ScorePlate = Place.Center(0, -478, 440, 88);
    private static readonly Place PauseBesideScore = Place.Center(310, -478, 150, 88);

    public static TextLabel ScoreLine(SceneObject canvas)
    {
        SceneObject plate = Ui.Panel(canvas, "Score Plate", ScorePlate, ArenaPalette.Ink.WithAlpha(200),
            ArenaPalette.Gold.WithAlpha(200));
        return Ui.NumberLabel(plate, "Score Text", "SCORE: 0", Place.Fill, Theme.HeadingSize * 0.75f, ArenaPalette.Gold);
    }

    /// <summary>
    /// Left and right hold while pressed (release stops at once); jump acts on press. The first key
    /// of each is shown on it; the arrow keys work the same and the help panel lists them.
    /// </summary>
    public static void Controls(SceneObject controllers, Player runner)
    {
        Control left = Ui.HoldButton(controllers, "Left Button", "", Place.BottomLeft(EdgeGap, Margin, ButtonWidth, ButtonHeight),
            () => runner.AllowMovement(true), runner.DontAllowMovement, Glass, [Key.A, Key.Left]);
        Icon(left, ArenaIcons.Left);
        Control right = Ui.HoldButton(controllers, "Right Button", "", Place.BottomLeft(EdgeGap + ButtonWidth + 2 * Margin, Margin, ButtonWidth, ButtonHeight),
            () => runner.AllowMovement(false), runner.DontAllowMovement, Glass, [Key.D, Key.Right]);
        Icon(right, ArenaIcons.Right);
        Control jump = Ui.HoldButton(controllers, "Jump Button", "", Place.BottomRight(EdgeGap, Margin, JumpWidth, ButtonHeight),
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

    // Left of centre: the key hint takes the bottom-right corner.
    private static void Icon(Control control, Sprite sprite) =>
        Ui.Picture(control.Owner, control.Owner.Name + " Icon", sprite, Place.Center(-24, 0, ButtonHeight * 0.6f, ButtonHeight * 0.6f))
            .Tint = Color32.White.WithAlpha(210);
}
