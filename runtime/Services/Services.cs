namespace ArcadeDozen.Runtime;

/// <summary>Random draws. Integer ranges exclude the upper bound; real ranges include both.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A real number between the bounds, both inclusive.</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>A value in [0, 1], both inclusive.</summary>
    float Value();
}

/// <summary>Sound output. Without an audio device it is silent; it never throws.</summary>
public interface ISoundOutput
{
    /// <summary>Global gain, 0 to 1.</summary>
    float MasterVolume { get; set; }

    void Play(SoundClip clip);
}

/// <summary>The persistent per-user folder where save files live.</summary>
public interface IDataFolder
{
    string Path { get; }
}

/// <summary>What the application asks of the operating system.</summary>
public interface IAppServices
{
    /// <summary>Hands an address to the system to open; failures are silent.</summary>
    void OpenUrl(string url);

    void Quit();

    /// <summary>Best effort: keep the screen from sleeping while the game runs.</summary>
    void KeepScreenAwake();

    /// <summary>A line for the person running the program (the terminal's stderr on a desktop).</summary>
    void Warn(string message);
}

/// <summary>Everything a platform hands the world when it creates it.</summary>
public sealed record PlatformServices(IRandomSource Random, ISoundOutput Sound, IDataFolder Data, IAppServices App);
