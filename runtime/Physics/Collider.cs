using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace ArcadeDozen.Runtime;

/// <summary>
/// A shape on a scene object that takes part in contacts and queries: solid (it collides) or a
/// trigger (it only reports overlaps). It belongs to the <see cref="Body"/> on its object, or
/// stands still on a static body of its own. Its size follows the object's world scale (absolute
/// values) as it is when the collider goes live.
/// </summary>
public abstract class Collider : Component
{
    // What AddShapes makes, emptied once the fixtures have copied it.
    private readonly List<Shape> _shapes = new();
    private readonly List<Fixture> _fixtures = new();
    private Vector2 _builtScale;
    private bool _shapesStale = true;
    private bool _isTrigger;
    private float _friction = 0.2f;
    private float _restitution;
    private float _density = 1f;
    private Vector2 _offset;
    private BodyAnchor? _anchor;
    private BodyAnchor? _ownAnchor;

    internal int Id;
    internal int Slot = -1;
    internal ColliderOverlaps? Overlaps;
    /// <summary>Its first shape's entry in the overlap tracker's grid, or -1.</summary>
    internal int GridEntry = -1;

    /// <summary>Its shapes changed place or kind since its overlaps were last tracked (moved, resized, switched, just added).</summary>
    internal bool HasMoved => _shapesChanged || _anchor is { Moved: true };
    private bool _shapesChanged;

    internal void OverlapsTracked() => _shapesChanged = false;

    private protected Collider() { }

    private (bool Trigger, float Friction, float Restitution, float Density, Vector2 Offset) _built;

    internal override bool CanBeReused => true;

    private protected sealed override void RememberSettings()
    {
        _built = (_isTrigger, _friction, _restitution, _density, _offset);
        RememberGeometry();
    }

    // Shapes and fixtures are kept for the next life; they are rebuilt only if the geometry it comes back with differs.
    private protected sealed override void RestoreSettings()
    {
        bool moved = _density != _built.Density || _offset != _built.Offset;
        (_isTrigger, _friction, _restitution, _density, _offset) = _built;
        if (RestoreGeometry() || moved) _shapesStale = true;
        Id = 0;   // a new id, as a new collider would get: the order of a pair's callbacks follows ids
    }

    internal override void MakeReady()
    {
        BuildShapes();
        _ = ChooseAnchor();
        Overlaps ??= new ColliderOverlaps();
    }

    private protected abstract void RememberGeometry();

    /// <summary>Puts the built size back; true when it differed.</summary>
    private protected abstract bool RestoreGeometry();

    // Compared through IEquatable, not the default comparer: making that comparer for a new type
    // allocates, and a first reuse in play must not.
    private protected static bool PutBack<T>(ref T value, T built) where T : struct, IEquatable<T>
    {
        bool changed = !value.Equals(built);
        value = built;
        return changed;
    }

    /// <summary>A trigger reports overlaps and lets everything through. Switching at run time ends the old kind of contact and begins the new one.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            if (_anchor is null)
            {
                _isTrigger = value;
                return;
            }
            // Leaving and re-entering makes the engine forget the old contacts and find them again as the new kind.
            DetachFixtures();
            _isTrigger = value;
            ChooseSide();
            AttachFixtures();
            if (!_anchor.OutsideEngine) _anchor.Native.Awake = true;
            _anchor.WakeTouching();
        }
    }

    /// <summary>0 is frictionless.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            foreach (Fixture f in _fixtures) f.Friction = value;
        }
    }

    /// <summary>Bounciness: 0 does not bounce, 1 keeps the speed along the contact normal.</summary>
    public float Restitution
    {
        get => _restitution;
        set
        {
            _restitution = value;
            foreach (Fixture f in _fixtures) f.Restitution = value;
        }
    }

    /// <summary>Spreads the body's mass among its colliders (it sets the centre of mass and the resistance to turning).</summary>
    public float Density
    {
        get => _density;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), $"{GetType().Name} on '{Name}': density must be positive");
            if (_density == value) return;
            _density = value;
            GeometryChanged();
        }
    }

    /// <summary>Where the shape's centre sits in the object's own frame (scaled with the object).</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            GeometryChanged();
        }
    }

    /// <summary>The world-space box around the collider, from the object's current position and rotation.</summary>
    public Rect Bounds
    {
        get
        {
            if (_anchor is null) BuildShapes();
            if (_fixtures.Count == 0) return Rect.FromCenter(Owner.Position2D, Vector2.Zero);
            Vector3 p = Owner.Position;
            var transform = new Transform(new nkast.Aether.Physics2D.Common.Vector2(p.X, p.Y), NativeMath.ToRadians(Owner.Rotation));
            AABB box = ShapeBox(_fixtures[0].Shape, ref transform);
            for (int i = 1; i < _fixtures.Count; i++)
            {
                AABB more = ShapeBox(_fixtures[i].Shape, ref transform);
                box.Combine(ref more);
            }
            return Rect.FromMinMax(box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics());
        }
    }

    // The engine pads polygon boxes by its contact skin; bounds report the shape itself.
    private static AABB ShapeBox(Shape shape, ref Transform transform)
    {
        shape.ComputeAABB(out AABB box, ref transform, 0);
        if (shape.ShapeType != ShapeType.Polygon) return box;
        var skin = new nkast.Aether.Physics2D.Common.Vector2(shape.Radius, shape.Radius);
        return new AABB(box.LowerBound + skin, box.UpperBound - skin);
    }

    internal IReadOnlyList<Fixture> Fixtures => _fixtures;

    /// <summary>Counts the times its fixtures were made anew, so a copy of them can tell it is out of date without comparing them.</summary>
    internal int ShapesVersion { get; private set; }

    /// <summary>The body it is on while live.</summary>
    internal BodyAnchor Anchor => _anchor ?? throw new InvalidOperationException($"{this} is not in the physics world");

    /// <summary>The engine shapes in the object's own frame, sizes already multiplied by <paramref name="scale"/>.</summary>
    private protected abstract void AddShapes(Vector2 scale, float density, List<Shape> shapes);

    /// <summary>Size, offset or density changed: rebuild now if live, else when it goes live.</summary>
    private protected void GeometryChanged()
    {
        _shapesStale = true;
        if (_anchor is null) return;
        DetachFixtures();
        BuildShapes();
        AttachFixtures();
    }

    private protected static void CheckPositive(float value, string what, Collider c)
    {
        if (!(value > 0f)) throw new ArgumentOutOfRangeException(what, $"{c.GetType().Name} on '{c.Name}': {what} must be positive, not {value}");
    }

    // Built while its object waits inactive, so the first activation in play only attaches. The
    // shapes follow the object's scale now; a scale changed by then rebuilds them at activation.
    internal sealed override void Prepare()
    {
        Overlaps ??= new ColliderOverlaps();
        ChooseAnchor();
        Vector3 s = Owner.LossyScale;
        if (s.X == 0f || s.Y == 0f) return; // flat for now: it may grow before it goes live
        try
        {
            BuildShapes();
        }
        catch (ArgumentOutOfRangeException)
        {
            // A broken size is reported when the collider goes live, as it would be without this.
        }
    }

    protected internal sealed override void OnActivate()
    {
        BuildShapes(); // first: a broken size fails before anything is registered
        World.Physics.Register(this);
        _anchor = ChooseAnchor();
        ChooseSide();
        _anchor.Retain();
        AttachFixtures();
    }

    protected internal sealed override void OnDeactivate()
    {
        World.Physics.Unregister(this);
        DetachFixtures();
        _anchor!.Release();
        _anchor = null;
    }

    /// <summary>A Body went live on the object after this collider: move onto it.</summary>
    internal void Reanchor()
    {
        BodyAnchor wanted = ChooseAnchor();
        if (wanted == _anchor || _anchor is null) return;
        DetachFixtures();
        _anchor.Release();
        _anchor = wanted;
        ChooseSide();
        _anchor.Retain();
        AttachFixtures();
    }

    // A trigger standing on a body of its own needs nothing from the engine (which never pairs triggers).
    private void ChooseSide()
    {
        if (_anchor == _ownAnchor) _anchor!.KeepOutsideEngine(_isTrigger, this, _fixtures);
    }

    private BodyAnchor ChooseAnchor() =>
        Owner.Get<Body>()?.Anchor ?? (_ownAnchor ??= new BodyAnchor(World.Physics, Owner));

    private void BuildShapes()
    {
        Vector3 s = Owner.LossyScale;
        var scale = new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        if (!_shapesStale && scale == _builtScale) return;
        if (scale.X == 0f || scale.Y == 0f)
            throw new InvalidOperationException($"{GetType().Name} on '{Name}': the object's scale {s} flattens the collider");
        _shapesStale = true; // until the new shapes are all there: a broken size leaves nothing half built
        _shapes.Clear();
        AddShapes(scale, _density, _shapes);
        _fixtures.Clear();
        foreach (Shape shape in _shapes) _fixtures.Add(new Fixture(shape) { Tag = this });
        _shapes.Clear();   // each fixture holds a copy of its shape of its own
        ShapesVersion++;
        _builtScale = scale;
        _shapesStale = false;
    }

    private void AttachFixtures()
    {
        bool attach = !_anchor!.OutsideEngine;
        foreach (Fixture f in _fixtures)
        {
            f.IsSensor = _isTrigger;
            f.Friction = _friction;
            f.Restitution = _restitution;
            if (attach) _anchor.Native.Add(f);
        }
        _anchor.RefreshMass();
        _anchor.ForgetPlaced();
        _shapesChanged = true;
    }

    private void DetachFixtures()
    {
        if (!_anchor!.OutsideEngine)
            foreach (Fixture f in _fixtures) _anchor.Native.Remove(f);
        _anchor.RefreshMass();
        _anchor.ForgetPlaced();
    }
}
