using Engine;

namespace Game.Tests.Content;

/// <summary>The nine house templates: their shape, their set-up in the main scene, their variety and bad input.</summary>
[Collection("Engine")]
public sealed class LevelsTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_houses_climb_gently_from_one_small_room_to_five_full_ones()
    {
        var plans = Houses.plans;
        Assert.Equal(9, plans.Count);
        Assert.Equal((1, 3), (plans[0].rooms.Count, plans[0].rooms[0].shows));
        Assert.Equal(5, plans[8].rooms.Count);
        Assert.All(plans[8].rooms, r => Assert.True(r.shows >= 6));
        var totals = plans.Select(p => p.rooms.Sum(r => r.shows)).ToArray();
        Assert.All(totals.Zip(totals.Skip(1)), t => Assert.InRange(t.Second - t.First, 1, 6));
    }

    [Fact]
    public void Every_room_has_more_sets_than_its_house_has_rooms_and_some_house_has_twins_apart()
    {
        var templates = LevelTemplates.Get();
        Assert.Equal(9, templates.Count);
        foreach (var house in templates)
        {
            var rooms = house.GetComponentsInChildren<Room>(true);
            Assert.All(rooms, r => Assert.True(r.roomFurnitures.Count >= rooms.Length, $"{house.name}/{r.name}"));
            Assert.All(rooms.SelectMany(r => r.roomFurnitures), s => Assert.All(s.Furnitures, f => Assert.Same(s, f.owner)));
        }
        var twins = templates.SelectMany(h => h.GetComponentsInChildren<Furniture>(true)).Where(f => f.SameObject is not null).ToList();
        Assert.NotEmpty(twins);
        Assert.All(twins, f => Assert.Same(f, f.SameObject!.SameObject));
        // Nearer than the snap distance, a drop on the twin's place would snap into the piece's own.
        Assert.All(twins, f => Assert.True(Vec3.Distance(f.transform.position, f.SameObject!.transform.position) >= 2.2f, f.name));
    }

    [Fact]
    public void Templates_are_built_once_and_again_only_after_an_engine_reset()
    {
        var first = LevelTemplates.Get();
        rig.LoadMain(2);
        rig.LoadMain(3);
        Assert.Same(first, LevelTemplates.Get());
        Application.Reset();
        Assert.NotSame(first, LevelTemplates.Get());
    }

    public static TheoryData<int> SavedLevels => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 12 };

    [Theory]
    [MemberData(nameof(SavedLevels))]
    public void Every_level_sets_up_every_room_with_one_copy_per_piece_on_the_tray(int level)
    {
        rig.LoadMain(level);
        rig.RunFor(1f);

        Assert.Empty(rig.errors);
        var rooms = rig.tray.allRooms;
        Assert.Equal(Houses.plans[Math.Min(level, 9) - 1].rooms.Count, rooms.Count);
        Assert.All(rooms, r => Assert.True(r.ActiveFurniture is { sceneObject.activeInHierarchy: true }, r.name));
        var pieces = rooms.SelectMany(r => r.ActiveFurniture!.Furnitures).ToList();
        var copies = rig.Copies();
        Assert.Equal(pieces.Count, copies.Count);
        Assert.Equal(pieces.ToHashSet(), copies.Select(c => c.originalObject!).ToHashSet());
        Assert.All(copies, c => Assert.True(rig.tray.IsInsideBound(c.GetCenter()), $"{c.name} lies off the tray at {rig.tray.transform.InverseTransformPoint(c.GetCenter())}"));
    }

    /// <summary>
    /// Room by room, every copy is carried from the tray onto its ghost through the pointer; a copy that others
    /// cover on the tray waits for a later pass, and the copy on top of it is moved aside, as a player clears a pile.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavedLevels))]
    public void Every_copy_of_every_level_can_be_placed_through_the_pointer(int level)
    {
        rig.LoadMain(level);
        rig.StartPlaying();
        var rooms = rig.tray.allRooms;
        for (int r = 0; r < rooms.Count; r++)
        {
            if (r > 0) rig.PressRoomButton("Next");
            var pending = rig.Copies().Where(c => rooms[r].ActiveFurniture!.Furnitures.Contains(c.originalObject!)).ToList();
            for (int pass = 0; pass < 8 && pending.Count > 0; pass++)
                foreach (var copy in pending.ToList())
                {
                    if (!rig.TryPickPoint(copy, out var from))
                    {
                        rig.MoveAside(copy, pass);
                        continue;
                    }
                    var piece = copy.originalObject!;
                    rig.Drag(from, piece.transform.position);
                    rig.RunFor(0.3f);
                    if (!EngineObject.Alive(copy))
                    {
                        pending.Remove(copy);
                        if (piece.HasCloseUp()) PlayCloseUp();
                    }
                    else rig.RunFor(1f);
                }
            Assert.True(pending.Count == 0, $"level {level} {rooms[r].name}: {string.Join(", ", pending.Select(c => $"{c.name} {(rig.TryPickPoint(c, out _) ? "free" : "covered")} at {rig.tray.transform.InverseTransformPoint(c.transform.position)}"))} could not be placed");
        }
        rig.RunFor(1.2f);

        Assert.Equal(level + 1, Data.Level.I());
        Assert.Empty(rig.errors);
    }

    /// <summary>
    /// The close-up the piece just placed opens is played through the pointer by the autoplayer (items onto
    /// their places, cabinets opened on the way), until the small tray hides and the camera is back.
    /// </summary>
    void PlayCloseUp()
    {
        const float Limit = 30f;
        var smallTray = EngineObject.FindObjectOfType<LevelSpawner>()!.SmallTavtsan!;
        rig.RunFor(1.2f);
        Assert.True(smallTray.sceneObject.activeSelf, "the close-up shows the small tray");
        // Frame by frame: once the close-up has closed, the autoplayer must not start on the main tray's copies.
        Input.source = new AutoPlayer();
        for (int frame = 0; frame < Limit * 60 && smallTray.sceneObject.activeSelf; frame++) rig.RunFor(0.001f);
        Input.source = rig.input;
        Assert.False(smallTray.sceneObject.activeSelf, "the close-up's items were all placed");
        rig.RunFor(1.2f);
    }

    [Fact]
    public void The_last_template_chooses_other_sets_from_play_to_play()
    {
        var choices = new HashSet<string>();
        for (int i = 0; i < 6; i++)
        {
            rig.LoadMain(9 + i);
            choices.Add(string.Join(",", rig.tray.roomFurIndex));
        }
        Assert.True(choices.Count > 1, "every load chose the same sets");
    }

    [Fact]
    public void A_saved_level_below_one_is_read_as_one()
    {
        rig.LoadMain(-3);

        Assert.Empty(rig.errors);
        Assert.Equal(1, GameController.Level);
        Assert.NotNull(SceneObject.Find("Level1"));
        Assert.Equal(3, rig.Copies().Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_level_that_cannot_be_set_up_is_reported_and_the_start_menu_of_level_one_shows(int level)
    {
        var broken = LevelTemplates.Get()[level - 1].GetComponentsInChildren<Room>(true).Last();
        broken.roomFurnitures.Clear();

        rig.LoadMain(level);
        rig.Step(5);

        var error = Assert.Single(rig.errors);
        Assert.StartsWith($"Level {level} (\"Level{level}\") cannot be set up", error);
        Assert.Contains("has no furniture set", error);
        Assert.Equal(1, GameController.Level);
        Assert.True(A.CC.menu!.activeSelf);
        Assert.Equal(level == 1 ? 0 : 3, rig.Copies().Count);
    }
}
