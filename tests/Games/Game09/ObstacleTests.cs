/*
 * Checks how obstacles and clouds in the desert runner meet the dinosaur. Each test scripts the
 * random draws through DesertDraws, starts a DesertGame with Play, and steps it until a condition
 * holds or a time limit in seconds runs out. The draws are handed over before Play because the
 * first ones are taken at the start, but the cactus test swaps the kinds later to steer the next
 * placement.
 */
using System.Numerics;
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game09;

public class ObstacleTests
{
    /// <summary>
    /// Obstacles move towards smaller X, so DinosaurX - 1.5f (-7.16) means one has gone past and
    /// DinosaurX + 3f (-2.66) means it is still coming.
    /// </summary>
    private const float DinosaurX = -5.66f;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_middle_bird_hits_a_standing_dinosaur_and_flies_over_a_crouching_one(bool crouch, bool dies)
    {
        using var game = new DesertGame(new DesertDraws().OnlyBirds(DesertDraws.MiddleBird).Waits(1.5f));
        game.Play();
        // Pressed without a release, so the crouch is still held when the bird arrives.
        if (crouch) game.Driver.Press("Crouch Button");
        SceneObject bird = game.NextObstacle();
        Assert.Equal(-0.63f, bird.Position.Y);

        game.Driver.Until(() => bird.Position.X < DinosaurX - 1.5f || game.Dinosaur.isDie, 3, "the bird passing the dinosaur");
        Assert.Equal(dies, game.Dinosaur.isDie);
        Assert.Equal(dies, game.Driver.IsShown("Panel Game Over"));
    }

    [Theory]
    [InlineData(DesertDraws.LowBird, true)]
    [InlineData(DesertDraws.HighBird, false)]
    public void The_low_bird_must_be_jumped_and_the_high_bird_passes_over_a_standing_dinosaur(int height, bool dies)
    {
        using var game = new DesertGame(new DesertDraws().OnlyBirds(height).Waits(1.5f));
        game.Play();
        SceneObject bird = game.NextObstacle();
        game.Driver.Until(() => bird.Position.X < DinosaurX - 1.5f || game.Dinosaur.isDie, 3, "the bird passing the dinosaur");
        Assert.Equal(dies, game.Dinosaur.isDie);
    }

    [Fact]
    public void The_high_bird_can_hit_a_jumping_dinosaur()
    {
        using var game = new DesertGame(new DesertDraws().OnlyBirds(DesertDraws.HighBird).Waits(1.5f));
        game.Play();
        SceneObject bird = game.NextObstacle();
        // At the starting speed of 7 units a second, 3 units ahead is about 0.43 s before contact,
        // so the jump meets the bird in the air.
        game.Driver.Until(() => bird.Position.X < DinosaurX + 3f, 3, "the bird coming close");
        game.Driver.Press("Jump Button").Release("Jump Button");
        game.Driver.Until(() => game.Dinosaur.isDie, 1, "the bird meeting the jump");
    }

    [Fact]
    public void A_jumped_cactus_reaches_the_destructor_and_comes_back_from_the_pool_at_the_speed_of_the_day()
    {
        var draws = new DesertDraws().Kinds(DesertDraws.CactusKind, DesertDraws.BirdKind).BirdHeights(DesertDraws.HighBird).Waits(1.5f);
        using var game = new DesertGame(draws);
        game.Play();
        SceneObject cactus = game.NextObstacle();
        game.Driver.Until(() => cactus.Position.X < DinosaurX + 2f, 3, "the cactus coming close");
        game.Driver.Press("Jump Button").Release("Jump Button");
        game.Driver.Until(() => !cactus.ActiveSelf, 3, "the cactus reaching the destructor");
        Assert.False(game.Dinosaur.isDie);
        Assert.InRange(cactus.Position.X, -9.9f, -9.0f);

        // High birds until the first speed-up, then the same cactus again.
        game.Driver.Until(() => game.Manager.speed > 7f, 11, "the first speed-up");
        // The kinds are replaced in the running game, so the next placement asks for a cactus and
        // the pool reactivates the very object that went inactive above.
        draws.Kinds(DesertDraws.CactusKind);
        game.Driver.Until(() => cactus.ActiveSelf, 2, "the cactus handed out again");
        Assert.Equal(8f, cactus.Position.X, 0.2f);
        // One speed-up lifts 7 to 7.5; a reused cactus must take the current speed, not keep the
        // one of its first pass.
        Assert.Equal(7.5f, game.Speed(cactus));
    }

    [Fact]
    public void A_cloud_drifting_through_the_dinosaur_does_nothing()
    {
        using var game = new DesertGame(new DesertDraws().Waits(1.5f));
        game.Play().Seconds(0.2);
        SceneObject cloud = ObjectPooler.SharedInstance!.GetPooledObject(DesertTags.Cloud)!;
        cloud.Position = game.DinosaurAt + new Vector3(0.5f, 0, 0);
        cloud.SetActive(true);
        game.Seconds(0.6);

        Assert.False(game.Dinosaur.isDie);
        Assert.False(game.Driver.IsShown("Panel Game Over"));
        // Without this the test would also pass if the cloud had stood still beside the dinosaur.
        Assert.True(cloud.Position.X < game.DinosaurAt.X, "the cloud drifts on");
    }
}
