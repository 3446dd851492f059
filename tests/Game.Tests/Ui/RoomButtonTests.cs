/*
 * Clicks next and previous room buttons built by hand and checks the tray's room index, with the
 * tray attached to the spawner and without it.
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
    public void Next_and_prev_room_buttons_move_the_levels_tray()
    {
        house.LoadMain();
        house.StartPlaying();
        var next = new SceneObject("Next").AddComponent<UIButton>();
        next.type = UIButtonType.NextRoom;
        var prev = new SceneObject("Prev").AddComponent<UIButton>();
        prev.type = UIButtonType.PrevRoom;

        // From index 0, two steps forward give 2, and one step back then gives 1.
        next.Click();
        next.Click();
        Assert.Equal(2, house.tray.currentRoomIndex);
        prev.Click();
        Assert.Equal(1, house.tray.currentRoomIndex);
    }

    [Fact]
    public void Room_buttons_without_a_tray_do_nothing()
    {
        house.LoadMain();
        // Clears the spawner's reference only; the index is still read through house.tray below.
        house.spawner.Tavtsan = null;
        var next = new SceneObject("Next").AddComponent<UIButton>();
        next.type = UIButtonType.NextRoom;

        next.Click();

        Assert.Equal(0, house.tray.currentRoomIndex);
        Assert.Empty(house.errors);
    }
}
