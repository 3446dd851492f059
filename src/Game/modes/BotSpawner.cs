namespace Game;

/// <summary>
/// The single spawner of computer players. It knows every character of the scene, player included, which is the
/// list the leaderboard is made from. Spawning bots from the "Main/Bot" template comes with the bots themselves.
/// </summary>
public class BotSpawner : Singleton<BotSpawner>
{
    /// <summary>Every character of the scene, player included; reached through <see cref="A.Characters"/>.</summary>
    public List<Character> characters = new();

    protected override void Awake() => characters.AddRange(FindObjectsOfType<Character>());
}
