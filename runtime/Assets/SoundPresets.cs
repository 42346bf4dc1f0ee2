namespace ArcadeDozen.Runtime;

/// <summary>
/// Starting points for the usual arcade effects; content adjusts them with <c>with { ... }</c>
/// so each game keeps its own voice.
/// </summary>
public static class SoundPresets
{
    /// <summary>A quick upward square chirp.</summary>
    public static readonly SoundSpec Jump = new()
    {
        Wave = SoundWave.Square, Duty = 0.25f, Frequency = 260f, EndFrequency = 720f, Seconds = 0.18f, Decay = 0.08f, Volume = 0.4f,
    };

    /// <summary>Two bright notes, the second a fourth above the first.</summary>
    public static readonly SoundSpec Coin = new()
    {
        Wave = SoundWave.Square, Duty = 0.5f, Frequency = 988f, StepAt = 0.07f, StepRatio = 4f / 3f, Seconds = 0.3f, Decay = 0.2f, Volume = 0.35f,
    };

    /// <summary>A short falling buzz with grit in it.</summary>
    public static readonly SoundSpec Hit = new()
    {
        Wave = SoundWave.Saw, Frequency = 320f, EndFrequency = 90f, Seconds = 0.16f, Decay = 0.12f, NoiseMix = 0.35f, Volume = 0.5f,
    };

    /// <summary>Rough noise sinking in pitch and fading slowly.</summary>
    public static readonly SoundSpec Explosion = new()
    {
        Wave = SoundWave.Noise, Frequency = 1800f, EndFrequency = 120f, Seconds = 0.7f, Attack = 0.002f, Decay = 0.65f, Volume = 0.6f,
    };

    /// <summary>A tiny menu tick.</summary>
    public static readonly SoundSpec Blip = new()
    {
        Wave = SoundWave.Square, Duty = 0.5f, Frequency = 880f, Seconds = 0.05f, Decay = 0.03f, Volume = 0.3f,
    };

    /// <summary>A falling zap for shots.</summary>
    public static readonly SoundSpec Laser = new()
    {
        Wave = SoundWave.Square, Duty = 0.125f, Frequency = 1400f, EndFrequency = 300f, Seconds = 0.15f, Decay = 0.1f, Volume = 0.3f,
    };

    /// <summary>A rising warble for pick-ups.</summary>
    public static readonly SoundSpec PowerUp = new()
    {
        Wave = SoundWave.Triangle, Frequency = 300f, EndFrequency = 1200f, Seconds = 0.45f, Decay = 0.15f, VibratoDepth = 0.08f, VibratoRate = 14f, Volume = 0.5f,
    };
}
