using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.MazeChase;

/// <summary>
/// An enemy: patrols its loop of waypoints, turns blue and slow after a big dot, runs back along
/// its route to its start when eaten, stops when the player dies or clears the maze, and returns
/// to its start on the manager's reset.
/// </summary>
public sealed class GhostMovement : Behaviour
{
    public const string DirX = "DirX";
    public const string DirY = "DirY";
    public const string DeadX = "DeadX";
    public const string DeadY = "DeadY";
    public const string BlueModeParameter = "BlueMode";
    public const string LastSeconds = "LastSeconds";

    public const float PatrolSpeed = 0.1f;
    public const float BlueSpeed = 0.05f;
    public const float BlueSeconds = 8f;
    public const float WarningSeconds = 3f;
    public const float WayBackStep = 0.5f;

    // Run-time state (startPosition, rb and anim are taken before the first frame).
    public Vector3 startPosition;
    public int currentWaypoint;
    public bool blueMode;
    public bool isDead;
    public Body rb { get; private set; } = null!;
    public Animator anim { get; private set; } = null!;

    // Settings of the enemy's scene object.
    public SceneObject[] waypoints = null!;
    public float speed = PatrolSpeed;

    private readonly GobbloDelegate _changeState;
    private readonly GobbloDelegate _freezeOnDie;
    private readonly Manager4Delegate _resetPosition;
    private readonly Manager4Delegate _freezeOnWin;

    // The two routines as step methods, made once: a big dot or an eaten enemy allocates nothing.
    // Each starts only after every routine of the enemy was stopped, so one step state serves.
    private readonly Func<Wait?> _changeMode;
    private readonly Func<Wait?> _death;
    private int _bluePhase;

    public GhostMovement()
    {
        _changeState = ChangeState;
        _freezeOnDie = PlayerDeath;
        _resetPosition = ResetPosition;
        _freezeOnWin = PlayerDeath;
        _changeMode = ChangeMode;
        _death = Death;
    }

    protected override void OnCreate()
    {
        if (waypoints.Length < 1) throw new SceneSetupException($"'{Name}' (GhostMovement): the route has no waypoints");
    }

    protected override void OnActivate()
    {
        GobbloMovement.EatBigDot += _changeState;
        GobbloMovement.PlayerDie += _freezeOnDie;
        GameManager4.ResetPositions += _resetPosition;
        GameManager4.PlayerWin += _freezeOnWin;
    }

    protected override void OnDeactivate()
    {
        GobbloMovement.EatBigDot -= _changeState;
        GobbloMovement.PlayerDie -= _freezeOnDie;
        GameManager4.ResetPositions -= _resetPosition;
        GameManager4.PlayerWin -= _freezeOnWin;
    }

    protected override void OnStart()
    {
        startPosition = Owner.Position;
        rb = Owner.Require<Body>();
        anim = Owner.Require<Animator>();
    }

    protected override void OnFixedStep()
    {
        if (!isDead)
        {
            Vector3 target = Waypoint(currentWaypoint);
            if (MazePoints.Same(Owner.Position, target)) currentWaypoint = (Route(currentWaypoint) + 1) % waypoints.Length;
            else rb.MoveTo(MazePoints.Toward(Owner.Position2D, new Vector2(target.X, target.Y), speed));
        }
        Animation();
    }

    private void Animation()
    {
        if (isDead && currentWaypoint < 0)
        {
            anim.SetFloat(DeadX, 0);
            anim.SetFloat(DeadY, -1);
            return;
        }
        Vector3 d = Waypoint(currentWaypoint) - Owner.Position;
        if (isDead)
        {
            anim.SetFloat(DeadX, d.X);
            anim.SetFloat(DeadY, d.Y);
        }
        else if (blueMode)
        {
            anim.SetFloat(DirX, 0);
            anim.SetFloat(DirY, 0);
        }
        else
        {
            anim.SetFloat(DirX, d.X);
            anim.SetFloat(DirY, d.Y);
        }
    }

    // An index outside the route (a way back still winding down after a reset) counts as 0.
    private int Route(int index) => index >= 0 && index < waypoints.Length ? index : 0;

    private Vector3 Waypoint(int index) => waypoints[Route(index)].Position;

    private void ChangeState()
    {
        if (isDead) return;
        StopAllRoutines();
        _bluePhase = 0;
        StartRoutine(_changeMode);
    }

    private void PlayerDeath() => speed = 0;

    private void ResetPosition()
    {
        Owner.Position = startPosition;
        currentWaypoint = 0;
        speed = PatrolSpeed;
        blueMode = false;
        isDead = false;
        anim.SetFloat(DeadX, 0);
        anim.SetFloat(DeadY, 0);
        anim.SetBool(BlueModeParameter, false);
        anim.SetBool(LastSeconds, false);
    }

    // The blue period in three steps: blue and slow, after BlueSeconds the warning, after WarningSeconds back on patrol.
    private Wait? ChangeMode()
    {
        switch (_bluePhase++)
        {
            case 0:
                blueMode = true;
                anim.SetBool(LastSeconds, false);
                anim.SetBool(BlueModeParameter, true);
                speed = BlueSpeed;
                return Wait.Seconds(BlueSeconds);
            case 1:
                anim.SetBool(BlueModeParameter, false);
                anim.SetBool(LastSeconds, true);
                return Wait.Seconds(WarningSeconds);
            default:
                anim.SetBool(LastSeconds, false);
                blueMode = false;
                speed = PatrolSpeed;
                return null;
        }
    }

    /// <summary>
    /// The way back, one move a frame: back along the waypoints, then to the start. A reset on the
    /// way has already put the enemy at its start and back on patrol, which is what the way back
    /// ends with, so the routine stops there rather than steer a live enemy with a stale index.
    /// </summary>
    private Wait? Death()
    {
        if (!isDead) return null;
        if (currentWaypoint >= 0)
        {
            Vector3 target = waypoints[currentWaypoint].Position;
            if (MazePoints.Same(Owner.Position, target)) currentWaypoint--;
            else rb.MoveTo(MazePoints.Toward(Owner.Position2D, new Vector2(target.X, target.Y), WayBackStep));
            return Wait.NextFrame;
        }
        if (!MazePoints.Same(Owner.Position, startPosition))
        {
            rb.MoveTo(MazePoints.Toward(Owner.Position2D, new Vector2(startPosition.X, startPosition.Y), speed));
            return Wait.NextFrame;
        }
        currentWaypoint = 0;
        anim.SetFloat(DeadX, 0);
        anim.SetFloat(DeadY, 0);
        isDead = false;
        speed = PatrolSpeed;
        return null;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (isDead || !other.Owner.CompareTag(MazeTags.Player)) return;
        if (blueMode)
        {
            Manager.EnemyEaten(Owner.Position2D);
            StopAllRoutines();
            blueMode = false;
            isDead = true;
            anim.SetBool(BlueModeParameter, false);
            anim.SetBool(LastSeconds, false);
            StartRoutine(_death);
        }
        else
        {
            other.Owner.Require<GobbloMovement>().PlayerDeath();
        }
    }

    private static GameManager4 Manager => GameManager4.manager4;
}
