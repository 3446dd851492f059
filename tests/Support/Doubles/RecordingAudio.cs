namespace Furnish.Tests.Support.Doubles;

/// <summary>Keeps every sound played and the music switched, for tests.</summary>
public sealed class RecordingAudio : IAudio
{
    public readonly record struct Played(string clip, float volume, float pitch);

    public readonly List<Played> played = new();
    public bool available => true;
    public AudioClip? music { get; private set; }

    public void Play(AudioClip clip, float volume = 1f, float pitch = 1f) => played.Add(new Played(clip.name, volume, pitch));
    public void PlayMusic(AudioClip clip, float volume = 1f) => music = clip;
    public void StopMusic() => music = null;
    public void Update() { }

    /// <summary>The names of the clips played, in order.</summary>
    public List<string> names => played.Select(p => p.clip).ToList();
}
