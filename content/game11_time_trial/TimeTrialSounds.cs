using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>The circuit's two sounds, rendered once per run.</summary>
internal static class TimeTrialSounds
{
    /// <summary>A dull knock of bodywork on a barrier.</summary>
    public static readonly SoundClip Knock = SoundSynth.Render("game11.knock", new SoundSpec
    {
        Wave = SoundWave.Triangle, Frequency = 140f, EndFrequency = 60f, Seconds = 0.14f, Decay = 0.1f, NoiseMix = 0.45f, Volume = 0.6f,
    });

    /// <summary>Two bright notes and a ring: a lap is done.</summary>
    public static readonly SoundClip Chime = SoundSynth.Sequence("game11.chime",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 988f, Seconds = 0.08f, Decay = 0.03f, Volume = 0.3f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 1319f, Seconds = 0.3f, Decay = 0.25f, VibratoDepth = 0.01f, Volume = 0.3f });
}
