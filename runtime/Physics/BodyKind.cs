namespace ArcadeDozen.Runtime;

/// <summary>How a body moves: under forces and contacts, only by its velocity and move-to, or not at all.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}
