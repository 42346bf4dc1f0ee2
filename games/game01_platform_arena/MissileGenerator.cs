using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// Launches missiles from the side walls while a game runs: the first after 3 s, then one every
/// 4 to 6 s, from one of four points on the upper and lower rows.
/// </summary>
public sealed class MissileGenerator : Behaviour
{
    private static readonly Vector3[] SpawnPoints =
    [
        new(11f, 2.23f, 0f),
        new(11f, -3.5f, 0f),
        new(-11f, 2.23f, 0f),
        new(-11f, -3.5f, 0f),
    ];

    // The routine as a step method, made once: each activation then allocates nothing.
    private readonly Func<Wait?> _spawnMissiles;

    public MissileGenerator() => _spawnMissiles = SpawnMissiles;

    protected override void OnActivate() => StartRoutine(_spawnMissiles, 3f);

    // One pass of the routine's loop: a missile, then the wait for the next.
    private Wait? SpawnMissiles()
    {
        GenerateMissiles();
        return Wait.Seconds(Random.Range(4, 7));
    }

    private void GenerateMissiles()
    {
        SceneObject? missile = Pool.GetPooledObject(ArenaTags.Missile);
        if (missile is null) return;
        missile.Position = SpawnPoints[Random.Range(1, 5) - 1];
        missile.Rotation = 0f;
        missile.SetActive(true);
    }

    private static ObjectPooler Pool => ObjectPooler.SharedInstance;
}
