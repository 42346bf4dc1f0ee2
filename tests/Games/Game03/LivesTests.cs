/*
 * Plays the invader game through its test harness and checks how lives are spent: one for each hit
 * on the cannon, or all at once when the formation lands. A hit hides the cannon and halts the
 * march for about two seconds before play goes on. Each test opens and disposes its own game.
 */
using ArcadeDozen.Games.InvaderDefence;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class LivesTests
{
    [Fact]
    public void Three_hits_take_the_three_icons_and_the_fourth_ends_the_game()
    {
        using var g = new InvaderGame().Open().Play();
        Assert.Equal(3, g.LifeIcons);

        // The icons show only the lives in reserve, so the third hit leaves no icon but still one
        // life to play.
        foreach (int icons in new[] { 2, 1, 0 })
        {
            g.HitCannon();
            Assert.False(g.Manager.player.ActiveSelf);
            Assert.Equal(icons, g.LifeIcons);
            Assert.False(g.GameOver);
            g.Driver.Seconds(2.1);
            Assert.True(g.Manager.player.ActiveSelf);
            Assert.Equal(GameManager3.PlayerStart, g.Manager.player.Position);
        }

        g.HitCannon();
        Assert.True(g.GameOver);
        Assert.False(g.Driver.IsShown("Panel Controllers"));
        Assert.Equal(0, g.Manager.remainingLifes);
        Assert.Equal(4, g.Sounds("game3.explosion.cannon"));
    }

    [Fact]
    public void A_death_stops_the_formation_and_it_marches_on_from_where_it_stood()
    {
        using var g = new InvaderGame().Open().Play();
        g.NextStep();
        g.NextStep();
        g.HitCannon();
        var stoodAt = g.Holder;

        g.Driver.Seconds(2.0);
        Assert.Equal(stoodAt, g.Holder);
        Assert.Equal(new(0.25f, 0), g.NextStep(2));
    }

    [Fact]
    public void The_formation_landing_ends_the_game_with_all_four_lives_left()
    {
        using var g = new InvaderGame().Open().Play();

        g.Driver.Until(() => g.GameOver, 240, "the landing");

        Assert.Equal(0, g.Manager.remainingLifes);
        Assert.Equal(0, g.LifeIcons);
        // Seven descents brought the bottom row from 0.6 to -2.2.
        Assert.Equal(0.4f - 7 * 0.4f, g.Holder.Y, 3);
        // X is read after the game has ended, so three more seconds without a change show that the
        // march has stopped.
        float before = g.Holder.X;
        g.Driver.Seconds(3);
        Assert.Equal(before, g.Holder.X);
    }
}
