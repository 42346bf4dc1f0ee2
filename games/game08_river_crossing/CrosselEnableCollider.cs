using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.RiverCrossing;

/// <summary>Lets an object's animation switch one of its collider objects on and off (a turtle group diving).</summary>
public sealed class CrosselEnableCollider : Behaviour
{
    public SceneObject? boxCollider;

    /// <summary>1 turns the collider object on; any other value turns it off.</summary>
    public void EnableColliders(int enable) => boxCollider?.SetActive(enable == 1);
}
