using Engine;
using Game;

namespace Desktop;

/// <summary>
/// The furniture game as a hosted program, and the demos beside it (<c>--demo NAME</c>): its start scene, its
/// built-in player, a house file to play (<c>--house</c>) and the developer keys (<c>--dev-keys</c>).
/// </summary>
public sealed class FurnitureGame(IReadOnlyCollection<string> demoNames) : HostedGame
{
    public override string Name => "furnish";

    public override IEnumerable<string> OptionUsage =>
    [
        "--demo NAME        run a demo scene",
        "--house FILE       play the house in FILE as every level; a change to the file restarts the level",
        "--dev-keys         the developer keys O, P, L, I work in this run",
    ];

    public override string UsageEnd => "\n  demos: " + string.Join(", ", demoNames);

    public override GameOptions NewOptions() => new DesktopOptions();

    public override GameOptions? Option(GameOptions options, OptionReader option)
    {
        var o = (DesktopOptions)options;
        return option.name switch
        {
            "--demo" => o with { demo = option.OneOf(demoNames, "demo") },
            "--house" => o with { house = option.Text() },
            "--dev-keys" => o with { devKeys = option.Flag() },
            _ => null,
        };
    }

    public override void Check(GameOptions options)
    {
        var o = (DesktopOptions)options;
        if (o.house is not null && o.demo is not null) throw new CommandLineException("--house plays the game's levels: it cannot be used with --demo");
    }

    public override void Boot(GameOptions options)
    {
        var o = (DesktopOptions)options;
        GameController.devKeysAlways = o.devKeys;
        Game.StartScene.Register();
        MainScene.Register();
        if (o.house is not null) HouseFileWatcher.Watch(o.house);
        // A demo plays with the saved values in memory: it never moves the game's own progress.
        if (o.demo is not null) Prefs.KeepInMemory();
    }

    public override string StartScene(GameOptions options) =>
        ((DesktopOptions)options).demo is { } demo ? DemoRegistry.SceneOf(demo) : Game.StartScene.Name;

    /// <summary>The demo's own built-in player when it has one, else the game's.</summary>
    public override IInputSource CreateAutoPlayer(GameOptions options)
    {
        var o = (DesktopOptions)options;
        if (o.demo is null || DemoRegistry.CreatePlayer(o.demo) is not { } script) return new AutoPlayer { quitAfterLevels = o.levels };
        script.quitAfterLevels = o.levels;
        return script;
    }
}
