namespace ArcadeDozen.Runtime;

/// <summary>
/// The one running instance of a component class, behind the static through which actors and
/// scenes reach it (a game's manager, the pool, the store). <see cref="Set"/> on creation; the
/// world clears it when that instance is destroyed, so nothing reaches an object of a scene that is
/// gone, and reading it with none running fails naming the class.
/// </summary>
public sealed class LiveInstance<T> : ILiveSlot where T : Component
{
    private T? _current;

    public T Current => _current
        ?? throw new InvalidOperationException($"no {typeof(T).Name} is running: the current scene holds none");

    /// <summary>The running instance, or null between scenes and in scenes that hold none.</summary>
    public T? OrNull => _current;

    public bool IsSet => _current is not null;

    public void Set(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (instance.IsDestroyed)
            throw new InvalidOperationException($"{instance} is destroyed and cannot be the running {typeof(T).Name}");
        _current = instance;
        instance.LiveSlot = this;
    }

    void ILiveSlot.Release(Component instance)
    {
        if (ReferenceEquals(_current, instance)) _current = null;
    }
}

/// <summary>What a destroyed component lets go of.</summary>
internal interface ILiveSlot
{
    void Release(Component instance);
}
