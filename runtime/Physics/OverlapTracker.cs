using System.Diagnostics;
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
///
/// The pairs live in flat arrays by collider slot, not in objects of their own: a step appends what
/// it finds, gathers it by keeper, and compares each keeper's run with the run it kept, so a crowd
/// of colliders is walked in order through a few arrays instead of through lists scattered in memory.
/// </summary>
internal sealed class OverlapTracker
{
    private readonly OverlapGrid _grid;
    private readonly ContactQueue _queue;
    private readonly ShapeOverlap _overlap = new();
    private readonly PhysicsWorld _physics;
    // Counts updates; a grid entry placed in this one belongs to a collider that moved.
    private int _step;
    private int _parentChangesSeen = int.MinValue;
    private int _listenerChangesSeen = int.MinValue;

    // Room for a busy scene from the start; they grow once when a scene outgrows them.
    // Pairs as of the last update: slot i keeps _kept[_keptStart[i] .. + _keptCount[i]].
    private Partner[] _kept = new Partner[1024];
    private int[] _keptStart = new int[256], _keptCount = new int[256];
    // Each slot's first grid entry (or -1), so the passes below read the grid without visiting the collider.
    private int[] _entryOf = new int[256];
    // Each slot's last placing update and its traits' id and testing, copied from its entries when placed:
    // the passes over every slot read a few bytes each, not a grid entry's whole cache line.
    private int[] _placedOf = new int[256];
    private int[] _idOf = new int[256];
    private bool[] _testsOf = new bool[256];
    // Each slot's object's life, as a contact note records it (it holds while the collider is live).
    private int[] _lifeOf = new int[256];
    // Whether each slot's object hears contacts, read again when any object's components changed:
    // a stay between two objects that do not is noted as quiet, and delivery passes over it unread.
    private bool[] _hearsOf = new bool[256];
    // Whether each slot found in this update just what it kept, as its partners and their order stand.
    private bool[] _steadyOf = new bool[256];
    // This update's finds in the order found (each one's keeper slot and partner), then gathered by
    // keeper into runs laid out the same way. When every collider looks for itself, finds come in
    // keeper order already and the found partners are the runs as they stand.
    private int[] _findKeeper = new int[1024];
    private Partner[] _findPartner = new Partner[1024];
    private int _findCount, _lastKeeper;
    private bool _findsInOrder;
    private Partner[] _found = new Partner[1024];
    private int[] _foundStart = new int[256], _foundCount = new int[256];
    // The entries near the shape being looked around, from the grid.
    private int[] _near = new int[256];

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
        if (_parentChangesSeen != SceneObject.ParentChanges)
        {
            _parentChangesSeen = SceneObject.ParentChanges;
            _grid.RefreshParentless();
        }
        if (_listenerChangesSeen != SceneObject.ListenerChanges)
        {
            _listenerChangesSeen = SceneObject.ListenerChanges;
            for (int i = 0; i < live.Count; i++) _hearsOf[i] = live[i].Owner.HearsContacts;
        }
        // Every moved shape is put where it is now before anyone looks, so each query sees this step's places.
        // Those placed ahead in this step are passed over without a visit.
        for (int i = 0; i < live.Count; i++)
        {
            if (_entryOf[i] >= 0 && _placedOf[i] == _step) continue;
            Collider c = live[i];
            if (!c.HasMoved) continue;
            Place(c, i, _step);
            c.OverlapsTracked();
        }
        _grid.Resize();

        _findCount = 0;
        _lastKeeper = 0;
        _findsInOrder = true;
        for (int i = 0; i < live.Count; i++)
        {
            int e = _entryOf[i];
            if (e < 0) continue;   // no shapes: nothing to find, and nothing kept
            if (_placedOf[i] == _step) Query(live[i], e);
            else if (_keptCount[i] > 0 && _testsOf[i]) KeepUnmoved(live[i], i);
        }
        GatherFinds(live.Count);

        // Every end is queued before any begin or stay, so an object moving from one trigger into the
        // next sees the old one end before the new one stays.
        for (int i = 0; i < live.Count; i++)
        {
            if (_keptCount[i] == 0 && _foundCount[i] == 0) continue;
            if (!_testsOf[i]) _foundCount[i] = 0;
            // A keeper in a steady crowd finds what it kept, in the order it kept it: nothing ends or begins.
            _steadyOf[i] = FoundAsKept(i);
            if (!_steadyOf[i]) EndLost(live[i], KeptOf(i), FoundOf(i));
        }
        for (int i = 0; i < live.Count; i++)
        {
            if (_foundCount[i] == 0) continue;
            BeginAndStay(live[i], _idOf[i], i, _steadyOf[i], new ReadOnlySpan<Partner>(_found, _foundStart[i], _foundCount[i]));
        }
        (_kept, _found) = (_found, _kept);
        (_keptStart, _foundStart) = (_foundStart, _keptStart);
        (_keptCount, _foundCount) = (_foundCount, _keptCount);
    }

    private ReadOnlySpan<Partner> KeptOf(int slot) => new(_kept, _keptStart[slot], _keptCount[slot]);

    /// <summary>A collider went live at the end of the slots: it keeps nothing yet.</summary>
    public void Added(Collider c, int slot)
    {
        if (slot >= _keptCount.Length) GrowSlots(slot + 1);
        _keptCount[slot] = 0;
        _entryOf[slot] = -1;
        _lifeOf[slot] = c.Owner.Life;
        _hearsOf[slot] = c.Owner.HearsContacts;
    }

    /// <summary>The live collider <paramref name="c"/> moved from slot <paramref name="from"/> to <paramref name="to"/> (one before it left).</summary>
    public void SlotMoved(Collider c, int from, int to)
    {
        _keptStart[to] = _keptStart[from];
        _keptCount[to] = _keptCount[from];
        _entryOf[to] = _entryOf[from];
        _placedOf[to] = _placedOf[from];
        _idOf[to] = _idOf[from];
        _testsOf[to] = _testsOf[from];
        _lifeOf[to] = _lifeOf[from];
        _hearsOf[to] = _hearsOf[from];
        _grid.SetSlot(c, to);
        // Its partners in others' runs follow it to its new slot.
        foreach (Collider keeper in c.Overlaps!.KeptBy)
        {
            Span<Partner> run = _kept.AsSpan(_keptStart[keeper.Slot], _keptCount[keeper.Slot]);
            for (int i = 0; i < run.Length; i++)
                if (ReferenceEquals(run[i].Other, c)) run[i] = run[i].InSlot(to);
        }
    }

    /// <summary>
    /// A live collider kept out of the engine moved in the step under way, and nothing can change it before
    /// the next update: it is placed for that update now. <paramref name="placed"/> is what this returned the
    /// last time, if only its pose has changed since (else -1): its entries are then placed again from the
    /// pose alone, and neither the collider nor its object is read. Returns its first entry, or -1.
    /// </summary>
    public int PlaceAhead(Collider c, int placed, ref Transform pose)
    {
        if (placed >= 0)
        {
            Debug.Assert(c.GridEntry == placed && _grid.DetailOf(placed).ShapesVersion == c.ShapesVersion && _grid[placed].Traits.IsTrigger == c.IsTrigger,
                $"collider '{c.Name}' changed since its entries were placed");
            _grid.PlaceAgain(placed, ref pose, _step + 1);
            _placedOf[_grid[placed].Slot] = _step + 1;
            return placed;
        }
        if (c.Slot < 0) return -1;
        Place(c, c.Slot, _step + 1);
        c.OverlapsTracked();
        return c.GridEntry;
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
            if (c.HasMoved && c.Anchor.OutsideEngine) Place(c, i, _step);
        }
    }

    private void Place(Collider c, int slot, int update)
    {
        _grid.Place(c, update);
        int e = c.GridEntry;
        _entryOf[slot] = e;
        if (e < 0) return;
        ref readonly ColliderTraits traits = ref _grid[e].Traits;
        _placedOf[slot] = update;
        _idOf[slot] = traits.Id;
        _testsOf[slot] = traits.Tests;
    }

    // A moved collider finds what overlaps it now: the pairs it keeps, and those kept by colliders
    // that stood still (which do not look for themselves).
    private void Query(Collider source, int first)
    {
        for (int e = first; e >= 0; e = _grid[e].NextOfCollider)
        {
            int count = _grid.Near(ref _grid[e].Box).Drain(ref _near);
            for (int i = 0; i < count; i++) Consider(source, e, _near[i]);
        }
    }

    // Two colliders that stood still still overlap as they did; pairs with one that moved are that one's to find.
    private void KeepUnmoved(Collider c, int slot)
    {
        foreach (ref readonly Partner p in KeptOf(slot))
            if (!Moved(p) && Allowed(c, p.Other, p.IsTrigger, bothParentless: false)) Find(slot, p);
    }

    /// <summary>A collider is leaving the world (it still has its slot): its trigger contacts end now, once.</summary>
    public void Forget(Collider c)
    {
        _grid.Remove(c);
        int slot = c.Slot;
        _entryOf[slot] = -1;
        foreach (ref readonly Partner t in KeptOf(slot))
        {
            t.Other.Overlaps!.KeptBy.Remove(c);
            Lost(c, t);
        }
        _keptCount[slot] = 0;
        List<Collider> keepers = c.Overlaps!.KeptBy;
        foreach (Collider keeper in keepers)
        {
            int start = _keptStart[keeper.Slot];
            ref int count = ref _keptCount[keeper.Slot];
            for (int i = count - 1; i >= 0; i--)
            {
                if (_kept[start + i].Other != c) continue;
                Lost(keeper, _kept[start + i]);
                Array.Copy(_kept, start + i + 1, _kept, start + i, count - i - 1);
                count--;
            }
        }
        keepers.Clear();
    }

    // Lays this update's finds out by keeper, each keeper's in the order they were found.
    private void GatherFinds(int slots)
    {
        if (slots > _foundCount.Length) GrowSlots(slots);
        Array.Clear(_foundCount, 0, slots);
        for (int f = 0; f < _findCount; f++) _foundCount[_findKeeper[f]]++;
        int start = 0;
        for (int i = 0; i < slots; i++)
        {
            _foundStart[i] = start;
            start += _foundCount[i];
        }
        if (_findsInOrder)
        {
            (_found, _findPartner) = (_findPartner, _found);
            return;
        }
        Array.Clear(_foundCount, 0, slots);
        if (_found.Length < _findCount) _found = new Partner[Math.Max(_findCount, 2 * _found.Length)];
        for (int f = 0; f < _findCount; f++)
        {
            int k = _findKeeper[f];
            _found[_foundStart[k] + _foundCount[k]++] = _findPartner[f];
        }
    }

    // Whether a keeper's finds are its kept pairs as they stand (so each pair once, as those are).
    private bool FoundAsKept(int slot)
    {
        ReadOnlySpan<Partner> kept = KeptOf(slot), found = new(_found, _foundStart[slot], _foundCount[slot]);
        if (found.Length != kept.Length) return false;
        for (int i = 0; i < found.Length; i++)
            if (!found[i].Same(kept[i])) return false;
        return true;
    }

    // A keeper's finds, each pair once (a collider of several shapes can meet the same partner twice); its run is cut to them.
    private ReadOnlySpan<Partner> FoundOf(int slot)
    {
        var run = new Span<Partner>(_found, _foundStart[slot], _foundCount[slot]);
        int kept = 0;
        for (int i = 0; i < run.Length; i++)
            if (!ColliderOverlaps.Holds(run[..kept], run[i])) run[kept++] = run[i];
        _foundCount[slot] = kept;
        return run[..kept];
    }

    private void Find(int keeper, in Partner partner)
    {
        if (_findCount == _findKeeper.Length) Array.Resize(ref _findKeeper, 2 * _findKeeper.Length);
        if (_findCount == _findPartner.Length) Array.Resize(ref _findPartner, 2 * _findPartner.Length);
        _findsInOrder &= keeper >= _lastKeeper;
        _lastKeeper = keeper;
        _findKeeper[_findCount] = keeper;
        _findPartner[_findCount++] = partner;
    }

    private void GrowSlots(int slots)
    {
        int size = Math.Max(slots, 2 * _keptCount.Length);
        Array.Resize(ref _keptStart, size);
        Array.Resize(ref _keptCount, size);
        Array.Resize(ref _entryOf, size);
        Array.Resize(ref _placedOf, size);
        Array.Resize(ref _idOf, size);
        Array.Resize(ref _testsOf, size);
        Array.Resize(ref _lifeOf, size);
        Array.Resize(ref _hearsOf, size);
        Array.Resize(ref _steadyOf, size);
        Array.Resize(ref _foundStart, size);
        Array.Resize(ref _foundCount, size);
    }

    // Whether a partner (in the grid: it is in a pair) was placed in this update.
    private bool Moved(in Partner p) => _placedOf[p.OtherSlot] == _step;

    // A collider that no longer tests (a trigger switched to solid on a static body) found nothing.
    private void EndLost(Collider c, ReadOnlySpan<Partner> kept, ReadOnlySpan<Partner> found)
    {
        foreach (ref readonly Partner t in kept)
        {
            if (ColliderOverlaps.Holds(found, t)) continue;
            t.Other.Overlaps!.KeptBy.Remove(c);
            Lost(c, t);
        }
    }

    // A steady keeper's pairs are all old: its kept run is not even looked at.
    private void BeginAndStay(Collider c, int id, int slot, bool steady, ReadOnlySpan<Partner> found)
    {
        ReadOnlySpan<Partner> kept = steady ? default : KeptOf(slot);
        int life = _lifeOf[slot];
        bool hears = _hearsOf[slot];
        foreach (ref readonly Partner t in found)
        {
            bool old = steady || ColliderOverlaps.Holds(kept, t);
            if (!old)
            {
                t.Other.Overlaps!.KeptBy.Add(c);
                PairCount++;
            }
            bool mineFirst = id < t.OtherId;
            (Collider first, int firstLife, Collider second, int secondLife) =
                mineFirst ? (c, life, t.Other, _lifeOf[t.OtherSlot]) : (t.Other, _lifeOf[t.OtherSlot], c, life);
            if (!t.IsTrigger)
            {
                if (!old) _queue.Add(ContactQueue.Kind.CollisionBegin, first, firstLife, second, secondLife);
                continue;
            }
            if (!old) _queue.Add(ContactQueue.Kind.TriggerBegin, first, firstLife, second, secondLife);
            _queue.Add(ContactQueue.Kind.TriggerStay, first, firstLife, second, secondLife, quiet: !hears && !_hearsOf[t.OtherSlot]);
        }
    }

    private void Lost(Collider keeper, in Partner t)
    {
        PairCount--;
        if (!t.IsTrigger) return;
        (Collider first, Collider second) = keeper.Id < t.OtherId ? (keeper, t.Other) : (t.Other, keeper);
        _queue.Add(ContactQueue.Kind.TriggerEnd, first, second);
    }

    private void Consider(Collider source, int sourceEntry, int candidate)
    {
        // Everything up to the shape test comes from the grid's copies, so a candidate costs no visit to its collider or object.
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
        if (own.OwnerSerial == entry.OwnerSerial) return;   // two colliders of one object
        Collider other = entry.Collider!;
        if (!Allowed(source, other, trigger, own.Parentless && entry.Parentless)) return;
        if (!Overlap(sourceEntry, candidate)) return;
        if (sourceKeeps) Find(own.Slot, new Partner(other, theirs.Id, entry.Slot, trigger));
        else Find(entry.Slot, new Partner(source, mine.Id, own.Slot, trigger));
    }

    // Two unturned boxes overlap exactly when their boxes do (each box already holds the engine's
    // contact skin, as the manifold test counts it); anything else takes the engine's manifold test.
    private bool Overlap(int a, int b)
    {
        if (_grid[a].AxisBox && _grid[b].AxisBox) return AABB.TestOverlap(ref _grid[a].Box, ref _grid[b].Box);
        _grid[a].Collider!.Anchor.GetTransform(out Transform transformA);
        _grid[b].Collider!.Anchor.GetTransform(out Transform transformB);
        return _overlap.Test(_grid.DetailOf(a).Fixture!.Shape, ref transformA, _grid.DetailOf(b).Fixture!.Shape, ref transformB);
    }

    // Parts of one thing never pair, nor solids on layers that pass through each other. Two objects
    // known to be at the top of the scene are not parts of one thing, and neither object is read for it.
    private bool Allowed(Collider a, Collider b, bool trigger, bool bothParentless) =>
        (bothParentless || !PhysicsWorld.AreRelated(a.Owner, b.Owner)) && (trigger || _physics.LayersCollide(a.Owner.Layer, b.Owner.Layer));
}
