using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// The scene's pool: copies of its templates made before the first frame and handed out while free.
/// A copy is free exactly when it is inactive, so returning one is simply deactivating it; the pool
/// never destroys anything, and it ends with its scene.
/// </summary>
public sealed class ObjectPooler : Behaviour
{
    private static readonly LiveInstance<ObjectPooler> live = new();

    /// <summary>The pool of the current scene.</summary>
    public static ObjectPooler SharedInstance => live.Current;

    /// <summary>Every copy made, oldest first; it only grows.</summary>
    public List<SceneObject> pooledObjects = new();
    public List<ObjectPoolItem> itemsToPool = new();

    protected override void OnCreate() => live.Set(this);

    protected override void OnStart()
    {
        pooledObjects = new List<SceneObject>();
        for (int i = 0; i < itemsToPool.Count; i++)
        {
            ObjectPoolItem item = itemsToPool[i];
            if (item.objectToPool is null)
                throw new SceneSetupException($"'{Name}': pool item {i} has no template");
            for (int n = 0; n < item.amountToPool; n++) MakeCopy(item.objectToPool);
        }
    }

    /// <summary>
    /// A free copy with exactly this tag (the oldest first), one more copy of the first expandable
    /// template with the tag when none is free, or null. The copy is handed out inactive: the caller
    /// places it and activates it.
    /// </summary>
    public SceneObject? GetPooledObject(string tag)
    {
        for (int i = 0; i < pooledObjects.Count; i++)
        {
            SceneObject o = pooledObjects[i];
            if (!o.ActiveInHierarchy && o.CompareTag(tag)) return o;
        }
        for (int i = 0; i < itemsToPool.Count; i++)
        {
            ObjectPoolItem item = itemsToPool[i];
            if (item.shouldExpand && string.Equals(item.objectToPool.Tag, tag, StringComparison.Ordinal))
                return MakeCopy(item.objectToPool);
        }
        return null;
    }

    private SceneObject MakeCopy(Template template)
    {
        SceneObject copy = World.Spawn(template);
        copy.SetActive(false);
        pooledObjects.Add(copy);
        return copy;
    }
}
