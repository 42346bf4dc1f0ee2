namespace ArcadeDozen.Runtime.Headless;

/// <summary>Sound output that plays nothing and remembers what was asked for.</summary>
public sealed class RecordingSound : ISoundOutput
{
    private float _volume = 1f;

    public float MasterVolume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    // Room for every clip a scene plays, so a clip heard for the first time late in play grows nothing.
    private readonly HashSet<SoundClip> _clips = new(64, ReferenceEqualityComparer.Instance);

    public List<string> Played { get; } = new();

    /// <summary>
    /// The distinct clips ever played: what a device output uploads and keeps, so a clip made
    /// anew on every visit shows here as growth.
    /// </summary>
    public int ClipCount => _clips.Count;

    public void Play(SoundClip clip)
    {
        Played.Add(clip.Name);
        _clips.Add(clip);
    }
}

/// <summary>Application services that record instead of acting.</summary>
public sealed class RecordingApp : IAppServices
{
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }
    public bool KeptAwake { get; private set; }
    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitRequested = true;
    public void KeepScreenAwake() => KeptAwake = true;

    /// <summary>Every line the program said to its user, in order.</summary>
    public List<string> Warnings { get; } = new();
    public void Warn(string message) => Warnings.Add(message);
}

/// <summary>A data folder of its own under the system's temporary folder, removed on dispose.</summary>
public sealed class TemporaryDataFolder : IDataFolder, IDisposable
{
    public TemporaryDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "arcade-dozen-test-" + Guid.NewGuid().ToString("N"));
    }

    /// <summary>The folder is not created here: saving creates it, as on a first run.</summary>
    public string Path { get; }

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}

public sealed record FixedDataFolder(string Path) : IDataFolder;
