using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>One template of a scene's pool; its copies are found by the template's tag.</summary>
public sealed class ObjectPoolItem
{
    /// <summary>Copies made before the first frame.</summary>
    public int amountToPool;
    public Template objectToPool = null!;

    /// <summary>Whether a request that finds no free copy may make one more.</summary>
    public bool shouldExpand;
}
