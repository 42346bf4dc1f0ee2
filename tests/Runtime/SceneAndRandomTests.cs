/*
 * Checks scene loading and the two random sources. The first test drives a two-scene game through
 * a load and back, with a kept object whose second copy destroys itself during creation. The other
 * tests call scripted and seeded random objects directly, without a world.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime;

public class SceneAndRandomTests
{
    /// <summary>Keeps the first instance alive across loads; later copies remove themselves.</summary>
    private sealed class Keeper : Behaviour
    {
        public static Keeper? first;

        protected override void OnCreate()
        {
            // The menu sets the tag before adding this component, so the count includes the new
            // copy: 1 on the first load, 2 when the menu is loaded again beside the kept one.
            if (World.CountWithTag("Test/Keeper") > 1)
            {
                Owner.Destroy();
                return;
            }
            first = this;
            Owner.KeepAcrossLoads();
        }
    }

    [Fact]
    public void Loading_replaces_the_scene_except_kept_objects_whose_second_copy_removes_itself()
    {
        Action<GameWorld> menu = w =>
        {
            var k = w.CreateObject("keeper");
            k.Tag = "Test/Keeper";
            k.Add(new Keeper());
            w.CreateObject("menu-thing");
        };
        using var game = TestScenes.Driver(menu, w => w.CreateObject("game-thing"));
        game.Start(0).Frame();
        var first = Keeper.first;

        game.World.Scenes.Load(1);
        Assert.NotNull(game.TryFind("menu-thing")); // loads happen at the end of the frame
        game.Frame();
        Assert.Null(game.TryFind("menu-thing"));
        Assert.NotNull(game.TryFind("game-thing"));
        Assert.Equal(1, game.Count("Test/Keeper"));

        // The menu builds a second keeper here. The tag count stays 1 and the static reference is
        // unchanged because that copy returns before assigning it.
        game.World.Scenes.Load(0);
        game.Frame();
        Assert.Equal(1, game.Count("Test/Keeper"));
        Assert.Same(first, Keeper.first);
        Assert.Equal(2, game.World.Scenes.Count);
    }

    [Fact]
    public void Scripted_draws_come_out_in_order_and_are_checked_against_the_range()
    {
        var r = new ScriptedRandom().Then(1, 0, 2.5, 4);
        Assert.Equal(1, r.Range(0, 2));
        Assert.Equal(0, r.Range(0, 2));
        Assert.Equal(2.5f, r.Range(-3f, 3f));
        Assert.Throws<InvalidOperationException>(() => r.Range(0, 4)); // 4 is outside [0, 4)
    }

    [Fact]
    public void Seeded_integer_draws_never_reach_the_upper_bound()
    {
        var r = new SeededRandom(7);
        // Five possible values over 2000 draws leave practically no chance of missing one, and the
        // fixed seed makes the outcome repeatable.
        var seen = Enumerable.Range(0, 2000).Select(_ => r.Range(5, 10)).ToHashSet();
        Assert.Equal([5, 6, 7, 8, 9], seen.Order());
        Assert.All(Enumerable.Range(0, 2000).Select(_ => r.Value()), v => Assert.InRange(v, 0f, 1f));
    }
}
