using System.Numerics;
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>
/// The pooled bullets, the saucer and the three explosions. Nothing here has a body: bullets and
/// the saucer are triggers the runtime pairs itself. Bullets are 0.4 long, longer than the most a
/// player bullet moves in a frame, so none passes through an enemy between two steps.
/// </summary>
internal static class InvaderTemplates
{
    public static readonly Template PlayerBullet = Bullet("Player Bullet", InvaderTags.BulletPlayer, InvaderSprites.PlayerBullet, enemy: false);
    public static readonly Template EnemyBullet = Bullet("Enemy Bullet", InvaderTags.BulletEnemy, InvaderSprites.EnemyBullet, enemy: true);

    public static readonly Template Saucer = new("Saucer", InvaderTags.Ufo, world =>
    {
        SceneObject o = world.CreateObject("Saucer");
        o.Tag = InvaderTags.Ufo;
        o.Add(new SpriteRenderer { Sprite = InvaderSprites.Saucer, SortingOrder = InvaderLayout.EnemyOrder });
        o.Add(new BoxCollider { Size = new Vector2(0.8f, 0.35f), IsTrigger = true });
        o.Add(new UFO());
        return o;
    });

    public static readonly Template EnemyExplosion = Burst("Enemy Explosion", InvaderSprites.EnemyBurst);
    public static readonly Template CannonExplosion = Burst("Cannon Explosion", InvaderSprites.CannonBurst);
    public static readonly Template SaucerExplosion = Burst("Saucer Explosion", InvaderSprites.SaucerBurst);

    /// <summary>
    /// Copies made with the scene, so play spawns without building: an enemy burst lasts half a
    /// second and three shots at most are in flight; one saucer, one of each long burst.
    /// </summary>
    public static void Prepare(GameWorld world)
    {
        world.Prepare(EnemyExplosion, InvaderLayout.PlayerBullets + 1);
        world.Prepare(CannonExplosion, 1);
        world.Prepare(SaucerExplosion, 1);
        world.Prepare(Saucer, 1);
    }

    /// <summary>Three shots and ten enemy bullets in flight at most; a request beyond that fires nothing.</summary>
    public static ObjectPooler Pool(GameWorld world) => world.CreateObject("Object Pooler").Add(new ObjectPooler
    {
        itemsToPool =
        [
            new ObjectPoolItem { objectToPool = PlayerBullet, amountToPool = InvaderLayout.PlayerBullets, shouldExpand = false },
            new ObjectPoolItem { objectToPool = EnemyBullet, amountToPool = InvaderLayout.EnemyBullets, shouldExpand = false },
        ],
    });

    private static Template Bullet(string name, string tag, Sprite sprite, bool enemy) => new(name, tag, world =>
    {
        SceneObject o = world.CreateObject(name);
        o.Tag = tag;
        o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = InvaderLayout.BulletOrder });
        o.Add(new BoxCollider { Size = new Vector2(enemy ? 0.15f : 0.1f, 0.4f), IsTrigger = true });
        o.Add(new BulletController { isEnemy = enemy });
        return o;
    });

    private static Template Burst(string name, Sprite sprite) => new(name, "", world =>
    {
        SceneObject o = world.CreateObject(name);
        o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = InvaderLayout.BurstOrder });
        return o;
    });
}
