using System.Text.Json;
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

/// <summary>The player's count of the level's copies and the level-completed sequence it starts.</summary>
[Collection("Engine")]
public sealed class GrabCompletionTests : IDisposable
{
    readonly HouseFixture house = new();

    public void Dispose() => house.Dispose();

    void Play(int rooms)
    {
        house.roomsPerHouse = rooms;
        house.setsPerRoom = rooms;
        house.LoadMain();
        house.StartPlaying();
    }

    /// <summary>Counts every copy but one of the first room's, then places that one through the pointer.</summary>
    float PlaceTheLastPiece()
    {
        var last = house.Copies().First(c => c.originalObject!.owner == house.ActiveSets()[0]);
        int total = house.tray.GetFurnituresCount();
        // Starts at 1 to leave one count open: with 5 copies it runs 4 times, and the carried
        // piece supplies the fifth.
        for (int i = 1; i < total; i++) house.player.IncreaseCorrectFurCount();
        house.Carry(last, last.originalObject!.transform.position);
        while (house.player.furnitureCount < total) house.Step();
        return Time.time;
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(1, false)]
    public void The_last_count_completes_the_level_one_point_one_seconds_later(int rooms, bool pullsBack)
    {
        Play(rooms);
        var trayStart = house.tray.transform.position;
        float sizeStart = house.camera.orthographicSize;

        float counted = PlaceTheLastPiece();
        house.RunFor(1.05f - (Time.time - counted));
        Assert.Equal(GameState.Playing, GameController.State);

        house.RunFor(0.1f);
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        Assert.Equal(pullsBack ? 1 : 0, house.tray.currentRoomIndex);
        if (pullsBack)
        {
            Assert.Equal(house.tray.allRooms[1].transform.position.X, house.tray.transform.position.X, 3);
            Assert.InRange(house.camera.orthographicSize, 30.5f, 31f);
            Assert.False(house.nextButton.activeSelf || house.prevButton.activeSelf);
        }
        else
        {
            Assert.Equal(trayStart, house.tray.transform.position);
            Assert.Equal(sizeStart, house.camera.orthographicSize);
        }
    }

    [Fact]
    public void Counts_short_of_the_trays_copies_complete_nothing()
    {
        Play(2);

        for (int i = 1; i < house.tray.GetFurnituresCount(); i++) house.player.IncreaseCorrectFurCount();
        house.RunFor(2f);

        Assert.Equal(GameState.Playing, GameController.State);
    }

    /// <summary>The level the store holds on disk, as the next run would read it.</summary>
    int? LevelOnDisk()
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(house.dataFolder, Prefs.FileName)));
        return prefs.RootElement.GetProperty("ints").TryGetProperty(nameof(Data.Level), out var v) ? v.GetInt32() : null;
    }

    /// <summary>What ends the run in the pull-back, before the level-completed screen: each must keep the level.</summary>
    [Theory]
    [InlineData("quit")]          // a signal, or the window closed: the host's quit path
    [InlineData("pause, quit")]   // QUIT on the pause menu
    [InlineData("reload")]
    public void The_level_is_saved_at_the_last_piece_so_nothing_that_ends_the_run_in_the_pull_back_loses_it(string ending)
    {
        Play(3);
        PlaceTheLastPiece();
        house.RunFor(0.3f);

        if (ending.StartsWith("pause"))
        {
            A.CC.Pause();
            house.Step(2);
            Assert.Equal(GameState.Pause, GameController.State);
        }
        if (ending == "reload")
        {
            Scenes.Load(CanvasController.MainScene);
            house.Step(2);
        }
        else Application.NotifyQuit();

        Assert.Equal(2, LevelOnDisk());
        Assert.Equal([new(ProgressionStatus.Complete, "level_00001", 0)], house.analytics.events.Where(e => e.status == ProgressionStatus.Complete));
    }

    /// <summary>Settings closed over the pause menu run time again while the state stays Pause.</summary>
    [Fact]
    public void A_pause_with_time_running_holds_the_screen_until_play_resumes_and_the_level_is_saved_meanwhile()
    {
        Play(2);
        PlaceTheLastPiece();

        GameController.State = GameState.Pause;
        house.RunFor(1.5f);
        Assert.Equal(GameState.Pause, GameController.State);
        Assert.Equal(2, LevelOnDisk());

        GameController.State = GameState.Playing;
        house.Step();
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        Assert.Single(house.analytics.events, e => e.status == ProgressionStatus.Complete);
    }
}
