using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>The sky's sounds, rendered once per run: a power-up taken and the pop of the hit.</summary>
internal static class BalloonSounds
{
    /// <summary>A quick rising sparkle.</summary>
    public static readonly SoundClip PickUp = SoundSynth.Sequence("game12.pickup",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 784f, Seconds = 0.05f, Decay = 0.02f, Volume = 0.3f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 1175f, EndFrequency = 1568f, Seconds = 0.16f, Decay = 0.12f, Volume = 0.3f });

    /// <summary>A burst of air and a falling whistle.</summary>
    public static readonly SoundClip Hit = SoundSynth.Sequence("game12.hit",
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 220f, EndFrequency = 90f, Seconds = 0.12f, Decay = 0.08f, NoiseMix = 0.8f, Volume = 0.6f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 660f, EndFrequency = 110f, Seconds = 0.55f, Decay = 0.45f, VibratoDepth = 0.04f, Volume = 0.45f });
}
