using Engine;
using Game;
using MyGame;

string? Option(string name) => Array.IndexOf(args, name) is var i and >= 0 && i + 1 < args.Length ? args[i + 1] : null;
int? Number(string name) => Option(name) is { } text ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : null;

DataFolder.Open(DataFolder.Resolve(Option("--data-dir")));
try
{
    if (Number("--seed") is { } seed) SharedRandom.Seed(seed);
    MainScene.Register();
    Scenes.LoadNow(MainScene.Name);
    if (args.Contains("--autoplay")) Input.source = new Autoplay { quitAfterLevels = Number("--levels") };
    var host = new HostOptions(frames: Number("--frames") ?? 0);
    return args.Contains("--headless") ? new HeadlessHost(host).Run() : new WindowHost(host).Run();
}
finally { DataFolder.Close(); }
