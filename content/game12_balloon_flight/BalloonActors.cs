using System.Numerics;
using ArcadeDozen.Games.BalloonFlight;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>
/// The balloon and the pooled falling objects. Every falling object is a trigger circle on the
/// falling layer, which is also what keeps a spawn point free; it needs no body, since its frame
/// step moves it and the runtime tracks trigger pairs itself.
/// </summary>
internal static class BalloonActors
{
    public const int Bubbles = 16;
    public const int ColorBubbles = 2;
    public const int Magnets = 2;
    public const int CopiesOfEachSpike = 3;

    public const float BubbleRadius = 0.35f;
    public const float BalloonRadius = 0.45f;
    public const int FallingOrder = 5;

    public static readonly Template Bubble = Falling("Bubble", BalloonTags.Bubble, BalloonSprites.Bubble, BubbleRadius, normal: true);
    public static readonly Template BubbleColor = Falling("BubbleColor", BalloonTags.BubbleColor, BalloonSprites.BubbleColor, 0.37f);
    public static readonly Template Magnet = Falling("Magnet", BalloonTags.Magnet, BalloonSprites.Magnet, 0.38f);

    public static readonly Template[] Spikes = Enumerable.Range(0, 5)
        .Select(i => Falling("Spike" + (i + 1), BalloonTags.Spikes[i], BalloonSprites.Spikes[i], BalloonSprites.SpikeRadius[i]))
        .ToArray();

    /// <summary>About 12 bubbles and 4 spikes are in the air at a time; none of the pools grows.</summary>
    public static ObjectPooler Pool(GameWorld world)
    {
        var items = new List<ObjectPoolItem>
        {
            new() { objectToPool = Bubble, amountToPool = Bubbles, shouldExpand = false },
            new() { objectToPool = BubbleColor, amountToPool = ColorBubbles, shouldExpand = false },
            new() { objectToPool = Magnet, amountToPool = Magnets, shouldExpand = false },
        };
        foreach (Template spike in Spikes)
            items.Add(new ObjectPoolItem { objectToPool = spike, amountToPool = CopiesOfEachSpike, shouldExpand = false });
        return world.CreateObject("Object Pooler").Add(new ObjectPooler { itemsToPool = items });
    }

    /// <summary>The balloon at its start; its movement waits for the first game.</summary>
    public static BalloonMovement Balloon(GameWorld world)
    {
        SceneObject o = world.CreateObject("Balloon");
        o.Tag = BalloonTags.Player;
        o.Layer = BalloonLayers.Balloon;
        o.Position = BalloonMovement.StartPosition;
        o.Add(new SpriteRenderer { Sprite = BalloonSprites.BalloonRed, SortingOrder = 10 });
        Animator anim = o.Add(new Animator { Controller = BalloonAnimations.Balloon });
        // The envelope, not the basket, meets what falls.
        o.Add(new CircleCollider { Radius = BalloonRadius, Offset = new Vector2(0, 0.15f), IsTrigger = true });
        BalloonMovement movement = o.Add(new BalloonMovement { anim = anim, pickUpSound = BalloonSounds.PickUp });
        movement.Enabled = false;
        return movement;
    }

    /// <summary>Below the view, across the whole sky: what falls past the balloon goes back to the pool here.</summary>
    public static void Destructor(GameWorld world)
    {
        SceneObject o = world.CreateObject("Destructor");
        o.Tag = BalloonTags.Destructor;
        o.Layer = BalloonLayers.Destructor;
        o.Position = new Vector3(0, -6.5f, 0);
        o.Add(new BoxCollider { Size = new Vector2(10f, 1f), IsTrigger = true });
    }

    private static Template Falling(string name, string tag, Sprite sprite, float radius, bool normal = false) =>
        new(name, tag, world =>
        {
            SceneObject o = world.CreateObject(name);
            o.Tag = tag;
            o.Layer = BalloonLayers.Falling;
            o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = FallingOrder });
            o.Add(new CircleCollider { Radius = radius, IsTrigger = true });
            o.Add(new BubbleMovement { normalBubble = normal });
            return o;
        });
}
