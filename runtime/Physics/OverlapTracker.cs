using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Trigger begin / stay / end, and collision begin for solid pairs the engine never pairs up
/// (kinematic against kinematic or static). After each step every trigger and every kinematic
/// solid tests its shapes against what overlaps them now, and the pair set is compared with
/// the previous step's. This ignores body types and sleep and follows trigger switches; the
/// engine's own contact list would be a step late and skip kinematic pairs.
/// </summary>
internal sealed class OverlapTracker
{
    private readonly NativeWorld _world;
    private readonly ContactQueue _queue;
    private readonly QueryReportFixtureDelegate _onCandidate;
    private readonly ShapeOverlap _overlap = new();

    private HashSet<ColliderPair> _previous = new();
    private HashSet<ColliderPair> _current = new();
    private List<ColliderPair> _previousOrder = new();
    private List<ColliderPair> _currentOrder = new();

    // The shape being tested, read by the cached candidate callback.
    private readonly PhysicsWorld _physics;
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

    public int PairCount => _previous.Count;

    public void Update(List<Collider> live)
    {
        for (int i = 0; i < live.Count; i++)
        {
            Collider c = live[i];
            if (!c.IsTrigger && c.NativeBody.BodyType != BodyType.Kinematic) continue;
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
        _source = null;
        _sourceFixture = null;

        // Ends first, so an object moving from one trigger into the next sees the old one end before the new one stays.
        foreach (ColliderPair p in _previousOrder)
            if (p.IsTrigger && !_current.Contains(p))
                _queue.Add(ContactQueue.Kind.TriggerEnd, p.First, p.Second);
        foreach (ColliderPair p in _currentOrder)
        {
            bool old = _previous.Contains(p);
            if (!p.IsTrigger)
            {
                if (!old) _queue.Add(ContactQueue.Kind.CollisionBegin, p.First, p.Second);
                continue;
            }
            if (!old) _queue.Add(ContactQueue.Kind.TriggerBegin, p.First, p.Second);
            _queue.Add(ContactQueue.Kind.TriggerStay, p.First, p.Second);
        }

        (_previous, _current) = (_current, _previous);
        (_previousOrder, _currentOrder) = (_currentOrder, _previousOrder);
        _current.Clear();
        _currentOrder.Clear();
    }

    /// <summary>A collider left the world: its trigger contacts end now, once.</summary>
    public void Forget(Collider c)
    {
        for (int i = _previousOrder.Count - 1; i >= 0; i--)
        {
            ColliderPair p = _previousOrder[i];
            if (!p.Involves(c)) continue;
            _previousOrder.RemoveAt(i);
            _previous.Remove(p);
            if (p.IsTrigger) _queue.Add(ContactQueue.Kind.TriggerEnd, p.First, p.Second);
        }
    }

    private bool OnCandidate(Fixture fixture)
    {
        Collider source = _source!;
        if (fixture.Tag is not Collider other || ReferenceEquals(other, source)) return true;
        if (PhysicsWorld.AreRelated(source.Owner, other.Owner)) return true;
        bool trigger = source.IsTrigger || other.IsTrigger;
        // Solid pairs with a dynamic body are the engine's; their begins come from its contacts.
        if (!trigger && fixture.Body.BodyType == BodyType.Dynamic) return true;
        if (!trigger && !_physics.LayersCollide(source.Owner.Layer, other.Owner.Layer)) return true;
        var pair = ColliderPair.Of(source, other, trigger);
        if (_current.Contains(pair)) return true;
        fixture.Body.GetTransform(out Transform otherTransform);
        if (_overlap.Test(_sourceFixture!.Shape, ref _sourceTransform, fixture.Shape, ref otherTransform))
        {
            _current.Add(pair);
            _currentOrder.Add(pair);
        }
        return true;
    }
}
