using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>The princess: from each round's start she calls for help for 2 s in every 6 s, the first time after 4 s.</summary>
public sealed class PrincessAnimation : Behaviour
{
    public const string Movement = "Movement";
    public const float QuietTime = 4f;
    public const float CallTime = 2f;

    // Settings of the princess's scene object.
    public SceneObject helpMessage = null!;
    public Animator anim = null!;

    private readonly Manager7Delegate _stopAnimation;
    private readonly Manager7Delegate _resetScene;

    // Animate as a step method, made once: a new round allocates no routine.
    private readonly Func<Wait?> _animate;
    private bool _calling;

    public PrincessAnimation()
    {
        _stopAnimation = StopAnimation;
        _resetScene = ResetScene;
        _animate = Animate;
    }

    protected override void OnActivate()
    {
        GameManager7.Stop += _stopAnimation;
        GameManager7.Reset += _resetScene;
    }

    protected override void OnDeactivate()
    {
        GameManager7.Stop -= _stopAnimation;
        GameManager7.Reset -= _resetScene;
    }

    private void StopAnimation()
    {
        StopAllRoutines();
        anim.SetBool(Movement, false);
        helpMessage.SetActive(false);
    }

    private void ResetScene()
    {
        helpMessage.SetActive(false);
        // Every round but the first follows a Stop, which ended the last cycle; the first has none
        // to end. Either way one cycle runs, and its step state starts afresh.
        StopAllRoutines();
        _calling = false;
        StartRoutine(_animate, QuietTime);
    }

    // The call cycle, after the first quiet wait: the call for help, then the quiet time again.
    private Wait? Animate()
    {
        _calling = !_calling;
        anim.SetBool(Movement, _calling);
        helpMessage.SetActive(_calling);
        return Wait.Seconds(_calling ? CallTime : QuietTime);
    }
}
