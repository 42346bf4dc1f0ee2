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

    protected override void OnActivate() => StartRoutine(SpawnMissiles());

    private IEnumerator<Wait> SpawnMissiles()
    {
        yield return Wait.Seconds(3f);
        while (true)
        {
            GenerateMissiles();
            yield return Wait.Seconds(Random.Range(4, 7));
        }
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
