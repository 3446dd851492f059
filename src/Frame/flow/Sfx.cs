using Engine;

namespace Game;

/// <summary>
/// The game's sounds by resource path, and the one way to play an effect: only while the sound switch
/// (<see cref="GameController.IsSound"/>) is on, and nothing when the clip is not registered.
/// </summary>
public static class Sfx
{
    public const string PickUp = "Sounds/PickUp";
    public const string Whoosh = "Sounds/Whoosh";
    public const string Snap = "Sounds/Snap";
    public const string Wrong = "Sounds/Wrong";
    public const string RoomDone = "Sounds/RoomDone";
    public const string LevelDone = "Sounds/LevelDone";
    public const string Click = "Sounds/Click";
    public const string Slide = "Sounds/Slide";
    /// <summary>A copy laid back on the tray by a drop.</summary>
    public const string Tap = "Sounds/Tap";
    /// <summary>The soft loop under the game, played while the music switch is on.</summary>
    public const string Music = "Sounds/Music";

    public static void Play(string path, float volume = 1f, float pitch = 1f)
    {
        if (!GameController.IsSound) return;
        if (Resources.Load<AudioClip>(path) is { } clip) Platform.audio.Play(clip, volume, pitch);
    }
}
