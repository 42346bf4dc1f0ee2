namespace ArcadeDozen.Runtime;

/// <summary>A solid contact that began: the receiver's own collider and the other one.</summary>
public readonly record struct Collision(Collider Collider, Collider OtherCollider)
{
    public SceneObject Other => OtherCollider.Owner;
}
