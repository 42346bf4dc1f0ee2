/*
 * Checks the bases that shelter the cannon by shooting real pooled bullets at them and reading
 * their health, sprite and active state, first through ten hits and then across a restart.
 */
using ArcadeDozen.Content.InvaderDefence;
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class BaseTests
{
    [Fact]
    public void A_base_changes_picture_after_the_2nd_5th_and_8th_hit_and_goes_after_the_10th_from_either_side()
    {
        using var g = new InvaderGame().Open().Play();
        var b = g.Manager.bases[1];
        var health = b.Require<BaseHealth>();
        var look = b.Require<SpriteRenderer>();
        var pictures = new List<string>();

        for (int hit = 1; hit <= 10; hit++)
        {
            // Even hits use a player bullet and odd ones an enemy bullet, so both kinds must cost
            // exactly one point.
            string tag = hit % 2 == 0 ? InvaderTags.BulletPlayer : InvaderTags.BulletEnemy;
            g.Shoot(tag, b.Position2D);
            Assert.Equal(10 - hit, health.health);
            // The entry at index hit - 1 holds the look after that hit: index 1 is the second hit,
            // where base.1 first appears.
            pictures.Add(b.ActiveSelf ? look.Sprite!.Name : "gone");
        }

        Assert.Equal(
            ["game3.base.0", "game3.base.1", "game3.base.1", "game3.base.1", "game3.base.2",
             "game3.base.2", "game3.base.2", "game3.base.3", "game3.base.3", "gone"],
            pictures);
    }

    [Fact]
    public void A_new_game_restores_every_base()
    {
        using var g = new InvaderGame().Open().Play();
        var b = g.Manager.bases[3];
        for (int hit = 0; hit < 10; hit++) g.Shoot(InvaderTags.BulletEnemy, b.Position2D);
        Assert.False(b.ActiveSelf);
        // A game has four lives, so four hits end it. The 2.1 s outlasts the cannon's 2 s absence,
        // so the next bullet has a target.
        for (int i = 0; i < 4; i++) g.HitCannon().Driver.Seconds(2.1);
        Assert.True(g.GameOver);

        g.Driver.Click("Play Again Button");

        Assert.True(b.ActiveSelf);
        Assert.Equal(10, b.Require<BaseHealth>().health);
        Assert.Same(InvaderSprites.BasePieces[0], b.Require<SpriteRenderer>().Sprite);
    }
}
