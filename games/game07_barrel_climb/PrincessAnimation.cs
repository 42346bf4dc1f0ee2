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

    public PrincessAnimation()
    {
        _stopAnimation = StopAnimation;
        _resetScene = ResetScene;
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
        StartRoutine(Animate());
    }

    private IEnumerator<Wait> Animate()
    {
        while (true)
        {
            yield return Wait.Seconds(QuietTime);
            anim.SetBool(Movement, true);
            helpMessage.SetActive(true);
            yield return Wait.Seconds(CallTime);
            anim.SetBool(Movement, false);
            helpMessage.SetActive(false);
        }
    }
}
