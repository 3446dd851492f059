/*
 * Clicks room buttons and reads the resulting index from the fixture's tray, first with the tray
 * in place and then with the spawner's reference to it cleared.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui;

[Collection("Engine")]
public sealed class RoomButtonTests : IDisposable
{
    readonly HouseFixture house = new();   // resets the engine (Application.Reset)

    public void Dispose() => house.Dispose();

    [Fact]
    public void NextAndPrevRoomButtonsMoveTheLevelsTray()
    {
        house.LoadMain();
        house.StartPlaying();
        var next = new SceneObject("Next").AddComponent<UIButton>();
        next.type = UIButtonType.NextRoom;
        var prev = new SceneObject("Prev").AddComponent<UIButton>();
        prev.type = UIButtonType.PrevRoom;

        // Two steps forward first, so the Prev click shows as a move from 2 to 1.
        next.Click();
        next.Click();
        Assert.Equal(2, house.tray.currentRoomIndex);
        prev.Click();
        Assert.Equal(1, house.tray.currentRoomIndex);
    }

    [Fact]
    public void RoomButtonsWithoutATrayDoNothing()
    {
        house.LoadMain();
        // Only the spawner's reference is cleared; house.tray is still read below, where index 0
        // shows that the click moved nothing.
        house.spawner.Tavtsan = null;
        var next = new SceneObject("Next").AddComponent<UIButton>();
        next.type = UIButtonType.NextRoom;

        next.Click();

        Assert.Equal(0, house.tray.currentRoomIndex);
        Assert.Empty(house.errors);
    }
}
