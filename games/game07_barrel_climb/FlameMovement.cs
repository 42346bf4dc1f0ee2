/*
 * Drives a flame by the heading in its direction field: Left or Right walks towards destination,
 * Up climbs. The start step picks the first target, and each frame either moves or, once the
 * target is reached, picks another. Trigger contacts switch the state: a ladder may start a climb,
 * a FlameCollider ends it, and a mallet hit pays the award and destroys the flame.
 */
using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>
/// A flame lit at the drum: wanders to and fro towards random points of its floor and now and
/// then climbs a ladder to the floor above. Solid with gravity while wandering, a weightless
/// trigger while climbing.
/// </summary>
public sealed class FlameMovement : Behaviour
{
    public const float BottomFloorLine = -4.5f;
    public const float BottomFloorLeft = -5.5f;
    public const float UpperFloorLeft = -4.15f;
    public const float RightBound = 5.5f;
    public const float ClimbChance = 0.25f;

    // A constant, run-time state, then the settings of the flame's template.
    public readonly float speed = 1.5f;
    public Vector2 direction = Headings.Right;
    public float destination;
    public CapsuleCollider capsuleCollider = null!;
    public Body rb = null!;

    protected override void OnStart() => ChooseDestination();

    protected override void OnFrame()
    {
        float x = Owner.Position.X;
        bool right = Headings.Same(direction, Headings.Right);
        bool left = Headings.Same(direction, Headings.Left);
        // Up ignores destination, so a climb runs until a contact ends it. A walk may overshoot by
        // part of a step; the next frame then only picks a new target.
        if ((right && x < destination) || (left && x > destination) || Headings.Same(direction, Headings.Up))
            Owner.Translate(new Vector3(direction * (speed * Clock.FrameTime), 0f));
        else
            ChooseDestination();
    }

    private void ChooseDestination()
    {
        Vector3 p = Owner.Position;
        // At y = -4.6 targets start from -5.5, at y = -4 from -4.15.
        float lower = p.Y < BottomFloorLine ? BottomFloorLeft : UpperFloorLeft;
        destination = Random.Range(lower, RightBound);
        Vector3 scale = Owner.LocalScale;
        if (destination > p.X)
        {
            direction = Headings.Right;
            Owner.LocalScale = new Vector3(1f, scale.Y, scale.Z);
        }
        else
        {
            direction = Headings.Left;
            Owner.LocalScale = new Vector3(-1f, scale.Y, scale.Z);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        SceneObject o = other.Owner;
        if (o.Name == ClimbTags.Ladder)
        {
            // One roll per contact begun, so about one in four starts a climb.
            if (!(Random.Value() <= ClimbChance)) return;
            Vector3 p = Owner.Position;
            // Centred on the ladder first, because climbing changes only y.
            Owner.Position = new Vector3(o.Position.X, p.Y, p.Z);
            direction = Headings.Up;
            capsuleCollider.IsTrigger = true;
            rb.GravityScale = 0f;
        }
        else if (o.Name == ClimbTags.FlameCollider)
        {
            // A walking flame passes unaffected; only a climbing one gets its solid collider and
            // gravity back.
            if (!Headings.Same(direction, Headings.Up)) return;
            capsuleCollider.IsTrigger = false;
            rb.GravityScale = 1f;
            ChooseDestination();
        }
        else if (o.CompareTag(ClimbTags.MalletHit))
        {
            GameManager7.manager7.DestroyFlame(Owner.Position2D);
            World.Destroy(Owner);
        }
    }
}
