/*
 * Builds the objects that move or get picked up in the platform arena. Three static templates hold
 * builder lambdas for coin, crawler and missile; Pool hands them to one ObjectPooler with a set
 * amount of each, and Runner builds the single player object directly. A lambda needs a world, so
 * no object is created when the templates are initialised. Sprites, animations, sounds, layers and
 * draw orders come from other Arena classes, while collider sizes and body settings are set here.
 */
using System.Numerics;
using ArcadeDozen.Games.PlatformArena;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// The runner and the pooled templates. Collider sizes are given before the 0.85 scale the actors
/// wear: the runner's box reaches a little below its sprite's feet, so its ground ray (which starts
/// just under the sprite) begins above the ledge it stands on and not inside it.
/// </summary>
internal static class ArenaActors
{
    /// <summary>
    /// Worn by crawler, missile and runner. The coin does not take it, so its 0.3 radius is not
    /// shrunk.
    /// </summary>
    private static readonly Vector3 ActorScale = new(0.85f, 0.85f, 0f);

    public const int CoinsInPool = 4;
    public const int CrawlersInPool = 6;
    public const int MissilesInPool = 3;

    public static readonly Template Coin = new("Coin", ArenaTags.Coin, world =>
    {
        SceneObject o = world.CreateObject("Coin");
        o.Tag = ArenaTags.Coin;
        o.Layer = ArenaLayers.Pickup;
        o.Add(new SpriteRenderer { Sprite = ArenaSprites.Coin[0], SortingOrder = ArenaSet.CoinOrder });
        o.Add(new Animator { Controller = ArenaAnimations.Coin });
        o.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        return o;
    });

    public static readonly Template Crawler = new("Crawler", ArenaTags.Enemy, world =>
    {
        SceneObject o = world.CreateObject("Crawler");
        o.Tag = ArenaTags.Enemy;
        o.Layer = ArenaLayers.Hazard;
        o.LocalScale = ActorScale;
        o.Add(new SpriteRenderer { Sprite = ArenaSprites.Crawler[0], SortingOrder = ArenaSet.CrawlerOrder });
        o.Add(new Animator { Controller = ArenaAnimations.Crawler });
        // A dynamic body falls and is stopped by solid ledges; fixed rotation keeps it from
        // tipping over at an edge, and with sleeping off it stays simulated even at rest.
        o.Add(new Body { Kind = BodyKind.Dynamic, FixedRotation = true, SleepingAllowed = false });
        // Scaled by 0.85 this is about 0.72 × 0.58. Zero friction lets the crawler slide along a
        // ledge's side instead of sticking to it.
        o.Add(new BoxCollider { Size = new Vector2(0.85f, 0.68f), Friction = 0f });
        o.Add(new EnemyTurtle());
        return o;
    });

    public static readonly Template Missile = new("Missile", ArenaTags.Missile, world =>
    {
        SceneObject o = world.CreateObject("Missile");
        o.Tag = ArenaTags.Missile;
        o.Layer = ArenaLayers.Hazard;
        o.LocalScale = ActorScale;
        o.Add(new SpriteRenderer { Sprite = ArenaSprites.Missile[0], SortingOrder = ArenaSet.MissileOrder });
        o.Add(new Animator { Controller = ArenaAnimations.Missile });
        // Kinematic, so gravity and contacts do not push it off its line of flight.
        o.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f, SleepingAllowed = false });
        o.Add(new BoxCollider { Size = new Vector2(1.1f, 0.45f) });
        o.Add(new EnemyMissile());
        return o;
    });

    /// <summary>The scene's pool: coins are not expandable, so a full arena simply gets no more coins.</summary>
    public static ObjectPooler Pool(GameWorld world)
    {
        SceneObject o = world.CreateObject("Object Pooler");
        // With shouldExpand false for crawlers and missiles too, their amounts act as caps of 6
        // and 3.
        return o.Add(new ObjectPooler
        {
            itemsToPool =
            [
                new ObjectPoolItem { objectToPool = Coin, amountToPool = CoinsInPool, shouldExpand = false },
                new ObjectPoolItem { objectToPool = Crawler, amountToPool = CrawlersInPool, shouldExpand = false },
                new ObjectPoolItem { objectToPool = Missile, amountToPool = MissilesInPool, shouldExpand = false },
            ],
        });
    }

    /// <summary>The runner, hidden until a game starts.</summary>
    public static Player Runner(GameWorld world)
    {
        SceneObject o = world.CreateObject("Player");
        o.Tag = "Player";
        o.Layer = ArenaLayers.Player;
        o.Position = Player.StartPosition;
        o.LocalScale = ActorScale;
        var sprite = o.Add(new SpriteRenderer { Sprite = ArenaSprites.RunnerIdle, SortingOrder = ArenaSet.RunnerOrder });
        var animator = o.Add(new Animator { Controller = ArenaAnimations.Runner });
        var body = o.Add(new Body { Kind = BodyKind.Dynamic, Mass = 1f, FixedRotation = true, SleepingAllowed = false });
        // After scaling, 0.51 wide and 1.02 high, so it reaches 0.51 below the object's centre.
        o.Add(new BoxCollider { Size = new Vector2(0.6f, 1.2f), Friction = 0f });
        // Comes after the sprite, animator and body because it takes references to them.
        // groundMask has only the Ground layer, so crawlers and missiles, on the Hazard layer, are
        // not ground to it.
        Player player = o.Add(new Player
        {
            groundMask = LayerMask.Of(ArenaLayers.Ground),
            rb = body,
            anim = animator,
            sr = sprite,
            audioSource = ArenaSounds.Jump,
            hurtSound = ArenaSounds.Hurt,
        });
        // Done last, once the components are in place; the returned Player gives the caller a
        // handle on the hidden object.
        o.SetActive(false);
        return player;
    }
}
