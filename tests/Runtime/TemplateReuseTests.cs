/*
 * Checks that spawning from a template reuses a destroyed copy and that the copy is
 * indistinguishable from a new one. CrateTemplate builds a copy with many kinds of component,
 * PlayWith disturbs it, and Describe turns its visible state into text, so a first life and a
 * second can be compared as strings. Other tests cover copies that must be built again, the frame
 * that has to pass before reuse, copies prepared with a scene, and delayed destroys or contacts
 * left from an earlier life. Two tests measure allocated bytes, which needs a warm-up before
 * counting.
 */
using System.Numerics;
using System.Text;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Runtime;

/// <summary>A spawn after a copy of the same template was destroyed brings that copy back as new.</summary>
public class TemplateReuseTests
{
    private const string CrateTag = "Test/Crate";
    private static readonly Sprite Look = new("test.crate", 1, 1, [0, 0, 0, 255]);
    private static readonly Sprite LitLook = new("test.crate.lit", 1, 1, [255, 255, 255, 255]);
    /// <summary>
    /// Setting the lit parameter moves the animator from dark to lit, so play changes its state and
    /// its parameter, both of which Describe prints.
    /// </summary>
    private static readonly AnimatorController Blink = new AnimatorController("blink")
        .Bool("lit")
        .State("dark", new AnimationClip("dark", [Look]))
        .State("lit", new AnimationClip("lit", [LitLook, Look]))
        .When("dark", "lit", Condition.True("lit"));

    /// <summary>Run-time state of every kind a game behaviour keeps, public and private.</summary>
    private sealed class Crate : Behaviour
    {
        /// <summary>
        /// The fields mix initializer values, a reference to a sibling component and plain
        /// defaults. Reuse has to bring back what the template produced, such as 2 for speed and
        /// the unit X heading, not merely zeros.
        /// </summary>
        public readonly float speed = 2f;
        public SpriteRenderer look = null!;
        public int hits;
        public Vector2 heading = Vector2.UnitX;
        private bool _touched;
        private Routine? _wait;
        public List<string> log = null!;

        public event Action? Changed;

        /// <summary>
        /// Moves the run-time fields off their starting values and leaves a routine and a repeating
        /// call pending. If either outlived the destroy, its text would turn up in the shared log.
        /// </summary>
        public void Play()
        {
            hits = 5;
            heading = new Vector2(0, -1);
            _touched = true;
            Changed += () => { };
            _wait = StartRoutine(Later());
            Repeat(() => log.Add("repeat of an old life"), 0.5f, 0.5f);
        }

        private IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.5f);
            log.Add("routine of an old life");
        }

        /// <summary>
        /// The routine and the event are printed as null checks, so a leftover handle or subscriber
        /// shows as False where a fresh crate shows True.
        /// </summary>
        public string State => $"{speed} {look.Name} {hits} {heading} {_touched} {_wait is null} {Changed is null} {IsRepeating}";
    }

    /// <summary>A crate with a lid and a hinge; without a log, nothing records its hooks (which allocates).</summary>
    private static Template CrateTemplate(List<string>? log) => new("Crate", CrateTag, w =>
    {
        SceneObject o = w.CreateObject("Crate");
        o.Tag = CrateTag;
        o.Layer = 3;
        SpriteRenderer look = o.Add(new SpriteRenderer { Sprite = Look, SortingOrder = 2, Color = new Color32(200, 100, 50) });
        o.Add(new Animator { Controller = Blink });
        o.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Velocity = new Vector2(0, 1) });
        o.Add(new BoxCollider { Size = new Vector2(1, 2), IsTrigger = true });
        // The crate holds a direct reference to the renderer of its own copy, and State reads the
        // name through it. Without a log it gets an empty list, so the field is not null.
        o.Add(new Crate { look = look, log = log ?? [] });
        if (log is not null) o.Add(new Recorder { log = log, id = "crate", recordSteps = false });

        SceneObject lid = w.CreateObject("Lid", o);
        lid.LocalPosition = new Vector3(0, 1, 0);
        lid.Add(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        if (log is not null) lid.Add(new Recorder { log = log, id = "lid", recordSteps = false });
        SceneObject hinge = w.CreateObject("Hinge", o);
        // The hinge is built switched off. A reused copy must return to that even though PlayWith
        // turns it on.
        hinge.SetActive(false);
        if (log is not null) hinge.Add(new Recorder { log = log, id = "hinge", recordSteps = false });
        return o;
    });

    /// <summary>Everything a game can see of a copy, as one text.</summary>
    private static string Describe(SceneObject o)
    {
        var text = new StringBuilder();
        Describe(o, text, "");
        GameWorld w = o.World;
        // These lookups ask the world instead of the object, so they show whether a copy that was
        // renamed and retagged in play can be found again under its built name and tag.
        text.Append($"tagged {w.CountWithTag(CrateTag)} found {w.FindWithTag(CrateTag)?.Name} by name {w.Find("Crate") == o}");
        return text.ToString();
    }

    /// <summary>
    /// Walks the object and its children depth first, indenting two spaces per level. Component and
    /// child order are part of the text, so a reordered copy would differ as well.
    /// </summary>
    private static void Describe(SceneObject o, StringBuilder text, string indent)
    {
        text.AppendLine($"{indent}{o.Name} [{o.Tag}] layer {o.Layer} active {o.ActiveSelf}/{o.ActiveInHierarchy} at {o.LocalPosition} {o.LocalRotation} x{o.LocalScale} world {o.Position} root {o.Parent is null}");
        foreach (Component c in o.Components)
        {
            // Types without a case, such as Recorder, give an empty string and are compared by
            // type name and enabled flag alone.
            string values = c switch
            {
                SpriteRenderer s => $"{s.Sprite?.Name} {s.Color} {s.FlipX} {s.SortingOrder} {s.Size} {s.Pivot}",
                Animator a => $"{a.CurrentState} {a.CurrentFrame} {a.GetBool("lit")}",
                Body b => $"{b.Kind} {b.Velocity} {b.GravityScale} {b.Mass}",
                BoxCollider box => $"{box.Size} {box.IsTrigger} {box.Offset} {box.Bounds}",
                CircleCollider circle => $"{circle.Radius} {circle.IsTrigger} {circle.Bounds}",
                Crate crate => crate.State,
                _ => "",
            };
            text.AppendLine($"{indent}  {c.GetType().Name} enabled {c.Enabled} {values}");
        }
        foreach (SceneObject child in o.Children) Describe(child, text, indent + "  ");
    }

    /// <summary>Changes everything play can change on a copy, adding a child and a component of its own.</summary>
    private static void PlayWith(SceneObject crate, List<string> log)
    {
        crate.Name = "Renamed";
        crate.Tag = "Test/Other";
        crate.Layer = 4;
        crate.LocalScale = new Vector3(2, 2, 1);
        crate.Rotate(30);
        crate.Require<Crate>().Play();
        crate.Require<Crate>().Enabled = false;
        SpriteRenderer look = crate.Require<SpriteRenderer>();
        look.Color = Color32.White;
        look.FlipX = true;
        look.SortingOrder = 9;
        crate.Require<Animator>().SetBool("lit", true);
        crate.Require<Body>().Velocity = new Vector2(4, 0);
        crate.Require<BoxCollider>().Size = new Vector2(3, 3);
        crate.Require<BoxCollider>().IsTrigger = false;
        // Children are reached by build order: 0 is the lid and 1 is the hinge. Reordering them in
        // CrateTemplate would change what is modified here.
        crate.Children[0].LocalPosition = new Vector3(5, 5, 0);
        crate.Children[1].SetActive(true);
        // This child and the recorder added next are not part of the template, so the reused copy
        // must come back without them.
        crate.World.CreateObject("Extra", crate).Add(new Recorder { log = log, id = "extra", recordSteps = false });
        crate.Add(new Recorder { log = log, id = "added", recordSteps = false });
    }

    [Fact]
    public void A_reused_copy_comes_back_as_a_fresh_one_would_with_its_hooks_in_the_same_order()
    {
        var log = new List<string>();
        Template template = CrateTemplate(log);
        using SceneDriver game = TestScenes.Driver(_ => { });
        game.Start(0).Frame();

        // Both spawns use the same position and angle because Describe prints the transform. Any
        // other value would make the two texts differ for no reason of reuse.
        SceneObject first = game.World.Spawn(template, new Vector3(2, 3, 0), 15);
        game.Frames(2);
        string fresh = Describe(first);
        // The hooks are copied out because the same log is cleared before the second life.
        string[] freshHooks = [.. log];

        PlayWith(first, log);
        game.Frames(10);
        // Guards the later comparison: if Describe could not see the changes made in play, equal
        // texts would prove nothing.
        Assert.NotEqual(fresh, Describe(first));
        first.Destroy();
        game.Frame();
        // Drops what play and the destroy hooks wrote, so the log holds just the second life's
        // hooks when it is compared with the first.
        log.Clear();

        SceneObject again = game.World.Spawn(template, new Vector3(2, 3, 0), 15);
        game.Frames(2);
        Assert.Same(first, again);
        Assert.Equal(fresh, Describe(again));
        Assert.Equal(freshHooks, log);

        // Two seconds is well past the 0.5-second routine and repeat started by Play, so a
        // survivor would have written to the log by now.
        game.Seconds(2);   // the routine and the repeating call of the old life are gone
        Assert.Equal(freshHooks, log);
        Assert.Null(game.TryFind("Extra"));
    }

    private sealed class KeepsAList : Behaviour
    {
        /// <summary>
        /// The list is made by the behaviour's own initializer, unlike Crate.log, which the
        /// template hands in.
        /// </summary>
        public readonly List<int> seen = new();
    }

    /// <summary>
    /// These strings are both the test names and the switches compared in the test body, so a
    /// changed spelling would silently turn that case into a plain renderer copy.
    /// </summary>
    public static TheoryData<string> CopiesBuiltFresh => ["a text label", "a behaviour owning a list", "a component taken off in play"];

    [Theory]
    [MemberData(nameof(CopiesBuiltFresh))]
    public void A_copy_that_cannot_come_back_as_built_is_built_afresh(string kind)
    {
        var template = new Template("Thing", "", w =>
        {
            SceneObject o = w.CreateObject("Thing");
            o.Add(new SpriteRenderer { Sprite = Look });
            if (kind == "a text label") o.Add(new TextLabel { Text = "7" });
            if (kind == "a behaviour owning a list") o.Add(new KeepsAList());
            return o;
        });
        using SceneDriver game = TestScenes.Driver(_ => { });
        game.Start(0).Frame();
        SceneObject first = game.World.Spawn(template, Vector3.Zero);
        // Removed after the build, so the copy no longer has the components its template gave it.
        // The spawn below must have a renderer again.
        if (kind == "a component taken off in play") first.Remove(first.Require<SpriteRenderer>());
        first.Destroy();
        game.Frame();

        SceneObject next = game.World.Spawn(template, Vector3.Zero);
        Assert.NotSame(first, next);
        Assert.Equal(Look, next.Require<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void A_copy_destroyed_this_frame_is_not_reused_before_the_next()
    {
        using SceneDriver game = TestScenes.Driver(_ => { });
        game.Start(0).Frame();
        Template template = CrateTemplate(null);
        SceneObject first = game.World.Spawn(template, Vector3.Zero);
        first.Destroy();
        // This spawn has to build a second copy, which stays alive. After the next frame the first
        // is free, so the third spawn returns it.
        Assert.NotSame(first, game.World.Spawn(template, Vector3.Zero));
        game.Frame();
        Assert.Same(first, game.World.Spawn(template, Vector3.Zero));
    }

    [Fact]
    public void Copies_prepared_with_the_scene_are_spawned_without_a_build_and_wake_only_then()
    {
        var log = new List<string>();
        int builds = 0;
        var template = new Template("Spark", "Test/Spark", w =>
        {
            // Counts runs of the build function, which is how the test tells a built copy from a
            // reused one.
            builds++;
            SceneObject o = w.CreateObject("Spark");
            o.Tag = "Test/Spark";
            o.Add(new Recorder { log = log, recordSteps = false });
            return o;
        });
        using SceneDriver game = TestScenes.Driver(w => w.Prepare(template, 2), _ => { });
        game.Start(0).Frame();
        // Preparing two copies runs the build twice, yet no hook has been logged and the tag count
        // is 0: waiting copies are invisible to the game.
        Assert.Equal(2, builds);
        Assert.Empty(log);
        Assert.Equal(0, game.Count("Test/Spark"));

        game.World.Spawn(template, Vector3.Zero);
        game.World.Spawn(template, Vector3.One);
        game.Frame();
        Assert.Equal(2, builds);
        // Creation and activation come in pairs, one per spawn, while both starts follow together
        // at the end.
        Assert.Equal(["r:created", "r:activated", "r:created", "r:activated", "r:started", "r:started"], log);
        // The two prepared copies are in use, so a third spawn needs build number 3.
        game.World.Spawn(template, Vector3.Zero);
        Assert.Equal(3, builds);

        // Restarting destroys three copies and the scene prepares two, so the count stays at 3.
        game.Start(0).Frame();   // played again: the copies it destroyed are enough
        Assert.Equal(3, builds);
        // Scene 1 does not prepare the template, so returning to scene 0 builds two more: 3 + 2 =
        // 5.
        game.Start(1).Frame().Start(0).Frame();   // another scene in between lets them go
        Assert.Equal(5, builds);
    }

    [Fact]
    public void Copies_prepared_with_the_scene_find_room_for_all_of_them_alive_at_once()
    {
        var template = new Template("Block", "Test/Block", w =>
        {
            SceneObject o = w.CreateObject("Block");
            o.Tag = "Test/Block";
            o.Add(new SpriteRenderer { Sprite = Look });
            w.CreateObject("Shine", o).Add(new SpriteRenderer { Sprite = LitLook });
            return o;
        });
        const int copies = 100;
        using SceneDriver game = TestScenes.Driver(w => w.Prepare(template, copies));
        game.Start(0).Frame();
        game.World.Spawn(template, Vector3.Zero).Destroy();   // the spawn path runs once before it is counted
        // The frame makes the destroyed copy available again, so the full 100 are waiting when
        // counting begins.
        game.Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < copies; i++) game.World.Spawn(template, new Vector3(i, 0, 0));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(copies, game.Count("Test/Block"));
    }

    [Fact]
    public void A_delayed_destroy_meant_for_an_earlier_life_spares_the_reused_copy()
    {
        using SceneDriver game = TestScenes.Driver(_ => { });
        game.Start(0).Frame();
        Template template = CrateTemplate(null);
        SceneObject popup = game.World.Spawn(template, Vector3.Zero);
        // Leaves a one-second destroy pending, then ends this life at once. The two seconds run
        // below take the reused object past that deadline.
        game.World.Destroy(popup, 1f);
        popup.Destroy();
        game.Frame();

        SceneObject again = game.World.Spawn(template, Vector3.Zero);
        game.Seconds(2);
        Assert.Same(popup, again);
        Assert.False(again.IsDestroyed);
        // A delay set in the current life must still work, so ignoring old requests cannot mean
        // ignoring requests for this object altogether.
        game.World.Destroy(again, 0.5f);
        game.Seconds(1);
        Assert.True(again.IsDestroyed);
    }

    /// <summary>Spawns its template from a fixed step, after the frame its last copy was destroyed in.</summary>
    private sealed class FixedStepSpawner : Behaviour
    {
        public Template template = null!;
        public bool due;
        public SceneObject? spawned;
        protected override void OnFixedStep()
        {
            if (!due) return;
            due = false;
            // Placed at x = 10, away from the zone, so the new life has no contact of its own and
            // anything it hears would belong to the old one. Clearing due first makes it spawn
            // once per request.
            spawned = World.Spawn(template, new Vector3(10, 0, 0));
        }
    }

    private sealed class Listener : Behaviour
    {
        /// <summary>
        /// Replaceable, so the probe can write into a list held by the test, which stays readable
        /// across both lives. The zone keeps its own list.
        /// </summary>
        public List<string> heard = new();
        protected override void OnTriggerBegin(Collider other) => heard.Add("begin " + other.Name);
        protected override void OnTriggerEnd(Collider other) => heard.Add("end " + other.Name);
    }

    [Fact]
    public void A_contact_seen_in_an_earlier_life_is_not_heard_by_the_reused_copy()
    {
        var probeHeard = new List<string>();
        var template = new Template("Probe", "", w =>
        {
            SceneObject o = w.CreateObject("Probe");
            o.Add(new BoxCollider { IsTrigger = true });
            o.Add(new Listener { heard = probeHeard });
            return o;
        });
        FixedStepSpawner? spawner = null;
        using SceneDriver game = TestScenes.Driver(w =>
        {
            SceneObject zone = w.CreateObject("Zone");
            zone.Add(new BoxCollider { Size = new Vector2(4, 4) });
            zone.Add(new Listener());
            spawner = w.CreateObject("Spawner").Add(new FixedStepSpawner { template = template });
        });
        game.Start(0).Frame();
        SceneObject probe = game.World.Spawn(template, Vector3.Zero);
        game.Frames(3);
        Assert.Equal(["begin Zone"], probeHeard);
        probeHeard.Clear();

        // Gone in a frame step: its end waits for the next delivery, after the fixed step that reuses it.
        probe.Destroy();
        spawner!.due = true;
        game.Frames(7);

        Assert.Same(probe, spawner.spawned);
        Assert.Empty(probeHeard);
        // The zone outlives the probe's first life, so it must still hear that contact end even
        // though the reused probe hears nothing.
        Assert.Equal(["begin Probe", "end Probe"], game.Get<Listener>("Zone").heard);
    }

    [Fact]
    public void Spawning_and_destroying_copies_allocates_nothing_once_warm()
    {
        Template template = CrateTemplate(null);
        using SceneDriver game = TestScenes.Driver(w =>
        {
            SceneObject zone = w.CreateObject("Zone");
            // The 6 by 6 trigger sits where the crates appear, so the measured cycles include
            // contacts and not just spawning and destroying.
            zone.Add(new BoxCollider { Size = new Vector2(6, 6), IsTrigger = true });
        });
        game.Start(0).Frame();
        var seen = new HashSet<SceneObject>();
        long Cycles(int count)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < count; i++)
            {
                SceneObject crate = game.World.Spawn(template, new Vector3(i % 3, 0, 0));
                // The 0.05-second delay runs out within the four frames that follow, so the
                // delayed path is measured and the copy can be used again by a later cycle.
                game.World.Destroy(crate, 0.05f);
                game.Frames(4);
                seen.Add(crate);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 100 cycles let buffers and the set of seen objects grow. Their byte count is
        // ignored, and the next 300 must add nothing.
        Cycles(100);
        long allocated = Cycles(300);

        Assert.Equal(0, allocated);
        // Across 400 cycles no more than two distinct objects may appear, which shows that the
        // zero comes from reuse.
        Assert.InRange(seen.Count, 1, 2);
    }
}
