/*
 * Checks that switching off collision for a pair of layers lets bodies on them pass through each
 * other, while contacts with other layers go on as usual. Two boxes slide towards each other on
 * the Crowd layer, and a's ContactLog shows whom it met. Scene sets the rule before it creates the
 * objects, and each test then plays long enough for the boxes to meet or cross.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Runtime.Physics.PhysicsScenes;

namespace ArcadeDozen.Tests.Runtime.Physics;

public class LayerCollisionTests
{
    private const int Crowd = 20;

    /// <summary>Two bodies sliding into each other on one layer; the other box stands on a different layer.</summary>
    private static SceneDriver Scene(bool ignoreCrowd) => TestScenes.Driver(w =>
    {
        // Both branches call the method, so the second proves that an explicit false leaves the
        // pair colliding.
        if (ignoreCrowd) w.Physics.IgnoreLayerCollision(Crowd, Crowd);
        else w.Physics.IgnoreLayerCollision(Crowd, Crowd, ignore: false);
        SceneObject a = Thing(w, "a", -2, 0, Box(), BodyKind.Dynamic, gravityScale: 0);
        SceneObject b = Thing(w, "b", 2, 0, Box(), BodyKind.Dynamic, gravityScale: 0);
        a.Layer = b.Layer = Crowd;
        // The facing sides start 3 apart and close at 4 u/s, so the boxes meet after about 0.75 s.
        a.Add(new Slider { velocity = new Vector3(2, 0, 0) });
        b.Add(new Slider { velocity = new Vector3(-2, 0, 0) });
        a.Log();
        Thing(w, "post", 4, 0, Box()).Log();
    });

    [Fact]
    public void Bodies_on_an_ignored_layer_pair_pass_through_each_other_but_still_meet_other_layers()
    {
        using SceneDriver game = Scene(ignoreCrowd: true);
        // Unhindered, a touches the post when its centre reaches 3, after 2.5 s, so three seconds
        // cover both the crossing and that contact.
        game.Start(0).Seconds(3);
        Assert.DoesNotContain(game.Get<ContactLog>("a").Of("collision"), n => n.Other == "b");
        Assert.True(game.Find("a").Position.X > 2f, "a went through b");
        Assert.Single(game.Get<ContactLog>("a").Of("collision"), n => n.Other == "post");
    }

    [Fact]
    public void Kinematic_bodies_on_an_ignored_layer_pair_cross_without_a_collision()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            w.Physics.IgnoreLayerCollision(Crowd, Crowd);
            SceneObject a = Thing(w, "a", -2, 0, Box(), BodyKind.Kinematic);
            SceneObject b = Thing(w, "b", 2, 0, Box(), BodyKind.Kinematic);
            a.Layer = b.Layer = Crowd;
            a.Add(new Slider { velocity = new Vector3(2, 0, 0) });
            b.Add(new Slider { velocity = new Vector3(-2, 0, 0) });
            a.Log();
        });
        // After 2 s each box has reached the other's starting place, so the crossing is complete.
        game.Start(0).Seconds(2);
        Assert.Equal(0, game.Get<ContactLog>("a").Count("collision"));
    }

    [Fact]
    public void Collision_can_be_turned_back_on()
    {
        using SceneDriver game = Scene(ignoreCrowd: false);
        game.Start(0).Seconds(2.5);
        Assert.Single(game.Get<ContactLog>("a").Of("collision"), n => n.Other == "b");
        // Equal boxes meeting halfway leave a's centre near -0.5.
        Assert.True(game.Find("a").Position.X < 0.5f, "a was stopped by b");
    }
}
