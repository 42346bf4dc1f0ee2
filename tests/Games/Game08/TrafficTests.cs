/*
 * Covers when the river game's traffic appears, which kind is drawn, and how objects go back to
 * the pool and come out again. The timing tests let the spawner run and look just before and just
 * after a spawn is due. The tests of a single object call NoTraffic first and then Place one
 * object, so nothing else with its tag gets in the way. Where chance matters, RiverDraws supplies
 * the answers and records what was asked.
 */
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game08;

public class TrafficTests
{
    /// <summary>
    /// Active objects per tag right after a start. The zeros are kinds the default draws do not
    /// choose.
    /// </summary>
    private static readonly (string Tag, int Count)[] AtTheStart =
    [
        (CrosselTags.Car1, 3), (CrosselTags.Car2, 3), (CrosselTags.Car3, 3), (CrosselTags.Car4, 2), (CrosselTags.Car5, 3),
        (CrosselTags.Trunk1, 1), (CrosselTags.Trunk2, 1), (CrosselTags.Trunk3, 1), (CrosselTags.Crocodile, 0),
        (CrosselTags.Turtle1, 1), (CrosselTags.Turtle2, 1), (CrosselTags.Turtle3, 0), (CrosselTags.Turtle4, 0),
    ];

    private static void AssertStartLayout(RiverGame game)
    {
        // Assert.True with a message is used so that a failure names the tag and not just two
        // numbers.
        foreach (var (tag, count) in AtTheStart) Assert.True(count == game.Active(tag), $"{tag}: {game.Active(tag)} active, {count} expected");
    }

    [Fact]
    public void A_start_puts_each_lanes_initial_cars_plus_one_at_its_entry_and_one_object_on_each_row()
    {
        using var game = new RiverGame();
        game.Play();
        AssertStartLayout(game);
        foreach (SceneObject car in game.Driver.World.FindAllWithTag(CrosselTags.Car4)) Assert.Equal(-1.35f, car.Position.Y, 3);
        // The entry is at x = 3.5; the tolerance leaves room for a car that has already moved a
        // little.
        Assert.Contains(game.Driver.World.FindAllWithTag(CrosselTags.Car1), c => Math.Abs(c.Position.X - 3.5f) < 0.05f);
    }

    [Fact]
    public void A_restart_clears_everything_first_and_the_old_routines_never_spawn_again()
    {
        using var game = new RiverGame();
        game.Play().Seconds(0.5);
        game.Manager.spawner.StartSpawns();
        AssertStartLayout(game);
        // The old lane 4 routine was due at 1 s, the old turtles at 1.5 s; the new ones a wait after 0.5 s.
        game.Seconds(0.96);
        // Now 1.46 s after Play: an old lane 4 routine still alive would have added a car at 1 s.
        AssertStartLayout(game);
        game.Seconds(0.5);
        // At 1.96 s the new lane 4 car, due at 1.5 s, has joined the two at the start. The new
        // turtles are due only at 2 s, so a second group here would come from the old routine.
        Assert.Equal(3, game.Active(CrosselTags.Car4));
        Assert.Equal(1, game.Active(CrosselTags.Turtle1));
    }

    [Fact]
    public void Lane_5_spawns_every_3_s_exactly_and_draws_nothing()
    {
        var draws = new RiverDraws();
        using var game = new RiverGame(draws);
        game.Play();
        // True only shortly after a spawn, since a car leaves this strip within 0.2 s.
        bool AtEntry() => game.Driver.World.FindAllWithTag(CrosselTags.Car5).Any(c => c.Position.X > 3.4f);
        for (int spawn = 1; spawn <= 3; spawn++)
        {
            // The steps add up to 3.00 s a round, so lateness would build up: the third spawn must
            // be absent at 8.94 s and there at 9.00 s.
            game.Seconds(0.2);
            Assert.False(AtEntry());
            game.Seconds(2.74);
            Assert.False(AtEntry());
            game.Seconds(0.06);
            Assert.True(AtEntry(), $"spawn {spawn}");
        }
        // A draw between 3 and 3 would give the same wait, so only the record of draws can tell it
        // from a fixed one.
        Assert.DoesNotContain(draws.Drawn, d => d.Min == 3f && d.Max == 3f);
    }

    [Fact]
    public void Waits_take_both_bounds()
    {
        // Both bounds are given as answers. The row of Trunk3 gets 6 first and then 3, as the
        // times below show.
        var draws = new RiverDraws().Waits(3f, 6f, 6f, 3f);
        using var game = new RiverGame(draws);
        game.Play();
        bool AtEntry() => game.Driver.World.FindAllWithTag(CrosselTags.Trunk3).Any(t => t.Position.X < -4.4f);
        game.Seconds(0.2);
        Assert.False(AtEntry());
        game.Seconds(5.76); // the wait of 6 s, up to 5.96
        Assert.False(AtEntry());
        // 6.02 s in all, just past the wait of 6 s.
        game.Seconds(0.06);
        Assert.True(AtEntry());
        game.Seconds(2.9); // then 3 s
        Assert.False(AtEntry());
        // 9.02 s in all, just past 6 + 3.
        game.Seconds(0.1);
        Assert.True(AtEntry());
    }

    /// <summary>
    /// The limit belongs to the second kind: 0.75 gives a crocodile and no Trunk2, 0.7499 the
    /// reverse. The value is queued three times, once for each row checked here.
    /// </summary>
    [Theory]
    [InlineData(0.75f, true)]
    [InlineData(0.7499f, false)]
    public void A_kind_draw_of_0_75_or_more_takes_the_rows_second_kind(float value, bool second)
    {
        using var game = new RiverGame(new RiverDraws().Values(value, value, value));
        game.Play();
        Assert.Equal(second ? 1 : 0, game.Active(CrosselTags.Crocodile));
        Assert.Equal(second ? 0 : 1, game.Active(CrosselTags.Trunk2));
        Assert.Equal(second ? 1 : 0, game.Active(CrosselTags.Turtle3));
        Assert.Equal(second ? 1 : 0, game.Active(CrosselTags.Turtle4));
    }

    [Fact]
    public void A_destructor_returns_an_object_to_the_pool_for_a_later_spawn()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        // Placed just short of the destructor: still active after 0.1 s, gone by 0.3 s.
        SceneObject car = game.Place(CrosselTags.Car4, 6.3f, -1.35f);
        game.Seconds(0.1);
        Assert.True(car.ActiveSelf);
        game.Seconds(0.2);
        Assert.False(car.ActiveSelf);
        Assert.Same(car, game.Pool.GetPooledObject(CrosselTags.Car4));
    }

    [Fact]
    public void EnableColliders_switches_its_object_on_only_for_1_and_does_nothing_without_one()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        SceneObject turtles = game.Place(CrosselTags.Turtle3, 0f, 0.15f);
        var enabler = turtles.Require<CrosselEnableCollider>();
        SceneObject zone = enabler.boxCollider!;
        // The 2 comes after a 1, so the zone is on before it and the check shows that 2 switches
        // it off.
        foreach (var (code, shown) in new[] { (1, true), (0, false), (1, true), (2, false) })
        {
            enabler.EnableColliders(code);
            Assert.Equal(shown, zone.ActiveSelf);
        }
        var unset = game.Driver.World.CreateObject("Loose").Add(new CrosselEnableCollider());
        unset.EnableColliders(1);
        Assert.Null(unset.boxCollider);
    }

    [Fact]
    public void A_turtle_group_reused_while_under_water_arrives_surfaced()
    {
        using var game = new RiverGame();
        game.Play().NoTraffic();
        SceneObject turtles = game.Place(CrosselTags.Turtle3, 0f, 0.15f);
        SceneObject zone = turtles.FindChild("Dive Zone")!;
        // The group is put away in the middle of a dive, so that its zone and animation are left
        // in the state that must not carry over.
        game.Driver.Until(() => zone.ActiveSelf, 4, "the group diving");
        turtles.SetActive(false);
        // Only the same instance could bring the old dive with it, so its identity is checked
        // before its state.
        Assert.Same(turtles, game.Place(CrosselTags.Turtle3, 4.5f, 0.15f));
        game.Frames(1);
        Assert.False(zone.ActiveSelf);
        Assert.Equal(0, turtles.FindChild("Part 1")!.Require<Animator>().CurrentFrame);
        Assert.Equal("river.turtle#0", turtles.FindChild("Part 1")!.Require<SpriteRenderer>().Sprite!.Name);
    }
}
