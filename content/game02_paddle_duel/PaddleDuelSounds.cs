using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>
/// The game's sounds: a bright knock for the player's paddle, a lower one for the computer's, a
/// rising chirp when the player scores and a falling buzz when the computer does.
/// </summary>
internal sealed class PaddleDuelSounds
{
    public SoundClip PlayerHit { get; } = SoundSynth.Render("game2.hit.player", new SoundSpec
    {
        Wave = SoundWave.Square, Duty = 0.5f, Frequency = 660f, EndFrequency = 620f, Seconds = 0.07f, Decay = 0.05f, Volume = 0.35f,
    });

    public SoundClip ComputerHit { get; } = SoundSynth.Render("game2.hit.computer", new SoundSpec
    {
        Wave = SoundWave.Square, Duty = 0.5f, Frequency = 440f, EndFrequency = 410f, Seconds = 0.07f, Decay = 0.05f, Volume = 0.35f,
    });

    /// <summary>The ball went into the computer's goal: a point for the player.</summary>
    public SoundClip PlayerScores { get; } = SoundSynth.Render("game2.goal.player-scores", SoundPresets.Coin with
    {
        Frequency = 784f, StepAt = 0.09f, StepRatio = 1.5f, Seconds = 0.32f,
    });

    /// <summary>The ball went into the player's goal: a point for the computer.</summary>
    public SoundClip ComputerScores { get; } = SoundSynth.Render("game2.goal.computer-scores", SoundPresets.Hit with
    {
        Wave = SoundWave.Square, Duty = 0.25f, Frequency = 392f, EndFrequency = 110f, Seconds = 0.4f, Decay = 0.3f, NoiseMix = 0.1f,
    });
}
