/*
 * Renders the game's five sound effects when the class is initialised and keeps them as shared
 * clips. Each one starts from a preset, and the with expression changes a copy, so the presets
 * stay as they were and any setting not named here comes from them.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>Game 7's voices: a short hop, a falling death tune, a mallet fanfare, a points blip and a win jingle.</summary>
internal static class ClimbSounds
{
    public static readonly SoundClip Jump = SoundSynth.Render("climb.jump", SoundPresets.Jump with
    {
        Frequency = 300f, EndFrequency = 620f, Seconds = 0.14f, Duty = 0.25f,
    });

    /// <summary>
    /// Both parts fall in pitch, the first by an octave (520 to 260), the second to a third of its
    /// start (330 to 110).
    /// </summary>
    public static readonly SoundClip Death = SoundSynth.Sequence("climb.death",
        SoundPresets.Hit with { Frequency = 520f, EndFrequency = 260f, Seconds = 0.25f },
        SoundPresets.Hit with { Wave = SoundWave.Square, Frequency = 330f, EndFrequency = 110f, Seconds = 0.6f, Decay = 0.4f, NoiseMix = 0.1f });

    public static readonly SoundClip Mallet = SoundSynth.Render("climb.mallet", SoundPresets.PowerUp with
    {
        Frequency = 330f, EndFrequency = 990f, Seconds = 0.4f,
    });

    public static readonly SoundClip Score = SoundSynth.Render("climb.score", SoundPresets.Coin with
    {
        Frequency = 880f, StepAt = 0.05f, StepRatio = 1.5f, Seconds = 0.2f,
    });

    /// <summary>
    /// The notes are C, E, G and the C above, the last held longest.
    /// </summary>
    public static readonly SoundClip Win = SoundSynth.Sequence("climb.win",
        SoundPresets.Coin with { Frequency = 523f, StepAt = 0f, Seconds = 0.16f, Decay = 0.05f },
        SoundPresets.Coin with { Frequency = 659f, StepAt = 0f, Seconds = 0.16f, Decay = 0.05f },
        SoundPresets.Coin with { Frequency = 784f, StepAt = 0f, Seconds = 0.16f, Decay = 0.05f },
        SoundPresets.Coin with { Frequency = 1046f, StepAt = 0f, Seconds = 0.5f, Decay = 0.35f });
}
