using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>The pyramid's sounds, rendered once per run.</summary>
internal static class PyramidSounds
{
    /// <summary>A soft boing as a cube takes a landing.</summary>
    public static readonly SoundClip Land = SoundSynth.Render("game10.land", new SoundSpec
    {
        Wave = SoundWave.Square, Duty = 0.25f, Frequency = 330f, EndFrequency = 520f, Seconds = 0.07f, Decay = 0.05f, Volume = 0.3f,
    });

    /// <summary>A rising whirr: the disc lifts off.</summary>
    public static readonly SoundClip Disc = SoundSynth.Render("game10.disc", new SoundSpec
    {
        Wave = SoundWave.Triangle, Frequency = 200f, EndFrequency = 900f, Seconds = 0.9f, Decay = 0.5f, VibratoDepth = 0.08f, Volume = 0.4f,
    });

    /// <summary>A long falling whistle.</summary>
    public static readonly SoundClip Fall = SoundSynth.Render("game10.fall", new SoundSpec
    {
        Wave = SoundWave.Square, Duty = 0.5f, Frequency = 900f, EndFrequency = 120f, Seconds = 1.1f, Decay = 0.9f, Volume = 0.35f,
    });

    /// <summary>A garbled squawk under the speech bubble.</summary>
    public static readonly SoundClip Speech = SoundSynth.Sequence("game10.speech",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.125f, Frequency = 500f, Seconds = 0.08f, Decay = 0.03f, NoiseMix = 0.3f, Volume = 0.4f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.125f, Frequency = 380f, Seconds = 0.08f, Decay = 0.03f, NoiseMix = 0.3f, Volume = 0.4f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.125f, Frequency = 620f, Seconds = 0.12f, Decay = 0.08f, NoiseMix = 0.3f, Volume = 0.4f });

    /// <summary>A hiss that drops away: the snake goes over the edge.</summary>
    public static readonly SoundClip SnakeFall = SoundSynth.Render("game10.snakefall", new SoundSpec
    {
        Wave = SoundWave.Triangle, Frequency = 700f, EndFrequency = 90f, Seconds = 0.8f, Decay = 0.6f, NoiseMix = 0.5f, Volume = 0.4f,
    });

    /// <summary>A bright run of notes: the level is cleared.</summary>
    public static readonly SoundClip Win = SoundSynth.Sequence("game10.win",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 523f, Seconds = 0.1f, Decay = 0.04f, Volume = 0.35f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 659f, Seconds = 0.1f, Decay = 0.04f, Volume = 0.35f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 784f, Seconds = 0.1f, Decay = 0.04f, Volume = 0.35f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 1047f, Seconds = 0.4f, Decay = 0.3f, Volume = 0.35f });
}
