/*
 * Covers hierarchy changes made from inside lifecycle hooks, and objects that live across a scene
 * load. Each test builds a scene through TestScenes.Driver, mostly with Hook components whose
 * delegates run when the object is activated, deactivated or destroyed. The test then triggers the
 * outer change, and looks objects up by name or reads a Recorder log to see that siblings, later
 * components and the next scene came out right.
 */
using ArcadeDozen.Runtime;
using System.Numerics;

namespace ArcadeDozen.Tests.Runtime;

/// <summary>Game code that changes the hierarchy from inside the hooks the change itself runs.</summary>
public class StructuralChangeTests
{
    /// <summary>Runs an action from one of its hooks.</summary>
    private sealed class Hook : Behaviour
    {
        public Action<Hook>? onDestroy, onActivate, onDeactivate;
        protected override void OnDestroy() => onDestroy?.Invoke(this);
        protected override void OnActivate() => onActivate?.Invoke(this);
        protected override void OnDeactivate() => onDeactivate?.Invoke(this);
    }

    private static SceneObject Child(GameWorld w, SceneObject parent, string name, Hook? hook = null)
    {
        var o = w.CreateObject(name, parent);
        if (hook is not null) o.Add(hook);
        return o;
    }

    [Fact]
    public void Destroying_a_parent_whose_child_destroys_a_sibling_destroys_them_all()
    {
        SceneObject? parent = null;
        using var game = TestScenes.Driver(w =>
        {
            parent = w.CreateObject("parent");
            var first = Child(w, parent, "first");
            Child(w, parent, "second");
            // The last child destroys the first while the parent's own destruction is under way,
            // so the set of children changes during the operation that is removing them.
            Child(w, parent, "last", new Hook { onDestroy = _ => first.Destroy() });
        });
        game.Start(0).Frame();
        parent!.Destroy();
        Assert.All(["parent", "first", "second", "last"], name => Assert.Null(game.TryFind(name)));
    }

    [Fact]
    public void Children_that_leave_or_arrive_while_their_parent_turns_off_or_on_leave_no_sibling_behind()
    {
        SceneObject? parent = null;
        // The new object is created under the parent that is being turned off, so it arrives as a
        // sibling mid-change and must end up inactive in the hierarchy too.
        var spawner = new Hook { onDeactivate = h => h.World.CreateObject("extra", h.Owner.Parent) };
        using var game = TestScenes.Driver(w =>
        {
            parent = w.CreateObject("parent");
            Child(w, parent, "leaver", new Hook { onDeactivate = h => h.Owner.Destroy() });
            Child(w, parent, "stayer");
            Child(w, parent, "spawner", spawner);
        });
        game.Start(0);
        parent!.SetActive(false);
        Assert.Null(game.TryFind("leaver"));
        Assert.False(game.Find("stayer").ActiveInHierarchy);
        Assert.False(game.Find("extra").ActiveInHierarchy);

        // Assigned only now, so the earlier deactivation ran with no activation action. The extra
        // object was created after the spawner, which makes it the sibling at risk of being
        // skipped when the spawner vanishes.
        spawner.onActivate = h => h.Owner.Destroy(); // the child after it must still wake
        parent.SetActive(true);
        Assert.Null(game.TryFind("spawner"));
        Assert.True(game.Find("stayer").ActiveInHierarchy);
        Assert.True(game.Find("extra").ActiveInHierarchy);
    }

    [Fact]
    public void Objects_spawned_while_a_scene_is_torn_down_do_not_reach_the_next_scene()
    {
        var debris = new Template("debris", "", w => w.CreateObject("debris"));
        // Loading scene 1 destroys the crate, whose hook spawns debris into the world in the
        // middle of the teardown.
        using var game = TestScenes.Driver(
            w => w.CreateObject("crate").Add(new Hook { onDestroy = h => h.World.Spawn(debris, Vector3.Zero) }),
            w => w.CreateObject("next"));
        game.Start(0).Frame();
        game.World.Scenes.Load(1);
        game.Frame();
        Assert.NotNull(game.TryFind("next"));
        Assert.Null(game.TryFind("debris"));
    }

    [Fact]
    public void A_kept_object_keeps_its_delayed_destroy_across_a_load()
    {
        using var game = TestScenes.Driver(w => w.CreateObject("banner").KeepAcrossLoads(), w => { });
        game.Start(0).Frame();
        // The one-second delay is set before the load. The banner must survive the frame that
        // loads and still be gone 1.1 seconds later.
        game.World.Destroy(game.Find("banner"), 1f);
        game.World.Scenes.Load(1);
        game.Frame();
        Assert.NotNull(game.TryFind("banner"));
        game.Seconds(1.1);
        Assert.Null(game.TryFind("banner"));
    }

    [Fact]
    public void A_hook_that_turns_its_object_off_again_leaves_the_later_components_uncreated()
    {
        var log = new List<string>();
        var first = new Hook();
        using var game = TestScenes.Driver(w =>
        {
            var o = w.CreateObject("flicker");
            o.Add(first);
            o.Add(new Recorder { log = log, recordSteps = false });
        });
        // The hook component was added before the recorder, so it turns the object off before the
        // recorder has been created, and the log stays empty.
        first.onActivate = h => h.Owner.SetActive(false);
        game.Start(0).Frame();
        Assert.Empty(log);

        // With the hook cleared, the next activation runs through, and the recorder gets its
        // creation, activation and start in the usual order.
        first.onActivate = null;
        game.Find("flicker").SetActive(true);
        game.Frame();
        Assert.Equal(["r:created", "r:activated", "r:started"], log);
    }
}
