using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// A node of the scene: name, tag, layer, activity, a transform relative to its parent, and components.
/// Create objects through <see cref="GameWorld.CreateObject"/> or by spawning a <see cref="Template"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private string _tag = "";
    private int _layer;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private int _childrenVersion;
    // Whether a behaviour here overrides a contact handler; -1 until asked again after the components changed.
    private sbyte _hearsContacts = -1;

    internal SceneObject(GameWorld world, string name, SceneObject? parent, long serial)
    {
        World = world;
        Name = name;
        Serial = serial;
        if (parent is not null) SetParentCore(parent);
        _activeInHierarchy = _activeSelf && (Parent?._activeInHierarchy ?? true);
    }

    public GameWorld World { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Born objects take part in the lifecycle; objects being built are not born yet.</summary>
    public bool IsBorn { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    public bool KeptAcrossLoads { get; private set; }

    /// <summary>Its place in the UI's drawing order when that was last worked out.</summary>
    internal int UiOrder = -1;

    /// <summary>Creation order, used to keep iteration and drawing stable.</summary>
    internal long Serial { get; private set; }

    public string Tag
    {
        get => _tag;
        set
        {
            value ??= "";
            if (_tag == value) return;
            if (!IsDestroyed) World.Tags.Move(this, _tag, value);
            _tag = value;
        }
    }

    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    public int Layer
    {
        get => _layer;
        set
        {
            Layers.CheckRange(value);
            _layer = value;
        }
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    public void SetActive(bool active)
    {
        if (IsDestroyed || _activeSelf == active) return;
        _activeSelf = active;
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        bool now = _activeSelf && (Parent?._activeInHierarchy ?? true);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        if (IsBorn) World.Lifecycle.ActivityChanged(this, now);
        // Hooks run by a child may add or remove its siblings; a changed list gets another pass,
        // which only reaches the children still out of step (a refresh of one in step does nothing).
        int seen;
        do
        {
            seen = _childrenVersion;
            for (int i = 0; i < _children.Count; i++) _children[i].RefreshActivity();
        } while (seen != _childrenVersion);
    }

    // ---- hierarchy ----------------------------------------------------------------------------

    /// <summary>Re-parents the object, keeping its world position when <paramref name="keepWorldPosition"/>.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (SceneObject? p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'");
        Vector3 world = Position;
        float worldRotation = Rotation;
        DetachFromParent();
        if (parent is not null) SetParentCore(parent);
        World.RootsChanged(this);
        if (IsBorn) World.Ui.Changed();   // the drawing order changed
        if (keepWorldPosition)
        {
            Position = world;
            Rotation = worldRotation;
        }
        RefreshActivity();
    }

    /// <summary>Counts every change of any object's parent, so caches of who is related know when to read again.</summary>
    internal static int ParentChanges;

    /// <summary>Counts every change of any object's components, so copies of who hears contacts know when to read again.</summary>
    internal static int ListenerChanges;

    private void SetParentCore(SceneObject parent)
    {
        Interlocked.Increment(ref ParentChanges);
        Parent = parent;
        parent._children.Add(this);
        parent._childrenVersion++;
    }

    internal void DetachFromParent()
    {
        if (Parent is null) return;
        Interlocked.Increment(ref ParentChanges);
        ListRemoval.RemoveFromEnd(Parent._children, this);
        Parent._childrenVersion++;
        Parent = null;
    }

    public void KeepAcrossLoads()
    {
        if (Parent is not null) throw new InvalidOperationException($"'{Name}': only a top-level object can be kept across scene loads");
        KeptAcrossLoads = true;
    }

    public SceneObject? FindChild(string name)
    {
        foreach (SceneObject child in _children)
        {
            if (child.Name == name) return child;
            if (child.FindChild(name) is { } deeper) return deeper;
        }
        return null;
    }

    // ---- transform ----------------------------------------------------------------------------

    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }

    /// <summary>Rotation about z in degrees, counter-clockwise on screen.</summary>
    public float LocalRotation { get => _localRotation; set => _localRotation = value; }

    /// <summary>Scale per axis; a z scale of 0 flattens children onto this object's plane.</summary>
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    public Vector3 Position
    {
        get
        {
            if (Parent is null) return _localPosition;
            Affine p = Parent.WorldAffine();
            return p.Apply(_localPosition);
        }
        set
        {
            if (Parent is null) { _localPosition = value; return; }
            _localPosition = Parent.WorldAffine().InverseApply(value);
        }
    }

    public Vector2 Position2D => new(Position.X, Position.Y);

    public float Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation + _localRotation;
        set => _localRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>The product of the scales up the hierarchy, per axis.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    public void Translate(Vector3 delta) => Position += delta;
    public void Translate(float x, float y, float z = 0) => Position += new Vector3(x, y, z);

    /// <summary>Turns the object about its own origin by <paramref name="degrees"/>.</summary>
    public void Rotate(float degrees) => _localRotation += degrees;

    internal Affine WorldAffine()
    {
        Affine local = Affine.From(_localPosition, _localRotation, _localScale);
        return Parent is null ? local : Parent.WorldAffine().Then(local);
    }

    // ---- components ---------------------------------------------------------------------------

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed; cannot add {typeof(T).Name}");
        component.Attach(this);
        _components.Add(component);
        ComponentsChanged();
        // The type's handlers and steps are looked up now, while the object is built, not at its
        // first contact or activation in play (the first look at a type reflects, which allocates).
        if (component is Behaviour)
        {
            ContactHandlers.OverriddenBy(component.GetType());
            Lifecycle.LookUpSteps(component.GetType());
        }
        if (IsBorn) World.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (SceneObject child in _children)
            if (child.GetInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>Destroys one component; the object stays.</summary>
    public void Remove(Component component)
    {
        if (!_components.Contains(component)) return;
        Copy?.Spoil();   // it could not come back as built
        World.Lifecycle.DestroyComponent(component);
        _components.Remove(component);
        ComponentsChanged();
    }

    private void ComponentsChanged()
    {
        _hearsContacts = -1;
        Interlocked.Increment(ref ListenerChanges);
    }

    public void Destroy() => World.Destroy(this);

    /// <summary>Whether any behaviour here has a contact handler of its own: contact delivery passes over objects that have none.</summary>
    internal bool HearsContacts
    {
        get
        {
            if (_hearsContacts < 0)
            {
                _hearsContacts = 0;
                for (int i = 0; i < _components.Count; i++)
                    if (_components[i] is Behaviour && ContactHandlers.OverriddenBy(_components[i].GetType())) _hearsContacts = 1;
            }
            return _hearsContacts == 1;
        }
    }

    public override string ToString() => $"SceneObject '{Name}'" + (_tag.Length > 0 ? $" [{_tag}]" : "");
}
