using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// Drops coins on the platforms while a game runs: the first after 1 s, then one every 5 to 9 s.
/// Deactivating the spawner ends its routine; the next activation starts it from the first wait.
/// </summary>
public sealed class CoinGenerator : Behaviour
{
    // The routine as a step method, made once: each activation then allocates nothing.
    private readonly Func<Wait?> _spawnCoins;

    public CoinGenerator() => _spawnCoins = SpawnCoins;

    protected override void OnActivate() => StartRoutine(_spawnCoins, 1f);

    // One pass of the routine's loop: a coin, then the wait for the next.
    private Wait? SpawnCoins()
    {
        GenerateCoin();
        return Wait.Seconds(Random.Range(5, 10));
    }

    private void GenerateCoin()
    {
        SceneObject? coin = Pool.GetPooledObject(ArenaTags.Coin);
        if (coin is null) return;
        coin.Position = SpawnPosition();
        coin.Rotation = 0f;
        coin.SetActive(true);
    }

    /// <summary>One of seven areas above the platforms, each as likely; x within the area's bounds.</summary>
    private Vector3 SpawnPosition() => Random.Range(1, 8) switch
    {
        1 => new Vector3(Random.Range(-7.65f, -3.13f), 4.5f, 0f),
        2 => new Vector3(Random.Range(3.13f, 7.65f), 4.5f, 0f),
        3 => new Vector3(Random.Range(-1.75f, 1.75f), 2f, 0f),
        4 => new Vector3(Random.Range(-8.8f, -3f), -1f, 0f),
        5 => new Vector3(Random.Range(3f, 8.8f), -1f, 0f),
        6 => new Vector3(-1.75f, -3.5f, 0f),
        _ => new Vector3(1.75f, -3.5f, 0f),
    };

    private static ObjectPooler Pool => ObjectPooler.SharedInstance;
}
