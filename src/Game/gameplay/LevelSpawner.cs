namespace Game;

/// <summary>Builds the level chosen by the saved level number; reached through <see cref="A.LS"/>.</summary>
public class LevelSpawner : Singleton<LevelSpawner>
{
    /// <summary>
    /// Will copy the level's template into the scene and set the tray up for it. Called by the game controller at
    /// scene start; the level templates and the tray come with the furniture gameplay, so nothing is built yet.
    /// </summary>
    public void Init() { }
}
