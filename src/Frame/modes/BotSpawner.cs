using Engine;

namespace Game;

/// <summary>
/// The single spawner of computer players. It knows every character of the scene, player included, which is the
/// list the leaderboard is made from; it makes <see cref="n"/> bots from the "Main/Bot" template when it is created,
/// and once every character exists it hands out the entries: generated names for the bots.
/// </summary>
public class BotSpawner : Singleton<BotSpawner>
{
    public const string BotPath = "Main/Bot";

    /// <summary>How many bots to make at creation.</summary>
    public int n;
    /// <summary>Every character of the scene, player included; reached through <see cref="A.Characters"/>.</summary>
    public List<Character> characters = new();
    public SceneObject? botPf;

    protected override void Awake()
    {
        botPf = Resources.Load<SceneObject>(BotPath);
        characters.AddRange(FindObjectsOfType<Character>());
        CreateBots(n);
    }

    /// <summary>Only with bots to name: a scene of the player alone keeps the player's authored entry.</summary>
    protected override void Start()
    {
        if (characters.Any(c => c is Bot)) LeaderBoardData.SetDatas();
    }

    public void CreateBots(int n)
    {
        for (int i = 0; i < n; i++) Create(Vec3.Zero, Vec3.Zero);
    }

    /// <summary>A bot from the template at <paramref name="pos"/>, turned by <paramref name="rot"/> (Euler degrees), under the spawner.</summary>
    public Character? Create(Vec3 pos, Vec3 rot)
    {
        if (!Alive(botPf)) return null;
        var bot = Instantiate(botPf, pos, Q.Euler(rot), tf).GetComponent<Character>();
        if (bot is not null) characters.Add(bot);
        return bot;
    }

    public void UpdatePlace() { }

    public Character? GetCharacter() => null;
}
