namespace ArcadeDozen.Runtime;

/// <summary>
/// One collider's share of the overlap tracker's pairs. Each pair is kept by one of its two
/// colliders, its owner (see <see cref="OverlapTracker"/>); the other side only remembers who keeps
/// it, so a collider leaving the world finds every pair it is in without a search.
/// </summary>
internal sealed class ColliderOverlaps
{
    /// <summary>The partner of a kept pair, and whether the pair is a trigger contact.</summary>
    public readonly record struct Partner(Collider Other, bool IsTrigger);

    // Room for a crowd from the start: a list that grows in play allocates in a steady frame. A wide
    // trigger (a river, a lane line) meets a few dozen partners at once, so 8 was not enough.
    private const int Room = 32;

    /// <summary>Pairs this collider keeps, as of the last step.</summary>
    public List<Partner> Kept = new(Room);

    /// <summary>Pairs found for it in the step being tracked.</summary>
    public List<Partner> Found = new(Room);

    /// <summary>Colliders that keep a pair with this one.</summary>
    public readonly List<Collider> KeptBy = new(Room);

    public static bool Holds(List<Partner> partners, Partner t)
    {
        for (int i = 0; i < partners.Count; i++)
            if (partners[i] == t) return true;
        return false;
    }

    public void SwapFound()
    {
        (Kept, Found) = (Found, Kept);
        Found.Clear();
        // The two lists take turns: the one that grew lends its size now, in the same frame, not next time.
        if (Found.Capacity < Kept.Capacity) Found.Capacity = Kept.Capacity;
    }
}
