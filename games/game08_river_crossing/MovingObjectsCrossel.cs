using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.RiverCrossing;

/// <summary>
/// Drives a car, trunk, crocodile or turtle group sideways at its own speed until it meets a
/// destructor beside the field, where it turns itself off and so goes back to the pool.
/// </summary>
public sealed class MovingObjectsCrossel : Behaviour
{
    /// <summary>Units per second.</summary>
    public float speed = 2f;

    /// <summary>1 moves right, -1 moves left.</summary>
    public int direction = 1;

    protected override void OnFrame() => Owner.Translate(direction * speed * Clock.FrameTime, 0f);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.CompareTag(CrosselTags.Destructor)) Owner.SetActive(false);
    }
}
