using Raylib_cs;

namespace Engine;

/// <summary>
/// Sound through Raylib's audio device: each effect clip is uploaded on first use with a few voices, so quick
/// repeats overlap instead of cutting each other off; the music is streamed in chunks from its clip, looping.
/// Open it with <see cref="Open"/>, which falls back to <see cref="SilentAudio"/> when there is no device.
/// </summary>
public sealed unsafe class RaylibAudio : IAudio, IDisposable
{
    const int VoicesPerClip = 3;
    /// <summary>Samples per streamed chunk; the stream holds two, about 0.4 s of music at 22 kHz.</summary>
    const int MusicChunk = 4096;

    sealed class Voices(Sound source, Sound[] aliases)
    {
        public readonly Sound source = source;
        public readonly Sound[] all = [source, .. aliases];
        public int next;
    }

    readonly Dictionary<AudioClip, Voices> voices = new(ReferenceEqualityComparer.Instance);
    readonly short[] chunk = new short[MusicChunk];
    AudioStream stream;
    bool streaming;
    int musicPosition;

    RaylibAudio() { }

    public bool available => true;
    public AudioClip? music { get; private set; }

    /// <summary>
    /// Opens the default audio device. Without one (a server, Xvfb, CI) the sound system's probing stays out of the
    /// output, one line says the game runs silently, and a silent layer is returned.
    /// </summary>
    public static IAudio Open()
    {
        NativeStderr.Hushed(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("Sound: no audio device; the game runs silently");
            return new SilentAudio();
        }
        Log.Info("Sound: audio device ready");
        return new RaylibAudio();
    }

    public void Play(AudioClip clip, float volume = 1f, float pitch = 1f)
    {
        var set = VoicesOf(clip);
        var voice = set.all[set.next];
        set.next = (set.next + 1) % set.all.Length;
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Raylib.SetSoundPitch(voice, Math.Max(0.01f, pitch));
        Raylib.PlaySound(voice);
    }

    Voices VoicesOf(AudioClip clip)
    {
        if (voices.TryGetValue(clip, out var set)) return set;
        Sound source;
        fixed (short* data = clip.samples)
            source = Raylib.LoadSoundFromWave(Wave(clip, data));
        var aliases = new Sound[VoicesPerClip - 1];
        for (int i = 0; i < aliases.Length; i++) aliases[i] = Raylib.LoadSoundAlias(source);
        return voices[clip] = new Voices(source, aliases);
    }

    static Wave Wave(AudioClip clip, short* data) => new()
    {
        SampleCount = (uint)clip.samples.Length,
        SampleRate = (uint)clip.sampleRate,
        SampleSize = 16,
        Channels = 1,
        Data = data,
    };

    public void PlayMusic(AudioClip clip, float volume = 1f)
    {
        if (ReferenceEquals(music, clip))
        {
            Raylib.SetAudioStreamVolume(stream, Math.Clamp(volume, 0f, 1f));
            return;
        }
        StopMusic();
        if (clip.samples.Length == 0) return;
        Raylib.SetAudioStreamBufferSizeDefault(MusicChunk);
        stream = Raylib.LoadAudioStream((uint)clip.sampleRate, 16, 1);
        streaming = true;
        music = clip;
        musicPosition = 0;
        Raylib.SetAudioStreamVolume(stream, Math.Clamp(volume, 0f, 1f));
        Update();
        Raylib.PlayAudioStream(stream);
    }

    public void StopMusic()
    {
        if (streaming)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
        }
        streaming = false;
        music = null;
    }

    /// <summary>Refills every chunk the device has played, going on from the start of the clip at its end.</summary>
    public void Update()
    {
        if (!streaming || music is null) return;
        var samples = music.samples;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            for (int i = 0; i < chunk.Length; i++)
            {
                chunk[i] = samples[musicPosition];
                musicPosition = (musicPosition + 1) % samples.Length;
            }
            fixed (short* data = chunk) Raylib.UpdateAudioStream(stream, data, chunk.Length);
        }
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var set in voices.Values)
        {
            foreach (var alias in set.all.Skip(1)) Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(set.source);
        }
        voices.Clear();
        Raylib.CloseAudioDevice();
    }
}
