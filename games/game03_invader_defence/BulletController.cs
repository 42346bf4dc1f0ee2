using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>
/// A pooled bullet of either side: flies straight and goes back to the pool at the limits. What it
/// hits handles the hit, and spends the bullet by deactivating it.
/// </summary>
public sealed class BulletController : Behaviour
{
    public const float speedPlayer = 9f;
    public const float speedEnemy = 5f;

    // Setting of the bullet's template.
    public bool isEnemy;

    protected override void OnFrame()
    {
        float dy = isEnemy ? -speedEnemy : speedPlayer;
        Owner.Translate(0f, dy * Clock.FrameTime);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.CompareTag(InvaderTags.Limits)) Owner.SetActive(false);
    }

    /// <summary>
    /// Whether <paramref name="other"/> is a live bullet with that tag. A bullet touching two targets
    /// in one step is spent on the first, so the later contacts find it inactive and pass.
    /// </summary>
    public static bool IsLive(Collider other, string tag) =>
        other.Owner.ActiveInHierarchy && other.Owner.CompareTag(tag);
}
