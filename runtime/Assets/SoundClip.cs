/*
 * Couples raw samples with their rate, from which the playing time is derived.
 */
namespace ArcadeDozen.Runtime;

/// <summary>A short mono sound as float samples in [-1, 1]; platforms upload it once.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, float[] samples, int sampleRate = 44100)
    {
        if (sampleRate <= 0) throw new ArgumentException($"sound '{name}': sample rate must be positive");
        Name = name;
        // Stored by reference, so later writes to the caller's array change the clip.
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    /// <summary>
    /// The cast avoids integer division: 22050 samples at 44100 give 0.5, not 0.
    /// </summary>
    public float Seconds => Samples.Length / (float)SampleRate;

    public override string ToString() => $"Sound '{Name}' {Seconds:0.00}s";
}
