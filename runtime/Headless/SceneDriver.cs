using System.Numerics;

namespace ArcadeDozen.Runtime.Headless;

/// <summary>
/// Plays scenes without a window, the way a player would: start a scene, press controls, swipe,
/// press the back key, step frames or seconds, then look at objects, labels, sounds and files.
/// Frames last <see cref="FrameTime"/> (1/60 s); randomness is scripted; errors fail at once.
/// Disposing it tears the world down, so the statics of its scenes are cleared for the next test.
/// </summary>
public sealed class SceneDriver : IDisposable
{
    private readonly TemporaryDataFolder? _ownedFolder;
    private readonly List<Action<InputState>> _nextFrameInput = new();
    private readonly List<Key> _tapped = new();

    public SceneDriver(Action<SceneManager> registerScenes, IRandomSource? random = null, string? dataFolder = null)
    {
        IDataFolder folder = dataFolder is null ? _ownedFolder = new TemporaryDataFolder() : new FixedDataFolder(dataFolder);
        Random = random as ScriptedRandom ?? new ScriptedRandom();
        World = new GameWorld(new PlatformServices(random ?? Random, Sound, folder, App));
        registerScenes(World.Scenes);
    }

    public GameWorld World { get; }
    public ScriptedRandom Random { get; }
    public RecordingSound Sound { get; } = new();
    public RecordingApp App { get; } = new();
    public string DataFolder => World.Data.Path;
    public double FrameTime { get; set; } = 1.0 / 60.0;

    /// <summary>Loads a scene by build index (its objects are created and activated at once).</summary>
    public SceneDriver Start(int buildIndex)
    {
        World.LoadScene(buildIndex);
        return this;
    }

    /// <summary>
    /// Opens game number <paramref name="game"/> (1 to 12) wherever the build holds it and plays its
    /// first frame: the start panel is up and the manager has read its high score.
    /// </summary>
    public SceneDriver OpenGame(int game) => Start(World.Scenes.IndexOfGame(game)).Frame();

    public SceneDriver Frame()
    {
        InputState input = World.Input;
        input.BeginFrame();
        foreach (var feed in _nextFrameInput) feed(input);
        _nextFrameInput.Clear();
        World.RunFrame(FrameTime);
        // A tapped key was down for that one frame; it comes up in the next.
        foreach (Key key in _tapped) KeyUp(key);
        _tapped.Clear();
        return this;
    }

    public SceneDriver Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
        return this;
    }

    /// <summary>Steps whole frames covering <paramref name="seconds"/> of real time.</summary>
    public SceneDriver Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps frames until the condition holds; fails after <paramref name="maxSeconds"/>.</summary>
    public SceneDriver Until(Func<bool> condition, double maxSeconds, string what = "condition")
    {
        int limit = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return this;
            Frame();
        }
        if (condition()) return this;
        throw new TimeoutException($"{what} did not happen within {maxSeconds} s of play");
    }

    // ---- the player's hands -------------------------------------------------------------------

    public Control Control(string name) =>
        Find(name).Get<Control>() ?? throw new InvalidOperationException($"'{name}' is not a control");

    /// <summary>Presses a control a finger could reach: on screen and not covered by what is drawn over it.</summary>
    public SceneDriver Press(string control)
    {
        Control c = Control(control);
        if (!c.IsUsable) throw new InvalidOperationException($"control '{control}' is not on screen");
        if (!World.Ui.IsReachable(c)) throw new InvalidOperationException($"control '{control}' is covered by something drawn over it");
        c.Press();
        return this;
    }

    public SceneDriver Release(string control)
    {
        Control(control).Release();
        return this;
    }

    /// <summary>A press and release on the control: fires its press, release and click.</summary>
    public SceneDriver Click(string control) => Press(control).Release(control);

    /// <summary>A click on the control, then the frame that follows it.</summary>
    public SceneDriver Tap(string control) => Click(control).Frame();

    /// <summary>A key pressed for one frame and let go the next: a click on the control it works.</summary>
    public SceneDriver Tap(Key key) => KeyDown(key).Frame().KeyUp(key).Frame();

    /// <summary>Holds a key from the next frame on (bound controls are pressed through the UI).</summary>
    public SceneDriver KeyDown(Key key)
    {
        _nextFrameInput.Add(i => i.SetKey(key, true));
        return this;
    }

    public SceneDriver KeyUp(Key key)
    {
        _nextFrameInput.Add(i => i.SetKey(key, false));
        return this;
    }

    /// <summary>The back key (Escape) goes down in the next frame and up in the one after.</summary>
    public SceneDriver Back()
    {
        KeyDown(Key.Escape);
        _tapped.Add(Key.Escape);
        return this;
    }

    /// <summary>Holds a gamepad button from the next frame on.</summary>
    public SceneDriver PadDown(PadButton button)
    {
        _nextFrameInput.Add(i => i.SetPadButton(button, true));
        return this;
    }

    public SceneDriver PadUp(PadButton button)
    {
        _nextFrameInput.Add(i => i.SetPadButton(button, false));
        return this;
    }

    /// <summary>Puts the gamepad's left stick at (x right, y up), each -1 to 1, from the next frame on.</summary>
    public SceneDriver Stick(float x, float y)
    {
        _nextFrameInput.Add(i => i.SetLeftStick(new Vector2(x, y)));
        return this;
    }

    /// <summary>The first touch moves by (dx, dy) pixels in the next frame.</summary>
    public SceneDriver Swipe(float dx, float dy)
    {
        _nextFrameInput.Add(i => i.Swipe(new Vector2(dx, dy)));
        return this;
    }

    /// <summary>Puts the pointer at a screen pixel (y up), held or not, from the next frame on.</summary>
    public SceneDriver Pointer(Vector2 screenPixels, bool held)
    {
        _nextFrameInput.Add(i => i.SetPointer(screenPixels, held));
        return this;
    }

    // ---- the player's eyes --------------------------------------------------------------------

    public SceneObject Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"no object named '{name}' in scene '{World.Scenes.Current?.Name}'");

    public SceneObject? TryFind(string name) => World.Find(name);

    public T Get<T>(string objectName) where T : class => Find(objectName).Require<T>();

    public string Label(string name) => Get<TextLabel>(name).Text;

    public bool IsShown(string name) => Find(name).ActiveInHierarchy;

    public int Count(string tag) => World.CountWithTag(tag);

    public void Dispose()
    {
        World.Teardown();
        _ownedFolder?.Dispose();
    }
}
