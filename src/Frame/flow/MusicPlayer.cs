using Engine;

namespace Game;

/// <summary>
/// Keeps the music loop on while the music switch is on and off while it is off. The loop belongs to the audio
/// layer, not to a scene, so the reload that starts every level does not restart it.
/// </summary>
public class MusicPlayer : MB
{
    public float volume = 0.35f;

    protected override void Update()
    {
        var wanted = GameController.IsMusic ? Resources.Load<AudioClip>(Sfx.Music) : null;
        var audio = Platform.audio;
        if (ReferenceEquals(audio.music, wanted)) return;
        if (wanted is null) audio.StopMusic();
        else audio.PlayMusic(wanted, volume);
    }
}
