using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// Sits at a pipe and releases crawlers there while a game runs: one at once, then one every 3 to 5 s.
/// </summary>
public sealed class EnemyGenerator : Behaviour
{
    protected override void OnActivate() => StartRoutine(Spawner());

    private IEnumerator<Wait> Spawner()
    {
        while (true)
        {
            GenerateEnemy();
            yield return Wait.Seconds(Random.Range(3, 6));
        }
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
