/*
 * Follows a room's furniture set from its plain walls and floor to the finished ones.
 * IncreaseCounter counts the placed pieces, and the call that reaches the set's size swaps the
 * materials and starts a fade from white. Some tests call it directly, while the last one places
 * pieces through the pointer and uses a probe to see in which order set and player count.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

[Collection("Engine")]
public sealed class RoomFurnitureTests : IDisposable
{
    readonly HouseFixture house;

    public RoomFurnitureTests()
    {
        house = new HouseFixture();
    }

    public void Dispose() => house.Dispose();

    static Renderer R(SceneObject o) => o.GetComponent<Renderer>()!;

    /// <summary>
    /// Walls first and the floor last. The fade test pairs surfaces with their finished colours by
    /// index, so this order must stay the same between calls.
    /// </summary>
    static IEnumerable<SceneObject> Surfaces(RoomFurniture set) => set.Walls.Append(set.Floor!);

    static Material After(RoomFurniture set, SceneObject surface) => surface == set.Floor ? set.FloorAfter! : set.WallAfter!;

    [Fact]
    public void The_chosen_set_dresses_its_rooms_walls_and_floor_plain_before_its_first_frame()
    {
        house.LoadMain();

        // No Step comes before these checks, so the set must be dressed during loading itself.
        foreach (var set in house.ActiveSets())
        {
            Assert.All(set.Walls, w => Assert.Same(set.WallBefore, R(w).sharedMaterial));
            Assert.Same(set.FloorBefore, R(set.Floor!).sharedMaterial);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_last_placement_switches_walls_and_floor_and_fades_them_in_from_white_stopping_a_frame_short(int pieces)
    {
        house.piecesPerSet = _ => pieces;
        house.LoadMain();
        var set = house.ActiveSets()[0];
        // Copied before the switch, so that the end of the test can show the fade left the colours
        // of the After materials alone.
        var finished = Surfaces(set).Select(s => After(set, s).color).ToList();

        // One count short of complete, the walls must still be plain. With a single piece the loop
        // does not run, and the first count already completes the set.
        for (int i = 0; i < pieces - 1; i++) set.IncreaseCounter();
        Assert.All(set.Walls, w => Assert.Same(set.WallBefore, R(w).sharedMaterial));

        set.IncreaseCounter();
        Assert.All(Surfaces(set), s =>
        {
            Assert.Equal(After(set, s).name + " (Instance)", R(s).sharedMaterial!.name);
            Assert.Equal(Rgba.white, R(s).sharedMaterial!.color);
        });

        // 1.5 s in all, longer than the fade, so the colour read below is the last one written.
        house.Step(15, dt: 0.1f);
        foreach (var (s, i) in Surfaces(set).Select((s, i) => (s, i)))
        {
            // The first step adds the placement frame's time; later writes come at elapsed dt + 0.1, ..., dt + 0.9,
            // so the last colour falls short of the finished one.
            var shown = R(s).sharedMaterial!.color;
            // The blend factor stays under 1, so a trace of white remains. The NotEqual below
            // holds only if the After colour is not white itself.
            var expected = Rgba.Lerp(Rgba.white, finished[i], HouseFixture.Dt + 0.9f);
            Assert.Equal(expected.r, shown.r, 3);
            Assert.Equal(expected.g, shown.g, 3);
            Assert.NotEqual(finished[i], shown);
            Assert.Equal(finished[i], After(set, s).color);
        }
    }

    [Fact]
    public void Counts_after_completion_change_nothing()
    {
        house.piecesPerSet = _ => 2;
        house.LoadMain();
        var set = house.ActiveSets()[0];
        set.IncreaseCounter();
        set.IncreaseCounter();
        // Lets the fade run out first; otherwise its own writes would change the colours between
        // the two readings.
        house.Step(70);
        var shown = Surfaces(set).Select(s => (R(s).sharedMaterial, R(s).sharedMaterial!.color)).ToList();

        set.IncreaseCounter();
        house.Step(3);

        // The extra call still raises the counter, to 3 of 2, but starts no second switch or fade.
        Assert.Equal(3, set.ChangeMatCount);
        Assert.Equal(shown, Surfaces(set).Select(s => (R(s).sharedMaterial, R(s).sharedMaterial!.color)));
    }

    /// <summary>Notes the player's count each time the set is told of a placement.</summary>
    public class CountOrderProbe : RoomFurniture
    {
        public readonly List<int> playerCountWhenCounted = new();

        public override void IncreaseCounter()
        {
            // Noted before the base call, so the value is the player's count from before this
            // placement.
            playerCountWhenCounted.Add(A.Player!.furnitureCount);
            base.IncreaseCounter();
        }
    }

    [Fact]
    public void Each_placement_through_the_pointer_counts_at_its_set_then_at_the_player_and_the_last_finishes_the_room()
    {
        house.roomsPerHouse = 2;
        house.setsPerRoom = 2;
        // Must be set before LoadMain, which creates the sets; the cast below relies on it.
        house.setType = typeof(CountOrderProbe);
        house.LoadMain();
        house.StartPlaying();
        var set = (CountOrderProbe)house.ActiveSets()[0];

        for (int i = 0; i < set.Furnitures.Count; i++)
        {
            var piece = set.Furnitures[i];
            var copy = house.Copies().Single(c => c.originalObject == piece);
            Assert.Same(house.transparent, R(piece.go).sharedMaterial);

            house.Carry(copy, piece.transform.position);
            house.RunFor(0.2f);

            Assert.False(EngineObject.Alive(copy));
            Assert.NotSame(house.transparent, R(piece.go).sharedMaterial);
            Assert.Equal(i + 1, set.ChangeMatCount);
            Assert.Equal(i + 1, house.player.furnitureCount);
            bool complete = i == set.Furnitures.Count - 1;
            // The floor differs from FloorBefore exactly when the last piece is in, neither sooner
            // nor later.
            Assert.Equal(complete, R(set.Floor!).sharedMaterial != set.FloorBefore);
        }
        // For three pieces the probe must read 0, 1, 2. Were the player counted first, it would
        // read 1, 2, 3.
        Assert.Equal(Enumerable.Range(0, set.Furnitures.Count), set.playerCountWhenCounted);
        Assert.Equal(0, house.ActiveSets()[1].ChangeMatCount);
    }
}
