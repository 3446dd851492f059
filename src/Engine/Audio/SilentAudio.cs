namespace Engine;

/// <summary>No sound at all: a headless run, or a machine without an audio device. It still keeps which music is on.</summary>
public sealed class SilentAudio : IAudio
{
    public bool available => false;
    public AudioClip? music { get; private set; }

    public void Play(AudioClip clip, float volume = 1f, float pitch = 1f) { }
    public void PlayMusic(AudioClip clip, float volume = 1f) => music = clip;
    public void StopMusic() => music = null;
    public void Update() { }
}
