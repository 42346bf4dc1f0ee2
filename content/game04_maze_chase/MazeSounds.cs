/*
 * Holds four clips synthesised in code, each made by giving SoundSynth.Sequence a name and its
 * parts in order. They are static readonly fields, so each is built once, when the type is
 * initialised, and then shared.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>Game 4's sounds: a rising warble for a big dot, a falling wail for a death, a bright blip for an eaten enemy, a chime for a fruit.</summary>
internal static class MazeSounds
{
    /// <summary>
    /// Each part sweeps up one octave, 330 to 660 and 440 to 880; the second starts below the
    /// first's end, so the pitch climbs twice.
    /// </summary>
    public static readonly SoundClip BigDot = SoundSynth.Sequence("maze.bigdot",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 330f, EndFrequency = 660f, Seconds = 0.12f, Decay = 0.04f, Volume = 0.35f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 440f, EndFrequency = 880f, Seconds = 0.14f, Decay = 0.08f, Volume = 0.35f });

    /// <summary>
    /// The second sweep restarts at 600, above the 300 where the first ended, so the wail falls
    /// twice before the low hit.
    /// </summary>
    public static readonly SoundClip Die = SoundSynth.Sequence("maze.die",
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 880f, EndFrequency = 300f, Seconds = 0.35f, Decay = 0.05f, Volume = 0.45f, VibratoDepth = 0.05f, VibratoRate = 14f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 600f, EndFrequency = 150f, Seconds = 0.45f, Decay = 0.1f, Volume = 0.45f, VibratoDepth = 0.05f, VibratoRate = 14f },
        SoundPresets.Hit with { Frequency = 200f, EndFrequency = 60f, Seconds = 0.2f, Volume = 0.4f });

    /// <summary>
    /// The second part starts at 1200, where the first ends; change both together to keep the rise
    /// unbroken.
    /// </summary>
    public static readonly SoundClip EnemyEaten = SoundSynth.Sequence("maze.enemy.eaten",
        SoundPresets.Blip with { Frequency = 300f, EndFrequency = 1200f, Seconds = 0.1f, Volume = 0.4f },
        SoundPresets.Blip with { Frequency = 1200f, EndFrequency = 1800f, Seconds = 0.08f, Volume = 0.35f });

    /// <summary>
    /// 988 x 1.335 is about 1319, the second part's frequency.
    /// </summary>
    public static readonly SoundClip Fruit = SoundSynth.Sequence("maze.fruit",
        SoundPresets.Coin with { Frequency = 988f, StepAt = 0.05f, StepRatio = 1.335f, Seconds = 0.14f, Decay = 0.06f },
        SoundPresets.Coin with { Frequency = 1319f, StepAt = 0.05f, StepRatio = 1.5f, Seconds = 0.22f, Decay = 0.15f });
}
