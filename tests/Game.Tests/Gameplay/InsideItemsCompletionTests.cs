/*
 * Plays a three-room house until only the first room's shelf items are left, then places those in
 * the close-up view and checks that the level completes. The other rooms must be finished first,
 * so that the last item is also the level's last count.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

/// <summary>A house of three rooms whose last placement is the first room's shelf's last item.</summary>
[Collection("Engine")]
public sealed class InsideItemsCompletionTests : IDisposable
{
    readonly InsideHouse scene;
    HouseFixture house => scene.house;

    public InsideItemsCompletionTests()
    {
        scene = new InsideHouse(rooms: 3);
        scene.Start();
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_last_item_of_the_level_starts_the_completion_while_the_camera_returns_and_the_buttons_show_again()
    {
        var tray = house.tray;
        for (int r = 1; r < 3; r++)
        {
            house.Click(house.ui.next);
            house.RunFor(0.6f);
            // Single throws unless the room's active set holds exactly one piece, which keeps the
            // later counts exact.
            scene.PlaceFromMainTray(tray.allRooms[r].ActiveFurniture!.Furnitures.Single());
        }
        house.Click(house.ui.prev);
        house.Click(house.ui.prev);
        house.RunFor(0.6f);
        scene.PlaceFromMainTray(scene.plain);
        Assert.Equal(3, house.player.furnitureCount);
        scene.OpenCloseUp();

        foreach (var item in new[] { scene.itemA, scene.itemB, scene.itemC })
        {
            scene.CarryItem(item, item.transform.position);
            house.RunFor(0.2f);
        }

        // Three items raise the count only from 3 to 4, so the whole shelf counts as one
        // placement.
        Assert.Equal(4, house.player.furnitureCount);
        // Index 1 is the middle room, where the camera pulls back on completion.
        Assert.Equal(1, tray.currentRoomIndex);
        Assert.True(house.nextButton.activeSelf);
        Assert.True(house.prevButton.activeSelf);
        Assert.Equal(GameState.Playing, GameController.State);
        // With the 0.2 s already run after the last item, this makes about 1.2 s, just past the
        // 1.1 s completion delay.
        house.RunFor(1f);
        Assert.Equal(tray.allRooms[1].transform.position.X, house.rig.transform.position.X, 3);
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        Assert.Empty(house.errors);
    }
}
