/*
 * Renders the game's sound clips into static fields, so playing one needs no synthesis. Most specs
 * start from a SoundPresets entry and use "with" to replace only the values named, which means a
 * changed preset also changes the clips built on it. Pitch falls in every spec.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>Game 3's sounds, synthesised once per run: the shot, the march's step and three explosions.</summary>
internal static class InvaderSounds
{
    /// <summary>
    /// Drops from 1600 to 420 within 0.12 seconds, short because shots can follow closely.
    /// </summary>
    public static readonly SoundClip Shot = SoundSynth.Render("game3.shot",
        SoundPresets.Laser with { Frequency = 1600f, EndFrequency = 420f, Seconds = 0.12f, Volume = 0.25f });

    /// <summary>A low, short thump: heard at every step, it speeds up with the formation.</summary>
    public static readonly SoundClip MarchStep = SoundSynth.Render("game3.march", new SoundSpec
    {
        Wave = SoundWave.Triangle, Frequency = 110f, EndFrequency = 70f, Seconds = 0.09f, Decay = 0.07f, Volume = 0.55f,
    });

    public static readonly SoundClip EnemyExplosion = SoundSynth.Render("game3.explosion.enemy",
        SoundPresets.Explosion with { Frequency = 2400f, EndFrequency = 300f, Seconds = 0.22f, Decay = 0.2f, Volume = 0.4f });

    /// <summary>
    /// Two specs in one clip: a 0.25 second hit, then a 0.8 second explosion.
    /// </summary>
    public static readonly SoundClip CannonExplosion = SoundSynth.Sequence("game3.explosion.cannon",
        SoundPresets.Hit with { Frequency = 300f, EndFrequency = 60f, Seconds = 0.25f },
        SoundPresets.Explosion with { Frequency = 900f, EndFrequency = 50f, Seconds = 0.8f, Volume = 0.55f });

    /// <summary>
    /// The first part wavers through its vibrato before the explosion.
    /// </summary>
    public static readonly SoundClip SaucerExplosion = SoundSynth.Sequence("game3.explosion.saucer",
        new SoundSpec { Wave = SoundWave.Square, Duty = 0.25f, Frequency = 1200f, EndFrequency = 400f, Seconds = 0.18f, Decay = 0.05f, VibratoDepth = 0.1f, VibratoRate = 30f, Volume = 0.35f },
        SoundPresets.Explosion with { Frequency = 1600f, EndFrequency = 200f, Seconds = 0.45f, Volume = 0.45f });
}
