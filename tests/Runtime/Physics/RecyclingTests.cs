/*
 * Checks that objects can be switched off, moved and switched on again without allocating memory,
 * losing contacts or staying visible to queries. Recycler drives an actor through a repeating
 * cycle of changes during fixed steps, while Tally counts contacts without allocating. The
 * allocation tests first play the scene until it is warm, then compare the thread's allocated
 * bytes before and after a further stretch. Another test follows one actor through two lives using
 * ContactLog and raycasts.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Runtime.Physics.PhysicsScenes;

namespace ArcadeDozen.Tests.Runtime.Physics;

/// <summary>Objects that leave play and come back, as pooled objects do each life.</summary>
public class RecyclingTests
{
    private const int Zones = 9;

    /// <summary>Counts notifications without allocating, so a test can measure the frames around it.</summary>
    private sealed class Tally : Behaviour
    {
        public int collisions, begins, ends;
        protected override void OnCollisionBegin(Collision collision) => collisions++;
        protected override void OnTriggerBegin(Collider other) => begins++;
        protected override void OnTriggerEnd(Collider other) => ends++;
    }

    /// <summary>Each fixed step does one of the things a game does to a pooled actor between and during its lives.</summary>
    private sealed class Recycler : Behaviour
    {
        /// <summary>
        /// Both must be set before the first fixed step; sensor is a child of actor, so switching
        /// the actor off takes it out of play too.
        /// </summary>
        public SceneObject actor = null!, sensor = null!;
        private int _step;

        protected override void OnFixedStep()
        {
            Body body = actor.Require<Body>();
            var box = actor.Require<BoxCollider>();
            var capsule = actor.Require<CapsuleCollider>();
            // One change per step, repeating after eight. The counter has already moved on when a
            // case runs, so case 1 sees 2, 10, 18, 26, 34 and places the actor at x = 0, -2, 1,
            // -1, 2 before starting over.
            switch (_step++ % 8)
            {
                case 0: actor.SetActive(false); break;
                case 1:
                    // Back at a new place each life, with its sizes set again as a spawn routine would.
                    actor.Position = new Vector3(_step % 5 - 2, 0, 0);
                    box.Size = new Vector2(1, 1);
                    capsule.Size = new Vector2(0.5f, 1);
                    actor.SetActive(true);
                    break;
                case 2: capsule.IsTrigger = !capsule.IsTrigger; break;
                case 3: body.Kind = BodyKind.Kinematic; break;
                case 4: body.Kind = BodyKind.Dynamic; break;
                case 5: box.Enabled = false; break;
                case 6: box.Enabled = true; break;
                // Toggled once per cycle, so the sensor is on in one cycle and off in the next,
                // and the actor comes back with it in either state.
                case 7: sensor.SetActive(!sensor.ActiveSelf); break;
            }
        }
    }

    private static void Arena(GameWorld w)
    {
        Thing(w, "floor", 0, -1, Box(12, 1));
        Thing(w, "zone", 0, 0, Box(8, 4, trigger: true)).Add(new Tally());
        // The floor's top is at -0.5, so the unit box at y = 0 starts just touching it, and each
        // return to y = 0 can bring a new landing.
        SceneObject actor = Thing(w, "actor", 0, 0, Box(1, 1), BodyKind.Dynamic);
        // Further colliders on the same body, one solid and one trigger, so that each life
        // rebuilds several shapes and not just one.
        actor.Add(new CircleCollider { Radius = 0.4f, Offset = new Vector2(0, 0.7f) });
        actor.Add(new CapsuleCollider { Size = new Vector2(0.5f, 1), IsTrigger = true });
        actor.Add(new Tally());
        SceneObject sensor = Thing(w, "sensor", 0, -0.6f, Box(0.5f, 0.2f, trigger: true), parent: actor);
        w.CreateObject("recycler").Add(new Recycler { actor = actor, sensor = sensor });
    }

    [Fact]
    public void Recycling_an_actor_with_a_body_and_several_colliders_allocates_nothing_once_warm()
    {
        using SceneDriver game = TestScenes.Driver(Arena);
        // Warm-up: pools and collections grow to their working size here, outside the measured
        // stretch.
        game.Start(0).Seconds(4);
        Tally zone = game.Get<Tally>("zone"), actor = game.Get<Tally>("actor");
        int begins = zone.begins, landings = actor.collisions;

        // The counter covers this thread only, so the check sees what the stepping allocates here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(4);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // These two guard against a false pass: a scene where nothing touched would allocate
        // nothing as well.
        Assert.True(zone.begins > begins + 20, $"the zone saw {zone.begins - begins} begins");
        Assert.True(actor.collisions > landings + 10, $"the actor landed {actor.collisions - landings} times");
    }

    [Fact]
    public void A_recycled_actor_touches_triggers_and_is_hit_again_and_an_inactive_one_is_not_seen()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "floor", 0, -1, Box(12, 1)).Log();
            SceneObject zone = Thing(w, "zone", 0, 1.5f, Box(8, 3, trigger: true));
            // The zone has a layer of its own so that the queries below, which use layer 0, do not
            // meet it.
            zone.Layer = Zones;
            zone.Log();
            Thing(w, "actor", 0, 1, Box(1, 1), BodyKind.Dynamic).Log();
        });
        LayerMask solids = LayerMask.Of(0);
        game.Start(0).Seconds(1);
        ContactLog floor = game.Get<ContactLog>("floor"), zone = game.Get<ContactLog>("zone");
        SceneObject actor = game.Find("actor");
        PhysicsWorld physics = game.World.Physics;
        // The actor falls 1 unit, from y = 1 to rest at 0, in about 0.45 s, so one second is
        // enough for a single landing.
        Assert.Equal(1, floor.Count("collision"));
        Assert.Equal(1, zone.Count("begin"));
        Assert.Equal("actor", physics.Raycast(new Vector2(0, 3), new Vector2(0, -1), 10, solids).Collider!.Owner.Name);

        actor.SetActive(false);
        game.Seconds(0.5);
        // Switching the actor off inside the zone must still end the pair, or the later begin
        // would not be matched.
        Assert.Equal(1, zone.Count("end"));
        Assert.Equal("floor", physics.Raycast(new Vector2(0, 3), new Vector2(0, -1), 10, solids).Collider!.Owner.Name);
        // The origin is where the actor was resting, so a shape left behind would be found here.
        Assert.Null(physics.OverlapPoint(Vector2.Zero, solids));
        Assert.Null(physics.OverlapCircle(Vector2.Zero, 0.3f, solids));

        // Moved while still inactive, so it must come back at the new place; from 1.5 it falls
        // onto the floor again.
        actor.Position = new Vector3(2, 1.5f, 0);
        actor.SetActive(true);
        game.Seconds(1);
        Assert.Equal(2, floor.Count("collision"));
        Assert.Equal(2, zone.Count("begin"));
        Assert.Equal(2, actor.Position.X, 3);
        Assert.Equal(0, actor.Position.Y, 1); // landed on the floor again, not fallen through
        Assert.Equal("actor", physics.Raycast(new Vector2(2, 3), new Vector2(0, -1), 10, solids).Collider!.Owner.Name);
    }

    [Fact]
    public void An_object_built_inactive_goes_live_in_play_without_allocating()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(4, 4, trigger: true)).Add(new Tally());
            // A twin in play from the start: the first test of these shapes in the process does not count.
            foreach (string name in (string[])["twin", "late"])
            {
                SceneObject o = Thing(w, name, name == "twin" ? -1 : 1, 0, Box(), BodyKind.Kinematic);
                o.Add(new CapsuleCollider { IsTrigger = true });
                // The state is set after the colliders are added, so late has its shapes described
                // but has never been in play.
                o.SetActive(name == "twin");
            }
        });
        game.Start(0).Seconds(1);

        // Reading starts before the switch, so going live for the first time is itself part of the
        // measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Find("late").SetActive(true);
        game.Frames(5);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(4, game.Get<Tally>("zone").begins); // the twin's box and capsule, then the late one's
    }
}
