/*
 * Checks that physics stepping, contact notifications and world queries allocate no managed memory
 * once a scene is warm. The scene mixes bouncing balls, walls, a trigger zone, an object moved by
 * code and a kinematic lift, and BusyActor adds queries and counts contacts in fixed steps. The
 * test plays for ten seconds, then compares allocated bytes across three more.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Runtime.Physics.PhysicsScenes;

namespace ArcadeDozen.Tests.Runtime.Physics;

public class SteadyStateTests
{
    /// <summary>Counts notifications and asks the world a few questions every fixed step, without allocating.</summary>
    private sealed class BusyActor : Behaviour
    {
        public int notes;
        public int hits;
        protected override void OnFixedStep()
        {
            PhysicsWorld physics = World.Physics;
            Vector2 p = Owner.Position2D;
            // The results only feed a counter: storing them in a list could allocate and spoil the
            // measurement.
            if (physics.Raycast(p, new Vector2(0, -1), 20, LayerMask.Everything).Hit) hits++;
            if (physics.Linecast(p + Vector2.UnitX, p, LayerMask.Everything).Hit) hits++;
            if (physics.OverlapCircle(p, 1, LayerMask.Everything) is not null) hits++;
        }
        protected override void OnCollisionBegin(Collision collision) => notes++;
        protected override void OnTriggerBegin(Collider other) => notes++;
        protected override void OnTriggerStay(Collider other) => notes++;
        protected override void OnTriggerEnd(Collider other) => notes++;
    }

    [Fact]
    public void Stepping_a_busy_scene_allocates_nothing_once_warm()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "floor", 0, -5.5f, Box(12, 1));
            Thing(w, "roof", 0, 5.5f, Box(12, 1));
            Thing(w, "left", -5.5f, 0, Box(1, 12));
            Thing(w, "right", 5.5f, 0, Box(1, 12));
            Thing(w, "zone", 0, 0, Box(6, 6, trigger: true)).Add(new BusyActor());
            // Starting one unit apart with vertical speeds from 2 to 5.5, the balls fall out of
            // step, so pairs keep forming and breaking.
            for (int i = 0; i < 8; i++)
            {
                var ball = new CircleCollider { Radius = 0.3f, Restitution = 1, Friction = 0 };
                Thing(w, $"ball{i}", -4 + i, 0, ball, BodyKind.Dynamic, new Vector2(3, 2 + i * 0.5f), gravityScale: 0).Add(new BusyActor());
            }
            SceneObject slider = Thing(w, "slider", -4, 3, Box(0.5f, 0.5f, trigger: true));
            // At 0.5 u/s from -4 it enters the zone, whose side is at -3, during warm-up and is at
            // about 1 to 2.5 while measured, so the trigger pair stays open throughout.
            slider.Add(new Slider { velocity = new Vector3(0.5f, 0, 0) });
            slider.Add(new BusyActor());
            Thing(w, "lift", 3, -3, new CapsuleCollider(), BodyKind.Kinematic, new Vector2(0, 0.3f));
        });
        game.Start(0).Seconds(10); // the engine's contact pool and our pair sets reach their size

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(3);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the scene really had contacts and hits, since an idle one would also allocate
        // nothing. The counts include the warm-up.
        Assert.True(game.Get<BusyActor>("zone").notes > 0);
        Assert.True(game.Get<BusyActor>("ball0").hits > 0);
    }
}
