/*
 * Tests the cannon's firing rate, movement, loss of a life and on-screen pads by holding keys for
 * measured times. Movement checks rest on a speed of 5 units a second from a start at x = 0, with
 * margins for frame steps. Firing is counted by the shot sounds played, which stay countable after
 * a bullet is gone. No enemy fires unless a test scripts it, so the cannon is not hit by chance.
 */
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class CannonTests
{
    [Fact]
    public void Holding_fire_shoots_once_a_second_and_a_re_press_does_not_shoot_sooner()
    {
        using var g = new InvaderGame().Open().Play();
        g.Driver.KeyDown(Key.Space).Frame();
        Assert.Equal(1, g.Sounds("game3.shot"));
        var bullet = g.Driver.World.FindWithTag(InvaderTags.BulletPlayer)!;
        Assert.Equal(-4f + 0.25f, bullet.Position.Y, 1);

        // The two waits straddle the one-second interval: at about 0.95 s there must be no second
        // shot, and at about 1.05 s there must be one.
        g.Driver.Seconds(0.95);
        Assert.Equal(1, g.Sounds("game3.shot"));
        g.Driver.Seconds(0.1);
        Assert.Equal(2, g.Sounds("game3.shot"));

        // The release and new press come soon after the second shot, so the count stays at 2 until
        // that shot's interval has run out.
        g.Driver.KeyUp(Key.Space).Frame().KeyDown(Key.Space).Frame();
        Assert.Equal(2, g.Sounds("game3.shot"));
        g.Driver.Seconds(1);
        Assert.Equal(3, g.Sounds("game3.shot"));
    }

    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.D, 1)]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.A, -1)]
    public void Moving_stops_just_past_the_bound(Key key, int side)
    {
        using var g = new InvaderGame().Open().Play();
        g.Driver.KeyDown(key).Seconds(1);
        Assert.Equal(side * 5f, g.Manager.player.Position.X, 0);
        g.Driver.Seconds(3);
        float x = g.Manager.player.Position.X * side;
        // The bound is checked before a move and not after it, so the cannon may overshoot 7 by up
        // to one frame's travel, 5 / 60 or about 0.083. The 0.001 allows for rounding.
        Assert.InRange(x, 7f, 7f + 5f / 60f + 0.001f);
    }

    [Fact]
    public void Letting_go_of_one_direction_while_the_other_is_held_moves_the_other_way()
    {
        using var g = new InvaderGame().Open().Play();
        g.Driver.KeyDown(Key.Left).Seconds(0.5).KeyDown(Key.Right).Seconds(0.5);
        float x = g.Manager.player.Position.X;
        // Left for 0.5 s reaches about -2.5 and right for 0.5 s brings it back near 0. If Left,
        // still held, had cancelled Right, x would not rise above -0.1.
        Assert.True(x > -2.5f + 2.4f, $"right took over: {x}");

        g.Driver.KeyUp(Key.Right).Seconds(0.5);
        // Left was held all along, so it takes over without a new press.
        Assert.True(g.Manager.player.Position.X < x - 2.4f);
        g.Driver.KeyUp(Key.Left).Frame();
        float stopped = g.Manager.player.Position.X;
        g.Driver.Seconds(0.5);
        Assert.Equal(stopped, g.Manager.player.Position.X);
    }

    [Fact]
    public void An_enemy_bullet_on_the_cannon_is_spent_and_costs_one_life()
    {
        using var g = new InvaderGame().Open().Play();
        // Fire(5) queues five quiet draws and then a firing one, which the next step uses up in
        // formation order.
        g.Draws.Fire(5); // the bottom row's sixth enemy stands over the cannon
        g.NextStep();
        var bullet = g.Driver.World.FindWithTag(InvaderTags.BulletEnemy)!;

        // It falls past the gap between the two middle bases and reaches the cannon.
        g.Driver.Until(() => !bullet.ActiveSelf, 2, "the enemy bullet landing");
        Assert.Equal(3, g.Manager.remainingLifes);
        Assert.False(g.Manager.player.ActiveSelf);
    }

    [Fact]
    public void The_pads_fade_during_keyboard_play_and_still_work_with_the_mouse()
    {
        using var g = new InvaderGame().Open().Play();
        var fade = g.Driver.Find("Panel Controllers").Require<ArcadeDozen.Shell.PadFade>();
        g.Driver.KeyDown(Key.Right).Seconds(0.5).KeyUp(Key.Right).Frame();
        Assert.Equal(0f, fade.Shown);

        g.Driver.Press("Left Button").Seconds(0.5);
        // The key took the cannon to about 2.5, so ending below 2 shows that the faded pad still
        // moved it.
        Assert.True(g.Manager.player.Position.X < 2f);
        g.Driver.Release("Left Button").Press("Fire Button").Frame().Release("Fire Button");
        Assert.Equal(1, g.Driver.World.CountWithTag(InvaderTags.BulletPlayer));
    }

    [Fact]
    public void A_direction_let_go_while_paused_does_not_move_the_cannon_after_the_pause()
    {
        using var g = new InvaderGame().Open().Play();
        g.Driver.KeyDown(Key.Left).Seconds(0.3).Tap(Key.P);
        // The release happens while the game is paused, so it must be noticed then or on resuming;
        // otherwise the cannon would go on moving left.
        g.Driver.KeyUp(Key.Left).Frame().Tap(Key.P);
        float x = g.Manager.player.Position.X;
        g.Driver.Seconds(0.5);
        Assert.Equal(x, g.Manager.player.Position.X);

        // Still held through the pause: it moves on after it.
        g.Driver.KeyDown(Key.Right).Seconds(0.3).Tap(Key.P).Tap(Key.P);
        x = g.Manager.player.Position.X;
        g.Driver.Seconds(0.5);
        Assert.True(g.Manager.player.Position.X > x + 2f);
    }
}
