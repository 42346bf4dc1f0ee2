using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace ArcadeDozen.Runtime;

/// <summary>
/// The 2D physics of the running game, over the engine world. Each fixed step:
///   every live body follows code that moved its object (teleport), scaled gravity and move-to
///   are applied, the engine steps, dynamic and kinematic bodies write their pose back, and the
///   overlap tracker finds trigger begin / stay / end. Notifications wait in a queue until
///   <see cref="DeliverContacts"/>, when game code may change anything.
/// A body or collider is in the engine world only while live, so leaving a scene leaves it empty.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly NativeWorld _native;
    // Room for a busy scene from the start: a list that grows when one more thing goes live allocates in that frame.
    private readonly List<BodyAnchor> _anchors = new(256);
    // By anchor slot, whether it has anything to do after the engine step, so the rest are not visited twice.
    private bool[] _afterStep = new bool[256];
    private readonly List<Collider> _colliders = new(256);
    private readonly ContactQueue _queue = new();
    private readonly SolidContacts _solid;
    private readonly OverlapTracker _overlaps;
    private readonly PhysicsQueries _queries;
    private readonly QueryReportFixtureDelegate _wakeDynamic;
    private NativeBody? _waking;
    private int _nextColliderId = 1;
    // Dynamic bodies in the world that are allowed to sleep: without one, nothing needs waking.
    private int _sleepers;
    // Live trigger bodies kept out of the engine world (see BodyAnchor).
    private int _outsideEngine;
    // The anchors are following their objects inside a step, where no game code runs.
    private bool _following;

    // Per layer, the layers its solid colliders collide with (one bit each); all of them by default.
    private readonly int[] _collidesWith = Enumerable.Repeat(-1, Layers.Count).ToArray();

    public PhysicsWorld()
    {
        _native = new NativeWorld(new nkast.Aether.Physics2D.Common.Vector2(0f, -9.81f));
        EnginePools.Fill(_native); // before any callback is installed: nobody hears these contacts
        // The engine pairs only solid fixtures of unrelated objects on layers that collide. Triggers
        // are tracked by the overlap tracker instead (the engine's sensor contacts would also allocate every step).
        _native.ContactManager.ContactFilter = (a, b) =>
            !a.IsSensor && !b.IsSensor &&
            (a.Tag is not Collider ca || b.Tag is not Collider cb
             || (!AreRelated(ca.Owner, cb.Owner) && LayersCollide(ca.Owner.Layer, cb.Owner.Layer)));
        PerfectBounce.Install(_native.ContactManager);
        _solid = new SolidContacts(_native.ContactManager, _queue);
        var grid = new OverlapGrid();
        _overlaps = new OverlapTracker(grid, _queue, this);
        _queries = new PhysicsQueries(_native, grid);
        _wakeDynamic = WakeDynamic;
    }

    /// <summary>World units per second squared; each body scales it by its gravity scale.</summary>
    public Vector2 Gravity
    {
        get => _native.Gravity.ToNumerics();
        set => _native.Gravity = value.ToNative();
    }

    /// <summary>The nearest collider on <paramref name="mask"/> along the ray (triggers count); one containing the origin is not met.</summary>
    public RayHit Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask)
    {
        FollowMovedObjects();
        return _queries.Raycast(origin, direction, distance, mask);
    }

    /// <summary>The first collider on <paramref name="mask"/> met along the segment (triggers count); one containing <paramref name="from"/> is met first.</summary>
    public RayHit Linecast(Vector2 from, Vector2 to, LayerMask mask)
    {
        FollowMovedObjects();
        return _queries.Linecast(from, to, mask);
    }

    /// <summary>A collider on <paramref name="mask"/> that overlaps the circle (triggers count), or null.</summary>
    public Collider? OverlapCircle(Vector2 centre, float radius, LayerMask mask)
    {
        FollowMovedObjects();
        return _queries.OverlapCircle(centre, radius, mask);
    }

    /// <summary>
    /// Lets solid colliders on two layers pass through each other (or collide again). Triggers and
    /// queries still see both. It applies to contacts that start afterwards, so scenes set it while
    /// being built; like the layer table it holds until the next scene loads.
    /// </summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        Layers.CheckRange(layerA);
        Layers.CheckRange(layerB);
        if (ignore)
        {
            _collidesWith[layerA] &= ~(1 << layerB);
            _collidesWith[layerB] &= ~(1 << layerA);
        }
        else
        {
            _collidesWith[layerA] |= 1 << layerB;
            _collidesWith[layerB] |= 1 << layerA;
        }
    }

    /// <summary>Every layer collides with every other again: a new scene starts from no exceptions.</summary>
    internal void ResetLayerCollisions() => Array.Fill(_collidesWith, -1);

    public bool LayersCollide(int layerA, int layerB) => (_collidesWith[layerA] & (1 << layerB)) != 0;

    /// <summary>A collider on <paramref name="mask"/> containing the point, or null.</summary>
    public Collider? OverlapPoint(Vector2 point, LayerMask mask)
    {
        FollowMovedObjects();
        return _queries.ColliderAt(point, mask);
    }

    // A query between steps must see objects where game code has just put them (a head moved back to
    // its start, a segment moved to the front), not where the last step left them.
    private void FollowMovedObjects()
    {
        for (int i = 0; i < _anchors.Count; i++) _anchors[i].FollowScene();
        _overlaps.PlaceMovedOutsideEngine(_colliders);
    }

    // What the simulation holds, for overlays and benchmarks; all 0 once a scene is gone.
    public int BodyCount => _native.BodyList.Count + _outsideEngine;
    public int ColliderCount => _colliders.Count;
    /// <summary>Pairs in contact now: trigger overlaps and touching solid pairs.</summary>
    public int ContactCount => _overlaps.PairCount + _solid.PairCount;

    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        var gravity = _native.Gravity;
        _following = true;
        for (int i = 0; i < _anchors.Count; i++) _afterStep[i] = _anchors[i].BeforeStep(dt, gravity);
        _native.Step(dt);
        for (int i = 0; i < _anchors.Count; i++)
            if (_afterStep[i]) _anchors[i].AfterStep();
        _following = false;
        _overlaps.Update(_colliders);
        StepsDone++;   // every anchor's Moved turns false
    }

    internal void DeliverContacts() => _queue.Deliver();

    /// <summary>
    /// Parts of one thing never touch each other: colliders that move with the same Body (a body's
    /// object and the children under it without a Body of their own), and, where no Body is
    /// involved, an object and its parents or children. A child with a Body of its own is a thing
    /// of its own: a rider parented to what it rides still touches it, and can leave it.
    /// </summary>
    internal static bool AreRelated(SceneObject a, SceneObject b)
    {
        if (a == b) return true;
        // Two separate objects at the top of the scene are never parts of one thing (the common case, so the walks below are skipped).
        if (a.Parent is null && b.Parent is null) return false;
        SceneObject? rootA = BodyRoot(a), rootB = BodyRoot(b);
        if (rootA is not null || rootB is not null) return rootA == rootB;
        return IsAncestor(a, b) || IsAncestor(b, a);
    }

    private static bool IsAncestor(SceneObject ancestor, SceneObject o)
    {
        for (SceneObject? p = o.Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    private static SceneObject? BodyRoot(SceneObject o)
    {
        for (SceneObject? p = o; p is not null; p = p.Parent)
            if (p.Get<Body>() is not null) return p;
        return null;
    }

    internal void Register(Collider c)
    {
        if (c.Id == 0) c.Id = _nextColliderId++;
        c.Overlaps ??= new ColliderOverlaps();
        c.Slot = _colliders.Count;
        _colliders.Add(c);
        _overlaps.Added(c, c.Slot);
    }

    internal void Unregister(Collider c)
    {
        _overlaps.Forget(c);
        if (RemoveAt(_colliders, c.Slot) is { } moved)
        {
            moved.Slot = c.Slot;
            _overlaps.SlotMoved(moved, _colliders.Count, c.Slot);
        }
        c.Slot = -1;
    }

    internal void Enter(BodyAnchor anchor)
    {
        if (anchor.OutsideEngine) _outsideEngine++;
        else _native.Add(anchor.Native);
        anchor.Slot = _anchors.Count;
        _anchors.Add(anchor);
        if (_anchors.Count > _afterStep.Length) Array.Resize(ref _afterStep, 2 * _afterStep.Length);
    }

    internal void Leave(BodyAnchor anchor)
    {
        if (anchor.OutsideEngine) _outsideEngine--;
        else _native.Remove(anchor.Native);
        if (RemoveAt(_anchors, anchor.Slot) is { } moved) moved.Slot = anchor.Slot;
        anchor.Slot = -1;
    }

    // A live anchor switching sides keeps its place among the anchors.
    internal void TakeOutOfEngine(BodyAnchor anchor)
    {
        _native.Remove(anchor.Native);
        _outsideEngine++;
    }

    internal void PutIntoEngine(BodyAnchor anchor)
    {
        _outsideEngine--;
        _native.Add(anchor.Native);
    }

    /// <summary>
    /// A trigger kept out of the engine followed its object. Inside a step nothing can change it again
    /// before its overlaps are tracked, so its shape is placed now, while its pose is at hand; see
    /// <see cref="OverlapTracker.PlaceAhead"/> for <paramref name="placed"/> and what it returns.
    /// </summary>
    internal int MovedOutsideEngine(Collider c, int placed, ref Transform pose) =>
        _following ? _overlaps.PlaceAhead(c, placed, ref pose) : placed;

    internal void CountSleepers(int change) => _sleepers += change;

    /// <summary>Fixed steps finished; an anchor that moved since the last one notes this count.</summary>
    internal int StepsDone { get; private set; }

    /// <summary>Wakes sleeping dynamic bodies overlapping <paramref name="body"/>'s shapes (a static body moved into them).</summary>
    internal void WakeOverlapping(NativeBody? body, IList<Fixture> fixtures, ref Transform transform)
    {
        if (_sleepers == 0) return;
        _waking = body;
        for (int i = 0; i < fixtures.Count; i++)
        {
            Fixture f = fixtures[i];
            f.Shape.ComputeAABB(out AABB box, ref transform, 0);
            _native.QueryAABB(_wakeDynamic, ref box);
        }
        _waking = null;
    }

    private bool WakeDynamic(Fixture f)
    {
        if (f.Body != _waking && f.Body.BodyType == BodyType.Dynamic && !f.Body.Awake) f.Body.Awake = true;
        return true;
    }

    // Order among the rest does not matter for these lists: the last item moves into the gap, and is
    // returned (null when the one removed was last) for its slot to be updated.
    private static T? RemoveAt<T>(List<T> list, int slot) where T : class
    {
        int last = list.Count - 1;
        T? moved = null;
        if (slot != last)
        {
            moved = list[last];
            list[slot] = moved;
        }
        list.RemoveAt(last);
        return moved;
    }
}
