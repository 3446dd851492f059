namespace Game;

/// <summary>
/// The developer settings panel that shows, edits, saves and clears the saved values while the game is stopped;
/// reached through <see cref="A.GS"/>. Its rows and operations come with the panel.
/// </summary>
public class GameSettings : Singleton<GameSettings>;
