namespace ArcadeDozen.Runtime;

/// <summary>The oscillator shapes of <see cref="SoundSynth"/>.</summary>
public enum SoundWave
{
    /// <summary>Pulse wave; <see cref="SoundSpec.Duty"/> sets the share of each cycle spent high.</summary>
    Square,
    Triangle,
    Saw,
    Sine,
    /// <summary>Random levels held for half a cycle, so the frequency sets how rough the noise sounds.</summary>
    Noise,
}
