/*
 * Checks what loading a house leaves behind: which furniture set a room shows, the order of the
 * rooms, and one copy on the tray for each chosen piece. The fixture's counts and edits must be in
 * place before LoadMain, which chooses the sets and makes the copies. Shortly afterwards the
 * pieces in the rooms turn into transparent ghosts, while their copies keep the solid look.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

[Collection("Engine")]
public sealed class TraySetUpTests : IDisposable
{
    readonly HouseFixture house;

    public TraySetUpTests()
    {
        house = new HouseFixture();
    }

    public void Dispose() => house.Dispose();

    [Fact]
    public void Every_chosen_piece_has_one_copy_on_the_tray_spread_over_its_own_cell_of_the_spawn_area()
    {
        house.LoadMain();
        var tray = house.tray;
        var pieces = house.ActiveSets().SelectMany(s => s.Furnitures).ToList();

        Assert.Equal(3, tray.AllRoomsCount());
        Assert.Equal(pieces.Count, tray.GetFurnituresCount());
        // Order matters too: the copies follow the rooms, and within a room the set's own list.
        // The ghost test below compares materials by that order.
        Assert.Equal(pieces, tray.instantiatedfurnitures.Select(c => c.originalObject));
        var spots = tray.instantiatedfurnitures
            .Select(c => tray.transform.InverseTransformPoint(c.transform.position) - tray.InsPos!.localPosition).ToList();
        // No copy lands on another: each keeps to the middle half of its grid cell.
        var cell = TrayGrid.Cell(0, spots.Count, tray.spreadHalfSize).cell;
        // Neighbouring centres are one cell apart and a copy strays at most a quarter cell from
        // its own. With cells 2 wide that leaves 2 - 0.5 - 0.5 = 1, half a cell. A gap along one
        // axis is enough, and cell.Y is the depth along Z.
        for (int i = 0; i < spots.Count; i++)
        for (int j = i + 1; j < spots.Count; j++)
            Assert.True(MathF.Abs(spots[i].X - spots[j].X) >= cell.X / 2f || MathF.Abs(spots[i].Z - spots[j].Z) >= cell.Y / 2f, $"copies {i} and {j} overlap");
        foreach (var copy in tray.instantiatedfurnitures)
        {
            var local = tray.transform.InverseTransformPoint(copy.transform.position) - tray.InsPos!.localPosition;
            Assert.InRange(local.X, -5f, 5f);
            Assert.InRange(local.Z, -2f, 2f);
            Assert.Same(tray.transform, copy.transform.parent);
            Assert.Equal("Plane", copy.go.tag);
            Assert.Equal(copy.TavtsanScale, copy.transform.localScale);
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped.
            Assert.True(MathF.Abs(Quat.Dot(copy.GetComponent<TraySlot>()!.HomeRotation, copy.transform.rotation)) > 0.99999f, "copies lie in their rest pose");
            Assert.NotNull(copy.rb);
            Assert.Same(copy.originalObject!.GetOwningRoom(), copy.GetOwningRoom());
        }
        Assert.Empty(house.errors);
    }

    [Fact]
    public void Copies_fall_onto_the_tray_and_stay_within_its_bound()
    {
        house.LoadMain();
        // Three seconds let the copies fall and come to rest before their centres are tested.
        house.StartPlaying(settle: 3f);

        Assert.All(house.tray.instantiatedfurnitures, c => Assert.True(house.tray.IsInsideBound(c.GetCenter()), c.name));
    }

    [Fact]
    public void Rooms_are_ordered_by_world_x_and_the_tray_measures_its_offset_from_the_first()
    {
        // Puts Room0 beyond the other two, at X 48, and gives it a height and depth of its own.
        // Offsets measured from it and not from Room1, which stands at 0, would come out 1 and 2
        // smaller.
        house.editLevels = levels => levels[0].transform.Find("Room0")!.localPosition = new Vec3(48, 1, 2);
        house.LoadMain();
        var tray = house.tray;

        Assert.Equal(["Room1", "Room2", "Room0"], tray.allRooms.Select(r => r.name));
        Assert.Equal(0, tray.currentRoomIndex);
        Assert.Equal(tray.transform.position.Y - 0f, tray.yDiff, 4);
        Assert.Equal(tray.transform.position.Z - 0f, tray.zDiff, 4);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(2, 5)]
    public void No_two_rooms_show_the_same_set_index(int rooms, int sets)
    {
        house.roomsPerHouse = rooms;
        house.setsPerRoom = sets;
        int redraws = 0;
        for (int seed = 0; seed < 12; seed++)
        {
            // A fixed seed for each round makes the draws repeatable, and the cleared logs keep
            // the rounds apart.
            SharedRandom.Seed(seed);
            house.logs.Clear();
            house.LoadMain();
            var tray = house.tray;

            Assert.Equal(rooms, tray.roomFurIndex.Distinct().Count());
            for (int r = 0; r < rooms; r++)
            {
                var room = tray.allRooms[r];
                // Index r means the same room in roomFurIndex and in allRooms, so the two lists
                // must stay in step.
                Assert.Same(room.roomFurnitures[tray.roomFurIndex[r]], room.ActiveFurniture);
                Assert.All(room.roomFurnitures, s => Assert.Equal(s == room.ActiveFurniture, s.go.activeSelf));
            }
            redraws += house.logTexts.Count(l => l == "Contains");
            Assert.Empty(house.errors);
        }
        // Distinct indices could also come from lucky draws. At least one logged redraw proves
        // that the path for a taken index was run.
        Assert.True(redraws > 0, "some seed makes a room draw an index taken already");
    }

    [Fact]
    public void A_room_with_every_index_taken_says_so_and_takes_the_least_used_index()
    {
        house.roomsPerHouse = 4;
        house.setsPerRoom = 2;
        house.LoadMain();
        var tray = house.tray;

        // The first two rooms draw at random, so their indices are sorted before the comparison;
        // the later two are settled by use and are compared in order.
        Assert.Equal([0, 1], tray.roomFurIndex.Take(2).Order());
        // Room2 finds 0 and 1 used once each and takes the lower; Room3 then finds 1 the least used.
        Assert.Equal([0, 1], tray.roomFurIndex.Skip(2));
        Assert.Equal(2, house.errors.Count);
        Assert.Contains("\"Room2\"", house.errors[0]);
        Assert.Contains("\"Room3\"", house.errors[1]);
        // A set index used twice still gives each room its own pieces, and each of them gets a
        // copy.
        Assert.Equal(house.ActiveSets().Sum(s => s.Furnitures.Count), tray.GetFurnituresCount());
    }

    [Fact]
    public void Room_pieces_turn_into_ghosts_one_tenth_of_a_second_after_the_choice_while_copies_stay_solid()
    {
        house.LoadMain();
        var pieces = house.ActiveSets().SelectMany(s => s.Furnitures).ToList();
        // Taken before any frame has run. The list serves twice: for the pieces just before the
        // change and for the copies after it.
        var solid = pieces.Select(p => p.GetComponent<MeshRenderer>()!.sharedMaterial).ToList();
        Assert.DoesNotContain(house.transparent, solid);

        // The runs end at 0.08 s and 0.12 s, on either side of the change at 0.1 s.
        house.RunFor(0.08f);
        Assert.Equal(solid, pieces.Select(p => p.GetComponent<MeshRenderer>()!.sharedMaterial));

        house.RunFor(0.04f);
        Assert.All(pieces, p => Assert.Same(house.transparent, p.GetComponent<MeshRenderer>()!.sharedMaterial));
        Assert.Equal(solid, house.tray.instantiatedfurnitures.Select(c => c.GetComponent<MeshRenderer>()!.sharedMaterial));
    }

    [Fact]
    public void Sets_not_chosen_stay_inactive_and_their_pieces_solid()
    {
        house.LoadMain();
        // Twice the delay after which chosen pieces turn into ghosts, so a set wrongly included
        // would show it by now.
        house.RunFor(0.2f);
        var idle = house.tray.allRooms.SelectMany(r => r.roomFurnitures.Where(s => s != r.ActiveFurniture)).ToList();

        // Three rooms that each show one set leave six idle, out of nine.
        Assert.Equal(6, idle.Count);
        Assert.All(idle, s =>
        {
            Assert.False(s.go.activeSelf);
            Assert.All(s.Furnitures, p => Assert.NotSame(house.transparent, p.GetComponent<MeshRenderer>()!.sharedMaterial));
        });
    }
}
