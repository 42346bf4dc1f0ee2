/*
 * Checks that game events show the shared effects and that these end in time, and when the back
 * key opens the pause panel. Both tests drive a quietened game, placing a barrel beside the
 * climber to cause a hit. The back key is tried in play, during the win and at game over, in that
 * order within one game, so each stage depends on the one before.
 */
using System.Numerics;
using ArcadeDozen.Content.BarrelClimb;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game07;

/// <summary>The shared effects at the game's events, and when the back key pauses.</summary>
public class FeelTests
{
    /// <summary>
    /// The full type name is needed because this method has the same name: in an expression the
    /// bare name would mean the method.
    /// </summary>
    private static Effects Effects(ClimbGame game) => game.Driver.Get<Effects>(ArcadeDozen.Shell.Effects.ObjectName);

    [Fact]
    public void An_award_and_the_hit_show_an_effect_on_their_frame_and_it_is_gone_within_its_life()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        Effects effects = Effects(game);
        Assert.Equal(0, effects.SpritesInUse);

        game.Manager.DestroyBarrel(new Vector2(1f, 0f));
        Assert.True(effects.SpritesInUse > 0);
        game.Driver.Seconds(ArcadeDozen.Shell.Effects.BurstLife + 0.05);
        Assert.Equal(0, effects.SpritesInUse);

        game.Barrel(game.At.X + 0.45f, StackLayout.FloorTop(0) + StackLayout.RollingHeight, rollingLeft: true);
        game.Driver.Until(() => game.Climber.isDead, 1, "the hit");
        Assert.True(effects.SpritesInUse > 0);
        game.Driver.Seconds(ArcadeDozen.Shell.Effects.HitLife + 0.05);
        Assert.Equal(0, effects.SpritesInUse);
    }

    [Fact]
    public void The_back_key_pauses_in_play_but_not_during_a_win_nor_at_game_over()
    {
        using var game = new ClimbGame();
        game.Play().QuietApe();
        game.Driver.Back().Frames(2);
        Assert.True(game.Driver.IsShown("Panel Pause"));
        game.Driver.Back().Frames(2);
        Assert.False(game.Driver.IsShown("Panel Pause"));

        game.StandAt(StackLayout.WinCentre.X + 0.8f, StackLayout.Floors);
        game.Hold("Left").Driver.Until(() => game.Climber.isWinning, 2, "the goal");
        game.Let("Left");
        game.Driver.Frames(2);
        game.Driver.Back().Frames(2);
        Assert.False(game.Driver.IsShown("Panel Pause"));

        // Set during the win, which keeps the lives, so the single hit in the next round ends the
        // game.
        game.Manager.lifes = 0;
        game.Driver.Until(() => game.Climber.Enabled, 4, "the next round");
        game.QuietApe();
        game.Barrel(game.At.X + 0.45f, StackLayout.FloorTop(0) + StackLayout.RollingHeight, rollingLeft: true);
        game.Driver.Until(() => game.Driver.IsShown("Panel Game Over"), 5, "game over");
        game.Driver.Back().Frames(2);
        Assert.False(game.Driver.IsShown("Panel Pause"));
    }
}
