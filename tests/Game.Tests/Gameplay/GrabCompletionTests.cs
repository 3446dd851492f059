/*
 * Checks the step from the last correct placement to the completed level, on a whole house from
 * HouseFixture. Play sets the house's size before loading it, and PlaceTheLastPiece brings the
 * player's count up to the tray's number of copies. Completion follows about 1.1 s later if the
 * game is still being played; of the sizes tried here, only three rooms also make the tray and
 * camera pull back.
 */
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
    public void TheLastCountCompletesTheLevelOnePointOneSecondsLater(int rooms, bool pullsBack)
    {
        Play(rooms);
        var trayStart = house.tray.transform.position;
        float sizeStart = house.camera.orthographicSize;

        float counted = PlaceTheLastPiece();
        // The checks at 1.05 s and, further down, at about 1.15 s bracket the expected 1.1 s.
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
    public void CountsShortOfTheTraysCopiesCompleteNothing()
    {
        Play(2);

        for (int i = 1; i < house.tray.GetFurnituresCount(); i++) house.player.IncreaseCorrectFurCount();
        house.RunFor(2f);

        Assert.Equal(GameState.Playing, GameController.State);
    }

    [Fact]
    public void APauseDuringTheDelayLosesTheCompletion()
    {
        Play(2);
        PlaceTheLastPiece();

        GameController.State = GameState.Pause;
        // The 1.1 s run out inside this 1.5 s pause, and resuming does not start them again, so
        // the state stays Playing.
        house.RunFor(1.5f);
        GameController.State = GameState.Playing;
        house.RunFor(1.5f);

        Assert.Equal(GameState.Playing, GameController.State);
    }
}
