using Engine;

namespace Desktop;

/// <summary>
/// The demos the command line runs by name: each registers its scene here, under <see cref="SceneOf"/> its name,
/// and a demo that plays itself under <c>--autoplay</c> its built-in player too. Names keep the order they were
/// first registered in, which is the order the usage text lists them.
/// </summary>
public static class DemoRegistry
{
    static readonly List<string> names = new();
    static readonly Dictionary<string, Func<DemoScript>> players = new();

    public static IReadOnlyList<string> Names => names;

    /// <summary>Registers every demo.</summary>
    public static void RegisterAll()
    {
        LitDemo.Register();
        UiDemo.Register();
        HudDemo.Register();
        FurnitureDemo.Register();
        GeometryDemo.Register();
        ContactsDemo.Register();
        UiMenuDemo.Register();
        EffectsDemo.Register();
        DemoGame.Register(new BotsDemo());
        DemoGame.Register(new BlocksDemo());
        DemoGame.Register(new CubesDemo());
        DemoGame.Register(new HoleDemo());
        DemoGame.Register(new ProjectileDemo());
    }

    /// <summary>The scene a demo registers under its name.</summary>
    public static string SceneOf(string demo) => "Demo/" + demo;

    /// <summary>
    /// Makes <paramref name="demo"/> a known demo whose scene <paramref name="build"/> builds, played under
    /// <c>--autoplay</c> by what <paramref name="player"/> makes (the game's own player when it is null).
    /// </summary>
    public static void Add(string demo, Action build, Func<DemoScript>? player = null)
    {
        if (!names.Contains(demo)) names.Add(demo);
        Scenes.Register(SceneOf(demo), build);
        if (player is not null) players[demo] = player;
    }

    /// <summary>A new built-in player of <paramref name="demo"/>; null when it has none.</summary>
    public static DemoScript? CreatePlayer(string demo) => players.TryGetValue(demo, out var create) ? create() : null;
}
