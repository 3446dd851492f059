/*
 * Checks how a saved level number becomes a house in the scene and how a level that cannot be
 * built is reported. The tests set the fixture's hooks first, because LoadMain applies them while
 * it builds the scene. They then look at the houses found, the tray's piece count and the logged
 * errors.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

[Collection("Engine")]
public sealed class LevelSpawnerTests : IDisposable
{
    readonly HouseFixture house;

    public LevelSpawnerTests()
    {
        house = new HouseFixture();
    }

    public void Dispose() => house.Dispose();

    /// <summary>
    /// Looks for houses 1 to 9 by number, so a second house built by mistake shows up in the array
    /// too.
    /// </summary>
    static int[] BuiltHouses() => Enumerable.Range(1, 9).Where(n => HouseFixture.House(n) is not null).ToArray();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(8, 8)]
    [InlineData(9, 9)]
    [InlineData(50, 9)]
    public void The_saved_level_picks_its_template_and_the_ninth_serves_every_later_level(int level, int template)
    {
        // Templates are numbered from 1 but listed from 0: level 50 uses template 9, at index 8.
        // The shift of 1 in depth marks the template, and the parentless copy must stand at that
        // same spot.
        house.editLevels = levels => levels[template - 1].transform.localPosition = new Vec3(0, 0, 1);
        house.LoadMain(level);

        Assert.Equal([template], BuiltHouses());
        var copy = HouseFixture.House(template)!;
        Assert.Null(copy.transform.parent);
        Assert.Equal(new Vec3(0, 0, 1), copy.transform.position);
        Assert.Equal(3, house.tray.AllRoomsCount());
        Assert.True(house.tray.GetFurnituresCount() > 0);
        Assert.All(house.tray.allRooms, r => Assert.True(r.transform.IsChildOf(copy.transform)));
        Assert.Empty(house.errors);
    }

    [Fact]
    public void The_trays_are_reached_through_the_hub()
    {
        house.LoadMain();

        Assert.Same(house.spawner, A.LS);
        Assert.Same(house.tray, A.LS.Tavtsan);
        Assert.Same(house.smallTray, A.LS.SmallTavtsan);
        Assert.Same(house.tray, house.player.GetTavtsan());
    }

    /// <summary>
    /// A row holds a label, the damage done to the first level's template and the words the error
    /// must contain.
    /// </summary>
    public static TheoryData<string, Action<List<SceneObject>>, string> BadLevels => new()
    {
        { "no room", levels => { foreach (var r in levels[0].GetComponentsInChildren<Room>()) EngineObject.DestroyImmediate(r); }, "no active room" },
        { "room without a set", levels => levels[0].transform.Find("Room1")!.sceneObject.GetComponent<Room>()!.roomFurnitures.Clear(), "\"Room1\" has no furniture set" },
        { "missing set", levels => levels[0].transform.Find("Room2")!.sceneObject.GetComponent<Room>()!.roomFurnitures[1] = null!, "\"Room2\" has a missing furniture set" },
    };

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_level_that_cannot_be_set_up_is_reported_by_name_and_left_unset(string _, Action<List<SceneObject>> breakIt, string problem)
    {
        house.editLevels = breakIt;
        house.LoadMain(1);
        // Ten frames give a repeated report the time to show; Assert.Single then demands exactly
        // one.
        house.Step(10);

        var error = Assert.Single(house.errors);
        Assert.StartsWith("Level 1 (\"Level1\") cannot be set up", error);
        Assert.Contains(problem, error);
        Assert.Equal(0, house.tray.GetFurnituresCount());
        // The check fails for whatever set it is handed, so it passes only when the search finds
        // none.
        Assert.All(EngineObject.FindObjectsOfType<RoomFurniture>(), s => Assert.Fail($"{s.name} was chosen"));
    }

    [Theory]
    [InlineData(9, 8)]
    public void A_missing_template_is_reported_and_nothing_is_built(int level, int templates)
    {
        // With eight templates the ninth level has nothing to copy: one error, no house and an
        // empty tray.
        house.levelTemplates = templates;
        house.LoadMain(level);
        house.Step(5);

        var error = Assert.Single(house.errors);
        Assert.StartsWith($"Level {level} cannot be built", error);
        Assert.Empty(BuiltHouses());
        Assert.Equal(0, house.tray.GetFurnituresCount());
    }
}
