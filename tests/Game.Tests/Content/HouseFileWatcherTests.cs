using Desktop;
using Engine;

namespace Game.Tests.Content;

/// <summary>
/// A house file played with <c>--house</c> while a maker edits it: the game looks at it once a second of (simulated)
/// real time, restarts the level with a good change and goes on through a bad one with one line.
/// </summary>
[Collection("Engine")]
public sealed class HouseFileWatcherTests : IDisposable
{
    readonly SceneRig rig = new();
    readonly string file;
    readonly List<string> notices = new();
    int edits;

    public HouseFileWatcherTests()
    {
        file = Path.Combine(rig.dataFolder, "my-house.json");
        Log.Message += (text, _, type) => { if (type == LogType.Notice) notices.Add(text); };
    }

    public void Dispose()
    {
        rig.Dispose();
        Houses.Reset();
    }

    /// <summary>A house of the given room kinds, each with as many sets as the house has rooms, of one piece each.</summary>
    static string House(params string[] kinds)
    {
        var sets = string.Join(", ", kinds.Select((_, i) => $$"""{ "pieces": [ { "kind": "PottedPlant", "x": {{i - 3}}, "z": 0 } ] }"""));
        return $$"""{ "rooms": [ {{string.Join(", ", kinds.Select(k => $$"""{ "kind": "{{k}}", "shows": 1, "sets": [ {{sets}} ] }"""))}} ] }""";
    }

    /// <summary>Writes the file as an editor would, its write time a second later than the last edit's.</summary>
    void Edit(string json)
    {
        File.WriteAllText(file, json);
        File.SetLastWriteTimeUtc(file, new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(++edits));
    }

    List<string> Rooms() => rig.tray.allRooms.Select(r => r.name).ToList();

    [Fact]
    public void AGoodEditRestartsTheLevelWithTheNewHouseAtTheNextLookAndABadOneIsOneLineWhileTheLevelGoesOn()
    {
        Edit(House("Study"));
        HouseFileWatcher.Watch(file);
        rig.LoadMain(4);
        Assert.Equal(["Study"], Rooms());
        var firstTemplates = LevelTemplates.Get();

        Edit(House("Bedroom", "Kitchen"));
        rig.RunFor(0.5f);
        Assert.Equal(["Study"], Rooms());
        rig.RunFor(0.6f);
        Assert.Equal(["Bedroom", "Kitchen"], Rooms());
        Assert.Equal((4, GameState.Starting), (GameController.Level, GameController.State));
        Assert.All(firstTemplates, t => Assert.False(EngineObject.Alive(t)));

        rig.StartPlaying();
        var tray = rig.tray;
        Edit(House("Bedroom", "Kitchn"));
        rig.RunFor(1.1f);
        Assert.Equal([$"{file}: $.rooms[1].kind: unknown room kind \"Kitchn\" (the level goes on with the house before)"], notices);
        Assert.Same(tray, rig.tray);
        Assert.Equal(GameState.Playing, GameController.State);
        rig.RunFor(2f);
        Assert.Single(notices);
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void ABadFileAtTheStartPlaysTheShippedHousesUntilItIsFixed()
    {
        HouseFileWatcher.Watch(file);
        rig.LoadMain(1);
        Assert.Equal([$"{file}: missing (the shipped houses play until it is fixed)"], notices);
        Assert.Equal(["LivingRoom"], Rooms());

        Edit(House("Bathroom"));
        rig.RunFor(1.1f);
        Assert.Equal(["Bathroom"], Rooms());
    }

    [Fact]
    public void TheOptionNamesTheFileAndIsNoDemosOption()
    {
        Assert.Equal("my-house.json", DesktopCommandLine.Parse(["--house", "my-house.json"], []).house);
        var e = Assert.Throws<CommandLineException>(() => DesktopCommandLine.Parse(["--house", "h.json", "--demo", "ui"], ["ui"]));
        Assert.Equal("--house plays the game's levels: it cannot be used with --demo", e.Message);
        Assert.Throws<CommandLineException>(() => DesktopCommandLine.Parse(["--house="], []));
    }
}
