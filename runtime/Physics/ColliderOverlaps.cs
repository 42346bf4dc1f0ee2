using System.Diagnostics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// What a collider remembers of the overlap tracker's pairs. Each pair is kept by one of its two
/// colliders, its keeper (see <see cref="OverlapTracker"/>), in the tracker's own arrays; the other
/// side only remembers who keeps it, so a collider leaving the world finds every pair it is in
/// without a search.
/// </summary>
internal sealed class ColliderOverlaps
{
    /// <summary>
    /// The partner of a kept pair, and whether the pair is a trigger contact. Its id and its slot among
    /// the live colliders are copied (the tracker moves the slot with it), so ordering a pair and noting
    /// its contact read neither collider. The trigger flag rides in the id's sign (ids are positive),
    /// which keeps a partner to 16 bytes.
    /// </summary>
    public readonly struct Partner
    {
        public readonly Collider Other;
        private readonly int _idOrTrigger;   // the id, or its complement for a trigger pair
        public readonly int OtherSlot;

        public Partner(Collider other, int otherId, int otherSlot, bool isTrigger)
        {
            Debug.Assert(otherId > 0, $"collider '{other.Name}' has no id");
            Other = other;
            _idOrTrigger = isTrigger ? ~otherId : otherId;
            OtherSlot = otherSlot;
        }

        public Partner InSlot(int slot) => new(Other, OtherId, slot, IsTrigger);

        public int OtherId => _idOrTrigger < 0 ? ~_idOrTrigger : _idOrTrigger;
        public bool IsTrigger => _idOrTrigger < 0;

        public bool Same(in Partner p) => ReferenceEquals(Other, p.Other) && _idOrTrigger == p._idOrTrigger;
    }

    // Room for a crowd from the start: a list that grows in play allocates in a steady frame. A wide
    // trigger (a river, a lane line) is in a few dozen pairs at once, so 8 was not enough.
    private const int Room = 32;

    /// <summary>Colliders that keep a pair with this one.</summary>
    public readonly List<Collider> KeptBy = new(Room);

    public static bool Holds(ReadOnlySpan<Partner> partners, in Partner t)
    {
        for (int i = 0; i < partners.Length; i++)
            if (partners[i].Same(t)) return true;
        return false;
    }
}
