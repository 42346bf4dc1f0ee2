/*
 * Builds the crossing's four sound clips from synth settings when the class is initialised and
 * keeps them in read-only fields. Single sounds go through Render, and sounds of several specs
 * through Sequence, in listed order. Presets are copied by the with expressions, so the shared
 * ones stay unchanged and settings not named keep the preset's value.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>The crossing's voices: a springy hop, a watery plunk, a crunch under a car, a little fanfare at a home.</summary>
internal static class RiverSounds
{
    public static readonly SoundClip Jump = SoundSynth.Render("river.jump", SoundPresets.Jump with
    {
        Frequency = 330f, EndFrequency = 620f, Seconds = 0.09f, Decay = 0.05f, Duty = 0.5f, Volume = 0.3f,
    });

    public static readonly SoundClip Plunk = SoundSynth.Sequence("river.plunk",
        new SoundSpec { Wave = SoundWave.Sine, Frequency = 900f, EndFrequency = 180f, Seconds = 0.12f, Decay = 0.06f, Volume = 0.5f },
        SoundPresets.Explosion with { Frequency = 2400f, EndFrequency = 400f, Seconds = 0.45f, Volume = 0.35f });

    public static readonly SoundClip Squash = SoundSynth.Sequence("river.squash",
        SoundPresets.Hit with { Frequency = 300f, EndFrequency = 80f, Seconds = 0.12f },
        SoundPresets.Hit with { Frequency = 140f, EndFrequency = 50f, Seconds = 0.3f, Decay = 0.25f, NoiseMix = 0.6f });

    /// <summary>
    /// The pitches climb C5, E5, G5, C6, a major chord up to its octave; three notes of 0.09 s and
    /// a held one of 0.25 s add up to 0.52 s.
    /// </summary>
    public static readonly SoundClip Rescue = SoundSynth.Sequence("river.rescue",
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 523f, Seconds = 0.09f, Decay = 0.04f, Volume = 0.45f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 659f, Seconds = 0.09f, Decay = 0.04f, Volume = 0.45f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 784f, Seconds = 0.09f, Decay = 0.04f, Volume = 0.45f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 1047f, Seconds = 0.25f, Decay = 0.2f, Volume = 0.45f, VibratoDepth = 0.015f });
}
