using Engine;
using static Game.RoadDir;

namespace Game.Tests.Toolkit.Road;

[Collection("Random")]
public class RoadTests
{
    static Vec3i V(int x, int y, int z) => new(x, y, z);

    [Theory]
    [InlineData(R, 0, 0, 0, 0, 0, 1, 1, 0, 1)]
    [InlineData(F, 0, 0, 1, 1, 0, 1, 2, 0, 1)]     // the heading turned to +x
    [InlineData(FU, 0, 0, 0, 0, 0, 1, 0, 1, 2)]
    [InlineData(F, 0, 0, 1, 0, 1, 2, 0, 1, 3)]     // the rise does not tilt the heading
    [InlineData(L, 0, 0, 0, 1, 0, 0, 1, 0, 1)]     // heading +x: left is +z
    [InlineData(RD, 0, 0, 1, 0, 0, 0, -1, -1, 0)]  // heading -z: right is -x, one step down
    public void The_next_cell_follows_the_last_horizontal_step(RoadDir dir, int ax, int ay, int az, int bx, int by, int bz, int x, int y, int z) =>
        Assert.Equal(V(x, y, z), A.RoadCurPos(dir, V(ax, ay, az), V(bx, by, bz)));

    [Fact]
    public void A_road_from_directions_starts_at_the_origin_and_turns_its_yaw_with_the_heading()
    {
        var road = A.RoadDirs2Datas(new[] { F, R, F, FU, F });

        Assert.Equal(new[] { V(0, 0, 0), V(0, 0, 1), V(1, 0, 1), V(2, 0, 1), V(3, 1, 1) }, road.Select(d => d.pos));
        Assert.Equal(new[] { F, R, F, FU, F }, road.Select(d => d.dir));
        Assert.Equal(0f, Q.Ang(Quat.Identity, road[1].rot), 3);
        Assert.Equal(0f, V3.Dis(V3.r, Vec3.Transform(V3.f, road[2].rot)), 4);
        Assert.Equal(0f, Q.Ang(road[2].rot, road[4].rot), 3);
    }

    [Fact]
    public void Appending_continues_from_the_given_piece_and_reports_the_last_state()
    {
        var road = A.RoadDirs2Datas(new[] { F, F });
        RoadDir curDir = LD;
        Vec3i prv = V(9, 9, 9), cur = V(9, 9, 9);

        A.RoadAddDatas(road[1].dir, road[0].pos, road[1].pos, Array.Empty<RoadDir>(), road, ref curDir, ref prv, ref cur);
        Assert.Equal((LD, V(9, 9, 9), V(9, 9, 9), 2), (curDir, prv, cur, road.Count));

        A.RoadAddDatas(road[1].dir, road[0].pos, road[1].pos, new[] { L, FD }, road, ref curDir, ref prv, ref cur);
        Assert.Equal(new[] { V(0, 0, 2), V(-1, 0, 2) }, road.Skip(2).Select(d => d.pos));
        Assert.Equal((FD, V(0, 0, 2), V(-1, 0, 2)), (curDir, prv, cur));
    }

    [Fact]
    public void Negative_indices_give_the_virtual_cells_before_the_start() =>
        Assert.Equal((V(0, 0, -2), V(0, 0, -1)), (A.RoadDatasPos(new List<RoadData>(), -2), A.RoadDatasPos(new List<RoadData>(), -1)));

    /// <summary>
    /// A piece at (<paramref name="x"/>, <paramref name="y"/>, <paramref name="z"/>) with direction
    /// <paramref name="pieceDir"/>, and a candidate at (0, 0, 0) with direction <paramref name="candidate"/>.
    /// </summary>
    [Theory]
    [InlineData(F, 0, 0, 0, F, true)]      // the same cell
    [InlineData(FU, 0, 1, 0, F, true)]     // a rise into the piece above
    [InlineData(FU, 0, 2, 0, FD, true)]    // a rise under a drop two above
    [InlineData(FU, 0, 2, 0, F, false)]
    [InlineData(F, 0, 1, 0, FD, true)]     // level under a drop
    [InlineData(F, 0, 1, 0, F, false)]     // level under a level piece
    [InlineData(F, 0, -1, 0, FU, true)]    // level over a rise
    [InlineData(F, 0, -1, 0, R, false)]
    [InlineData(FD, 0, -1, 0, L, true)]    // a drop into the piece below
    [InlineData(FD, 0, -2, 0, RU, true)]   // a drop over a rise two below
    [InlineData(FD, 0, -2, 0, F, false)]
    [InlineData(FD, 0, 1, 0, FD, false)]
    [InlineData(F, 1, 0, 0, F, false)]     // beside
    public void The_overlap_rule_refuses_a_cell_that_a_piece_or_its_rise_or_drop_takes(RoadDir candidate, int x, int y, int z, RoadDir pieceDir, bool refused)
    {
        var datas = new List<RoadData> { new(pieceDir, V(x, y, z), Quat.Identity) };
        Assert.Equal(refused, A.RoadIsOverlap(F, V(0, 0, -2), V(0, 0, -1), new[] { candidate }, datas));
    }

    [Fact]
    public void The_overlap_test_looks_at_every_cell_ahead_along_the_directions()
    {
        // From (0,0,0) a right step leads to (1,0,0), and forward from there, heading +x, to (2,0,0).
        var datas = new List<RoadData> { new(F, V(2, 0, 0), Quat.Identity) };
        Assert.False(A.RoadIsOverlap(F, V(0, 0, -2), V(0, 0, -1), new[] { F, F, F }, datas));
        Assert.True(A.RoadIsOverlap(F, V(0, 0, -2), V(0, 0, -1), new[] { R, F, F }, datas));
    }

    [Fact]
    public void A_random_road_of_10_starts_with_three_forward_pieces_and_a_forward_searched_one()
    {
        SharedRandom.Seed(5);
        var road = A.RoadCreateDatas(10, 3, 2);

        Assert.Equal(10, road.Count);
        Assert.Equal(new[] { V(0, 0, 0), V(0, 0, 1), V(0, 0, 2), V(0, 0, 3) }, road.Take(4).Select(d => d.pos));
        Assert.All(road.Take(4), d => Assert.Equal(F, d.dir));
        Assert.All(road.Take(3), d => Assert.Equal(0f, Q.Ang(Quat.Identity, d.rot), 3));
        Assert.All(road.TakeLast(2), d => Assert.Equal(F, d.dir));
    }

    [Fact]
    public void A_seed_gives_one_road_and_no_road_overlaps_itself()
    {
        SharedRandom.Seed(3);
        var again = A.RoadCreateDatas(30, 3, 2).Select(d => (d.dir, d.pos));
        for (int seed = 0; seed < 60; seed++)
        {
            SharedRandom.Seed(seed);
            var road = A.RoadCreateDatas(30, 3, 2);
            if (seed == 3) Assert.Equal(again, road.Select(d => (d.dir, d.pos)));
            AssertSound(road, 30);
        }
    }

    /// <summary>Every piece lies where the one before says, no two share a cell, and no piece rises or drops into another.</summary>
    static void AssertSound(List<RoadData> road, int n)
    {
        Assert.Equal(n, road.Count);
        for (int i = 1; i < road.Count; i++)
            Assert.Equal(A.RoadCurPos(road[i - 1].dir, A.RoadDatasPos(road, i - 2), road[i - 1].pos), road[i].pos);
        Assert.Equal(n, road.Select(d => d.pos).Distinct().Count());
        for (int i = 1; i < road.Count; i++)
            Assert.False(A.RoadIsOverlap(road[i - 1].dir, A.RoadDatasPos(road, i - 2), road[i - 1].pos, new[] { road[i].dir }, road.Take(i).ToList()),
                $"piece {i} at {road[i].pos} runs into an earlier one");
    }

    [Fact]
    public void Without_start_and_end_runs_the_whole_road_is_searched_from_the_origin()
    {
        SharedRandom.Seed(11);
        var road = A.RoadCreateDatas(12, 0, 0);

        Assert.Equal((V(0, 0, 0), F), (road[0].pos, road[0].dir));
        AssertSound(road, 12);
    }

    [Theory]
    [InlineData(2, 0, 2)]   // no piece before the end run
    [InlineData(3, 1, 2)]   // one piece before it
    public void An_end_run_with_fewer_than_two_pieces_before_it_goes_on_from_the_virtual_start(int n, int staF, int endF)
    {
        var road = A.RoadCreateDatas(n, staF, endF);

        Assert.Equal(Enumerable.Range(0, n).Select(z => V(0, 0, z)), road.Select(d => d.pos));
        Assert.All(road, d => Assert.Equal(F, d.dir));
    }

    [Fact]
    public void A_search_boxed_in_with_no_room_for_its_length_backtracks_to_nothing()
    {
        // Walls around the nine cells x -1..1, z 0..2 at height 0: nine cells cannot hold twenty pieces.
        var walls = new List<RoadData>();
        for (int x = -2; x <= 2; x++)
            for (int y = -1; y <= 1; y++)
                for (int z = -1; z <= 3; z++)
                    if (y != 0 || Math.Abs(x) == 2 || z is -1 or 3) walls.Add(new RoadData(F, V(x, y, z), Quat.Identity));
        var datas = new List<RoadData>(walls);
        bool isDone = false;
        SharedRandom.Seed(1);

        A.RoadCreateData(F, F, V(0, 0, -2), V(0, 0, -1), 0, 20, datas, ref isDone);

        Assert.False(isDone);
        Assert.Equal(walls, datas);
    }
}
