using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>
/// The formation, on the holder of all enemies: marches in steps of <see cref="speed"/>, steps
/// down and turns at the edges, speeds up with every enemy lost and fires at random.
///
/// It keeps exactly one marching routine. Starting one stops the one before, which may still be
/// in its wait after a death or a game over; two would step the holder twice per wait and turn it
/// twice at an edge, so it would run off the field and down.
/// </summary>
public sealed class EnemyController : Behaviour
{
    public const float minWait = 0.05f;
    public const float maxWait = 1f;
    public const float fireRate = 0.99f;
    public const float StepDown = 0.4f;
    public const float EdgeX = 7f;
    public const float LandingY = -2f;
    public static readonly Vector3 StartPosition = new(0f, 0.4f, 0f);

    // Run-time state. The direction is never reset: a new wave marches on the way the last one went.
    public float speed = 0.25f;
    public float waitTime;
    public bool stopMoving;
    public SceneObject[] enemies = [];

    // Setting of the holder's scene object: the marching sound.
    public SoundClip audioSource = null!;

    private readonly List<SceneObject> _found = new();

    // The march as a step method, made once: a start, a death or a new wave allocates no routine.
    private readonly Func<Wait?> _moveEnemies;
    private bool _descentDue;

    public EnemyController() => _moveEnemies = MoveEnemies;

    protected override void OnStart() => enemies = World.FindAllWithTag(InvaderTags.Enemy, _found).ToArray();

    public void StartPlay(bool restart)
    {
        if (restart)
        {
            Owner.Position = StartPosition;
            waitTime = maxWait;
        }
        stopMoving = false;
        StopRoutine(_moveEnemies);
        _descentDue = false;
        StartRoutine(_moveEnemies, waitTime);
    }

    /// <summary>Each loss takes a fifty-fifth of the pace range off the wait, reaching the fastest at the last enemy.</summary>
    public void DecreaseWaitTime() => waitTime += (maxWait - minWait) / -55f;

    // A descent hands over to a fresh march that opens with its own wait. This step does that in
    // place: the step after an edge only moves down and waits once more, then the march goes on
    // with the same checks a new routine would make, so a march is one routine however many edges
    // it meets. The step down comes even when stopMoving was set during the wait before it.
    private Wait? MoveEnemies()
    {
        if (_descentDue)
        {
            _descentDue = false;
            MoveDown();
            return Wait.Seconds(waitTime);
        }
        if (stopMoving) return null;
        Owner.Translate(speed, 0f);
        PlaySound(audioSource);
        if (FireAndCheckLanding()) return null;
        _descentDue = AtEdge();
        return Wait.Seconds(waitTime);
    }

    /// <summary>One fire draw per active enemy, in order; true when an enemy has come down too far.</summary>
    private bool FireAndCheckLanding()
    {
        ObjectPooler? pool = ObjectPooler.SharedInstance;
        foreach (SceneObject enemy in enemies)
        {
            if (!enemy.ActiveInHierarchy) continue;
            if (Random.Value() > fireRate && pool?.GetPooledObject(InvaderTags.BulletEnemy) is { } bullet)
            {
                bullet.Position = enemy.Position;
                bullet.Rotation = 0f;
                bullet.SetActive(true);
            }
            if (enemy.Position.Y < LandingY)
            {
                GameManager3.manager3.LoseHealth(4);
                return true;
            }
        }
        return false;
    }

    private bool AtEdge()
    {
        foreach (SceneObject enemy in enemies)
        {
            if (!enemy.ActiveInHierarchy) continue;
            float x = enemy.Position.X;
            if ((x < -EdgeX && speed < 0) || (x > EdgeX && speed > 0)) return true;
        }
        return false;
    }

    private void MoveDown()
    {
        Owner.Translate(0f, -StepDown);
        speed = -speed;
    }
}
