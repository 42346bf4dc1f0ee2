using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Plays the games' clips through the native audio device. Each clip is uploaded once, with a few
/// voices so a sound can overlap itself (rapid shots, coins). Without an audio device every call is
/// silent and nothing fails.
/// </summary>
internal sealed unsafe class RaylibSound : ISoundOutput, IDisposable
{
    private const int VoicesPerClip = 4;

    private sealed class Voices(Sound[] sounds)
    {
        public readonly Sound[] Sounds = sounds;
        public int Next;
    }

    private readonly Dictionary<SoundClip, Voices?> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly bool _ready;
    private float _volume = 1f;

    public RaylibSound(bool verbose)
    {
        using (QuietStderr.Begin(!verbose))
            Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (_ready) Raylib.SetMasterVolume(_volume);
    }

    public bool HasDevice => _ready;

    public float MasterVolume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_ready) Raylib.SetMasterVolume(_volume);
        }
    }

    public void Play(SoundClip clip)
    {
        if (!_ready) return;
        if (!_clips.TryGetValue(clip, out Voices? voices))
        {
            voices = Load(clip);
            _clips.Add(clip, voices);
        }
        if (voices is null) return;
        // A free voice if there is one, else the one that started longest ago.
        Sound[] sounds = voices.Sounds;
        for (int i = 0; i < sounds.Length; i++)
        {
            int v = (voices.Next + i) % sounds.Length;
            if (Raylib.IsSoundPlaying(sounds[v])) continue;
            voices.Next = v;
            break;
        }
        Raylib.StopSound(sounds[voices.Next]);
        Raylib.PlaySound(sounds[voices.Next]);
        voices.Next = (voices.Next + 1) % sounds.Length;
    }

    /// <summary>Uploads a clip; an empty clip or one the device refuses plays as silence.</summary>
    private static Voices? Load(SoundClip clip)
    {
        if (clip.Samples.Length == 0) return null;
        Sound sound;
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (sound.FrameCount == 0) return null;
        var sounds = new Sound[VoicesPerClip];
        sounds[0] = sound;
        for (int i = 1; i < sounds.Length; i++) sounds[i] = Raylib.LoadSoundAlias(sound);
        return new Voices(sounds);
    }

    public void Dispose()
    {
        if (!_ready) return;
        foreach (Voices? voices in _clips.Values)
        {
            if (voices is null) continue;
            for (int i = voices.Sounds.Length - 1; i >= 1; i--) Raylib.UnloadSoundAlias(voices.Sounds[i]);
            Raylib.UnloadSound(voices.Sounds[0]);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
