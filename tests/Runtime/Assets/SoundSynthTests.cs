/*
 * Checks sound synthesis by rendering specs to sample arrays and measuring the result rather than
 * comparing it with stored audio. Loudness is judged by peak value, length by sample count at
 * 44100 samples per second, and pitch by how often the signal changes sign. The pitch tests set
 * attack and decay to zero, which leaves the wave at an even level while its crossings are
 * counted.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime.Assets;

public class SoundSynthTests
{
    /// <summary>
    /// The presets plus specs that push the limits: full volume with noise mixed in, pure noise at
    /// a high frequency, and a slide that takes 5000 * 0.5 = 2500 Hz off the pitch by the end of
    /// the clip.
    /// </summary>
    public static TheoryData<string, SoundSpec> Loud => new()
    {
        { "jump", SoundPresets.Jump },
        { "coin", SoundPresets.Coin },
        { "hit", SoundPresets.Hit },
        { "explosion", SoundPresets.Explosion },
        { "blip", SoundPresets.Blip },
        { "laser", SoundPresets.Laser },
        { "powerUp", SoundPresets.PowerUp },
        { "full square with noise", new SoundSpec { Volume = 1, NoiseMix = 0.5f, Attack = 0, Decay = 0 } },
        { "full noise", new SoundSpec { Wave = SoundWave.Noise, Volume = 1, NoiseMix = 1, Frequency = 20000 } },
        { "slide through zero", new SoundSpec { Wave = SoundWave.Saw, Volume = 1, Slide = -5000, Seconds = 0.5f } },
    };

    [Theory]
    [MemberData(nameof(Loud))]
    public void Output_stays_within_unit_range_and_is_not_silent(string name, SoundSpec spec)
    {
        SoundClip clip = SoundSynth.Render(name, spec);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.1f, $"{name} is nearly silent");
        // Starting at exactly zero holds even for the specs with no attack, so a clip does not
        // open with a jump in level.
        Assert.Equal(0f, clip.Samples[0]);
    }

    [Fact]
    public void Length_follows_seconds_and_sequences_add_up()
    {
        // 0.25 s * 44100 = 11025 samples.
        Assert.Equal(11025, SoundSynth.Render("a", new SoundSpec { Seconds = 0.25f }).Samples.Length);
        SoundClip jingle = SoundSynth.Sequence("jingle",
            new SoundSpec { Seconds = 0.1f }, new SoundSpec { Seconds = 0.05f, Volume = 0 }, new SoundSpec { Seconds = 0.2f });
        Assert.Equal(4410 + 2205 + 8820, jingle.Samples.Length);
        Assert.Equal(44100, jingle.SampleRate);
        // The middle part has volume 0, so its 2205 samples, starting right after the first part's
        // 4410, must be pure silence. This also proves that the parts are joined in order without
        // overlapping.
        Assert.All(jingle.Samples.AsSpan(4410, 2205).ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Same_spec_renders_the_same_samples_and_the_seed_changes_noise()
    {
        SoundSpec spec = SoundPresets.Explosion with { NoiseMix = 0.3f };
        // The two names differ, so this also shows that the name has no effect on the samples.
        Assert.Equal(SoundSynth.Render("a", spec).Samples, SoundSynth.Render("b", spec).Samples);
        Assert.NotEqual(SoundSynth.Render("a", spec).Samples, SoundSynth.Render("a", spec with { Seed = 2 }).Samples);
    }

    [Theory]
    [InlineData(200f, 2000f, 0f)]
    [InlineData(2000f, 200f, 0f)]
    [InlineData(200f, null, 3600f)]
    [InlineData(2000f, null, -3600f)]
    public void Pitch_sweep_changes_the_zero_crossing_rate_in_its_direction(float start, float? end, float slide)
    {
        var spec = new SoundSpec { Wave = SoundWave.Sine, Frequency = start, EndFrequency = end, Slide = slide, Seconds = 0.5f, Attack = 0, Decay = 0 };
        float[] s = SoundSynth.Render("sweep", spec).Samples;
        // The clip has 22050 samples, so each compared stretch is 5512 long. Only the first and
        // last quarters are counted, where the swept pitches lie furthest apart.
        int quarter = s.Length / 4;
        int early = ZeroCrossings(s.AsSpan(0, quarter));
        int late = ZeroCrossings(s.AsSpan(s.Length - quarter));
        // Without an end frequency the final pitch comes from the slide: 200 + 3600 * 0.5 = 2000
        // Hz, the same sweep as in the first row.
        if ((end ?? start + slide * 0.5f) > start)
            Assert.True(late > 2 * early, $"up: early {early}, late {late}");
        else
            Assert.True(early > 2 * late, $"down: early {early}, late {late}");
    }

    [Fact]
    public void Pitch_step_raises_the_pitch_after_its_time()
    {
        var spec = new SoundSpec { Wave = SoundWave.Square, Frequency = 500, StepAt = 0.1f, StepRatio = 2, Seconds = 0.2f, Attack = 0, Decay = 0 };
        float[] s = SoundSynth.Render("step", spec).Samples;
        // Sample 4410 is the step at 0.1 s. 500 Hz gives 50 cycles before it, with two crossings
        // each, so about 100; at twice the pitch the second half gives about 200. The margin of 5
        // allows for crossings at the edges.
        int before = ZeroCrossings(s.AsSpan(0, 4410));
        int after = ZeroCrossings(s.AsSpan(4410));
        Assert.InRange(before, 95, 105);
        Assert.InRange(after, 195, 205);
    }

    [Theory]
    [InlineData("seconds")]
    [InlineData("frequency")]
    [InlineData("volume")]
    [InlineData("either")]
    public void Bad_specs_fail_naming_the_sound(string fault)
    {
        // The fault word both picks the broken spec and must appear in the message. The "either"
        // case sets an end frequency and a slide together, two ways of sweeping that exclude each
        // other.
        SoundSpec spec = fault switch
        {
            "seconds" => new SoundSpec { Seconds = 0 },
            "frequency" => new SoundSpec { Frequency = -1 },
            "volume" => new SoundSpec { Volume = 1.5f },
            _ => new SoundSpec { EndFrequency = 100, Slide = 10 },
        };
        var e = Assert.Throws<ArgumentException>(() => SoundSynth.Render("boom", spec));
        Assert.Contains("'boom'", e.Message);
        Assert.Contains(fault, e.Message);
    }

    /// <summary>
    /// Counts sign changes between neighbouring samples. Zero counts as positive, so silence gives
    /// no crossings, and a wave that touches zero on its way down is counted once.
    /// </summary>
    private static int ZeroCrossings(ReadOnlySpan<float> s)
    {
        int count = 0;
        for (int i = 1; i < s.Length; i++)
            if ((s[i - 1] < 0) != (s[i] < 0)) count++;
        return count;
    }
}
