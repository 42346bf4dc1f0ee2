using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>The well's three sounds, rendered once per run: a piece settling, a row clearing, the game ending.</summary>
internal static class FallingBlocksSounds
{
    /// <summary>A short low thud with a little grit, so a piece feels heavy when it settles.</summary>
    public static readonly SoundClip Land = SoundSynth.Render("game6.land", new SoundSpec
    {
        Wave = SoundWave.Triangle, Frequency = 180f, EndFrequency = 70f, Seconds = 0.12f, Decay = 0.09f, NoiseMix = 0.25f, Volume = 0.55f,
    });

    /// <summary>A bright rising sweep, the reward sound of the game.</summary>
    public static readonly SoundClip DeleteRow = SoundSynth.Sequence("game6.row",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 660f, Seconds = 0.06f, Decay = 0.02f, Volume = 0.35f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 880f, Seconds = 0.06f, Decay = 0.02f, Volume = 0.35f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 1320f, EndFrequency = 1760f, Seconds = 0.14f, Decay = 0.1f, Volume = 0.35f });

    /// <summary>Three falling notes and a long low tail.</summary>
    public static readonly SoundClip GameOver = SoundSynth.Sequence("game6.gameOver",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.5f, Frequency = 523f, Seconds = 0.18f, Decay = 0.06f, Volume = 0.4f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.5f, Frequency = 392f, Seconds = 0.18f, Decay = 0.06f, Volume = 0.4f },
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.5f, Frequency = 330f, Seconds = 0.18f, Decay = 0.06f, Volume = 0.4f },
        new SoundSpec { Wave = SoundWave.Triangle, Frequency = 262f, EndFrequency = 130f, Seconds = 0.6f, Decay = 0.45f, VibratoDepth = 0.03f, Volume = 0.5f });
}
