using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// The shared effects at Barrel climb's events: a burst where a barrel is jumped or smashed or a
/// flame put out (the game's own pop-up shows the points), the hit pose where the climber is
/// struck, and a flash over the goal when the round is won. Presentation only.
/// </summary>
internal static class ClimbFeel
{
    private static readonly Color32 Smash = Color32.Hex("#ffa21e");

    public static void Wire(Effects effects, GameManager7 manager, JorvoMovement climber)
    {
        SpriteRenderer look = climber.Owner.Require<SpriteRenderer>();
        manager.Scored += (points, at) => effects.Burst(at, points == GameManager7.JumpPoints ? ClimbPalette.Gold : Smash,
            points == GameManager7.JumpPoints ? 0.6f : 1f);
        climber.Hit += _ => effects.Hit(look, ClimbPalette.Accent);
        climber.Won += () => effects.Flash(Rect.FromCenter(StackLayout.WinCentre, StackLayout.WinSize * 1.6f), ClimbPalette.Gold.WithAlpha(150));
    }
}
