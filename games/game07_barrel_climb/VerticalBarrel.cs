using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>The barrel the ape drops straight into the drum, where it always lights a flame.</summary>
public sealed class VerticalBarrel : Behaviour
{
    public readonly float speed = 2.5f;

    protected override void OnFrame() => Owner.Translate(0f, -speed * Clock.FrameTime);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != ClimbTags.Drum) return;
        GameManager7.manager7.SpawnFlame(true);
        World.Destroy(Owner);
    }
}
