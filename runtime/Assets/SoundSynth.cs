namespace ArcadeDozen.Runtime;

/// <summary>
/// Renders <see cref="SoundSpec"/>s into mono clips at 44100 Hz. Output is deterministic and always inside
/// [-1, 1]: each part of the signal is bounded and the mix is a weighted average scaled by levels of at most 1.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    private const float MaxSeconds = 10f;

    // Even with no attack or decay asked for, a millisecond ramp at each end keeps clips from clicking.
    private const float EdgeRampSeconds = 0.001f;

    public static SoundClip Render(string name, SoundSpec spec)
    {
        Validate(name, spec);
        var samples = new float[SampleCount(spec)];
        Fill(spec, samples);
        return new SoundClip(name, samples, SampleRate);
    }

    /// <summary>Plays specs one after another in one clip, for jingles and arpeggios; a spec with volume 0 is a rest.</summary>
    public static SoundClip Sequence(string name, params ReadOnlySpan<SoundSpec> parts)
    {
        if (parts.Length == 0) throw new ArgumentException($"sound '{name}': a sequence needs at least one part");
        int total = 0;
        for (int i = 0; i < parts.Length; i++)
        {
            Validate($"{name}[{i}]", parts[i]);
            total += SampleCount(parts[i]);
        }
        var samples = new float[total];
        int start = 0;
        foreach (SoundSpec part in parts)
        {
            int count = SampleCount(part);
            Fill(part, samples.AsSpan(start, count));
            start += count;
        }
        return new SoundClip(name, samples, SampleRate);
    }

    private static int SampleCount(SoundSpec spec) => Math.Max(1, (int)MathF.Round(spec.Seconds * SampleRate));

    private static void Fill(SoundSpec spec, Span<float> output)
    {
        var random = new NoiseGenerator(spec.Seed);
        float duration = output.Length / (float)SampleRate;
        (float attack, float decay) = EnvelopeTimes(spec, duration);
        double phase = 0;
        float held = random.Next();
        int half = 0;

        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SampleRate;
            float tone = spec.Wave switch
            {
                SoundWave.Square => phase < spec.Duty ? 1f : -1f,
                SoundWave.Triangle => 4f * MathF.Abs((float)phase - 0.5f) - 1f,
                SoundWave.Saw => 2f * (float)phase - 1f,
                SoundWave.Sine => MathF.Sin(2f * MathF.PI * (float)phase),
                _ => held,
            };
            float white = spec.NoiseMix > 0 ? random.Next() : 0f;
            float mixed = tone * (1f - spec.NoiseMix) + white * spec.NoiseMix;
            float level = Envelope(t, duration, attack, decay) * spec.Volume;
            // The clamp only guards against rounding; the mix is already bounded.
            output[i] = Math.Clamp(mixed * level, -1f, 1f);

            phase += PitchAt(spec, t, duration) / SampleRate;
            if (phase >= 1) phase -= Math.Floor(phase);
            int newHalf = phase < 0.5 ? 0 : 1;
            if (spec.Wave == SoundWave.Noise && newHalf != half) held = random.Next();
            half = newHalf;
        }
    }

    private static double PitchAt(SoundSpec spec, float t, float duration)
    {
        double f = spec.EndFrequency is float end
            ? spec.Frequency * Math.Pow(end / spec.Frequency, t / duration)
            : spec.Frequency + spec.Slide * t;
        if (spec.StepAt > 0 && t >= spec.StepAt) f *= spec.StepRatio;
        if (spec.VibratoDepth > 0) f *= 1 + spec.VibratoDepth * Math.Sin(2 * Math.PI * spec.VibratoRate * t);
        // A slide may run past zero or above what the rate can carry; hold it at the audible edges instead.
        return Math.Clamp(f, 1.0, SampleRate / 2.0);
    }

    private static (float Attack, float Decay) EnvelopeTimes(SoundSpec spec, float duration)
    {
        float attack = Math.Max(spec.Attack, EdgeRampSeconds);
        float decay = Math.Max(spec.Decay, EdgeRampSeconds);
        // A short sound keeps the shape it was asked for, squeezed to fit.
        float fit = Math.Min(1f, duration / (attack + decay));
        return (attack * fit, decay * fit);
    }

    private static float Envelope(float t, float duration, float attack, float decay)
    {
        if (t < attack) return t / attack;
        float left = duration - t;
        if (left < decay)
        {
            float x = left / decay;
            return x * x;
        }
        return 1f;
    }

    private static void Validate(string name, SoundSpec s)
    {
        void Require(bool ok, string what)
        {
            if (!ok) throw new ArgumentException($"sound '{name}': {what}");
        }

        Require(float.IsFinite(s.Seconds) && s.Seconds > 0 && s.Seconds <= MaxSeconds, $"seconds {s.Seconds} must be in (0, {MaxSeconds}]");
        Require(float.IsFinite(s.Frequency) && s.Frequency > 0, $"frequency {s.Frequency} must be positive");
        Require(s.EndFrequency is not float e || (float.IsFinite(e) && e > 0), $"end frequency {s.EndFrequency} must be positive");
        Require(s.EndFrequency is null || s.Slide == 0, "set either an end frequency or a slide, not both");
        Require(float.IsFinite(s.Slide), "slide must be finite");
        Require(s.Duty > 0 && s.Duty < 1, $"duty {s.Duty} must be in (0, 1)");
        Require(float.IsFinite(s.StepAt) && s.StepAt >= 0, $"step time {s.StepAt} must not be negative");
        Require(float.IsFinite(s.StepRatio) && s.StepRatio > 0, $"step ratio {s.StepRatio} must be positive");
        Require(float.IsFinite(s.Attack) && s.Attack >= 0, $"attack {s.Attack} must not be negative");
        Require(float.IsFinite(s.Decay) && s.Decay >= 0, $"decay {s.Decay} must not be negative");
        Require(s.VibratoDepth >= 0 && s.VibratoDepth < 1, $"vibrato depth {s.VibratoDepth} must be in [0, 1)");
        Require(float.IsFinite(s.VibratoRate) && s.VibratoRate >= 0, $"vibrato rate {s.VibratoRate} must not be negative");
        Require(s.NoiseMix >= 0 && s.NoiseMix <= 1, $"noise mix {s.NoiseMix} must be in [0, 1]");
        Require(s.Volume >= 0 && s.Volume <= 1, $"volume {s.Volume} must be in [0, 1]");
        Require(Enum.IsDefined(s.Wave), $"wave {s.Wave} is unknown");
    }

    /// <summary>Xorshift: tiny, fast and the same on every machine, which is all a noise source needs.</summary>
    private struct NoiseGenerator(int seed)
    {
        private uint _state = Scramble(seed);

        /// <summary>A value in [-1, 1].</summary>
        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state >> 8) * (2f / 16777215f) - 1f;
        }

        private static uint Scramble(int seed)
        {
            uint s = unchecked((uint)seed * 0x9E3779B9u + 0x6D2B79F5u);
            return s == 0 ? 1u : s;
        }
    }
}
