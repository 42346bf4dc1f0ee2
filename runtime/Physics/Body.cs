using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Gives a scene object 2D dynamics. The colliders on the same object are its shapes; without
/// a Body they stand still. While live, the physics step writes the body's position (and its
/// rotation unless <see cref="FixedRotation"/>) back to the object; moving the object from code
/// teleports the body.
/// </summary>
public sealed class Body : Component
{
    private BodyKind _kind = BodyKind.Dynamic;
    private float _gravityScale = 1f;
    private float _mass = 1f;
    private float _linearDrag;
    private float _angularDrag;
    private float _angularVelocity;
    private bool _fixedRotation;
    private bool _sleepingAllowed = true;
    private Vector2 _velocity;
    private Vector2 _moveTarget;
    private bool _hasMoveTarget;
    private BodyAnchor? _anchor;

    private (BodyKind Kind, float Gravity, float Mass, float Drag, float AngularDrag, bool FixedRotation, bool Sleeps, Vector2 Velocity, float Spin) _built;

    internal override bool CanBeReused => true;
    // A Body's anchor is always in the engine: its engine body is made with it, ahead of play.
    internal override void MakeReady() => _ = Anchor.Native;

    private protected override void RememberSettings() =>
        _built = (_kind, _gravityScale, _mass, _linearDrag, _angularDrag, _fixedRotation, _sleepingAllowed, _velocity, _angularVelocity);

    // The engine body is kept: it is out of the engine world while the copy waits, and takes these settings when it goes back in.
    private protected override void RestoreSettings()
    {
        (_kind, _gravityScale, _mass, _linearDrag, _angularDrag, _fixedRotation, _sleepingAllowed, _velocity, _angularVelocity) = _built;
        _hasMoveTarget = false;
    }

    internal BodyAnchor Anchor => _anchor ??= new BodyAnchor(World.Physics, Owner);

    private bool InWorld => _anchor is { InWorld: true } a && a.Driver == this;

    public BodyKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            if (InWorld) Anchor.ApplySettings();
        }
    }

    /// <summary>World units per second. Static bodies have none; kinematic bodies keep theirs until changed.</summary>
    public Vector2 Velocity
    {
        get => InWorld ? Anchor.Native.LinearVelocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (InWorld) Anchor.Native.LinearVelocity = value.ToNative();
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (InWorld) Anchor.ApplySettings();
        }
    }

    /// <summary>The body's mass in kilograms, whatever the size and density of its colliders.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), $"Body on '{Name}': mass must be positive, not {value}");
            _mass = value;
            if (InWorld) Anchor.RefreshMass();
        }
    }

    /// <summary>Velocity lost per second: each step multiplies it by (1 - dt * drag), so 50 and more stop a body at once.</summary>
    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            if (value < 0f) throw new ArgumentOutOfRangeException(nameof(value), $"Body on '{Name}': drag cannot be negative");
            _linearDrag = value;
            if (InWorld) Anchor.ApplySettings();
        }
    }

    /// <summary>Turning speed lost per second, as <see cref="LinearDrag"/> for velocity: a car knocked against a wall stops spinning.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            if (value < 0f) throw new ArgumentOutOfRangeException(nameof(value), $"Body on '{Name}': angular drag cannot be negative");
            _angularDrag = value;
            if (InWorld) Anchor.ApplySettings();
        }
    }

    /// <summary>Degrees per second, counter-clockwise; a body with fixed rotation does not turn.</summary>
    public float AngularVelocity
    {
        get => InWorld ? NativeMath.ToDegrees(Anchor.Native.AngularVelocity) : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (InWorld) Anchor.Native.AngularVelocity = NativeMath.ToRadians(value);
        }
    }

    public bool FixedRotation
    {
        get => _fixedRotation;
        set
        {
            _fixedRotation = value;
            if (InWorld) Anchor.ApplySettings();
        }
    }

    /// <summary>A resting body may sleep (it wakes when touched, pushed or moved from code).</summary>
    public bool SleepingAllowed
    {
        get => _sleepingAllowed;
        set
        {
            _sleepingAllowed = value;
            if (InWorld) Anchor.ApplySettings();
        }
    }

    /// <summary>An instant change of momentum (kg * units / s) at the centre of mass. Only dynamic bodies react.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!InWorld || _kind != BodyKind.Dynamic) return;
        var native = Anchor.Native;
        native.ApplyLinearImpulse(impulse.ToNative(), native.WorldCenter);
    }

    /// <summary>A force (newtons) at the centre of mass for the next physics step; call it every fixed step to keep pushing.</summary>
    public void AddForce(Vector2 force)
    {
        if (!InWorld || _kind != BodyKind.Dynamic) return;
        var native = Anchor.Native;
        native.ApplyForce(force.ToNative(), native.WorldCenter);
    }

    /// <summary>
    /// Moves the body to a position during the next physics step. Kinematic and dynamic bodies get
    /// there through their velocity (so they push what is in the way) and keep their own velocity
    /// afterwards; a static body is put there.
    /// </summary>
    public void MoveTo(Vector2 position)
    {
        _moveTarget = position;
        _hasMoveTarget = true;
    }

    internal bool TakeMoveTarget(out Vector2 target)
    {
        target = _moveTarget;
        if (!_hasMoveTarget) return false;
        _hasMoveTarget = false;
        return true;
    }

    internal override void Prepare() => _ = Anchor.Native;

    protected internal override void OnActivate()
    {
        BodyAnchor anchor = Anchor;
        anchor.Driver = this;
        if (anchor.InWorld) anchor.ApplySettings();
        anchor.Retain();
        anchor.Native.LinearVelocity = _velocity.ToNative();
        anchor.Native.AngularVelocity = NativeMath.ToRadians(_angularVelocity);
        // Colliders that went live before this body (added to the object earlier) move onto it.
        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider { IsLive: true } c) c.Reanchor();
    }

    protected internal override void OnDeactivate()
    {
        BodyAnchor anchor = Anchor;
        // A pooled object comes back at rest unless its code sets a velocity.
        _velocity = Vector2.Zero;
        _angularVelocity = 0f;
        _hasMoveTarget = false;
        anchor.Driver = null;
        // Colliders left on an active object stand still; when the whole object goes, they leave with it.
        if (Owner.ActiveInHierarchy) anchor.ApplySettings();
        anchor.Release();
    }
}
