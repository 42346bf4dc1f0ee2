using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>The bonus saucer: drifts left along the top, worth 50, 100 or 150 when shot.</summary>
public sealed class UFO : Behaviour
{
    public const float Speed = 2.5f;

    // Run-time state, drawn before the first frame.
    public int score;

    protected override void OnStart() => score = 50 * Random.Range(0, 3) + 50;

    protected override void OnFrame() => Owner.Translate(-Speed * Clock.FrameTime, 0f);

    protected override void OnTriggerBegin(Collider other)
    {
        if (BulletController.IsLive(other, InvaderTags.BulletPlayer))
        {
            other.Owner.SetActive(false);
            GameManager3.manager3.UFODeath(score, Owner.Position2D);
            World.Destroy(Owner);
        }
        else if (other.Owner.CompareTag(InvaderTags.Limits))
        {
            World.Destroy(Owner);
        }
    }
}
