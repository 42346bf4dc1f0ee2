namespace ArcadeDozen.Runtime;

/// <summary>
/// A scene the build knows: a name and the function that builds its objects.
/// <see cref="ArrowKeysSwipe"/> marks swipe-steered scenes, where an arrow key press is also a swipe.
/// </summary>
public sealed record SceneDefinition(string Name, Action<GameWorld> Build)
{
    /// <summary>The scene's own layer names, in force from its build until the next scene loads.</summary>
    public LayerTable Layers { get; init; } = LayerTable.None;

    public bool ArrowKeysSwipe { get; init; }

    /// <summary>The physics step while this scene runs; a scene with fast, small bodies can take a shorter one.</summary>
    public float FixedStep { get; init; } = Clock.DefaultFixedStep;
}

/// <summary>The scenes of the build by index (0 is the menu) and the pending load.</summary>
public sealed class SceneManager
{
    private readonly List<SceneDefinition> _scenes = new();
    private readonly List<int> _games = new();

    public int Count => _scenes.Count;
    public int CurrentIndex { get; internal set; } = -1;
    public SceneDefinition? Current => CurrentIndex >= 0 ? _scenes[CurrentIndex] : null;
    public IReadOnlyList<SceneDefinition> All => _scenes;

    /// <summary>The index asked for by <see cref="Load"/>, applied at the end of the frame.</summary>
    internal int? Pending { get; private set; }

    /// <summary>Raised after a scene has been built, with its index.</summary>
    public event Action<int>? Loaded;

    /// <summary>Adds a scene at the next build index; <paramref name="game"/> is its game number (0: not a game).</summary>
    public int Register(SceneDefinition scene, int game = 0)
    {
        if (game != 0 && _games.Contains(game))
            throw new ArgumentException($"game {game} is already in the build at index {_games.IndexOf(game)}", nameof(game));
        _scenes.Add(scene);
        _games.Add(game);
        return _scenes.Count - 1;
    }

    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);

    /// <summary>The build index of game number <paramref name="game"/>; indices shift as games join the build.</summary>
    public int IndexOfGame(int game) => _games.IndexOf(game) is var i and > 0
        ? i
        : throw new ArgumentException($"game {game} is not in this build", nameof(game));

    /// <summary>The game number of the scene at a build index, 0 for one that is not a game.</summary>
    public int GameAt(int index) => _games[index];

    public SceneDefinition this[int index] => (uint)index < (uint)_scenes.Count
        ? _scenes[index]
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"the build has scenes 0 to {_scenes.Count - 1}");

    /// <summary>Loads the scene at the end of this frame; a later request in the same frame wins.</summary>
    public void Load(int buildIndex)
    {
        _ = this[buildIndex];
        Pending = buildIndex;
    }

    internal void ClearPending() => Pending = null;
    internal void RaiseLoaded(int index) => Loaded?.Invoke(index);
}
