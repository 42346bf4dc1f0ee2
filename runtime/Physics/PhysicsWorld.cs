namespace ArcadeDozen.Runtime;

/// <summary>The 2D physics of the current scene.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float dt) { }
    internal void DeliverContacts() { }
}
