using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>Game 9's voices: a quick rising jump, a two-note chime at each speed-up, a falling crash at game over.</summary>
internal static class DesertSounds
{
    public static readonly SoundClip Jump = SoundSynth.Render("desert.jump", SoundPresets.Jump with
    {
        Frequency = 330f, EndFrequency = 740f, Seconds = 0.14f, Duty = 0.25f, Volume = 0.4f,
    });

    public static readonly SoundClip SpeedUp = SoundSynth.Sequence("desert.speedup",
        SoundPresets.Coin with { Frequency = 880f, Seconds = 0.08f, Decay = 0.05f, Volume = 0.35f },
        SoundPresets.Coin with { Frequency = 1320f, Seconds = 0.16f, Decay = 0.12f, Volume = 0.35f });

    public static readonly SoundClip GameOver = SoundSynth.Sequence("desert.gameover",
        SoundPresets.Hit with { Frequency = 360f, EndFrequency = 120f, Seconds = 0.16f },
        SoundPresets.Hit with { Frequency = 180f, EndFrequency = 50f, Seconds = 0.4f, Decay = 0.3f, NoiseMix = 0.4f });
}
