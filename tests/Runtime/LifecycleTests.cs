/*
 * Checks the order in which behaviours receive their hooks, and what the world still lists after
 * objects come and go. Each test builds a small scene in a callback given to TestScenes.Driver,
 * calls Start and then advances a counted number of frames. Recorder behaviours write "id:hook"
 * lines into a list owned by the test, which is often cleared midway so that only the later hooks
 * are compared. The last test leaves hooks aside and checks transform arithmetic.
 */
using ArcadeDozen.Runtime;
using System.Numerics;

namespace ArcadeDozen.Tests.Runtime;

public class LifecycleTests
{
    [Fact]
    public void Scene_object_is_created_activated_started_then_stepped()
    {
        var log = new List<string>();
        using var game = TestScenes.Driver(w => w.CreateObject("a").Add(new Recorder { log = log }));
        game.Start(0);
        // Start creates and activates, but the started hook waits for the first frame.
        Assert.Equal(["r:created", "r:activated"], log);
        game.Frames(3); // 1/60 s frames: the first holds no fixed step, the next two one each
        // In a frame that holds a fixed step, the fixed hook comes before the frame hook.
        Assert.Equal(["r:created", "r:activated", "r:started", "r:frame", "r:fixed", "r:frame", "r:fixed", "r:frame"], log);
    }

    [Fact]
    public void Spawned_and_later_activated_objects_follow_the_same_order()
    {
        var log = new List<string>();
        var template = new Template("t", "Test/T", w =>
        {
            var o = w.CreateObject("spawned");
            o.Tag = "Test/T";
            o.Add(new Recorder { log = log, id = "s", recordSteps = false });
            return o;
        });
        SceneObject? later = null;
        using var game = TestScenes.Driver(w =>
        {
            later = w.CreateObject("later");
            later.Add(new Recorder { log = log, id = "l", recordSteps = false });
            later.SetActive(false);
        });
        game.Start(0);
        Assert.Empty(log); // inactive objects are not created yet

        game.World.Spawn(template, new Vector3(1, 2, 0));
        later!.SetActive(true);
        game.Frame();
        // Each object is created and activated as a pair, in the order the two calls were made;
        // both starts follow together in the next frame.
        Assert.Equal(["s:created", "s:activated", "l:created", "l:activated", "s:started", "l:started"], log);
    }

    [Fact]
    public void Deactivating_a_parent_deactivates_the_children_and_reactivation_does_not_recreate()
    {
        var log = new List<string>();
        SceneObject? parent = null;
        using var game = TestScenes.Driver(w =>
        {
            parent = w.CreateObject("parent");
            w.CreateObject("child", parent).Add(new Recorder { log = log, id = "c", recordSteps = false });
        });
        // The frame lets the child start before the log is cleared, so a late "started" cannot
        // slip into the comparison below.
        game.Start(0).Frame();
        log.Clear();
        parent!.SetActive(false);
        Assert.False(game.Find("child").ActiveInHierarchy);
        // The child's own flag is untouched; only the state it inherits from the parent changed.
        Assert.True(game.Find("child").ActiveSelf);
        parent.SetActive(true);
        game.Frame();
        Assert.Equal(["c:deactivated", "c:activated"], log);
    }

    [Fact]
    public void A_copy_spawned_then_deactivated_ran_each_hook_once()
    {
        var log = new List<string>();
        // Add returns the behaviour, so Owner is needed to hand the template its object.
        var template = new Template("t", "", w => w.CreateObject("copy").Add(new Recorder { log = log, recordSteps = false }).Owner);
        using var game = TestScenes.Driver(_ => { });
        game.Start(0);
        var copy = game.World.Spawn(template, Vector3.Zero);
        // The copy goes inactive before its first frame, so it never gets "started", and the two
        // frames below must add nothing.
        copy.SetActive(false);
        game.Frames(2);
        Assert.Equal(["r:created", "r:activated", "r:deactivated"], log);
    }

    [Fact]
    public void Disabled_behaviour_gets_no_steps_and_destroy_runs_deactivate_then_destroy()
    {
        var log = new List<string>();
        Recorder? r = null;
        using var game = TestScenes.Driver(w => r = w.CreateObject("a").Add(new Recorder { log = log }));
        game.Start(0).Frame();
        log.Clear();
        r!.Enabled = false;
        game.Frames(5);
        Assert.Equal(["r:deactivated"], log);
        game.Find("a").Destroy();
        // The log was not cleared, so the one "deactivated" is from the disabling; Destroy adds
        // only "destroyed", and does so within the call, before another frame.
        Assert.Equal(["r:deactivated", "r:destroyed"], log);
        Assert.Null(game.TryFind("a"));
    }

    /// <summary>
    /// The two fields differ in their nullable annotation: target is declared non-null but left
    /// null, so it must be reported, while optional may stay null.
    /// </summary>
    private sealed class NeedsSetting : Behaviour
    {
        public SceneObject target = null!;
        public SceneObject? optional = null;
    }

    [Fact]
    public void A_missing_setting_fails_when_the_scene_is_built_naming_object_and_field()
    {
        using var game = TestScenes.Driver(w => w.CreateObject("Paddle").Add(new NeedsSetting()));
        var e = Assert.Throws<SceneSetupException>(() => game.Start(0));
        Assert.Contains("'Paddle'", e.Message);
        Assert.Contains("'target'", e.Message);
        Assert.DoesNotContain("optional", e.Message);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_throwing_behaviour_names_its_object_strictly_and_is_reported_once_otherwise()
    {
        using var game = TestScenes.Driver(w => w.CreateObject("Bomb").Add(new Thrower()));
        game.Start(0);
        var e = Assert.Throws<BehaviourException>(() => game.Frame());
        Assert.Contains("Thrower on 'Bomb'", e.Message);

        var lines = new List<string>();
        game.World.Errors.Strict = false;
        game.World.Errors.Sink = lines.Add;
        game.Frames(3);
        Assert.Single(lines);
        // Three frames throw three times: each is counted, but the sink receives a single line.
        Assert.Equal(3, game.World.Errors.ReportedCount);
    }

    [Fact]
    public void Objects_destroyed_between_frames_leave_every_list_and_the_rest_keep_their_order()
    {
        var log = new List<string>();
        var dot = new Sprite("dot", 1, 1, [255, 255, 255, 255]);
        var objects = new List<SceneObject>();
        SceneObject? parent = null;
        // Even numbers become roots and odd ones children of parent, which must therefore exist
        // first. The sorting order i % 3 makes the draw order differ from the creation order.
        SceneObject Make(GameWorld w, int i)
        {
            var o = w.CreateObject($"o{i}", i % 2 == 0 ? null : parent);
            o.Tag = "Test/T";
            o.Add(new SpriteRenderer { Sprite = dot, SortingOrder = i % 3 });
            o.Add(new Recorder { log = log, id = $"{i}" });
            return o;
        }
        using var game = TestScenes.Driver(w =>
        {
            parent = w.CreateObject("parent");
            for (int i = 0; i < 8; i++) objects.Add(Make(w, i));
        });
        game.Start(0);
        game.Frames(2);
        GameWorld world = game.World;
        string[] Names(IEnumerable<SceneObject> os) => os.Select(o => o.Name).ToArray();
        string[] FrameSteps()
        {
            log.Clear();
            game.Frame();
            return log.Where(l => l.EndsWith(":frame")).ToArray();
        }

        // The first, the last and most between go outside any pass.
        foreach (int i in new[] { 7, 0, 3, 4, 5 }) world.Destroy(objects[i]);
        Assert.Equal(["1:frame", "2:frame", "6:frame"], FrameSteps());
        // The sorting orders are 6 % 3 = 0, 1 % 3 = 1 and 2 % 3 = 2, so o6 is drawn first although
        // it was created last.
        Assert.Equal(["o6", "o1", "o2"], Names(world.Sprites.InDrawOrder().Select(s => s.Owner)));
        Assert.Equal(3, world.Sprites.Count);
        Assert.Equal(["o1", "o2", "o6"], Names(world.FindAllWithTag("Test/T")));
        // The name filter leaves out "parent", which is a root too.
        Assert.Equal(["o2", "o6"], Names(world.Roots.Where(r => r.Name.StartsWith('o'))));
        Assert.Equal(["o1"], Names(parent!.Children));

        // One more leaves, and one arrives while the hole it left is still open.
        world.Destroy(objects[2]);
        Make(world, 8);
        // The count is right before any frame has run: one left and one arrived.
        Assert.Equal(3, world.Sprites.Count);
        Assert.Equal(["1:frame", "6:frame", "8:frame"], FrameSteps());
        // o8 has sorting order 8 % 3 = 2, the same as the o2 it follows, so it is drawn last.
        Assert.Equal(["o6", "o1", "o8"], Names(world.Sprites.InDrawOrder().Select(s => s.Owner)));
        Assert.Equal(["o1", "o6", "o8"], Names(world.FindAllWithTag("Test/T")));
    }

    [Fact]
    public void Transform_composes_scale_before_rotation_and_keeps_quarter_turns_exact()
    {
        using var game = TestScenes.Driver(_ => { });
        game.Start(0);
        var piece = game.World.CreateObject("piece");
        var block = game.World.CreateObject("block", piece);
        piece.Position = new Vector3(4, 10, 0);
        block.LocalPosition = new Vector3(1, 0, 0);
        piece.Rotate(-90);
        // The offset (1, 0) turned by -90 degrees is exactly (0, -1), so y is 10 - 1 = 9 with no
        // tolerance.
        Assert.Equal(new Vector3(4, 9, 0), block.Position);
        piece.LocalScale = new Vector3(-1, 1, 0);
        // The scale flips the offset to (-1, 0) first, and the turn then makes it (0, 1), giving y
        // = 11.
        Assert.Equal(new Vector3(4, 11, 0), block.Position);
        block.Position = new Vector3(5, 10, 3);
        Assert.Equal(new Vector3(5, 10, 0), block.Position); // a z scale of 0 flattens the child's depth

        piece.LocalScale = new Vector3(0, 1, 2);
        piece.Position = new Vector3(4, 10, 1);
        block.Position = new Vector3(5, 10, 5);
        // The depth offset 5 - 1 = 4 is stored as 2 under the z scale of 2, and reads back as 1 +
        // 2 * 2 = 5.
        Assert.Equal(5f, block.Position.Z); // depth survives a flattened x axis
    }
}
