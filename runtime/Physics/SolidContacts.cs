using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Collision begin for solid pairs the engine solves (at least one dynamic body). The engine
/// reports each touching fixture pair inside the step; a collider can have several fixtures
/// (a capsule has three), so touching fixture pairs are counted per collider pair and the
/// begin is queued only when the first one starts touching.
/// </summary>
internal sealed class SolidContacts
{
    // A touching pair holds at least one engine contact: room for as many as the engine's pool, so a crowded moment does not grow it in play.
    private readonly Dictionary<ColliderPair, int> _touching = new(EnginePools.Contacts);
    private readonly ContactQueue _queue;

    public SolidContacts(ContactManager manager, ContactQueue queue)
    {
        _queue = queue;
        manager.BeginContact = OnBegin;
        manager.EndContact = OnEnd;
    }

    public int PairCount => _touching.Count;

    private bool OnBegin(Contact contact)
    {
        Fixture a = contact.FixtureA, b = contact.FixtureB;
        // Trigger pairs are found by the overlap tracker, whatever the body types.
        if (a.IsSensor || b.IsSensor) return true;
        if (a.Tag is not Collider ca || b.Tag is not Collider cb) return true;
        var pair = ColliderPair.Of(ca, cb, isTrigger: false);
        _touching.TryGetValue(pair, out int n);
        _touching[pair] = n + 1;
        if (n == 0) _queue.Add(ContactQueue.Kind.CollisionBegin, ca, cb);
        return true;
    }

    // Also called outside the step when a fixture leaves (collider disabled, trigger switch).
    private void OnEnd(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider ca || contact.FixtureB.Tag is not Collider cb) return;
        var pair = ColliderPair.Of(ca, cb, isTrigger: false);
        if (!_touching.TryGetValue(pair, out int n)) return;
        if (n <= 1) _touching.Remove(pair);
        else _touching[pair] = n - 1;
    }
}
