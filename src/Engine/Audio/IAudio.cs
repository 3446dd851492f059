namespace Engine;

/// <summary>
/// The platform's sound output: short effects that may overlap, and one looping music clip. Without a device every
/// call does nothing; callers never need to ask first.
/// </summary>
public interface IAudio
{
    /// <summary>Whether sound reaches a device.</summary>
    bool available { get; }

    /// <summary>Plays <paramref name="clip"/> once, at <paramref name="volume"/> (0..1) and <paramref name="pitch"/> (1: as made).</summary>
    void Play(AudioClip clip, float volume = 1f, float pitch = 1f);

    /// <summary>Loops <paramref name="clip"/> as the music; the clip already playing goes on without a restart.</summary>
    void PlayMusic(AudioClip clip, float volume = 1f);

    void StopMusic();

    /// <summary>The music clip playing, or null.</summary>
    AudioClip? music { get; }

    /// <summary>Keeps streamed music fed; the frame calls it once, as its last step.</summary>
    void Update();
}
