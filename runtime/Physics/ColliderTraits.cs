using nkast.Aether.Physics2D.Dynamics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// What the overlap tracker asks of a collider to tell whose pair it is, copied into the grid
/// when the collider is placed: it changes only with a move (a switch or a new body kind counts as one).
/// </summary>
internal readonly record struct ColliderTraits(int Id, bool IsTrigger, BodyType Body)
{
    public static ColliderTraits Of(Collider c) => new(c.Id, c.IsTrigger, c.Anchor.EngineType);

    /// <summary>Triggers and kinematic solids look for their overlaps; the engine finds a dynamic body's.</summary>
    public bool Tests => IsTrigger || Body == BodyType.Kinematic;

    /// <summary>Whether this side keeps the pair: the trigger of a trigger and a solid, the kinematic one of a kinematic and a static solid, else the lower id.</summary>
    public bool Keeps(in ColliderTraits other)
    {
        if (IsTrigger != other.IsTrigger) return IsTrigger;
        if (!IsTrigger)
        {
            bool kinematic = Body == BodyType.Kinematic;
            if (kinematic != (other.Body == BodyType.Kinematic)) return kinematic;
        }
        return Id < other.Id;
    }
}
