/*
 * Covers the river half of the field: open water drowns the frog, turtles and trunks carry it, and
 * being carried off the side or under water kills it. Most tests start from OnTheMedian, which
 * skips the road, then place a floating object in a row and hop onto it. While riding, the frog
 * has the touched part as its parent and takes over its position; leaving or dying must clear that
 * link.
 */
using System.Numerics;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game08;

public class RiverTests
{
    private const float Median = -0.35f, Row1 = 0.15f, Row2 = 0.65f;

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static RiverGame OnTheMedian(float x = 0f)
    {
        var game = new RiverGame();
        game.Play().NoTraffic().PutFrog(x, Median).Frames(2);
        return game;
    }

    /// <summary>A pooled object that stands still where it is put, so a test knows where its parts are.</summary>
    private static SceneObject Moored(RiverGame game, string tag, float x, float y)
    {
        // No frame runs between placing and stopping, so the object stays exactly at x.
        SceneObject o = game.Place(tag, x, y);
        o.Require<MovingObjectsCrossel>().speed = 0f;
        return o;
    }

    [Fact]
    public void Open_water_costs_one_plunk_and_one_life_on_arrival()
    {
        using RiverGame game = OnTheMedian();
        // Water is judged on arrival: after four of five steps the frog is over it and alive, and
        // the fifth kills it. A car, by contrast, already hits during the hop.
        game.Hop(1, frames: 4);
        Assert.False(game.Frog.isDie);
        game.Frames(1);
        Assert.True(game.Frog.isDie);
        Assert.Single(game.Sounds, "river.plunk");
        game.Frames(3);
        Assert.Equal("Plunk", game.FrogLook);

        game.Seconds(2.1);
        Assert.Equal(2, game.Manager.remainingLifes);
        Assert.False(game.Manager.lifes[2].Enabled);
        Assert.Single(game.Sounds, "river.plunk");
    }

    [Fact]
    public void Hopping_to_the_median_and_back_onto_the_bank_is_safe()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        // Six hops of 0.5 lead from -3.35 to -0.35; the 60 frames (1.2 s) then leave time for a
        // late drowning to show.
        for (int i = 0; i < 6; i++) game.Hop(1);
        Assert.Equal(Median, game.FrogAt.Y, 3);
        game.Frames(60);
        Assert.False(game.Frog.isDie);
        Assert.False(game.Frog.inWaterArea);
    }

    [Fact]
    public void A_part_touched_during_a_hop_is_ridden_at_once_snapped_to_its_centre()
    {
        using RiverGame game = OnTheMedian();
        SceneObject turtles = Moored(game, CrosselTags.Turtle1, 0.3f, Row1);
        game.Press(1).Frames(2);
        FrogMovement frog = game.Frog;
        Assert.True(frog.moving);
        Assert.NotNull(frog.parent);
        Assert.Equal(turtles, frog.parent.Parent);
        Assert.Equal(frog.parent.Position2D, game.FrogAt);
        // Riding opens the inputs after only two frames, although a hop over plain ground would
        // still be refusing presses.
        Assert.True(frog.inputsEnabled);
        game.Frames(30);
        Assert.False(frog.isDie);
        Assert.Equal("Ride", game.FrogLook);
    }

    [Fact]
    public void A_side_hop_on_a_trunk_rides_the_next_part_and_a_hop_off_leaves_it()
    {
        using RiverGame game = OnTheMedian();
        Moored(game, CrosselTags.Turtle1, 0f, Row1);
        // 0.225 is half a side step of 0.45, which lets the frog come up onto Part 2 and reach
        // Part 3 with one hop to the right.
        SceneObject trunk = Moored(game, CrosselTags.Trunk1, 0.225f, Row2);
        game.Hop(1).Hop(1);
        FrogMovement frog = game.Frog;
        Assert.Equal(trunk, frog.parent?.Parent);
        SceneObject first = frog.parent!;
        Assert.Equal("Part 2", first.Name);

        game.Hop(2);
        Assert.Equal("Part 3", frog.parent?.Name);
        Assert.Equal(frog.parent!.Position2D, game.FrogAt);

        game.Hop(3).Hop(3);
        Assert.Null(frog.parent);
        Assert.Equal(Median, game.FrogAt.Y, 3);
        game.Frames(30);
        Assert.False(frog.isDie);
        // The scene object must be detached too, not just the script's field, or the frog would go
        // on moving with its former carrier.
        Assert.Null(frog.Owner.Parent);
    }

    [Fact]
    public void Carried_to_the_side_the_frog_drowns_and_its_death_plays_out()
    {
        using RiverGame game = OnTheMedian(x: 1.8f);
        // Placed without Moored because the turtles must keep their speed: they carry the frog
        // left from 1.8 to beyond -2.9.
        SceneObject turtles = game.Place(CrosselTags.Turtle1, 1.8f, Row1);
        game.Hop(1);
        Assert.True(game.Frog.moving);
        game.Driver.Until(() => game.Frog.isDie, 5, "the frog meeting the death zone");
        Assert.True(game.FrogAt.X < -2.9f, $"frog at {game.FrogAt}");
        // Death detaches the frog while the turtles stay active, so its return does not depend on
        // them.
        Assert.Null(game.Frog.Owner.Parent);
        Assert.True(turtles.ActiveSelf);

        game.Seconds(2.6);
        Assert.Equal(2, game.Manager.remainingLifes);
        Assert.True(game.FrogShown);
        Assert.Equal(new Vector2(0f, -3.35f), game.FrogAt);
    }

    [Fact]
    public void A_diving_turtle_drowns_its_rider()
    {
        using RiverGame game = OnTheMedian();
        SceneObject turtles = Moored(game, CrosselTags.Turtle3, 0f, Row1);
        SceneObject zone = turtles.FindChild("Dive Zone")!;
        game.Hop(1);
        Assert.True(game.Frog.moving);
        Assert.False(zone.ActiveSelf);
        game.Driver.Until(() => zone.ActiveSelf, 4, "the turtles diving");
        // The zone has only just become active; two frames let the contact with the rider
        // register.
        game.Frames(2);
        Assert.True(game.Frog.isDie);
        Assert.Contains("river.plunk", game.Sounds);
    }
}
