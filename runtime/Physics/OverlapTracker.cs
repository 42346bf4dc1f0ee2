using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;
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
/// Only what moved looks: a moved collider queries the engine's tree around its shapes, for the
/// pairs it keeps and for those kept by colliders that stood still; two colliders that both stood
/// still keep their pair as it was. A scene of resting coins and zones then costs nothing, and each
/// pair is compared with a handful of others, never looked up in a set as large as the scene.
/// </summary>
internal sealed class OverlapTracker
{
    private readonly NativeWorld _world;
    private readonly ContactQueue _queue;
    private readonly QueryReportFixtureDelegate _onCandidate;
    private readonly ShapeOverlap _overlap = new();
    private readonly PhysicsWorld _physics;

    // The shape being tested, read by the cached candidate callback.
    private Collider? _source;
    private Fixture? _sourceFixture;
    private Transform _sourceTransform;

    public OverlapTracker(NativeWorld world, ContactQueue queue, PhysicsWorld physics)
    {
        _world = world;
        _queue = queue;
        _physics = physics;
        _onCandidate = OnCandidate;
    }

    public int PairCount { get; private set; }

    public void Update(List<Collider> live)
    {
        for (int i = 0; i < live.Count; i++)
        {
            Collider c = live[i];
            if (c.HasMoved) Query(c);
            else if (Tests(c)) KeepUnmoved(c);
        }
        _source = null;
        _sourceFixture = null;

        // Ends first, so an object moving from one trigger into the next sees the old one end before the new one stays.
        for (int i = 0; i < live.Count; i++) EndLost(live[i]);
        for (int i = 0; i < live.Count; i++)
        {
            BeginAndStay(live[i]);
            live[i].OverlapsTracked();
        }
    }

    // A moved collider finds what overlaps it now: the pairs it keeps, and those kept by colliders
    // that stood still (which do not look for themselves).
    private void Query(Collider c)
    {
        _source = c;
        c.NativeBody.GetTransform(out _sourceTransform);
        var fixtures = c.Fixtures;
        for (int f = 0; f < fixtures.Count; f++)
        {
            _sourceFixture = fixtures[f];
            _sourceFixture.Shape.ComputeAABB(out AABB box, ref _sourceTransform, 0);
            _world.QueryAABB(_onCandidate, ref box);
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

    // Triggers and kinematic solids look for their overlaps; the engine finds a dynamic body's.
    private static bool Tests(Collider c) => c.IsTrigger || c.NativeBody.BodyType == BodyType.Kinematic;

    private static bool Keeps(Collider c, Collider other)
    {
        if (c.IsTrigger != other.IsTrigger) return c.IsTrigger;
        if (!c.IsTrigger)
        {
            bool kinematic = c.NativeBody.BodyType == BodyType.Kinematic;
            if (kinematic != (other.NativeBody.BodyType == BodyType.Kinematic)) return kinematic;
        }
        return c.Id < other.Id;
    }

    private void EndLost(Collider c)
    {
        if (c.Overlaps is not { Kept.Count: > 0 } own) return;
        // A collider that no longer tests (a trigger switched to solid on a static body) found nothing.
        bool tested = Tests(c);
        foreach (Partner t in own.Kept)
        {
            if (tested && ColliderOverlaps.Holds(own.Found, t)) continue;
            t.Other.Overlaps!.KeptBy.Remove(c);
            Lost(c, t);
        }
        if (!tested) own.Kept.Clear();
    }

    private void BeginAndStay(Collider c)
    {
        if (c.Overlaps is not { } own || !Tests(c)) return;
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
                if (!old) _queue.Add(ContactQueue.Kind.CollisionBegin, first, second);
                continue;
            }
            if (!old) _queue.Add(ContactQueue.Kind.TriggerBegin, first, second);
            _queue.Add(ContactQueue.Kind.TriggerStay, first, second);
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

    private bool OnCandidate(Fixture fixture)
    {
        Collider source = _source!;
        if (fixture.Tag is not Collider other || ReferenceEquals(other, source)) return true;
        // The pair is its keeper's: the source's own, or one that stood still and did not look.
        bool sourceKeeps = Keeps(source, other);
        Collider keeper = sourceKeeps ? source : other, partner = sourceKeeps ? other : source;
        if (!Tests(keeper) || (!sourceKeeps && other.HasMoved)) return true;
        bool trigger = source.IsTrigger || other.IsTrigger;
        // Solid pairs with a dynamic body are the engine's; their begins come from its contacts.
        if (!trigger && partner.NativeBody.BodyType == BodyType.Dynamic) return true;
        if (!Allowed(source, other, trigger)) return true;
        var found = new Partner(partner, trigger);
        List<Partner> list = keeper.Overlaps!.Found;
        if (ColliderOverlaps.Holds(list, found)) return true;
        fixture.Body.GetTransform(out Transform otherTransform);
        if (_overlap.Test(_sourceFixture!.Shape, ref _sourceTransform, fixture.Shape, ref otherTransform)) list.Add(found);
        return true;
    }

    private bool Allowed(Collider a, Collider b, bool trigger) =>
        !PhysicsWorld.AreRelated(a.Owner, b.Owner) && (trigger || _physics.LayersCollide(a.Owner.Layer, b.Owner.Layer));
}
