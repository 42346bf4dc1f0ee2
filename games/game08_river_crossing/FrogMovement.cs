using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.RiverCrossing;

/// <summary>
/// The frog: one hop per arrow press (0.5 up or down, 0.45 sideways, 0.1 per fixed step), refused
/// when a border is within half a unit. In the river it rides what it lands on as that object's
/// child; a hop that ends in open water drowns it, a car squashes it, a death zone drowns it.
/// </summary>
public sealed class FrogMovement : Behaviour
{
    public static readonly Vector3 StartPosition = new(0f, -3.35f, 0f);

    public const string DirX = "DirX";
    public const string DirY = "DirY";
    public const string InWater = "InWater";
    public const string Plunk = "Plunk";
    public const string Squash = "Squash";

    private const float RayLength = 0.5f;
    private const float DeathSeconds = 2f;
    private const float SamePoint = 1e-10f;

    private readonly float speed = 0.1f;

    public Vector2 destination;
    public LayerMask borderMask;
    public bool isDie;
    public bool inputsEnabled;
    public SceneObject? parent;
    public bool moving;
    public bool inWaterArea;
    public bool hasChecked = true;
    public Body rb = null!;
    public Animator anim = null!;
    public CircleCollider circleCollider = null!;
    public SoundClip jumpSound = null!;
    public SoundClip plunkSound = null!;
    public SoundClip squashSound = null!;

    /// <summary>The scene's effects and the frog's sprite: a "+10" at each line, a hit or a splash at a death.</summary>
    public Effects effects = null!;
    public SpriteRenderer sr = null!;

    private static readonly Color32 SquashColour = new(255, 140, 60);
    private static readonly Color32 SplashColour = new(150, 215, 255);

    private int _ridableLayer = -1;

    // Die as a step method, made once: a death allocates nothing. It plays the named animation.
    private readonly Func<Wait?> _die;
    private string _dying = Plunk;
    private bool _dyingShown;

    public FrogMovement() => _die = Die;

    protected override void OnCreate() => _ridableLayer = World.Layers[CrosselTags.RidableLayer];

    protected override void OnStart() => destination = Owner.Position2D;

    /// <summary>One hop: 1 up, 2 right, 3 down, 4 left; other codes, a hop under way, a pause or a death do nothing.</summary>
    public void EnterInputs(int input)
    {
        if (!inputsEnabled || Clock.TimeScale != 1f || isDie) return;
        Vector2 direction, step;
        switch (input)
        {
            case 1: direction = new Vector2(0, 1); step = new Vector2(0, 0.5f); break;
            case 2: direction = new Vector2(1, 0); step = new Vector2(0.45f, 0); break;
            case 3: direction = new Vector2(0, -1); step = new Vector2(0, -0.5f); break;
            case 4: direction = new Vector2(-1, 0); step = new Vector2(-0.45f, 0); break;
            default: return;
        }
        if (RayMovement(direction)) return;
        PlaySound(jumpSound);
        ResetValues();
        destination = Owner.Position2D + step;
    }

    /// <summary>Back at the start on the near bank, alive, with the next frame's arrival check re-arming the inputs.</summary>
    public void ResetPosition()
    {
        isDie = false;
        inWaterArea = false;
        circleCollider.Enabled = true;
        ResetValues();
        Owner.Position = StartPosition;
        destination = new Vector2(StartPosition.X, StartPosition.Y);
    }

    /// <summary>Ends riding (the frog keeps its place in the world) and re-arms the hop state.</summary>
    private void ResetValues()
    {
        inputsEnabled = false;
        moving = false;
        parent = null;
        Owner.SetParent(null);
        hasChecked = false;
    }

    /// <summary>Whether a border is within half a unit that way (sideways hops test the same length).</summary>
    private bool RayMovement(Vector2 direction) =>
        World.Physics.Raycast(Owner.Position2D, direction, RayLength, borderMask).Hit;

    protected override void OnFrame()
    {
        if (Vector2.DistanceSquared(Owner.Position2D, destination) < SamePoint)
        {
            if (!hasChecked)
            {
                hasChecked = true;
                if (inWaterArea && !moving)
                {
                    PlaySound(plunkSound);
                    ResetValues();
                    Die(Plunk);
                }
            }
            if (!inputsEnabled) inputsEnabled = true;
        }
        else if (moving && !inputsEnabled)
        {
            // Landed on a floating object during the hop: the next hop may start at once.
            inputsEnabled = true;
        }
    }

    protected override void OnFixedStep()
    {
        Vector2 current = Owner.Position2D;
        // A rider is carried by its parent; the look follows every step, riding included.
        if (!moving) rb.MoveTo(Toward(current));
        anim.SetFloat(DirX, destination.X - current.X);
        anim.SetFloat(DirY, destination.Y - current.Y);
        anim.SetBool(InWater, moving);
    }

    private Vector2 Toward(Vector2 current)
    {
        Vector2 offset = destination - current;
        float distance = offset.Length();
        return distance <= speed ? destination : current + offset / distance * speed;
    }

    private void Die(string animation)
    {
        _dying = animation;
        _dyingShown = false;
        StartRoutine(_die);
    }

    // The death sequence in two steps: the animation and its effect, then after DeathSeconds the manager's turn.
    private Wait? Die()
    {
        if (!_dyingShown)
        {
            _dyingShown = true;
            isDie = true;
            circleCollider.Enabled = false;
            if (_dying == Squash) effects.Hit(sr, SquashColour);
            else effects.Burst(Owner.Position2D, SplashColour, 0.8f);
            anim.SetBool(_dying, true);
            return Wait.Seconds(DeathSeconds);
        }
        anim.SetBool(_dying, false);
        Manager.IsDie();
        Owner.SetActive(false);
        return null;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Several begins can arrive from one physics step: once dying, later ones would cost a
        // second life, or re-parent the frog onto a carrier that takes it out of the scene.
        if (isDie) return;
        SceneObject o = other.Owner;
        if (o.Layer == _ridableLayer)
        {
            parent = o;
            moving = true;
            inWaterArea = true;
            Owner.Position = o.Position;
            Owner.SetParent(o);
        }
        if (o.CompareTag(CrosselTags.Water)) inWaterArea = true;
        if (o.Name == CrosselTags.LineName)
        {
            o.SetActive(false);
            Manager.UpdateScore(10);
            effects.Points(Owner.Position2D, 10);
        }
        if (o.Name == CrosselTags.HomeName)
        {
            Manager.FrogRescued(o);
            ResetPosition();
        }
        if (o.CompareTag(CrosselTags.DeathZone))
        {
            destination = Owner.Position2D;
            ResetValues();
            PlaySound(plunkSound);
            Die(Plunk);
        }
        else if (CrosselTags.IsCar(o))
        {
            ResetValues();
            PlaySound(squashSound);
            Die(Squash);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.CompareTag(CrosselTags.Water)) inWaterArea = false;
    }

    private static GameManager8 Manager => GameManager8.manager8;
}
