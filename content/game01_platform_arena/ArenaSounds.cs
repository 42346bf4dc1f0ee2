/*
 * Synthesises the arena's clips once, in static initialisers, so users share the same instances;
 * each `with` copies a shared preset, and settings not listed keep the preset's values.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>The arena's three voices: a springy jump, a bright two-note coin and a gritty hurt.</summary>
internal static class ArenaSounds
{
    public static readonly SoundClip Jump = SoundSynth.Render("arena.jump", SoundPresets.Jump with
    {
        Frequency = 220f, EndFrequency = 660f, Seconds = 0.2f, Duty = 0.3f,
    });

    /// <summary>
    /// The second note is 1046 × 1.5 = 1569, starting at 0.06 of the 0.26 seconds.
    /// </summary>
    public static readonly SoundClip Coin = SoundSynth.Render("arena.coin", SoundPresets.Coin with
    {
        Frequency = 1046f, StepAt = 0.06f, StepRatio = 1.5f, Seconds = 0.26f,
    });

    /// <summary>
    /// Two falling hits, the second starting lower: 420 to 160, then 200 to 60.
    /// </summary>
    public static readonly SoundClip Hurt = SoundSynth.Sequence("arena.hurt",
        SoundPresets.Hit with { Frequency = 420f, EndFrequency = 160f, Seconds = 0.14f },
        SoundPresets.Hit with { Frequency = 200f, EndFrequency = 60f, Seconds = 0.3f, Decay = 0.25f, NoiseMix = 0.5f });
}
