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
}
