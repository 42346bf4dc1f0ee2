using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>
/// The cannon: slides between its bounds while a direction is held, fires once a second while
/// fire is held and takes enemy bullets. Disabling it freezes movement and fire; enabling it again
/// lets go of every held control. The back key pauses the game only while the cannon is live and
/// enabled, which the scene sets on the frame (<see cref="CanPause"/>).
/// </summary>
public sealed class PlayerController : Behaviour
{
    public const float speed = 5f;
    public const float maxBound = 7f;
    public const float minBound = -7f;
    public const float cadency = 1f;

    // Run-time state.
    public bool dontMove = true;
    public bool moveLeft;
    public bool canShoot;
    public float nextFire;

    // Settings of the cannon's scene object.
    public SoundClip shootAudio = null!;
    public SceneObject shootPoint = null!;

    protected override void OnActivate()
    {
        dontMove = true;
        canShoot = false;
    }

    protected override void OnFrame()
    {
        HandleMoving();
        Shoot();
    }

    /// <summary>Whether the back key reaches the pause now: not while the cannon is gone or frozen.</summary>
    public bool CanPause => Enabled && Owner.ActiveInHierarchy;

    public void AllowMovement(bool leftMovement)
    {
        dontMove = false;
        moveLeft = leftMovement;
    }

    public void DontAllowMovement() => dontMove = true;

    public void AllowShoot() => canShoot = true;

    public void DontAllowShoot() => canShoot = false;

    private void HandleMoving()
    {
        if (dontMove) return;
        float x = Owner.Position.X;
        if (moveLeft)
        {
            if (x >= minBound) Owner.Translate(-speed * Clock.FrameTime, 0f);
        }
        else if (x <= maxBound)
        {
            Owner.Translate(speed * Clock.FrameTime, 0f);
        }
    }

    private void Shoot()
    {
        if (!canShoot || Clock.GameTime <= nextFire) return;
        nextFire = Clock.GameTime + cadency;
        SceneObject? bullet = ObjectPooler.SharedInstance?.GetPooledObject(InvaderTags.BulletPlayer);
        if (bullet is not null)
        {
            bullet.Position = shootPoint.Position;
            bullet.Rotation = 0f;
            bullet.SetActive(true);
        }
        PlaySound(shootAudio);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!BulletController.IsLive(other, InvaderTags.BulletEnemy)) return;
        other.Owner.SetActive(false);
        GameManager3.manager3.LoseHealth(1);
    }
}
