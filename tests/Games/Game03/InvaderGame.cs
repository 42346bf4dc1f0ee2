using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game03;

/// <summary>
/// Game 3 played headless with <see cref="InvaderDraws"/>: nothing fires and no saucer comes
/// unless a test says so. Hits are delivered the way the field does it: a pooled bullet put on
/// its target, which meets it in the next physics step.
/// </summary>
internal sealed class InvaderGame : IDisposable
{
    public const int GameNumber = 3;

    /// <param name="random">Draws of chance instead of the scripted ones (soak runs).</param>
    public InvaderGame(string? dataFolder = null, IRandomSource? random = null)
    {
        Draws = new InvaderDraws();
        Driver = new SceneDriver(BuildOrder.Register, random ?? Draws, dataFolder);
        Draws.Now = () => Driver.World.Clock.GameTimeExact;
    }

    public SceneDriver Driver { get; }
    public InvaderDraws Draws { get; }
    public GameManager3 Manager => GameManager3.manager3;
    public EnemyController Formation => Manager.enemyController;
    public PlayerController Cannon => Manager.playerController;
    public Vector2 Holder => Manager.enemyHolder.Position2D;
    public double Now => Driver.World.Clock.GameTimeExact;
    public int LifeIcons => Manager.lifes.Count(l => l.ActiveSelf);
    public bool GameOver => Driver.IsShown("Panel Game Over");
    public int Sounds(string name) => Driver.Sound.Played.Count(p => p == name);

    /// <summary>The best in the score file, or null when there is no readable file.</summary>
    public int? SavedBest =>
        SaveFiles.TryLoadScores(Driver.DataFolder + SaveFiles.ScoresFile, out ScoreData? scores) ? scores.score3 : null;

    public InvaderGame Open()
    {
        Driver.OpenGame(GameNumber);
        return this;
    }

    /// <summary>Game time of the last start; the saucer's checks count from it.</summary>
    public double PlayedAt { get; private set; }

    public InvaderGame Play()
    {
        PlayedAt = Now;
        Driver.Click("Play Button");
        return this;
    }

    /// <summary>An enemy bullet lands on the cannon.</summary>
    public InvaderGame HitCannon() => Shoot(InvaderTags.BulletEnemy, Manager.player.Position2D);

    /// <summary>A player bullet meets this enemy, which it destroys.</summary>
    public InvaderGame Kill(SceneObject enemy) => Shoot(InvaderTags.BulletPlayer, enemy.Position2D);

    /// <summary>Shoots down the active enemies one a frame until only <paramref name="left"/> remain.</summary>
    public InvaderGame KillAllBut(int left)
    {
        foreach (SceneObject enemy in Manager.enemies)
        {
            if (Manager.enemiesInScreen <= left) break;
            if (enemy.ActiveSelf) Kill(enemy);
        }
        return this;
    }

    public InvaderGame Shoot(string tag, Vector2 at)
    {
        SceneObject bullet = ObjectPooler.SharedInstance!.GetPooledObject(tag)
            ?? throw new InvalidOperationException($"no free {tag} in the pool");
        bullet.Position = new Vector3(at, 0);
        bullet.SetActive(true);
        // A frame without a physics step leaves the meeting to the next one.
        Driver.Until(() => !bullet.ActiveSelf, 0.1, $"{tag} meeting its target");
        return this;
    }

    /// <summary>Frames until the holder next moves; returns how it moved.</summary>
    public Vector2 NextStep(double maxSeconds = 1.5)
    {
        Vector2 before = Holder;
        Driver.Until(() => Holder != before, maxSeconds, "a step of the formation");
        return Holder - before;
    }

    public void Dispose() => Driver.Dispose();
}
