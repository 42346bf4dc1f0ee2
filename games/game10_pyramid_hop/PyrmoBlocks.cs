using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>One block of the pyramid: each counted landing of the hopper or a green ball moves it one colour on, blue, pink, yellow.</summary>
public sealed class PyrmoBlocks : Behaviour
{
    public const int Blue = 0, Pink = 1, Yellow = 2;
    public const int StepPoints = 5;

    // Settings of the block's object.
    public SoundClip sound = null!;
    public SpriteRenderer sr = null!;
    public Animator anim = null!;
    public Sprite blueSprite = null!;
    public Sprite pinkSprite = null!;
    public Sprite yellowSprite = null!;

    public int state;
    public bool canChange = true;

    public void EnableOrDisable(bool enable) => canChange = enable;

    public void EnableAnimator(bool enable) => anim.Enabled = enable;

    public void ResetSprite()
    {
        state = Blue;
        sr.Sprite = blueSprite;
        canChange = true;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!canChange || !(other.Owner.CompareTag(PyrmoTags.Player) || other.Owner.CompareTag(PyrmoTags.GreenBall))) return;
        PlaySound(sound);
        if (state == Yellow) return;
        GameManager10.manager.UpdateScore(StepPoints);
        state++;
        ChangeColour();
    }

    private void ChangeColour()
    {
        if (state == Pink)
        {
            sr.Sprite = pinkSprite;
            return;
        }
        sr.Sprite = yellowSprite;
        GameManager10.manager.ReduceBlocks();
    }
}
