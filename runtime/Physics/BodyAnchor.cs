using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vector3 = System.Numerics.Vector3;

namespace ArcadeDozen.Runtime;

/// <summary>
/// One engine body bound to a scene object. A <see cref="Body"/> component owns one for its
/// object; a collider on an object without a Body owns a static one of its own. The engine body
/// is in the engine world only while something uses it (the live Body, or live colliders).
/// A trigger's own static body stays out of the engine world altogether: the engine never pairs
/// a trigger, so there it would only cost a tree update per move. Its pose is kept here, and the
/// overlap grid answers for it in trigger tracking and queries.
/// </summary>
internal sealed class BodyAnchor
{
    private readonly PhysicsWorld _physics;
    private int _users;

    // The scene object's pose when it was last synced with the engine body: a difference means game code moved it.
    private float _sceneX, _sceneY, _sceneRotation;
    // The engine pose last written to the scene object: unchanged means nothing to write.
    private AVector2 _writtenPosition;
    private float _writtenRotation;

    private bool _moving;
    private bool _countedAsSleeper;
    private AVector2 _velocityBeforeMove;
    // The pose of a body kept out of the engine world, which the engine body cannot hold.
    private Transform _outsidePose;
    private IList<Fixture>? _outsideFixtures;
    private Collider? _outsideUser;
    // Its outside user's first grid entry while only the pose has changed since it was placed, so placing
    // it again in a step reads neither the collider nor its object; -1 when it must be placed in full.
    private int _placedEntry = -1;

    internal int Slot = -1;

    /// <summary>The engine body was put somewhere new, or changed kind, since overlaps were last tracked.</summary>
    internal bool Moved => _movedBefore == _physics.StepsDone;

    // The count of finished steps when it last moved: a step's end clears every anchor's flag at once.
    private int _movedBefore = -1;
    // Its object had a parent at the last step's start: only then can the step move it (with the parent).
    private bool _hasParent;

    private void MarkMoved() => _movedBefore = _physics.StepsDone;

    public BodyAnchor(PhysicsWorld physics, SceneObject owner)
    {
        _physics = physics;
        Owner = owner;
    }

    public SceneObject Owner { get; }

    /// <summary>The engine body, made when first asked for: a lone trigger kept out of the engine never needs one.</summary>
    // No continuous (time-of-impact) pass: it allocates on every step it runs, and at arcade
    // speeds a body moves well under the thickness of any scene shape per 0.02 s step.
    public NativeBody Native => _native ??= new NativeBody { Tag = this, IgnoreCCD = true };
    private NativeBody? _native;

    /// <summary>The Body component giving this anchor its dynamics while it is live; without one the anchor is static.</summary>
    public Body? Driver { get; set; }

    public bool InWorld => _users > 0;

    /// <summary>Kept out of the engine world: a lone trigger's own static body, whose fixtures are never attached.</summary>
    public bool OutsideEngine { get; private set; }

    public void GetTransform(out Transform transform)
    {
        if (OutsideEngine) transform = _outsidePose;
        else Native.GetTransform(out transform);
    }

    /// <summary>
    /// Moves a driverless anchor out of the engine world or back in (its one user turned trigger or
    /// solid); its fixtures must be detached. Outside, <paramref name="fixtures"/> are its user's shapes.
    /// </summary>
    public void KeepOutsideEngine(bool outside, Collider user, IList<Fixture> fixtures)
    {
        _outsideFixtures = outside ? fixtures : null;
        _outsideUser = outside ? user : null;
        _placedEntry = -1;
        if (outside == OutsideEngine) return;
        if (Driver is not null) throw new InvalidOperationException($"the body of '{Owner.Name}' has a Body driving it and stays in the engine world");
        if (!InWorld)
        {
            OutsideEngine = outside;
            return;
        }
        GetTransform(out Transform pose);
        if (outside) _physics.TakeOutOfEngine(this);
        OutsideEngine = outside;
        if (!outside) _physics.PutIntoEngine(this);
        SetPose(pose.p, pose.q.Phase);
    }

    public BodyKind Kind => Driver?.Kind ?? BodyKind.Static;

    /// <summary>The engine body's type, kept here so the per-step passes need not visit the engine body to learn it.</summary>
    public BodyType EngineType { get; private set; } = BodyType.Static;

    public void Retain()
    {
        if (_users++ > 0) return;
        _physics.Enter(this);
        Vector3 p = Owner.Position;
        float rotation = Owner.Rotation;
        SetPose(new AVector2(p.X, p.Y), NativeMath.ToRadians(rotation));
        RememberScenePose(p, rotation);
        MarkMoved();
        ApplySettings();
    }

    public void Release()
    {
        if (--_users > 0) return;
        _moving = false;
        CountAsSleeper(false);
        _physics.Leave(this);
    }

    /// <summary>Pushes the driver's settings (or plain static) into the engine body.</summary>
    public void ApplySettings()
    {
        if (!InWorld) return;
        Body? d = Driver;
        BodyType type = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (EngineType != type)
        {
            Native.BodyType = type;
            EngineType = type;
            MarkMoved();   // who tests the pair, and whether the engine solves it, change with the kind
        }
        CountAsSleeper(type == BodyType.Dynamic && (d?.SleepingAllowed ?? false));
        if (d is null) return;
        Native.LinearDamping = d.LinearDrag;
        Native.AngularDamping = d.AngularDrag;
        Native.FixedRotation = d.FixedRotation;
        Native.SleepingAllowed = d.SleepingAllowed;
        Native.IgnoreGravity = d.GravityScale != 1f;
        RefreshMass();
        Native.Awake = true;
    }

    /// <summary>The engine derives mass from fixture density whenever fixtures or the type change; the Body's mass wins.</summary>
    public void RefreshMass()
    {
        if (Driver is { } d && EngineType == BodyType.Dynamic) Native.Mass = d.Mass;
    }

    /// <summary>
    /// Before the step: follow code that moved the object, add scaled gravity, start a move-to.
    /// False when <see cref="AfterStep"/> would have nothing to do: a static body without a parent stays put.
    /// </summary>
    public bool BeforeStep(float dt, AVector2 gravity)
    {
        _hasParent = Owner.Parent is not null;
        FollowScene();
        if (Driver is not { } d) return HasAfterStep;

        if (EngineType == BodyType.Dynamic && d.GravityScale != 1f && d.GravityScale != 0f && Native.Awake)
            Native.ApplyForce(gravity * (Native.Mass * d.GravityScale), Native.WorldCenter);

        if (d.TakeMoveTarget(out System.Numerics.Vector2 target))
        {
            AVector2 to = target.ToNative();
            if (EngineType == BodyType.Static)
            {
                Teleport(to, Native.Rotation);
                return HasAfterStep;
            }
            // Moving through velocity lets the solver push what is in the way; the velocity is restored after the step.
            _velocityBeforeMove = Native.LinearVelocity;
            Native.LinearVelocity = (to - Native.Position) * (1f / dt);
            Native.Awake = true;
            _moving = true;
        }
        return HasAfterStep;
    }

    // A move-to to undo, an engine pose to write back, or a parent to follow.
    private bool HasAfterStep => _moving || EngineType != BodyType.Static || _hasParent;

    /// <summary>After the step: end a move-to and write the engine pose back to the scene object.</summary>
    public void AfterStep()
    {
        if (_moving)
        {
            Native.LinearVelocity = _velocityBeforeMove;
            _moving = false;
        }
        if (EngineType != BodyType.Static)
        {
            AVector2 p = Native.Position;
            float r = Native.Rotation;
            if (p != _writtenPosition || r != _writtenRotation)
            {
                Vector3 old = Owner.Position;
                Owner.Position = new Vector3(p.X, p.Y, old.Z);
                if (r != _writtenRotation) Owner.Rotation = NativeMath.ToDegrees(r);
                _writtenPosition = p;
                _writtenRotation = r;
                RememberScenePose(Owner.Position, Owner.Rotation);
                MarkMoved();
                return;
            }
        }
        // Objects that move with a parent (a trigger child of a moving body) follow it before triggers are
        // tested; nothing else moves an object during the step.
        if (_hasParent) FollowScene();
    }

    /// <summary>Teleports the engine body when game code moved the object since the last sync.</summary>
    public void FollowScene()
    {
        Vector3 p = Owner.Position;
        float rotation = Owner.Rotation;
        if (p.X == _sceneX && p.Y == _sceneY && rotation == _sceneRotation) return;
        Teleport(new AVector2(p.X, p.Y), NativeMath.ToRadians(rotation));
        RememberScenePose(p, rotation);
    }

    private void Teleport(AVector2 position, float radians)
    {
        SetPose(position, radians);
        MarkMoved();
        // A body moved only by teleports has no velocity and would fall asleep, freezing its contacts.
        if (EngineType != BodyType.Static) Native.Awake = true;
        else WakeTouching();
        if (_outsideUser is not null) _placedEntry = _physics.MovedOutsideEngine(_outsideUser, _placedEntry, ref _outsidePose);
    }

    private void SetPose(AVector2 position, float radians)
    {
        if (OutsideEngine)
        {
            _outsidePose = new Transform(position, radians);
            _writtenPosition = position;
            _writtenRotation = radians;
            return;
        }
        Native.SetTransform(position, radians);
        _writtenPosition = Native.Position;
        _writtenRotation = Native.Rotation;
    }

    /// <summary>A user's shapes, trigger setting or place in the world changed: its entries are placed in full next time.</summary>
    public void ForgetPlaced() => _placedEntry = -1;

    /// <summary>Wakes the dynamic bodies touching this one, which would not notice it moving or changing.</summary>
    public void WakeTouching()
    {
        if (!OutsideEngine)
            for (ContactEdge? e = Native.ContactList; e is not null; e = e.Next)
                if (e.Other.BodyType == BodyType.Dynamic) e.Other.Awake = true;
        GetTransform(out Transform pose);
        // Outside the engine it may have no engine body, and none of the engine's fixtures is its own.
        _physics.WakeOverlapping(_native, _outsideFixtures ?? Native.FixtureList, ref pose);
    }

    // Only a dynamic body that may sleep can miss something moving into it.
    private void CountAsSleeper(bool sleeper)
    {
        if (sleeper == _countedAsSleeper) return;
        _countedAsSleeper = sleeper;
        _physics.CountSleepers(sleeper ? 1 : -1);
    }

    private void RememberScenePose(Vector3 p, float rotation)
    {
        _sceneX = p.X;
        _sceneY = p.Y;
        _sceneRotation = rotation;
    }
}
