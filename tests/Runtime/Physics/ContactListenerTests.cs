using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Runtime.Physics.PhysicsScenes;

namespace ArcadeDozen.Tests.Runtime.Physics;

public class ContactListenerTests
{
    /// <summary>Has no contact handler of its own.</summary>
    private sealed class Idle : Behaviour { }

    [Fact]
    public void A_listener_added_or_removed_in_play_hears_from_its_next_step_on()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(4, 4, trigger: true)).Add(new Idle());
            Thing(w, "coin", 0, 0, Box(0.5f, 0.5f, trigger: true));
        });
        game.Start(0).Seconds(0.2);   // stays flow to objects with nobody listening

        SceneObject zone = game.Find("zone");
        ContactLog log = zone.Log();
        game.Seconds(0.2);
        Assert.True(log.Count("stay") >= 9);

        zone.Remove(log);
        var second = zone.Log();
        int heard = second.Count("stay");
        game.Seconds(0.2);
        Assert.True(second.Count("stay") >= heard + 9);
    }

    /// <summary>Gives another object a contact log as soon as it touches something.</summary>
    private sealed class GivesLog : Behaviour
    {
        public SceneObject? To;
        protected override void OnTriggerBegin(Collider other)
        {
            if (To!.Get<ContactLog>() is null) To.Log();
        }
    }

    [Fact]
    public void A_listener_given_during_delivery_hears_the_rest_of_that_step()
    {
        // The giver's pair is noted before the pair of two idle triggers, whose stay nobody could hear when the step noted it.
        using SceneDriver game = TestScenes.Driver(w =>
        {
            SceneObject giver = Thing(w, "giver", 0, 0, Box(1, 1, trigger: true));
            Thing(w, "bridge", 1.4f, 0, Box(2, 1, trigger: true));
            giver.Add(new GivesLog { To = Thing(w, "far end", 2.8f, 0, Box(1, 1, trigger: true)) });
        });
        game.Start(0).Seconds(0.1);

        ContactLog log = game.Find("far end").Require<ContactLog>();
        Assert.Equal(log.Of("begin").Single().Step, log.Of("stay").First().Step);
    }

    [Fact]
    public void A_pair_keeps_its_listener_when_a_destroyed_collider_moves_the_partner_to_another_slot()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "zone", 0, 0, Box(4, 4, trigger: true));
            Thing(w, "doomed", 50, 0, Box(1, 1, trigger: true));
            Thing(w, "coin", 0.5f, 0, Box(0.5f, 0.5f, trigger: true)).Log();
        });
        game.Start(0).Seconds(0.1);
        game.Find("doomed").Destroy();
        game.Frames(2);
        // A new idle collider takes the last slot, where the coin was.
        SceneObject newcomer = game.World.CreateObject("newcomer");
        newcomer.Position = new System.Numerics.Vector3(-50, 0, 0);
        newcomer.Add(Box(1, 1, trigger: true));
        game.Frames(2);

        ContactLog log = game.Find("coin").Require<ContactLog>();
        int heard = log.Count("stay");
        game.Seconds(0.2);
        Assert.True(log.Count("stay") >= heard + 9);
    }
}
