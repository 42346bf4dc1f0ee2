using System.Diagnostics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Contact notifications gathered during and after a physics step and delivered once the engine
/// is idle, so game code may move, enable or destroy anything in its callbacks.
/// </summary>
internal sealed class ContactQueue
{
    internal enum Kind { CollisionBegin, TriggerBegin, TriggerStay, TriggerEnd }

    // The lives of both objects when the contact was seen: a reused copy never hears about its last life.
    // A quiet note is one that neither object could hear when it was taken.
    private readonly record struct Note(Kind Kind, Collider A, int LifeA, Collider B, int LifeB, bool Quiet = false);

    // Sized for a busy step from the start: a list that grows in play allocates in that frame.
    private readonly List<Note> _notes = new(256);
    // Trigger pairs whose begin was dropped in this pass: their end is dropped too, so nobody hears an end without a begin.
    private readonly HashSet<ColliderPair> _unheard = new(32);

    public int Count => _notes.Count;

    public void Add(Kind kind, Collider a, Collider b) => _notes.Add(new Note(kind, a, a.Owner.Life, b, b.Owner.Life));

    // Components changed as of the last quiet note: while none change, a quiet note still has nobody to hear it.
    private int _quietAsOf;

    /// <summary>
    /// A note whose caller knows both objects' lives, and whether neither object hears contacts (a quiet
    /// stay, judged with the objects' components as they are now).
    /// </summary>
    public void Add(Kind kind, Collider a, int lifeA, Collider b, int lifeB, bool quiet = false)
    {
        Debug.Assert(lifeA == a.Owner.Life && lifeB == b.Owner.Life, $"stale life in a contact of '{a.Name}' and '{b.Name}'");
        Debug.Assert(!quiet || (kind == Kind.TriggerStay && !a.Owner.HearsContacts && !b.Owner.HearsContacts), $"a heard contact of '{a.Name}' and '{b.Name}' noted as quiet");
        if (quiet) _quietAsOf = SceneObject.ListenerChanges;
        _notes.Add(new Note(kind, a, lifeA, b, lifeB, quiet));
    }

    /// <summary>
    /// Delivers every note to both sides. Notes added by the callbacks themselves (a collider
    /// disabled in a callback ends its contacts) are delivered in the same pass. A begin or stay
    /// goes out only while both colliders are still live: a handler earlier in the pass that turned
    /// one off, deactivated or destroyed it (a player hit by two hazards in one step) silences the rest.
    /// An object destroyed and reused as a new copy since the note was taken is not told about it.
    /// </summary>
    public void Deliver()
    {
        try
        {
            for (int i = 0; i < _notes.Count; i++)
            {
                Note note = _notes[i];
                // Only a stay is quiet, and passing over one changes nothing: nobody would have run.
                if (note.Quiet && _quietAsOf == SceneObject.ListenerChanges) continue;
                if (!ShouldDeliver(note)) continue;
                if (note.A.Owner.Life == note.LifeA) Notify(note.Kind, note.A, note.B);
                if (note.B.Owner.Life == note.LifeB) Notify(note.Kind, note.B, note.A);
            }
        }
        finally
        {
            _notes.Clear();
            _unheard.Clear();
        }
    }

    private bool ShouldDeliver(Note note)
    {
        if (note.Kind == Kind.TriggerEnd) return _unheard.Count == 0 || !_unheard.Remove(ColliderPair.Of(note.A, note.B, isTrigger: true));
        if (note.A.IsLive && note.B.IsLive && note.A.Owner.Life == note.LifeA && note.B.Owner.Life == note.LifeB) return true;
        if (note.Kind == Kind.TriggerBegin) _unheard.Add(ColliderPair.Of(note.A, note.B, isTrigger: true));
        return false;
    }

    /// <summary>
    /// Every behaviour on the object hears it, disabled ones too; an object that is no longer
    /// active (deactivated or destroyed since the contact was seen) runs no game code.
    /// </summary>
    private static void Notify(Kind kind, Collider own, Collider other)
    {
        SceneObject owner = own.Owner;
        if (!owner.HearsContacts) return;   // only empty handlers to run
        var components = owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!owner.ActiveInHierarchy) return;
            if (components[i] is not Behaviour { IsDestroyed: false } b) continue;
            try
            {
                switch (kind)
                {
                    case Kind.CollisionBegin: b.OnCollisionBegin(new Collision(own, other)); break;
                    case Kind.TriggerBegin: b.OnTriggerBegin(other); break;
                    case Kind.TriggerStay: b.OnTriggerStay(other); break;
                    case Kind.TriggerEnd: b.OnTriggerEnd(other); break;
                }
            }
            catch (Exception e) when (e is not BehaviourException)
            {
                owner.World.Errors.Report(b, "On" + kind, e);
            }
        }
    }
}
