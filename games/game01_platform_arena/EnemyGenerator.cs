using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// Sits at a pipe and releases crawlers there while a game runs: one at once, then one every 3 to 5 s.
/// </summary>
public sealed class EnemyGenerator : Behaviour
{
    // The routine as a step method, made once: each activation then allocates nothing.
    private readonly Func<Wait?> _spawner;

    public EnemyGenerator() => _spawner = Spawner;

    protected override void OnActivate() => StartRoutine(_spawner);

    // One pass of the routine's loop: a crawler, then the wait for the next.
    private Wait? Spawner()
    {
        GenerateEnemy();
        return Wait.Seconds(Random.Range(3, 6));
    }

    private void GenerateEnemy()
    {
        SceneObject? enemy = Pool.GetPooledObject(ArenaTags.Enemy);
        if (enemy is null) return;
        enemy.Position = Owner.Position;
        enemy.Rotation = 0f;
        enemy.SetActive(true);
    }

    private static ObjectPooler Pool => ObjectPooler.SharedInstance;
}
