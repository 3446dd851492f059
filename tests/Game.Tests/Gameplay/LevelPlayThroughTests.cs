/*
 * Plays level 4 from start to finish in one test: the fixture loads it, carries each copy to its
 * piece's place and clicks on to the next room. The player's count runs on across the rooms, and
 * the last placement sets off completion, saving and the load of level 5 with no further input.
 */
using Engine;
using Game.Tests.Fixtures;
using static Engine.ProgressionStatus;

namespace Game.Tests.Gameplay;

/// <summary>A whole level of three rooms played through the pointer, from the first press to the next level's scene.</summary>
[Collection("Engine")]
public sealed class LevelPlayThroughTests : IDisposable
{
    readonly HouseFixture house;

    public LevelPlayThroughTests()
    {
        house = new HouseFixture();
    }

    public void Dispose() => house.Dispose();

    static Material? Shown(SceneObject o) => o.GetComponent<Renderer>()!.sharedMaterial;

    [Fact]
    public void Every_room_furnished_in_turn_completes_the_level_saves_the_next_and_replays_it()
    {
        house.LoadMain(level: 4);
        house.StartPlaying();
        // Drops what loading and starting reported, so the list below can be compared with the
        // completion event alone.
        house.analytics.events.Clear();
        var tray = house.tray;
        int placed = 0;

        for (int r = 0; r < tray.AllRoomsCount(); r++)
        {
            if (r > 0)
            {
                house.Click(house.ui.next);
                house.RunFor(0.6f);
                Assert.Equal(tray.allRooms[r].transform.position.X, house.rig.transform.position.X, 3);
            }
            var set = tray.allRooms[r].ActiveFurniture!;
            foreach (var piece in set.Furnitures)
            {
                Assert.Equal(GameState.Playing, GameController.State);
                var copy = house.Copies().Single(c => c.originalObject == piece);
                house.Carry(copy, piece.transform.position);
                house.RunFor(0.2f);
                // The count is not reset between rooms: placed keeps rising through the whole
                // level.
                Assert.Equal(++placed, house.player.furnitureCount);
            }
            // The finished floor wears an instance of FloorAfter, so it is known by name and not
            // by reference.
            Assert.Equal(set.FloorAfter!.name + " (Instance)", Shown(set.Floor!)!.name);
        }
        Assert.Empty(house.Copies());

        house.RunFor(1.1f);
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        // Completion takes the tray from the last room, index 2, back to the middle one.
        Assert.Equal(1, tray.currentRoomIndex);
        Assert.Equal(5, Data.Level.I());
        Assert.Equal([new(Complete, "level_00004", 0)], house.analytics.events);

        house.RunFor(1.2f);
        Assert.Equal(GameState.Starting, GameController.State);
        Assert.Equal(5, GameController.Level);
        // The new house has replaced the old one, and its tray holds a fresh copy for each piece.
        Assert.NotNull(HouseFixture.House(5));
        Assert.Null(HouseFixture.House(4));
        Assert.Equal(house.tray.GetFurnituresCount(), house.Copies().Count);
        Assert.Empty(house.errors);
    }
}
