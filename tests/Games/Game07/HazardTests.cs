/*
 * Checks how barrels and flames act at walls, ladders, the drum and the climber by placing them by
 * hand and running the game for a measured time. The chance rules draw from ClimbDraws, so a test
 * can script a value on each side of a limit and see both outcomes. Values are used up in the
 * order they are asked for, which makes the order of placing and waiting part of the test.
 */
using System.Numerics;
using ArcadeDozen.Content.BarrelClimb;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game07;

/// <summary>
/// Barrels and flames placed by hand while the game waits on its start panel: the ape does not
/// throw and the climber stands still at his start, out of the way of what each test places.
/// </summary>
public class HazardTests
{
    private static float Rolling(int floor) => StackLayout.FloorTop(floor) + StackLayout.RollingHeight;
    private static float Resting(int floor) => StackLayout.FloorTop(floor) + StackLayout.FlameHeight / 2;

    [Theory]
    [InlineData(0.59f, true)]
    [InlineData(0.6f, false)]
    public void A_wall_lets_a_barrel_through_below_0_6_and_a_down_limit_then_takes_it(float draw, bool passes)
    {
        using var game = new ClimbGame(new ClimbDraws().Values(draw));
        RollingBarrel barrel = game.Barrel(5f, Rolling(1));
        game.Driver.Seconds(0.6);

        // An empty queue shows that the scripted draw, not the default of 0.99, decided at the
        // wall.
        Assert.Equal(0, game.Draws.ValuesLeft);
        Assert.Equal(passes, barrel.capsuleCollider.IsTrigger);
        Assert.Equal(passes ? 2.5f : -2.5f, barrel.speed);
        game.Driver.Seconds(1);
        Assert.Equal(!passes, barrel.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    public void A_ladder_top_takes_a_barrel_below_0_5_down_to_the_floor_below(float draw, bool takes)
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[0]; // x 3, floor 1 down to the bottom floor
        using var game = new ClimbGame(new ClimbDraws().Values(draw));
        // At 2.5 units a second 0.3 s covers 0.75, so a barrel starting 0.6 away reaches the
        // ladder and, if not taken, ends about 0.15 beyond it.
        RollingBarrel barrel = game.Barrel(ladder.X + 0.6f, Rolling(1), rollingLeft: true);
        game.Driver.Seconds(0.3);

        Assert.Equal(takes, barrel.anim.GetBool(RollingBarrel.InLadders));
        if (!takes)
        {
            Assert.True(barrel.Owner.Position.X < ladder.X);
            return;
        }
        Assert.Equal(ladder.X, barrel.Owner.Position.X, 0.001f);
        Assert.True(barrel.capsuleCollider.IsTrigger);
        // The jump area is off while the barrel is on the ladder and must come back at its foot.
        Assert.False(barrel.pointsCollider.ActiveSelf);

        game.Driver.Until(() => !barrel.anim.GetBool(RollingBarrel.InLadders), 2, "the foot of the ladder");
        Assert.Equal(Rolling(0), barrel.Owner.Position.Y, 0.001f);
        Assert.Equal(-2.5f, barrel.speed); // right of x = -0.1: off the bottom ladders towards the drum
        Assert.False(barrel.capsuleCollider.IsTrigger);
        Assert.True(barrel.pointsCollider.ActiveSelf);
    }

    [Theory]
    [InlineData(-0.1f, 2.5f)]
    [InlineData(0f, -2.5f)]
    public void A_barrel_leaving_a_ladder_at_x_minus_0_1_rolls_right_and_at_0_left(float x, float speed)
    {
        using var game = new ClimbGame();
        // A ladder foot made at the exact x under test, so the limit is tried without the layout.
        // The barrel starts 0.5 above it, already set up as one going down.
        SceneObject foot = game.Driver.World.CreateObject(ClimbTags.BottomCollider);
        foot.Position = new Vector3(x, 4.5f, 0);
        foot.Add(new BoxCollider { Size = new Vector2(0.1f, 0.04f), IsTrigger = true });
        RollingBarrel barrel = game.Barrel(x, 5f);
        barrel.direction = Headings.Down;
        barrel.speed = RollingBarrel.LadderSpeed;

        game.Driver.Seconds(0.5);
        Assert.Equal(speed, barrel.speed);
        Assert.Equal(4.5f, barrel.Owner.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.51f, 1)]
    public void A_barrel_rolling_into_the_drum_lights_a_flame_above_0_5(float draw, int flames)
    {
        using var game = new ClimbGame(new ClimbDraws().Values(draw));
        RollingBarrel barrel = game.Barrel(-5f, Rolling(0), rollingLeft: true);
        game.Driver.Seconds(1);
        Assert.False(barrel.Owner.ActiveSelf);
        Assert.Equal(flames, game.Flames);
    }

    [Fact]
    public void A_falling_barrel_always_lights_a_flame_and_is_gone()
    {
        // A draw of 0 would keep a rolling barrel from lighting the drum, so a flame here shows
        // that the falling barrel does not depend on that chance.
        using var game = new ClimbGame(new ClimbDraws { DefaultValue = 0f });
        game.Driver.World.Spawn(ClimbActors.FallingBarrel, new Vector3(StackLayout.FallingBarrelSpawn, 0));
        game.Driver.Until(() => game.Flames == 1, 4, "a flame at the drum");
        Assert.Equal(0, game.Barrels);
        Assert.Equal(StackLayout.FlameSpawn.X, game.Driver.World.FindWithTag(ClimbTags.Flame)!.Position.X, 0.1f);
    }

    [Fact]
    public void Flames_wander_from_minus_5_5_on_the_bottom_floor_and_from_minus_4_15_above_never_past_5_5()
    {
        // Both flames take from this one queue: the low one uses -5.5 and, on arriving there, 5.5,
        // which leaves -4.15 for the high one. Shortening the first wait could hand the high flame
        // the wrong destination.
        var draws = new ClimbDraws().Destinations(-5.5f, 5.5f, -4.15f);
        using var game = new ClimbGame(draws);
        game.ParkClimber();
        SceneObject low = game.Flame(-3f, Resting(0));
        Assert.Equal(-5.5f, Leftmost(game, low, 2.5), 0.03f);
        Assert.True(low.Position.Y < FlameMovement.BottomFloorLine);

        SceneObject high = game.Flame(-3f, Resting(1));
        Assert.Equal(-4.15f, Leftmost(game, high, 1.5), 0.03f);

        Assert.Contains((-5.5f, 5.5f), draws.DestinationRanges);
        Assert.Contains((-4.15f, 5.5f), draws.DestinationRanges);
        Assert.All(draws.DestinationRanges, r => Assert.Equal(5.5f, r.Max));
    }

    private static float Leftmost(ClimbGame game, SceneObject flame, double seconds)
    {
        // The minimum over the whole time is kept, since a flame turns back after arriving. At 60
        // frames a second 2.5 s gives 150 frames.
        float leftmost = float.MaxValue;
        for (int i = 0; i < (int)(seconds * 60); i++)
        {
            game.Driver.Frame();
            leftmost = MathF.Min(leftmost, flame.Position.X);
        }
        return leftmost;
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.26f, false)]
    public void A_flame_climbs_a_ladder_it_meets_at_0_25_and_lands_on_the_floor_above(float draw, bool climbs)
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[1]; // x 0.8, bottom floor up to floor 1
        // The first destination lies beyond the ladder, so the flame has to cross its foot. One
        // draw is scripted; a later ladder gets the default 0.99 and is passed.
        using var game = new ClimbGame(new ClimbDraws().Values(draw).Destinations(ladder.X + 1.5f, -1f));
        SceneObject flame = game.Flame(ladder.X - 0.8f, Resting(0));
        game.Driver.Seconds(1);
        var movement = flame.Require<FlameMovement>();
        // After 1 s a climbing flame may be on the ladder or already above it, so either counts.
        Assert.Equal(climbs, Headings.Same(movement.direction, Headings.Up) || flame.Position.Y > ladder.Top);

        game.Driver.Seconds(2);
        Assert.Equal(climbs ? Resting(1) : Resting(0), flame.Position.Y, 0.03f);
        Assert.False(movement.capsuleCollider.IsTrigger);
    }

    [Fact]
    public void Every_ladder_a_flame_climbs_ends_on_the_floor_above()
    {
        foreach (StackLayout.Ladder ladder in StackLayout.Ladders)
        {
            // A default of 0 accepts a climb when one is offered, and a destination at the ladder
            // itself brings the flame to it from 0.5 away.
            using var game = new ClimbGame(new ClimbDraws { DefaultValue = 0f }.Destinations(ladder.X, ladder.X));
            SceneObject flame = game.Flame(ladder.X - 0.5f, Resting(ladder.Floor));
            game.Driver.Until(() => flame.Position.Y > ladder.Top, 3, $"the flame up the ladder at x {ladder.X}");
            game.Driver.Seconds(0.5);
            Assert.Equal(ladder.Top + StackLayout.FlameHeight / 2, flame.Position.Y, 0.03f);
        }
    }

    [Fact]
    public void Trigger_hazards_pass_through_the_climber_and_a_rolling_barrel_kills_him_on_a_ladder()
    {
        StackLayout.Ladder ladder = StackLayout.Ladders[0];
        // Draws of 0 send the barrel down the ladder and the flame up it, where their colliders
        // are triggers.
        using var game = new ClimbGame(new ClimbDraws { DefaultValue = 0f });
        game.Play().QuietApe().StandAt(ladder.X, 0);
        game.Hold("Up").Driver.Seconds(0.5);
        game.Let("Up").Driver.Frame();
        Assert.True(game.Climber.climbingLadders);

        // A barrel comes down the ladder through him, then a flame climbs up through him.
        game.Barrel(ladder.X + 0.6f, Rolling(1), rollingLeft: true);
        game.Driver.Seconds(1.8);
        Assert.False(game.Climber.isDead);
        // Cleared between the two so that each hazard meets him alone.
        game.Manager.CleanScene();
        game.Flame(ladder.X - 0.5f, Resting(0));
        game.Driver.Seconds(2);
        Assert.False(game.Climber.isDead);
        game.Manager.CleanScene();

        // This barrel has not entered a ladder, so its collider is solid. It rolls right, towards
        // him, and covers the 1.5 units in about 0.6 s.
        game.Barrel(ladder.X - 1.5f, game.At.Y);
        game.Driver.Seconds(1);
        Assert.True(game.Climber.isDead);
    }
}
