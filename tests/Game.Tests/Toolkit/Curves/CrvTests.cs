/*
 * Pins down the curve maths in Crv: single Bezier and Catmull-Rom points, splines built from those
 * points, resampling to an even spacing, and polyline length. The spline tests build on the
 * single-point function, comparing sampled points with GetCatmullRomPosition at the matching t.
 * Expected counts matter as much as positions, because they show which segment ends are kept,
 * shared or dropped.
 */
using Game;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Toolkit.Curves;

public class CrvTests
{
    static readonly Vec3 p0 = new(0, 0, 0), p1 = new(1, 2, 0), p2 = new(3, 1, 0), p3 = new(4, 4, 1);

    static readonly List<Vec3> square = [new(0, 0, 0), new(10, 0, 0), new(10, 10, 0), new(0, 10, 0)];

    [Fact]
    public void Bezier_points_follow_their_control_points_and_clamp_t()
    {
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25, so x = 0.5 * 1 + 0.25 * 2 = 1 and y = 0.5
        // * 2 = 1.
        Near(new Vec3(1, 1, 0), Crv.QuadraticCurve(new(0, 0, 0), new(1, 2, 0), new(2, 0, 0), 0.5f));
        Near(new Vec3(2, 0, 0), Crv.QuadraticCurve(new(0, 0, 0), new(1, 2, 0), new(2, 0, 0), 3));
        Near(p0, Crv.CubicCurve(p0, p1, p2, p3, -1));
        Near(p3, Crv.CubicCurve(p0, p1, p2, p3, 2));
        Near(new Vec3(1.5f, 1.5f, 0), Crv.CubicCurve(new(0, 0, 0), new(0, 2, 0), new(3, 2, 0), new(3, 0, 0), 0.5f));
    }

    [Fact]
    public void Catmull_rom_segment_runs_from_p1_to_p2_and_stays_straight_on_even_collinear_points()
    {
        Near(p1, Crv.GetCatmullRomPosition(p0, p1, p2, p3, 0));
        Near(p2, Crv.GetCatmullRomPosition(p0, p1, p2, p3, 1));
        Vec3 a = new(0, 0, 0), b = new(1, 1, 1), c = new(2, 2, 2), d = new(3, 3, 3);
        // On evenly spaced collinear points the curve reduces to linear interpolation from b to c,
        // so t = 0.3 gives 1 + 0.3 on each axis.
        Near(new Vec3(1.3f, 1.3f, 1.3f), Crv.GetCatmullRomPosition(a, b, c, d, 0.3f));
    }

    [Fact]
    public void Segment_with_both_ends_has_smt_plus_one_points_at_even_t()
    {
        var pts = Crv.CatmullRomSpline(p0, p1, p2, p3, 5);
        Assert.Equal(6, pts.Count);
        Assert.Equal(p1, pts[0]);
        Assert.Equal(p2, pts[^1]);
        for (int i = 1; i <= 4; i++) Near(Crv.GetCatmullRomPosition(p0, p1, p2, p3, i * 0.2f), pts[i]);
    }

    /// <summary>
    /// A segment cut into smt pieces has smt + 1 points, and each excluded end takes one away: 5
    /// pieces give 6, 5 or 4. With smt = 0 and both ends excluded the count is 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(5, true, true, 6)]
    [InlineData(5, false, true, 5)]
    [InlineData(5, false, false, 4)]
    [InlineData(1, true, true, 2)]
    [InlineData(0, false, false, 0)]
    public void Segment_point_counts(int smt, bool isStaIn, bool isEndIn, int count) =>
        Assert.Equal(count, Crv.CatmullRomSpline(p0, p1, p2, p3, smt, isStaIn, isEndIn).Count);

    [Fact]
    public void Closed_spline_holds_n_times_smt_points_and_ends_on_the_first_point()
    {
        // Each of the four segments adds five points and leaves out its start, which the segment
        // before already supplied. The list therefore begins at t = 0.2, reaches square[1] at
        // index 4 and closes on square[0] at index 19.
        var pts = Crv.CatmullRomSpline(square, 5);
        Assert.Equal(20, pts.Count);
        Assert.Equal(square[0], pts[^1]);
        Assert.Equal(square[1], pts[4]);
        Assert.Equal(square[2], pts[9]);
        Assert.Equal(square[3], pts[14]);
        Near(Crv.GetCatmullRomPosition(square[3], square[0], square[1], square[2], 0.2f), pts[0]);
    }

    /// <summary>
    /// Neighbour indices wrap around the list, so even a single point can serve as all four control
    /// points and still yields its 1 * 5 samples.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    public void Closed_spline_of_few_points_wraps_its_indices(int n, int count) =>
        Assert.Equal(count, Crv.CatmullRomSpline(square.Take(n).ToList(), 5).Count);

    [Fact]
    public void Open_spline_runs_from_the_second_to_the_last_but_one_point()
    {
        // The outer points only shape the curve. Five points leave two drawn segments, 2 * 4
        // pieces plus the starting point = 9, while three points cannot fill four control
        // positions and give nothing.
        List<Vec3> five = [new(0, 0, 0), new(1, 1, 0), new(2, 0, 0), new(3, 1, 0), new(4, 0, 0)];
        var pts = Crv.CatmullRomSpline(five, 4, isLoop: false);
        Assert.Equal(9, pts.Count);
        Assert.Equal(five[1], pts[0]);
        Assert.Equal(five[2], pts[4]);
        Assert.Equal(five[3], pts[^1]);
        Assert.Empty(Crv.CatmullRomSpline(five.Take(3).ToList(), 4, isLoop: false));
    }

    [Fact]
    public void Resampled_spline_has_equal_chords_but_the_last()
    {
        var pts = Crv.CatmullRomSpline(square, 10, 3);
        // The last chord is left out because the end point is added wherever the stepping stops,
        // so that chord may be shorter than 3.
        for (int i = 1; i < pts.Count - 1; i++) Assert.Equal(3f, Vec3.Distance(pts[i - 1], pts[i]), 1e-3f);
        Assert.InRange(Vec3.Distance(pts[^2], pts[^1]), 0f, 3f);
        Assert.Equal(square[0], pts[^1]);
    }

    [Fact]
    public void Spacing_at_or_below_the_threshold_leaves_the_spline_as_built() =>
        Assert.Equal(20, Crv.CatmullRomSpline(square, 5, 0.01f).Count);

    /// <summary>
    /// In the second case a step of 2 along the 3 long piece leaves 1 unused. The next piece is
    /// aimed from the last emitted point (2, 0, 0) instead of the corner (3, 0, 0), giving (2, 2,
    /// 0). A lone point appears twice, as start and as end, but an end reached exactly is not
    /// repeated.
    /// </summary>
    public static TheoryData<List<Vec3>, float, List<Vec3>> Resamples => new()
    {
        { [new(0, 0, 0), new(10, 0, 0)], 3, [new(0, 0, 0), new(3, 0, 0), new(6, 0, 0), new(9, 0, 0), new(10, 0, 0)] },
        {
            [new(0, 0, 0), new(3, 0, 0), new(2, 8, 0)], 2,
            [new(0, 0, 0), new(2, 0, 0), new(2, 2, 0), new(2, 4, 0), new(2, 6, 0), new(2, 8, 0)]
        },
        { [new(5, 5, 5)], 1, [new(5, 5, 5), new(5, 5, 5)] },
        { [], 1, [] },
        { [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], 1, [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)] },
    };

    [Theory, MemberData(nameof(Resamples))]
    public void Resampling_steps_along_chords_without_carrying_the_remainder(List<Vec3> pnts, float dis, List<Vec3> expected) =>
        Near(expected, Crv.PntsSameDisBetPnts(pnts, dis));

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so a plain dis
    /// &lt;= 0 test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Resampling_refuses_a_spacing_that_would_never_advance(float dis) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Crv.PntsSameDisBetPnts(square, dis));

    [Fact]
    public void Resampling_ends_when_the_spacing_is_below_the_float_step()
    {
        // Neighbouring floats near 100000 are about 0.008 apart, so adding 1e-4 leaves the
        // position unchanged. The resampler must notice this and go to the end point instead of
        // looping forever.
        var pts = Crv.PntsSameDisBetPnts([new(100000, 0, 0), new(200000, 0, 0)], 1e-4f);
        Assert.Equal(new Vec3(200000, 0, 0), pts[^1]);
        Assert.True(pts.Count < 10);
    }

    [Fact]
    public void Polyline_length_sums_its_pieces()
    {
        Assert.Equal(7f, Crv.PntsDis([new(0, 0, 0), new(3, 0, 0), new(3, 4, 0)]));
        Assert.Equal(0f, Crv.PntsDis([new(1, 2, 3)]));
        Assert.Equal(0f, Crv.PntsDis([]));
    }
}
