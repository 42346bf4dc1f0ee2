using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// One running game: the objects of the current scene (and those kept across loads), the clock,
/// input, services and the frame loop. Platforms create one world and call <see cref="RunFrame"/>
/// once per displayed frame; the headless driver does the same with a fixed frame time.
/// </summary>
public sealed class GameWorld
{
    private readonly List<SceneObject> _roots = new();
    private readonly List<SceneObject> _unborn = new();
    // Room for the bursts and pop-ups of a busy moment: one more pending than ever before would allocate.
    private readonly List<(SceneObject Target, int Life, double Due)> _delayedDestroys = new(64);
    private int _buildDepth;
    // Room that copies made ahead will take once spawned, made in the scene's lists when the build ends.
    private int _roomForRoots, _roomForSprites;
    private readonly Dictionary<string, int> _roomForTags = new(StringComparer.Ordinal);
    private long _nextSerial;

    public GameWorld(PlatformServices services)
    {
        Random = services.Random;
        Sound = services.Sound;
        Data = services.Data;
        App = services.App;
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Ui = new UiSystem(this);
    }

    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public IRandomSource Random { get; set; }
    public ISoundOutput Sound { get; }
    public IDataFolder Data { get; }
    public IAppServices App { get; }
    public Screen Screen { get; } = new();
    public Layers Layers { get; } = new();
    public SceneManager Scenes { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public UiSystem Ui { get; }
    public ErrorPolicy Errors { get; } = new();
    public SpriteList Sprites { get; } = new();
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Objects made since the world began (spawned copies included, reused ones too), for benchmarks and overlays.</summary>
    public long ObjectsCreated => _nextSerial;

    /// <summary>Of those, the objects made by running a template's build rather than brought back as built.</summary>
    public long ObjectsBuilt { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }
    internal TagIndex Tags { get; } = new();
    internal ReusableCopies ReusableCopies { get; } = new();
    internal List<Camera> Cameras { get; } = new();
    internal UpdateList<Animator> Animators { get; } = new(static a => ref a.Slot);

    /// <summary>The first live camera tagged "MainCamera", else the first live camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera c in Cameras)
                if (c.Owner.CompareTag(Camera.MainCameraTag)) return c;
            return Cameras.Count > 0 ? Cameras[0] : null;
        }
    }

    public IReadOnlyList<Camera> LiveCameras => Cameras;

    // ---- objects ------------------------------------------------------------------------------

    /// <summary>
    /// Creates an empty, active object. Inside a build (a scene being built, a template being
    /// spawned) it joins the lifecycle when the build ends, so its settings can be filled first.
    /// </summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name, parent, _nextSerial++);
        if (parent is null) _roots.Add(o);
        if (_buildDepth > 0) _unborn.Add(o);
        else Birth(o);
        return o;
    }

    /// <summary>Defers the birth of the objects created until the returned scope is disposed.</summary>
    public BuildScope Build()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    public readonly struct BuildScope(GameWorld world) : IDisposable
    {
        public void Dispose() => world.EndBuild();
    }

    private void EndBuild()
    {
        if (--_buildDepth > 0) return;
        // Check every setting before any game code runs, so a broken scene fails while being built.
        // A reused copy comes back with the values that passed when it was first built.
        foreach (SceneObject o in _unborn)
            if (o.Life == 0)
                foreach (Component c in o.Components)
                    SettingsCheck.Validate(c);
        // Births can spawn more objects; those are born at once (the build depth is 0 now).
        for (int i = 0; i < _unborn.Count; i++)
        {
            SceneObject o = _unborn[i];
            if (!o.IsDestroyed) Birth(o);
        }
        _unborn.Clear();
        if (_roomForRoots == 0) return;
        _roots.EnsureCapacity(_roots.Count + _roomForRoots);
        Sprites.Reserve(_roomForSprites);
        foreach ((string tag, int more) in _roomForTags) Tags.Reserve(tag, more);
        _roomForRoots = _roomForSprites = 0;
        _roomForTags.Clear();
    }

    /// <summary>Copies made ahead join the scene's lists when spawned: their room is made with the scene, not in play.</summary>
    internal void MakeRoom(int roots, int sprites)
    {
        _roomForRoots += roots;
        _roomForSprites += sprites;
    }

    internal void MakeRoomForTag(string tag, int more)
    {
        if (tag.Length > 0) _roomForTags[tag] = _roomForTags.GetValueOrDefault(tag) + more;
    }

    private void Birth(SceneObject o) => Lifecycle.Birth(o);

    /// <summary>Spawns a copy of a template at a world position and rotation (degrees).</summary>
    public SceneObject Spawn(Template template, Vector3 position, float rotation = 0, SceneObject? parent = null)
    {
        SceneObject root;
        using (Build())
        {
            root = MakeCopy(template);
            if (parent is not null) root.SetParent(parent, keepWorldPosition: false);
            root.Position = position;
            root.Rotation = rotation;
        }
        return root;
    }

    /// <summary>Spawns a copy of a template where the template itself places it (pools do this).</summary>
    public SceneObject Spawn(Template template)
    {
        SceneObject root;
        using (Build()) root = MakeCopy(template);
        return root;
    }

    /// <summary>A destroyed copy of the template brought back as new, else a fresh build (kept for reuse when it can be).</summary>
    private SceneObject MakeCopy(Template template) =>
        ReusableCopies.Take(template, Clock.Frame) is { } copy ? copy.Revive(this) : BuildCopy(template);

    private SceneObject BuildCopy(Template template)
    {
        int first = _unborn.Count;
        long serial = _nextSerial;
        SceneObject root = template.Build(this);
        ObjectsBuilt += _nextSerial - serial;
        TemplateCopy.Capture(template, root, _unborn, first);
        return root;
    }

    /// <summary>
    /// Builds copies of a template ahead, while a scene is built, until <paramref name="copies"/>
    /// wait for its spawns: the first spawns in play then build nothing. They are never born, so
    /// no hook runs for them and no search finds them until they are spawned.
    /// </summary>
    public void Prepare(Template template, int copies)
    {
        TemplateCopy? copy = null;
        int made = 0;
        for (; ReusableCopies.Waiting(template) < copies; made++)
        {
            using (Build())
            {
                SceneObject root = BuildCopy(template);
                copy = root.Copy ?? throw new SceneSetupException($"{template} cannot come back as built: nothing to prepare");
                copy.MakeReady();
                Destroy(root);
                copy.ReadyAtOnce();
            }
        }
        copy?.MakeRoom(this, made);
    }

    /// <summary>A reused object joins the build as a newly created one would.</summary>
    internal void Rejoin(SceneObject o)
    {
        Check.That(_buildDepth > 0, o, "a reused object outside a build");
        if (o.Parent is null) _roots.Add(o);
        _unborn.Add(o);
    }

    internal long TakeSerial() => _nextSerial++;

    /// <summary>Destroys an object and its children now: deactivation and destroy hooks run, tags forget it.</summary>
    public void Destroy(SceneObject o)
    {
        if (o.IsDestroyed) return;
        // A child's destroy hook may destroy or move its siblings: take the last child until none is left.
        while (o.Children.Count > 0) Destroy(o.Children[^1]);
        bool wasBorn = o.IsBorn;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (wasBorn) Lifecycle.DestroyComponent(components[i]);
            else components[i].MarkDestroyed();
        Tags.Remove(o);
        o.IsDestroyed = true;
        if (o.Parent is null) ListRemoval.RemoveFromEnd(_roots, o);
        o.DetachFromParent();
        o.Copy?.ObjectDestroyed(this);
    }

    /// <summary>Destroys the object after <paramref name="delaySeconds"/> of game time.</summary>
    public void Destroy(SceneObject o, float delaySeconds) =>
        _delayedDestroys.Add((o, o.Life, Clock.GameTimeExact + delaySeconds));

    internal void RootsChanged(SceneObject o)
    {
        if (o.Parent is null)
        {
            if (!_roots.Contains(o)) _roots.Add(o);
        }
        else ListRemoval.RemoveFromEnd(_roots, o);
    }

    /// <summary>The first active object with the tag, or null.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        if (Tags.All(tag) is not { } list) return null;
        foreach (SceneObject o in list)
            if (o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with every active object carrying the tag.</summary>
    public List<SceneObject> FindAllWithTag(string tag, List<SceneObject> results)
    {
        results.Clear();
        if (Tags.All(tag) is { } list)
            foreach (SceneObject o in list)
                if (o.ActiveInHierarchy) results.Add(o);
        return results;
    }

    public SceneObject[] FindAllWithTag(string tag) => FindAllWithTag(tag, new List<SceneObject>()).ToArray();

    public int CountWithTag(string tag)
    {
        int n = 0;
        if (Tags.All(tag) is { } list)
            foreach (SceneObject o in list)
                if (o.ActiveInHierarchy) n++;
        return n;
    }

    /// <summary>The first object with that name, active or not, searching the hierarchy in order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject root in _roots)
        {
            if (root.Name == name) return root;
            if (root.FindChild(name) is { } child) return child;
        }
        return null;
    }

    // ---- scenes -------------------------------------------------------------------------------

    /// <summary>Replaces the current scene now: used at start-up and for a load requested during the frame.</summary>
    public void LoadScene(int buildIndex)
    {
        SceneDefinition scene = Scenes[buildIndex];
        // Teardown hooks may spawn objects (debris of a destroyed crate): those go with the scene too.
        while (LastUnkeptRoot() is { } doomed) Destroy(doomed);
        _delayedDestroys.RemoveAll(static d => d.Target.IsDestroyed || d.Target.Life != d.Life);
        // Copies wait for another spawn of their scene (play again); another scene spawns other things.
        if (buildIndex != Scenes.CurrentIndex) ReusableCopies.Clear();
        Screen.ClearSceneHandlers();
        Scenes.ClearPending();
        Scenes.CurrentIndex = buildIndex;
        Clock.FixedStep = scene.FixedStep;
        Layers.Reset();
        scene.Layers.ApplyTo(Layers);
        Physics.ResetLayerCollisions();
        using (Build()) scene.Build(this);
        Scenes.RaiseLoaded(buildIndex);
    }

    /// <summary>
    /// Ends the world: every object goes, those kept across loads too, so every live-instance static
    /// is cleared and no static event keeps a listener. The headless driver does this on dispose.
    /// </summary>
    public void Teardown()
    {
        while (_roots.Count > 0) Destroy(_roots[^1]);
        _delayedDestroys.Clear();
        ReusableCopies.Clear();
        Scenes.ClearPending();
    }

    private SceneObject? LastUnkeptRoot()
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
            if (!_roots[i].KeptAcrossLoads) return _roots[i];
        return null;
    }

    // ---- the frame ----------------------------------------------------------------------------

    /// <summary>
    /// One frame. Input must already be fed for this frame. Order:
    /// pending starts; control dispatch; fixed steps (behaviours, physics, contacts); pending starts;
    /// frame steps; animators; due routines and repeating calls; delayed destroys; a requested load.
    /// Drawing is the platform's, after this returns.
    /// </summary>
    public void RunFrame(double unscaledSeconds)
    {
        int fixedSteps = Clock.BeginFrame(unscaledSeconds);
        Input.Resolve(Scenes.Current?.ArrowKeysSwipe ?? false);

        // Objects spawned last frame start before any control reaches them.
        Lifecycle.RunPendingStarts();
        Ui.Dispatch(Input);
        for (int i = 0; i < fixedSteps; i++)
        {
            Clock.EnterFixedStep();
            try
            {
                Lifecycle.RunFixedSteps(Clock.FixedStepCount);
                Physics.Step(Clock.FixedStep);
                Physics.DeliverContacts();
            }
            finally
            {
                Clock.LeaveFixedStep();
            }
        }

        Lifecycle.RunPendingStarts();
        Lifecycle.RunFrameSteps(Clock.Frame);

        AdvanceAnimators();

        Scheduler.RunDue();
        RunDelayedDestroys();

        if (Scenes.Pending is { } next) LoadScene(next);
    }

    // Animation events may turn animators on or off; the list keeps its order while it is walked.
    private void AdvanceAnimators()
    {
        float dt = Clock.FrameTime;
        Animators.BeginIteration();
        try
        {
            for (int i = 0; i < Animators.Count; i++) Animators[i]?.Advance(dt, Clock.Frame);
        }
        finally
        {
            Animators.EndIteration();
        }
    }

    private void RunDelayedDestroys()
    {
        double now = Clock.GameTimeExact + Clock.Tolerance;
        for (int i = 0; i < _delayedDestroys.Count; i++)
        {
            if (_delayedDestroys[i].Due > now) continue;
            (SceneObject target, int life, _) = _delayedDestroys[i];
            _delayedDestroys.RemoveAt(i--);
            // Destroyed sooner and since reused: the delay was meant for its last life.
            if (target.Life == life) Destroy(target);
        }
    }
}
