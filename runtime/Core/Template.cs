namespace ArcadeDozen.Runtime;

/// <summary>
/// A recipe for scene objects: a name, the tag its root carries, and a function that builds the
/// object (and its children) in a given world. Spawning runs the function, or brings back a
/// destroyed copy as built (<see cref="TemplateCopy"/>), so the function must build the same copy
/// every time; pools read the tag without building anything.
/// </summary>
public sealed class Template(string name, string tag, Func<GameWorld, SceneObject> build)
{
    public string Name { get; } = name;
    public string Tag { get; } = tag;

    internal SceneObject Build(GameWorld world)
    {
        SceneObject root = build(world);
        if (!root.CompareTag(Tag))
            throw new SceneSetupException($"template '{Name}' built '{root.Name}' tagged '{root.Tag}', expected '{Tag}'");
        return root;
    }

    public override string ToString() => $"Template '{Name}' [{Tag}]";
}
