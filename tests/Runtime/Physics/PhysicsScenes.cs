/*
 * Supplies the scene-building helpers and probe behaviours that the physics tests share. Thing
 * creates an object with a collider and, if asked, a body; Box and Circle make the colliders, and
 * Log attaches a ContactLog, whose notes a test reads back after play. Slider moves its object
 * without going through a body's velocity.
 */
using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime.Physics;

/// <summary>Writes every contact notification into a list, with the fixed step it arrived in.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<(string Kind, string Other, long Step)> Notes = new();

    /// <summary>
    /// Stores the other object's name and not the object, so a note stays readable whatever later
    /// happens to that object.
    /// </summary>
    private void Note(string kind, SceneObject other) => Notes.Add((kind, other.Name, Clock.FixedStepCount));
    protected override void OnCollisionBegin(Collision collision) => Note("collision", collision.Other);
    protected override void OnTriggerBegin(Collider other) => Note("begin", other.Owner);
    protected override void OnTriggerStay(Collider other) => Note("stay", other.Owner);
    protected override void OnTriggerEnd(Collider other) => Note("end", other.Owner);

    /// <summary>
    /// Evaluated lazily: a result kept across further play would also list the notes added since.
    /// </summary>
    public IEnumerable<(string Kind, string Other, long Step)> Of(string kind) => Notes.Where(n => n.Kind == kind);
    public int Count(string kind) => Notes.Count(n => n.Kind == kind);
}

/// <summary>Moves its object from code every frame, the way games displace actors directly.</summary>
internal sealed class Slider : Behaviour
{
    public Vector3 velocity;
    /// <summary>
    /// Scaling by the frame time makes velocity units per second, whatever the frame length.
    /// </summary>
    protected override void OnFrame() => Owner.Translate(velocity * Clock.FrameTime);
}

internal static class PhysicsScenes
{
    public static SceneObject Thing(GameWorld w, string name, float x, float y, Collider collider,
        BodyKind? kind = null, Vector2 velocity = default, float gravityScale = 1f, SceneObject? parent = null)
    {
        SceneObject o = w.CreateObject(name, parent);
        o.Position = new Vector3(x, y, 0);
        // Without a kind no Body is added, and velocity and gravityScale are then ignored; such an
        // object serves as a fixed wall or zone.
        if (kind is { } k) o.Add(new Body { Kind = k, Velocity = velocity, GravityScale = gravityScale });
        o.Add(collider);
        return o;
    }

    public static BoxCollider Box(float w = 1, float h = 1, bool trigger = false) => new() { Size = new Vector2(w, h), IsTrigger = trigger };
    public static CircleCollider Circle(float r, bool trigger = false) => new() { Radius = r, IsTrigger = trigger };

    public static ContactLog Log(this SceneObject o, bool enabled = true) => o.Add(new ContactLog { Enabled = enabled });
}
