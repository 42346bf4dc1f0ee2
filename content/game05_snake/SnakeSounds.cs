/*
 * Renders four sound clips into static fields when the class is initialised, one from a single
 * tone and three from lists of tones, so that playing one reuses a finished clip.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>Game 5's sounds: a crisp bite, a bright two-note bite for the cherries, a chime when they appear, a thud on a crash.</summary>
internal static class SnakeSounds
{
    public static readonly SoundClip Eat = SoundSynth.Render("snake.eat", new SoundSpec
    {
        Wave = SoundWave.Square, Duty = 0.25f, Frequency = 520f, EndFrequency = 880f, Seconds = 0.08f, Decay = 0.05f, Volume = 0.35f,
    });

    /// <summary>
    /// The two tones join up: 784 x 1.5 = 1176, almost the 1175 the second starts on, which then
    /// steps to about 1567. The ratio needs 4f / 3f, because 4 / 3 in integers is 1 and would leave
    /// no step.
    /// </summary>
    public static readonly SoundClip EatRed = SoundSynth.Sequence("snake.eat.red",
        SoundPresets.Coin with { Frequency = 784f, StepAt = 0.06f, StepRatio = 1.5f, Seconds = 0.16f, Decay = 0.08f },
        SoundPresets.Coin with { Frequency = 1175f, StepAt = 0.06f, StepRatio = 4f / 3f, Seconds = 0.22f, Decay = 0.16f });

    public static readonly SoundClip NewRedFood = SoundSynth.Sequence("snake.redfood.new",
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 660f, Seconds = 0.09f, Decay = 0.05f, Volume = 0.4f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 880f, Seconds = 0.09f, Decay = 0.05f, Volume = 0.4f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 1320f, Seconds = 0.2f, Decay = 0.16f, Volume = 0.4f, VibratoDepth = 0.02f });

    /// <summary>
    /// Each "with" makes a changed copy, so the shared presets keep their own values.
    /// </summary>
    public static readonly SoundClip Hurt = SoundSynth.Sequence("snake.hurt",
        SoundPresets.Hit with { Frequency = 260f, EndFrequency = 70f, Seconds = 0.22f },
        SoundPresets.Explosion with { Frequency = 600f, EndFrequency = 60f, Seconds = 0.4f, Volume = 0.45f });
}
