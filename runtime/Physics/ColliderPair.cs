namespace ArcadeDozen.Runtime;

/// <summary>
/// Two colliders in contact, in a fixed order (by id) so either side finds the same key.
/// The kind is part of the key: a pair that turns from trigger to solid is a new contact.
/// </summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public readonly Collider First;
    public readonly Collider Second;
    public readonly bool IsTrigger;

    private ColliderPair(Collider first, Collider second, bool isTrigger)
    {
        First = first;
        Second = second;
        IsTrigger = isTrigger;
    }

    public static ColliderPair Of(Collider a, Collider b, bool isTrigger) =>
        a.Id < b.Id ? new ColliderPair(a, b, isTrigger) : new ColliderPair(b, a, isTrigger);

    public bool Involves(Collider c) => ReferenceEquals(First, c) || ReferenceEquals(Second, c);

    public bool Equals(ColliderPair other) =>
        ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second) && IsTrigger == other.IsTrigger;

    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);

    public override int GetHashCode() => HashCode.Combine(First.Id, Second.Id, IsTrigger);
}
