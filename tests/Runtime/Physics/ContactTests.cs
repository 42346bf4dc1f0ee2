/*
 * Checks which contact messages each side of a touching pair hears, and on which fixed step.
 * Scenes are put together with the PhysicsScenes helpers, and each ContactLog keeps notes of the
 * kind, the other object's name and the step. Tests run simulated seconds, then count or compare
 * those notes, often changing a collider, a parent or an active state in between. Two tables of
 * named scenes feed the theories, while small behaviours defined beside their tests change the
 * scene from inside a contact callback.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Runtime.Physics.PhysicsScenes;

namespace ArcadeDozen.Tests.Runtime.Physics;

public class ContactTests
{
    // Each row builds a "mover" that passes through a "target" once; the target's log is disabled
    // (contacts must still reach it). Steps: roughly how many fixed steps the two overlap.
    private static readonly Dictionary<string, (Action<GameWorld> Build, int Steps)> TriggerRows = new()
    {
        ["moving trigger vs static solid"] = (w =>
        {
            // In the 4 seconds of the test the mover goes from x = -3 to x = 5, so it enters and
            // fully leaves the target. At 50 steps a second, 50 steps of overlap are 2 units of
            // travel at speed 2.
            Thing(w, "mover", -3, 0, Box(trigger: true), BodyKind.Kinematic, new Vector2(2, 0)).Log();
            Thing(w, "target", 0, 0, Box()).Log(enabled: false);
        }, 50),
        ["moving solid vs static trigger"] = (w =>
        {
            Thing(w, "mover", -3, 0, Box(), BodyKind.Dynamic, new Vector2(2, 0), gravityScale: 0).Log();
            Thing(w, "target", 0, 0, Box(trigger: true)).Log(enabled: false);
        }, 50),
        ["two moving triggers"] = (w =>
        {
            Thing(w, "mover", -3, 0, Box(trigger: true), BodyKind.Kinematic, new Vector2(2, 0)).Log();
            // Both move, so they close at speed 4 and overlap for half as many steps as in the
            // rows with one mover.
            Thing(w, "target", 3, 0, Box(trigger: true), BodyKind.Kinematic, new Vector2(-2, 0)).Log(enabled: false);
        }, 25),
        ["object teleported every frame vs static trigger"] = (w =>
        {
            SceneObject mover = Thing(w, "mover", -3, 0, Box());
            // No velocity is given to Thing here; the Slider alone moves the object.
            mover.Add(new Slider { velocity = new Vector3(2, 0, 0) });
            mover.Log();
            Thing(w, "target", 0, 0, Box(trigger: true)).Log(enabled: false);
        }, 50),
        ["dynamic body teleported every frame vs static trigger"] = (w =>
        {
            SceneObject mover = Thing(w, "mover", -3, 0, Box(), BodyKind.Dynamic, gravityScale: 0);
            mover.Add(new Slider { velocity = new Vector3(2, 0, 0) });
            mover.Log();
            Thing(w, "target", 0, 0, Box(trigger: true)).Log(enabled: false);
        }, 50),
        ["kinematic capsule trigger vs kinematic solid"] = (w =>
        {
            // The capsule is half a unit wide, so the overlap is 1.5 units of travel: 0.75 seconds
            // at speed 2, or about 37 steps.
            var capsule = new CapsuleCollider { Size = new Vector2(0.5f, 1), IsTrigger = true };
            Thing(w, "mover", -3, 0, capsule, BodyKind.Kinematic, new Vector2(2, 0)).Log();
            Thing(w, "target", 0, 0, Box(), BodyKind.Kinematic).Log(enabled: false);
        }, 37),
        ["trigger child of a moving body vs static solid"] = (w =>
        {
            SceneObject carrier = w.CreateObject("carrier");
            carrier.Position = new Vector3(-3, 0, 0);
            // The Body is on the carrier while the collider and log are on its child. The target's
            // notes must still name "mover", not the carrier.
            carrier.Add(new Body { Velocity = new Vector2(2, 0), GravityScale = 0 });
            Thing(w, "mover", -3, 0, Box(trigger: true), parent: carrier).Log();
            Thing(w, "target", 0, 0, Box()).Log(enabled: false);
        }, 50),
    };

    /// <summary>
    /// Only the keys travel as theory data; the test looks up the builder by name, so a failing row
    /// shows readable text instead of a delegate.
    /// </summary>
    public static TheoryData<string> TriggerRowNames => new(TriggerRows.Keys);

    [Theory]
    [MemberData(nameof(TriggerRowNames))]
    public void Trigger_pair_begins_once_stays_every_step_and_ends_once(string row)
    {
        using SceneDriver game = TestScenes.Driver(TriggerRows[row].Build);
        game.Start(0).Seconds(4);

        foreach (string side in new[] { "mover", "target" })
        {
            ContactLog log = game.Get<ContactLog>(side);
            string other = side == "mover" ? "target" : "mover";
            // Each side may name only its partner, so a note about the carrier or about itself
            // fails here.
            Assert.All(log.Notes, n => Assert.Equal(other, n.Other));
            long begin = Assert.Single(log.Of("begin")).Step;
            long end = Assert.Single(log.Of("end")).Step;
            long[] stays = log.Of("stay").Select(n => n.Step).ToArray();
            // The step that begins a contact also has a stay, and the step that ends it has none:
            // begin at 100 and end at 150 means stays on 100 to 149, without gaps or repeats.
            Assert.Equal(Enumerable.Range((int)begin, (int)(end - begin)).Select(s => (long)s), stays);
            Assert.InRange(end - begin, TriggerRows[row].Steps - 3, TriggerRows[row].Steps + 3);
            // A trigger on either side is enough to keep the pair from reporting a collision, even
            // when the other collider is solid.
            Assert.Equal(0, log.Count("collision"));
        }
    }

    private static readonly Dictionary<string, Action<GameWorld>> SolidRows = new()
    {
        ["dynamic solid lands on static solid"] = w =>
        {
            Thing(w, "mover", 0, 2, Box(), BodyKind.Dynamic).Log();
            Thing(w, "target", 0, 0, Box(10, 1)).Log(enabled: false);
        },
        ["dynamic capsule lands on static solid"] = w =>
        {
            Thing(w, "mover", 0, 2, new CapsuleCollider { Size = new Vector2(1, 0.6f), Direction = CapsuleDirection.Horizontal }, BodyKind.Dynamic).Log();
            Thing(w, "target", 0, 0, Box(10, 1)).Log(enabled: false);
        },
        ["kinematic solid passes kinematic solid"] = w =>
        {
            // Two kinematic solids do not stop each other, yet the pair must still report its
            // collision.
            Thing(w, "mover", -3, 0, Box(), BodyKind.Kinematic, new Vector2(2, 0)).Log();
            Thing(w, "target", 0, 0, Box(), BodyKind.Kinematic).Log(enabled: false);
        },
        ["kinematic solid passes static solid"] = w =>
        {
            Thing(w, "mover", -3, 0, Box(), BodyKind.Kinematic, new Vector2(2, 0)).Log();
            Thing(w, "target", 0, 0, Box()).Log(enabled: false);
        },
    };

    public static TheoryData<string> SolidRowNames => new(SolidRows.Keys);

    [Theory]
    [MemberData(nameof(SolidRowNames))]
    public void Solid_pair_reports_collision_begin_once_on_both_sides(string row)
    {
        using SceneDriver game = TestScenes.Driver(SolidRows[row]);
        game.Start(0).Seconds(4);
        foreach (string side in new[] { "mover", "target" })
        {
            ContactLog log = game.Get<ContactLog>(side);
            // This looks at all notes, not just collisions, so a stay or an end for a solid pair
            // would fail too, even in the rows where the mover passes through and leaves.
            var note = Assert.Single(log.Notes);
            Assert.Equal("collision", note.Kind);
        }
    }

    [Fact]
    public void Collision_names_both_colliders_from_the_receivers_side()
    {
        var seen = new List<Collision>();
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "ball", 0, 2, Circle(0.5f), BodyKind.Dynamic).Add(new CollisionSpy { seen = seen });
            Thing(w, "ground", 0, 0, Box(10, 1));
        });
        game.Start(0).Seconds(2);
        // The ball has time to land and rest, and resting must not report the collision again.
        Collision c = Assert.Single(seen);
        // Collider is the receiver's own side and Other the far one; swapping them would fail both
        // checks.
        Assert.Same(game.Get<CircleCollider>("ball"), c.Collider);
        Assert.Equal("ground", c.Other.Name);
    }

    private sealed class CollisionSpy : Behaviour
    {
        /// <summary>
        /// Set in the object initializer, before any contact can arrive.
        /// </summary>
        public List<Collision> seen = null!;
        protected override void OnCollisionBegin(Collision collision) => seen.Add(collision);
    }

    [Fact]
    public void Disabling_a_collider_ends_its_trigger_contacts_once_and_enabling_begins_again()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(4, 4, trigger: true)).Log();
            Thing(w, "visitor", 0, 0, Box(), BodyKind.Dynamic, gravityScale: 0).Log();
        });
        game.Start(0).Seconds(0.5);
        ContactLog zone = game.Get<ContactLog>("zone"), visitor = game.Get<ContactLog>("visitor");
        Assert.Equal(1, zone.Count("begin"));

        game.Get<BoxCollider>("visitor").Enabled = false;
        game.Seconds(0.5);
        Assert.Equal(1, zone.Count("end"));
        // The visitor's own collider went off, but its object is still active, so it hears the end
        // as well as the zone does.
        Assert.Equal(1, visitor.Count("end"));
        int stays = zone.Count("stay");
        game.Seconds(0.5);
        // The stay count was taken after the end, so it must stand still for this half second.
        Assert.Equal(stays, zone.Count("stay"));

        game.Get<BoxCollider>("visitor").Enabled = true;
        game.Seconds(0.5);
        Assert.Equal(2, zone.Count("begin"));
        // The end count is still 1: enabling starts a new contact without ending the old one a
        // second time.
        Assert.Equal(1, zone.Count("end"));
    }

    [Fact]
    public void Deactivating_an_object_ends_its_trigger_contacts_for_the_other_side_only()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(4, 4, trigger: true)).Log();
            Thing(w, "coin", 1, 1, Circle(0.3f, trigger: true)).Log();
        });
        game.Start(0).Seconds(0.5);
        ContactLog zone = game.Get<ContactLog>("zone"), coin = game.Get<ContactLog>("coin");
        // Taken before the coin goes inactive, so that any later note, even an end, shows up as a
        // difference.
        int coinNotes = coin.Notes.Count;

        game.Find("coin").SetActive(false);
        game.Seconds(1);
        Assert.Equal(1, zone.Count("end"));
        Assert.Equal(coinNotes, coin.Notes.Count); // an inactive object runs no game code
    }

    [Fact]
    public void Pairs_at_rest_stay_every_step_and_one_that_moves_off_ends_once()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(6, 6, trigger: true)).Log();
            Thing(w, "coin", 1, 1, Circle(0.3f, trigger: true));
            Thing(w, "floor", 0, -2, Box(10, 1));
            Thing(w, "crate", -1, -1, Box(), BodyKind.Dynamic);   // lands on the floor and sleeps
        });
        game.Start(0).Seconds(3);
        ContactLog zone = game.Get<ContactLog>("zone");
        // Notes up to this step are left out, so the time the crate needs to settle does not
        // affect the counts.
        long from = game.World.Clock.FixedStepCount;
        game.Seconds(2);
        long steps = game.World.Clock.FixedStepCount - from;
        // One stay for each fixed step is required from all three, including the sleeping crate; a
        // pair must not fall silent because nothing moves.
        foreach (string other in new[] { "coin", "crate", "floor" })
            Assert.Equal(steps, zone.Of("stay").Count(n => n.Other == other && n.Step > from));

        game.Find("coin").Position = new Vector3(10, 10, 0);
        game.Seconds(1);
        Assert.Equal(1, zone.Notes.Count(n => n.Kind == "end" && n.Other == "coin"));
        // Moving the coin away must not disturb the pairs that stayed where they were.
        Assert.Equal(0, zone.Notes.Count(n => n.Kind == "end" && n.Other != "coin"));
        Assert.Equal(steps + 50, zone.Of("stay").Count(n => n.Other == "crate" && n.Step > from));   // 50 more steps in that second
    }

    [Fact]
    public void Switching_a_floor_to_trigger_drops_the_sleeping_box_and_reports_trigger_contacts()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "box", 0, 1.5f, Box(), BodyKind.Dynamic).Log();
            Thing(w, "floor", 0, 0, Box(10, 1)).Log();
        });
        game.Start(0).Seconds(3); // long enough for the box to fall asleep on the floor
        ContactLog floor = game.Get<ContactLog>("floor");
        Assert.Equal(["collision"], floor.Notes.Select(n => n.Kind));
        // Kept to measure the fall: the box has to wake and drop more than 3 units below this
        // height.
        float restingY = game.Find("box").Position.Y;

        game.Get<BoxCollider>("floor").IsTrigger = true;
        game.Seconds(2);
        Assert.True(game.Find("box").Position.Y < restingY - 3, "the box falls through the trigger");
        Assert.Equal(1, floor.Count("begin"));
        Assert.Equal(1, floor.Count("end"));
        // The collision from the landing stays the only one; after the switch the pair reports as
        // a trigger, with one begin and one end as the box passes through.
        Assert.Equal(1, floor.Count("collision"));
    }

    [Fact]
    public void Switching_a_trigger_to_solid_ends_the_trigger_contact_and_begins_a_collision()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            // Without gravity the box stays inside the gate, so only the switch to solid can end
            // the trigger contact.
            Thing(w, "box", 0, 0.2f, Box(), BodyKind.Dynamic, gravityScale: 0).Log();
            Thing(w, "gate", 0, 0, Box(2, 1, trigger: true)).Log();
        });
        game.Start(0).Seconds(0.5);
        ContactLog gate = game.Get<ContactLog>("gate");
        Assert.Equal(1, gate.Count("begin"));

        game.Get<BoxCollider>("gate").IsTrigger = false;
        game.Seconds(1);
        Assert.Equal(1, gate.Count("end"));
        Assert.Equal(1, gate.Count("collision"));
        Assert.Equal(1, game.Get<ContactLog>("box").Count("collision"));
        // The end and the collision fall on the same step, so there is no step in which the pair
        // counts as apart.
        Assert.Equal(gate.Of("end").Single().Step, gate.Of("collision").Single().Step);
    }

    [Fact]
    public void An_object_does_not_touch_its_own_children()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            SceneObject body = Thing(w, "body", 0, 0, Box(), BodyKind.Dynamic, gravityScale: 0);
            body.Log();
            // Both children overlap the body from the start, so contacts would appear at once if
            // objects touched their own children.
            Thing(w, "hitbox", 0, 0, Box(2, 2, trigger: true), parent: body).Log();
            Thing(w, "feet", 0, -0.4f, Box(0.5f, 0.5f), parent: body).Log();
        });
        game.Start(0).Seconds(1);
        Assert.Empty(game.Get<ContactLog>("body").Notes);
        Assert.Empty(game.Get<ContactLog>("hitbox").Notes);
        // The solid feet overlap the solid body; if the two collided, the body would be pushed off
        // zero. With no gravity, exact equality holds.
        Assert.Equal(Vector3.Zero, game.Find("body").Position);
    }

    [Fact]
    public void A_trigger_made_the_child_of_one_it_touches_stops_touching_it()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(1, 1, trigger: true)).Log();
            Thing(w, "tag", 0.5f, 0, Box(0.5f, 0.5f, trigger: true));
        });
        game.Start(0).Seconds(0.2);
        ContactLog zone = game.Get<ContactLog>("zone");
        Assert.Equal(1, zone.Count("begin"));

        // Neither moves; the zone's new size makes it look again, and the tag is now part of it.
        long before = zone.Notes.Max(n => n.Step);
        game.Find("tag").SetParent(game.Find("zone"));
        // The larger zone still overlaps the tag, so the end below comes from the parenting and
        // not from a gap.
        game.Get<BoxCollider>("zone").Size = new Vector2(1.2f, 1.2f);
        game.Seconds(0.2);
        // The end comes on the very next step after the last note, with no further stay in
        // between.
        Assert.Equal(before + 1, zone.Of("end").Single().Step);
        Assert.Equal(before, zone.Of("stay").Max(n => n.Step));
    }

    [Fact]
    public void A_rider_with_its_own_body_touches_the_moving_parent_it_rides_and_can_walk_off_it()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "raft", 0, 0, Box(4, 1, trigger: true), BodyKind.Kinematic, new Vector2(1, 0));
            // The rider's front is at -3.75 and the raft's back edge at -2. Closing at 3 - 1 = 2,
            // they meet after about 0.9 seconds, well within the 2 seconds run below.
            SceneObject rider = Thing(w, "rider", -4, 0, Box(0.5f, 0.5f), BodyKind.Kinematic);
            rider.Add(new Slider { velocity = new Vector3(3, 0, 0) });
            rider.Add(new BoardOnContact());
            rider.Log();
        });
        game.Start(0).Seconds(2);
        ContactLog rider = game.Get<ContactLog>("rider");
        Assert.Same(game.Find("raft"), game.Find("rider").Parent);
        // Unlike the tag in the test above, the rider has a body of its own, so becoming a child
        // does not end its contact.
        Assert.Equal((1, 0), (rider.Count("begin"), rider.Count("end")));   // no end for being parented
        float aboard = game.Find("rider").Position.X - game.Find("raft").Position.X;
        game.Seconds(0.5);
        Assert.Equal(aboard, game.Find("rider").Position.X - game.Find("raft").Position.X, 3);   // carried

        game.Get<Slider>("rider").velocity = new Vector3(3, 0, 0);   // walks off the front while still its child
        // From the back edge to clear of the front is about 4.5 units relative to the raft, and
        // 2.5 seconds leave room for that.
        game.Seconds(2.5);
        Assert.Same(game.Find("raft"), game.Find("rider").Parent);
        Assert.Equal((1, 1), (rider.Count("begin"), rider.Count("end")));
        // Strictly less: the step that ends the contact has no stay.
        Assert.True(rider.Of("stay").Max(n => n.Step) < rider.Of("end").Single().Step);
    }

    /// <summary>
    /// Runs inside the contact callback, so the parent changes while contacts are being delivered.
    /// The Slider is stopped as well, or the rider would keep walking along the raft.
    /// </summary>
    private sealed class BoardOnContact : Behaviour
    {
        protected override void OnTriggerBegin(Collider other)
        {
            Owner.SetParent(other.Owner);
            Owner.Require<Slider>().velocity = Vector3.Zero;
        }
    }

    /// <summary>
    /// These strings are matched in OutOnHit; "destroyed" has no case of its own there and falls to
    /// the default, as would a misspelt one.
    /// </summary>
    public static TheoryData<string> HitOutcomes => new() { "collider off", "object off", "destroyed" };

    // The player sits between two hazards from the first step; its first hit takes it out of play.
    [Theory]
    [MemberData(nameof(HitOutcomes))]
    public void Two_hazards_in_one_step_deliver_one_begin_once_the_first_takes_the_player_out(string outcome)
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            SceneObject player = Thing(w, "player", 0, 0, Box(), BodyKind.Kinematic);
            player.Log();
            player.Add(new OutOnHit { outcome = outcome });
            // The hazards reach from -0.65 to -0.15 and from 0.15 to 0.65, so both overlap the
            // player but not each other. The spared one can therefore have no notes at all.
            Thing(w, "hazard1", -0.4f, 0, Box(0.5f, 0.5f, trigger: true)).Log();
            Thing(w, "hazard2", 0.4f, 0, Box(0.5f, 0.5f, trigger: true)).Log();
        });
        // The logs are fetched before time runs, because a destroyed player can no longer be found
        // by name afterwards.
        ContactLog player = null!, h1 = null!, h2 = null!;
        game.Start(0);
        (player, h1, h2) = (game.Get<ContactLog>("player"), game.Get<ContactLog>("hazard1"), game.Get<ContactLog>("hazard2"));
        game.Seconds(0.5);

        Assert.Equal(1, player.Count("begin"));
        // A begin normally brings a stay on the same step; here the player is out of play before
        // that stay is delivered.
        Assert.Equal(0, player.Count("stay"));
        // Which hazard comes first is not fixed, so the player's own note decides which log is
        // checked as the hit one.
        ContactLog hit = player.Of("begin").Single().Other == "hazard1" ? h1 : h2;
        ContactLog spared = hit == h1 ? h2 : h1;
        Assert.Equal(["begin", "end"], hit.Notes.Select(n => n.Kind));   // the pair that touched still ends
        Assert.Empty(spared.Notes);
        // With only its collider off the player is still active and hears the end; inactive or
        // destroyed, it hears nothing more.
        Assert.Equal(outcome == "collider off" ? 1 : 0, player.Count("end"));
    }

    private sealed class OutOnHit : Behaviour
    {
        public string outcome = "";

        /// <summary>
        /// Takes the player out during delivery, while the contact with the second hazard is still
        /// waiting in the same step.
        /// </summary>
        protected override void OnTriggerBegin(Collider other)
        {
            switch (outcome)
            {
                case "collider off": Owner.Require<BoxCollider>().Enabled = false; break;
                case "object off": Owner.SetActive(false); break;
                default: Owner.Destroy(); break;
            }
        }
    }

    [Fact]
    public void Leaving_a_scene_leaves_the_engine_world_empty()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(4, 4, trigger: true)).Log();
            Thing(w, "ball", 0, 3, Circle(0.5f), BodyKind.Dynamic).Log();
            Thing(w, "floor", 0, -1, Box(10, 1));
            SceneObject parked = Thing(w, "parked", 0, 0, Box(), BodyKind.Kinematic);
            // Parked inside the zone but inactive, so it would raise the body count if inactive
            // objects were entered.
            parked.SetActive(false);
        }, w => w.CreateObject("empty"));
        // The driver was given two scenes; this runs the first, and index 1 below is the one
        // holding only "empty".
        game.Start(0).Seconds(2);
        PhysicsWorld physics = game.World.Physics;
        Assert.Equal(3, physics.BodyCount); // the inactive object is not in it
        // Contacts must exist before the scene is left, or the zero further down would prove
        // nothing.
        Assert.True(physics.ContactCount > 0);

        game.World.LoadScene(1);
        // Checked straight after the load, before any frame, and on the same physics object as
        // before.
        Assert.Equal(0, physics.BodyCount);
        Assert.Equal(0, physics.ColliderCount);
        Assert.Equal(0, physics.ContactCount);
        game.Seconds(0.5);
        // Running on must not bring bodies of the old scene back.
        Assert.Equal(0, physics.BodyCount);
    }
}
