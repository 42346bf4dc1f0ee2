namespace ArcadeDozen.Runtime;

/// <summary>
/// One copy of a template, as its build left it: the objects the build made, in the order it made
/// them, and what each object and component was built as. Once every one of them is destroyed the
/// world keeps the copy, and the template's next spawn brings it back as new instead of building
/// again: same names, tags, layers, transforms, children and component values, never created, so
/// every hook runs for it in the same order as for a fresh copy.
///
/// A template's build must make the same copy each time (no random draws, nothing read from the
/// scene): that is what lets the copy stand in for a new build.
/// </summary>
internal sealed class TemplateCopy
{
    private readonly SceneObject[] _objects;       // in creation order; the root first
    private readonly SceneObject.AsBuilt[] _built;
    private readonly int[] _parents;               // index in _objects of each object's parent; -1 for the root
    private int _destroyed;
    private bool _spoiled;

    private TemplateCopy(Template template, SceneObject[] objects, int[] parents)
    {
        Template = template;
        _objects = objects;
        _parents = parents;
        _built = new SceneObject.AsBuilt[objects.Length];
    }

    public Template Template { get; }

    /// <summary>The frame its last object was destroyed in.</summary>
    public long DestroyedFrame { get; private set; }

    /// <summary>
    /// Keeps the objects made since <paramref name="first"/> in <paramref name="unborn"/> as a copy of
    /// <paramref name="template"/> when they can come back as built: a tree of new objects under the
    /// root, each child made after its parent and kept in the order made, and only components that
    /// can be put back as built. Anything else simply builds fresh each time.
    /// </summary>
    public static void Capture(Template template, SceneObject root, List<SceneObject> unborn, int first)
    {
        int count = unborn.Count - first;
        if (count == 0 || unborn[first] != root || root.Parent is not null) return;
        var objects = new SceneObject[count];
        var parents = new int[count];
        for (int i = 0; i < count; i++)
        {
            SceneObject o = objects[i] = unborn[first + i];
            if (o.Copy is not null || o.IsDestroyed) return;   // part of a copy spawned inside this build, or gone already
            parents[i] = i == 0 ? -1 : Array.IndexOf(objects, o.Parent, 0, i);
            if (i > 0 && parents[i] < 0) return;
            var components = o.Components;
            for (int c = 0; c < components.Count; c++)
                if (!components[c].CanBeReused) return;
        }
        for (int i = 0; i < count; i++)
        {
            int last = -1;
            var children = objects[i].Children;
            for (int c = 0; c < children.Count; c++)
            {
                int at = Array.IndexOf(objects, children[c]);
                if (at <= last) return;
                last = at;
            }
        }
        var copy = new TemplateCopy(template, objects, parents);
        for (int i = 0; i < count; i++)
        {
            objects[i].Copy = copy;
            copy._built[i] = objects[i].RememberBuilt();
        }
    }

    /// <summary>One of its objects was destroyed; after the last one the copy waits to be reused.</summary>
    public void ObjectDestroyed(GameWorld world)
    {
        if (++_destroyed < _objects.Length || _spoiled) return;
        DestroyedFrame = world.Clock.Frame;
        world.ReusableCopies.Put(this);
    }

    /// <summary>Each component makes what its first activation would, so the copy's first life allocates nothing either.</summary>
    public void MakeReady()
    {
        foreach (SceneObject o in _objects)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++) components[i].MakeReady();
        }
    }

    /// <summary>Room in the scene's lists for this many copies like this one alive at once.</summary>
    public void MakeRoom(GameWorld world, int copies)
    {
        int sprites = 0;
        for (int k = 0; k < _objects.Length; k++)
        {
            world.MakeRoomForTag(_built[k].Tag, copies);
            var components = _objects[k].Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is SpriteRenderer) sprites += copies;
        }
        world.MakeRoom(copies, sprites);
    }

    /// <summary>A copy made ahead (never born, so nobody holds it) may be spawned in the frame it was made.</summary>
    public void ReadyAtOnce() => DestroyedFrame = long.MinValue;

    /// <summary>Game code took a built component off one of its objects: the copy cannot come back as built.</summary>
    public void Spoil() => _spoiled = true;

    /// <summary>Brings every object back as built, under the world's build, to be born when it ends; returns the root.</summary>
    public SceneObject Revive(GameWorld world)
    {
        _destroyed = 0;
        for (int i = 0; i < _objects.Length; i++)
        {
            SceneObject o = _objects[i];
            o.Revive(_built[i], world.TakeSerial());
            if (_parents[i] >= 0) o.LinkBuilt(_objects[_parents[i]]);
            world.Rejoin(o);
        }
        return _objects[0];
    }
}
