namespace ArcadeDozen.Runtime;

/// <summary>A shape on a scene object that takes part in contacts and queries.</summary>
public abstract class Collider : Component
{
}
