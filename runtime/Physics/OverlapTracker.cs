using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Partner = ArcadeDozen.Runtime.ColliderOverlaps.Partner;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Trigger begin / stay / end, and collision begin for solid pairs the engine never pairs up
/// (kinematic against kinematic or static). After each step every trigger and every kinematic
/// solid tests its shapes against what overlaps them now, and each pair is compared with the last
/// step's. This ignores body types and sleep and follows trigger switches; the engine's own contact
/// list would be a step late and skip kinematic pairs.
///
/// Every pair is kept in the lists of one of its colliders, its keeper: the trigger of a trigger and
/// a solid, the kinematic one of a kinematic and a static solid, else the one with the lower id.
/// Only what moved looks: a moved collider asks the grid what is around its shapes, for the
/// pairs it keeps and for those kept by colliders that stood still; two colliders that both stood
/// still keep their pair as it was. A scene of resting coins and zones then costs nothing, and each
/// pair is compared with a handful of others, never looked up in a set as large as the scene.
/// </summary>
internal sealed class OverlapTracker
{
    private readonly OverlapGrid _grid;
    private readonly ContactQueue _queue;
    private readonly ShapeOverlap _overlap = new();
    private readonly PhysicsWorld _physics;
    // Counts updates; a grid entry placed in this one belongs to a collider that moved.
    private int _step;

    public OverlapTracker(OverlapGrid grid, ContactQueue queue, PhysicsWorld physics)
    {
        _grid = grid;
        _queue = queue;
        _physics = physics;
    }

    public int PairCount { get; private set; }

    public void Update(List<Collider> live)
    {
        _step++;
        // Every moved shape is put where it is now before anyone looks, so each query sees this step's places.
        for (int i = 0; i < live.Count; i++)
            if (live[i].HasMoved) _grid.Place(live[i], _step);
        _grid.Resize();

        for (int i = 0; i < live.Count; i++)
        {
            Collider c = live[i];
            if (Moved(c)) Query(c);
            else if (Tests(c)) KeepUnmoved(c);
        }

        // One pass settles each collider's pairs. Every end is queued before any begin or stay, so an
        // object moving from one trigger into the next sees the old one end before the new one stays.
        for (int i = 0; i < live.Count; i++)
        {
            Collider c = live[i];
            if (c.Overlaps is { } own && (own.Kept.Count > 0 || own.Found.Count > 0))
            {
                bool tested = Tests(c);
                EndLost(c, own, tested);
                if (tested) BeginAndStay(c, own);
            }
            c.OverlapsTracked();
        }
        _queue.ReleaseHeld();
    }

    /// <summary>
    /// A query between steps reads the grid for triggers the engine does not hold, so those that moved
    /// are put where they are now. The next update places them again with the rest, as moved.
    /// </summary>
    public void PlaceMovedOutsideEngine(List<Collider> live)
    {
        for (int i = 0; i < live.Count; i++)
        {
            Collider c = live[i];
            if (c.HasMoved && c.Anchor.OutsideEngine) _grid.Place(c, _step);
        }
    }

    // A moved collider finds what overlaps it now: the pairs it keeps, and those kept by colliders
    // that stood still (which do not look for themselves).
    private void Query(Collider source)
    {
        for (int e = source.GridEntry; e >= 0; e = _grid[e].NextOfCollider)
        {
            OverlapGrid.Candidates near = _grid.Near(ref _grid[e].Box);
            while (near.MoveNext()) Consider(source, e, near.Current);
        }
    }

    // Two colliders that stood still still overlap as they did; pairs with one that moved are that one's to find.
    private void KeepUnmoved(Collider c)
    {
        ColliderOverlaps own = c.Overlaps!;
        foreach (Partner p in own.Kept)
            if (!p.Other.HasMoved && Allowed(c, p.Other, p.IsTrigger) && !ColliderOverlaps.Holds(own.Found, p))
                own.Found.Add(p);
    }

    /// <summary>A collider left the world: its trigger contacts end now, once.</summary>
    public void Forget(Collider c)
    {
        _grid.Remove(c);
        if (c.Overlaps is not { } own) return;
        foreach (Partner t in own.Kept)
        {
            t.Other.Overlaps!.KeptBy.Remove(c);
            Lost(c, t);
        }
        own.Kept.Clear();
        own.Found.Clear();
        foreach (Collider keeper in own.KeptBy)
        {
            List<Partner> kept = keeper.Overlaps!.Kept;
            for (int i = kept.Count - 1; i >= 0; i--)
            {
                if (kept[i].Other != c) continue;
                Lost(keeper, kept[i]);
                kept.RemoveAt(i);
            }
        }
        own.KeptBy.Clear();
    }

    // The grid's copies answer for a collider that has shapes in it (they are as current as its place);
    // reading them spares a visit to its body.
    private bool Tests(Collider c) => c.GridEntry >= 0 ? _grid[c.GridEntry].Traits.Tests : ColliderTraits.Of(c).Tests;

    private bool Moved(Collider c) => c.GridEntry >= 0 ? _grid[c.GridEntry].Placed == _step : c.HasMoved;

    // A collider that no longer tests (a trigger switched to solid on a static body) found nothing.
    private void EndLost(Collider c, ColliderOverlaps own, bool tested)
    {
        foreach (Partner t in own.Kept)
        {
            if (tested && ColliderOverlaps.Holds(own.Found, t)) continue;
            t.Other.Overlaps!.KeptBy.Remove(c);
            Lost(c, t);
        }
        if (!tested) own.Kept.Clear();
    }

    private void BeginAndStay(Collider c, ColliderOverlaps own)
    {
        foreach (Partner t in own.Found)
        {
            bool old = ColliderOverlaps.Holds(own.Kept, t);
            if (!old)
            {
                t.Other.Overlaps!.KeptBy.Add(c);
                PairCount++;
            }
            (Collider first, Collider second) = c.Id < t.Other.Id ? (c, t.Other) : (t.Other, c);
            if (!t.IsTrigger)
            {
                if (!old) _queue.Hold(ContactQueue.Kind.CollisionBegin, first, second);
                continue;
            }
            if (!old) _queue.Hold(ContactQueue.Kind.TriggerBegin, first, second);
            _queue.Hold(ContactQueue.Kind.TriggerStay, first, second);
        }
        own.SwapFound();
    }

    private void Lost(Collider keeper, Partner t)
    {
        PairCount--;
        if (!t.IsTrigger) return;
        (Collider first, Collider second) = keeper.Id < t.Other.Id ? (keeper, t.Other) : (t.Other, keeper);
        _queue.Add(ContactQueue.Kind.TriggerEnd, first, second);
    }

    private void Consider(Collider source, int sourceEntry, int candidate)
    {
        // Whose pair it is comes from the grid's copies, so a candidate that is not this query's to take costs no visit to its collider.
        ref OverlapGrid.Entry own = ref _grid[sourceEntry];
        ref OverlapGrid.Entry entry = ref _grid[candidate];
        ref readonly ColliderTraits mine = ref own.Traits, theirs = ref entry.Traits;
        if (theirs.Id == mine.Id) return;
        // The pair is its keeper's: the source's own, or one that stood still and did not look.
        bool sourceKeeps = mine.Keeps(theirs);
        if (!(sourceKeeps ? mine.Tests : theirs.Tests) || (!sourceKeeps && entry.Placed == _step)) return;
        bool trigger = mine.IsTrigger || theirs.IsTrigger;
        // Solid pairs with a dynamic body are the engine's; their begins come from its contacts.
        if (!trigger && (sourceKeeps ? theirs.Body : mine.Body) == BodyType.Dynamic) return;
        Collider other = entry.Collider!;
        if (!Allowed(source, other, trigger)) return;
        Collider keeper = sourceKeeps ? source : other;
        var found = new Partner(sourceKeeps ? other : source, trigger);
        List<Partner> list = keeper.Overlaps!.Found;
        if (ColliderOverlaps.Holds(list, found)) return;
        if (Overlap(ref own, ref entry)) list.Add(found);
    }

    // Two unturned boxes overlap exactly when their boxes do (each box already holds the engine's
    // contact skin, as the manifold test counts it); anything else takes the engine's manifold test.
    private bool Overlap(ref OverlapGrid.Entry a, ref OverlapGrid.Entry b)
    {
        if (a.AxisBox && b.AxisBox) return AABB.TestOverlap(ref a.Box, ref b.Box);
        a.Collider!.Anchor.GetTransform(out Transform transformA);
        b.Collider!.Anchor.GetTransform(out Transform transformB);
        return _overlap.Test(a.Fixture!.Shape, ref transformA, b.Fixture!.Shape, ref transformB);
    }

    private bool Allowed(Collider a, Collider b, bool trigger) =>
        !PhysicsWorld.AreRelated(a.Owner, b.Owner) && (trigger || _physics.LayersCollide(a.Owner.Layer, b.Owner.Layer));
}
