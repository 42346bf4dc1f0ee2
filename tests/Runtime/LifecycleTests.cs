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
        Assert.Equal(["r:created", "r:activated"], log);
        game.Frames(3); // 1/60 s frames: the first holds no fixed step, the next two one each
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
        game.Start(0).Frame();
        log.Clear();
        parent!.SetActive(false);
        Assert.False(game.Find("child").ActiveInHierarchy);
        Assert.True(game.Find("child").ActiveSelf);
        parent.SetActive(true);
        game.Frame();
        Assert.Equal(["c:deactivated", "c:activated"], log);
    }

    [Fact]
    public void A_copy_spawned_then_deactivated_ran_each_hook_once()
    {
        var log = new List<string>();
        var template = new Template("t", "", w => w.CreateObject("copy").Add(new Recorder { log = log, recordSteps = false }).Owner);
        using var game = TestScenes.Driver(_ => { });
        game.Start(0);
        var copy = game.World.Spawn(template, Vector3.Zero);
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
        Assert.Equal(["r:deactivated", "r:destroyed"], log);
        Assert.Null(game.TryFind("a"));
    }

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
        Assert.Equal(3, game.World.Errors.ReportedCount);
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
        Assert.Equal(new Vector3(4, 9, 0), block.Position);
        piece.LocalScale = new Vector3(-1, 1, 0);
        Assert.Equal(new Vector3(4, 11, 0), block.Position);
        block.Position = new Vector3(5, 10, 3);
        Assert.Equal(new Vector3(5, 10, 0), block.Position); // a z scale of 0 flattens the child's depth

        piece.LocalScale = new Vector3(0, 1, 2);
        piece.Position = new Vector3(4, 10, 1);
        block.Position = new Vector3(5, 10, 5);
        Assert.Equal(5f, block.Position.Z); // depth survives a flattened x axis
    }
}
