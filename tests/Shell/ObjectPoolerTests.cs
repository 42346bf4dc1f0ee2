/*
 * Checks the object pool that lends out scene objects by tag. Pool() builds a one-scene game whose
 * pooler gets its items from the test, then runs a frame so that the copies exist. Tests reach the
 * pooler through its static SharedInstance, and borrow with GetPooledObject followed by
 * SetActive(true).
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class ObjectPoolerTests
{
    /// <summary>
    /// The position (3, 4, 0) is set by the template alone, so finding it on a copy shows that the
    /// pooler left it in place.
    /// </summary>
    private static Template Thing(string tag) => new(tag, tag, world =>
    {
        SceneObject o = world.CreateObject(tag + " copy");
        o.Tag = tag;
        o.Position = new Vector3(3, 4, 0);
        return o;
    });

    private static SceneDriver Pool(params (string Tag, int Amount, bool Expand)[] items)
    {
        var d = new SceneDriver(scenes => scenes.Register(new SceneDefinition("pool", world =>
        {
            // Items are added while the scene is being built, because the pooler fills itself
            // before the first frame.
            var pooler = world.CreateObject("Pool").Add<ObjectPooler>();
            foreach (var (tag, amount, expand) in items)
                pooler.itemsToPool.Add(new ObjectPoolItem { objectToPool = Thing(tag), amountToPool = amount, shouldExpand = expand });
        })));
        d.Start(0).Frame();
        return d;
    }

    private static ObjectPooler Pooler => ObjectPooler.SharedInstance!;

    [Fact]
    public void Copies_are_made_before_the_first_frame_inactive_at_top_level_where_the_template_puts_them()
    {
        using var d = Pool(("Game1/Coin", 2, false), ("Game1/Enemy", 1, false));
        // Copies stand in item order, each item's full amount in turn.
        Assert.Equal(["Game1/Coin", "Game1/Coin", "Game1/Enemy"], Pooler.pooledObjects.Select(o => o.Tag));
        Assert.All(Pooler.pooledObjects, o =>
        {
            Assert.False(o.ActiveSelf);
            Assert.Null(o.Parent);
            Assert.Equal(new Vector3(3, 4, 0), o.Position);
        });
    }

    [Fact]
    public void The_oldest_free_copy_is_reused_and_a_deactivated_copy_is_free_again()
    {
        using var d = Pool(("Game1/Coin", 2, false));
        SceneObject first = Pooler.GetPooledObject("Game1/Coin")!;
        Assert.Same(first, Pooler.GetPooledObject("Game1/Coin")); // not activated: still free
        // Activating is what claims a copy; GetPooledObject itself leaves it inactive, and so
        // still free for the next caller.
        first.SetActive(true);
        SceneObject second = Pooler.GetPooledObject("Game1/Coin")!;
        Assert.NotSame(first, second);
        first.SetActive(false);
        Assert.Same(first, Pooler.GetPooledObject("Game1/Coin"));
    }

    [Fact]
    public void Without_expansion_a_full_pool_hands_out_nothing()
    {
        using var d = Pool(("Game3/BulletEnemy", 3, false));
        // Each copy is activated at once, otherwise the loop would get the same one three times
        // and the pool would never fill.
        for (int i = 0; i < 3; i++) Pooler.GetPooledObject("Game3/BulletEnemy")!.SetActive(true);
        Assert.Null(Pooler.GetPooledObject("Game3/BulletEnemy"));
        Assert.Equal(3, Pooler.pooledObjects.Count);
    }

    [Fact]
    public void An_expandable_template_grows_on_demand_and_the_first_qualifying_item_wins()
    {
        // Both bird items start with no copies, so only the cloud is there. The first bird item
        // may not expand and is passed over; the second may, so each request that finds no free
        // bird adds one: 1, 2, then 3 objects.
        using var d = Pool(("Game9/Bird", 0, false), ("Game9/Bird", 0, true), ("Game9/Cloud", 1, false));
        Assert.Single(Pooler.pooledObjects);

        SceneObject bird = Pooler.GetPooledObject("Game9/Bird")!;
        Assert.Equal("Game9/Bird", bird.Tag);
        Assert.Equal(2, Pooler.pooledObjects.Count);
        Assert.Same(bird, Pooler.GetPooledObject("Game9/Bird"));
        bird.SetActive(true);
        Assert.NotSame(bird, Pooler.GetPooledObject("Game9/Bird"));
        Assert.Equal(3, Pooler.pooledObjects.Count);
    }

    [Theory]
    [InlineData("Game1/Missile")]
    [InlineData("game1/coin")] // tags compare exactly
    [InlineData("")]
    public void A_tag_no_template_carries_yields_nothing(string tag)
    {
        // The coin may expand, yet a request for another tag must not make the pool grow.
        using var d = Pool(("Game1/Coin", 1, true));
        Assert.Null(Pooler.GetPooledObject(tag));
        Assert.Single(Pooler.pooledObjects);
    }
}
