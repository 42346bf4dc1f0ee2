namespace ArcadeDozen.Runtime;

/// <summary>
/// The few numbers a synthesised sound is made of. Every field has a usable default, so a spec names only
/// what makes its sound different: <c>new SoundSpec { Frequency = 300, EndFrequency = 900, Seconds = 0.25f }</c>.
/// </summary>
public sealed record SoundSpec
{
    public SoundWave Wave { get; init; } = SoundWave.Square;

    /// <summary>Share of a square cycle spent high, in (0, 1); 0.5 is hollow, 0.125 thin and nasal.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Start pitch in Hz.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>When set, the pitch glides to this many Hz by the end, evenly in musical steps.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>Linear pitch change in Hz per second; an alternative to <see cref="EndFrequency"/>.</summary>
    public float Slide { get; init; }

    /// <summary>From <see cref="StepAt"/> seconds on, the pitch is multiplied by <see cref="StepRatio"/> (a two-note chirp).</summary>
    public float StepAt { get; init; }

    public float StepRatio { get; init; } = 1f;

    public float Seconds { get; init; } = 0.2f;

    /// <summary>Seconds to rise from silence to full level.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Seconds at the end over which the level falls back to silence (a curve that drops fast, then tails off).</summary>
    public float Decay { get; init; } = 0.1f;

    /// <summary>Pitch wobble as a fraction of the pitch (0.05 = five percent each way).</summary>
    public float VibratoDepth { get; init; }

    public float VibratoRate { get; init; } = 6f;

    /// <summary>Share of white noise mixed under the wave, 0 to 1.</summary>
    public float NoiseMix { get; init; }

    /// <summary>Peak level, 0 to 1.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Seed of the noise generator: the same spec always renders the same samples.</summary>
    public int Seed { get; init; } = 1;
}
