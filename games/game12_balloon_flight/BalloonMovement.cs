using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.BalloonFlight;

/// <summary>
/// The balloon: left and right within its bounds, picking up what falls on it, the colour and
/// magnet modes, and the hit that ends the game.
/// </summary>
public sealed class BalloonMovement : Behaviour
{
    public delegate void BalloonDelegate(bool enable);

    public const string ColorModeParameter = "ColorMode";
    public const float ColorTime = 5f;
    public const float ColorFadeTime = 0.5f;
    public const float MagnetTime = 7f;

    /// <summary>Raised with true when magnet mode starts and with false when it ends.</summary>
    public static event BalloonDelegate? StartMagnetMode
    {
        add => startMagnetMode.Add(value);
        remove => startMagnetMode.Remove(value);
    }

    // Every moving thing on screen listens; room for more than a screen holds, so a busy moment grows no list.
    private const int ListenerRoom = 64;

    private static readonly EventList<BalloonDelegate> startMagnetMode = new(ListenerRoom);

    public readonly float speed = 10f;
    public readonly float minBound = -3.6f;
    public readonly float maxBound = 3.6f;
    public float h;
    public bool colorMode;
    public bool canMove;

    // Settings of the balloon's object.
    public Animator anim = null!;
    public SoundClip pickUpSound = null!;

    private static readonly Color32 ColourBurst = new(255, 120, 214, 255);
    private static readonly Color32 MagnetBurst = new(120, 200, 255, 255);

    // The later steps of the two modes, made once. Two pick-ups of a kind may overlap, so each step
    // keeps no state and the colour mode's fade starts a step of its own.
    private readonly Func<Wait?> _colorFade;
    private readonly Func<Wait?> _colorEnd;
    private readonly Func<Wait?> _magnetEnd;

    public BalloonMovement()
    {
        _colorFade = ColorFade;
        _colorEnd = ColorEnd;
        _magnetEnd = MagnetEnd;
    }

    public static readonly System.Numerics.Vector3 StartPosition = new(0, -2, 0);

    /// <summary>The left and right controls: 2 right, 4 left, 5 let go.</summary>
    public void EnableInputs(int input)
    {
        switch (input)
        {
            case 2: h = 1; break;
            case 4: h = -1; break;
            case 5: h = 0; break;
        }
    }

    public void ResetValues()
    {
        Owner.Position = StartPosition;
        h = 0;
        colorMode = false;
        canMove = true;
        anim.SetBool(ColorModeParameter, false);
    }

    protected override void OnFrame()
    {
        float x = Owner.Position.X;
        // Past a bound the command is dropped: the balloon overshoots by at most one frame's move.
        if ((x < minBound && h < 0) || (x > maxBound && h > 0)) h = 0;
        if (canMove) Owner.Translate(speed * h * Clock.FrameTime, 0f);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // After the hit nothing more counts: no points past the saved best, no second game over.
        if (!canMove) return;
        SceneObject o = other.Owner;
        if (o.CompareTag(BalloonTags.Bubble))
        {
            o.SetActive(false);
            GameManager12.manager.UpdateScore(GameManager12.BubblePoints);
            GameManager12.manager.effects.Points(Pos(o), GameManager12.BubblePoints);
        }
        else if (o.CompareTag(BalloonTags.BubbleColor))
        {
            o.SetActive(false);
            PlaySound(pickUpSound);
            GameManager12.manager.effects.Burst(Pos(o), ColourBurst);
            ColorMode();
        }
        else if (o.CompareTag(BalloonTags.Magnet))
        {
            o.SetActive(false);
            PlaySound(pickUpSound);
            GameManager12.manager.effects.Burst(Pos(o), MagnetBurst);
            MagnetMode();
        }
        else if (BalloonTags.IsSpike(o.Tag) && !colorMode)
        {
            StopAllRoutines();
            GameManager12.manager.GameOver();
            canMove = false;
        }
    }

    /// <summary>Colour mode: safe from spikes for ColorTime, then the look fades for ColorFadeTime.</summary>
    private void ColorMode()
    {
        colorMode = true;
        GameManager12.manager.colorMode = true;
        anim.SetBool(ColorModeParameter, true);
        StartRoutine(_colorFade, ColorTime);
    }

    private Wait? ColorFade()
    {
        anim.SetBool(ColorModeParameter, false);
        StartRoutine(_colorEnd, ColorFadeTime);
        return null;
    }

    private Wait? ColorEnd()
    {
        colorMode = false;
        GameManager12.manager.colorMode = false;
        return null;
    }

    /// <summary>Magnet mode: bubbles are drawn to the balloon for MagnetTime.</summary>
    private void MagnetMode()
    {
        foreach (BalloonDelegate listener in startMagnetMode.Snapshot()) listener(true);
        GameManager12.manager.magnetMode = true;
        StartRoutine(_magnetEnd, MagnetTime);
    }

    private Wait? MagnetEnd()
    {
        foreach (BalloonDelegate listener in startMagnetMode.Snapshot()) listener(false);
        GameManager12.manager.magnetMode = false;
        return null;
    }

    private static System.Numerics.Vector2 Pos(SceneObject o) => new(o.Position.X, o.Position.Y);
}
