namespace ArcadeDozen.Runtime;

/// <summary>
/// Something attached to a scene object. A component is "live" while it is enabled and its object
/// is active in the hierarchy; the hooks below fire on each change of that state.
///
/// Order of hooks in a component's life:
///   OnCreate   once, the first time its object is active (even if the component is disabled)
///   OnActivate each time it becomes live
///   OnDeactivate each time it stops being live (disable, object deactivated, destroyed)
///   OnDestroy  once, when it or its object is destroyed (only if it was created)
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");
    public GameWorld World => Owner.World;

    internal bool IsCreated { get; private set; }
    internal bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_owner is { IsBorn: true, ActiveInHierarchy: true } && !IsDestroyed)
                World.Lifecycle.RefreshLive(this);
        }
    }

    /// <summary>Shorthand for the owner's name, used in messages.</summary>
    public string Name => _owner?.Name ?? "(detached)";

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnActivate() { }
    protected internal virtual void OnDeactivate() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Its object is becoming active again, before any component's activation hook of that wake.</summary>
    internal virtual void OnObjectWaking() { }

    /// <summary>
    /// It is in the scene but its object is inactive (born so, or it was added to one): a chance to
    /// build ahead what going live needs, so the first activation in play allocates nothing.
    /// </summary>
    internal virtual void Prepare() { }

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null) throw new InvalidOperationException($"{GetType().Name} is already attached to '{_owner.Name}'");
        _owner = owner;
    }

    internal bool ShouldBeLive => _enabled && !IsDestroyed && _owner is { IsBorn: true, ActiveInHierarchy: true };

    /// <summary>The live-instance static this component is registered in, cleared when it is destroyed.</summary>
    internal ILiveSlot? LiveSlot { get; set; }

    internal void MarkCreated() => IsCreated = true;
    internal void MarkLive(bool live) => IsLive = live;
    internal void MarkDestroyed() => IsDestroyed = true;

    // ---- a reused copy of a template (see TemplateCopy) ----------------------------------------

    private bool _builtEnabled;
    private Component? _asBuilt;

    /// <summary>
    /// Whether it can come back as built when its destroyed copy is reused: game components can
    /// (<see cref="BuiltFields"/>), runtime ones when they override the two steps below.
    /// </summary>
    internal virtual bool CanBeReused => BuiltFields.CanCopy(GetType());

    /// <summary>Its template finished building it: remember the values to come back with.</summary>
    internal void RememberBuilt()
    {
        _builtEnabled = _enabled;
        RememberSettings();
    }

    /// <summary>Back as built and never created, so the lifecycle runs for it as for a new component.</summary>
    internal virtual void Revive()
    {
        _enabled = _builtEnabled;
        IsCreated = false;
        IsDestroyed = false;
        LiveSlot = null;
        RestoreSettings();
    }

    /// <summary>A copy made ahead: make now what the first activation would make (engine shapes and bodies).</summary>
    internal virtual void MakeReady() { }

    private protected virtual void RememberSettings() => _asBuilt = (Component)MemberwiseClone();

    private protected virtual void RestoreSettings() => BuiltFields.Copy(this, _asBuilt!);

    public override string ToString() => $"{GetType().Name} on '{Name}'";
}
