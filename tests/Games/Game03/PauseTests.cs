/*
 * Checks what pausing does to the panels, the sound, the clock and the formation, and which keys
 * can start it. P pauses even while the cannon is frozen, whereas the back key needs a cannon that
 * is present and enabled.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class PauseTests
{
    [Fact]
    public void Pausing_mutes_and_resuming_plays_at_full_volume_whatever_the_menu_set()
    {
        using var g = new InvaderGame().Open().Play();
        // 0.4 is neither 0 nor 1, so the later check for 1 shows that resuming sets full volume
        // instead of restoring this value.
        g.Driver.World.Sound.MasterVolume = 0.4f;

        g.Driver.Tap(Key.P);
        Assert.True(g.Driver.IsShown("Panel Pause"));
        Assert.False(g.Driver.IsShown("Panel Controllers"));
        Assert.Equal(0f, g.Driver.World.Sound.MasterVolume);
        float x = g.Holder.X;
        g.Driver.Seconds(3);
        Assert.Equal(x, g.Holder.X);

        g.Driver.Tap(Key.P);
        Assert.Equal(1f, g.Driver.World.Sound.MasterVolume);
        Assert.Equal(1f, g.Driver.World.Clock.TimeScale);
    }

    [Fact]
    public void The_back_key_pauses_through_the_cannon_so_not_while_it_is_gone_or_frozen()
    {
        using var g = new InvaderGame().Open();
        g.Driver.Back().Frames(2);
        Assert.False(g.Driver.IsShown("Panel Pause"));

        g.Play();
        g.Driver.Back().Frames(2);
        Assert.True(g.Driver.IsShown("Panel Pause"));
        g.Driver.Back().Frames(2);
        Assert.False(g.Driver.IsShown("Panel Pause"));

        g.HitCannon();
        g.Driver.Back().Frames(2);
        Assert.False(g.Driver.IsShown("Panel Pause"));
        g.Driver.Seconds(2.1);

        // Clearing the wave disables the cannon, so back does nothing here although P still
        // pauses.
        g.KillAllBut(0);
        g.Driver.Back().Frames(2);
        Assert.False(g.Driver.IsShown("Panel Pause"));
        g.Driver.Tap(Key.P);
        Assert.True(g.Driver.IsShown("Panel Pause"));
    }
}
