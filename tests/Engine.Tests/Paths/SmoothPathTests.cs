/*
 * Checks the curve through a list of waypoints: its sampling, its length and its lookup by
 * distance travelled. SmoothPath is built from plain vectors here, so no engine harness is
 * involved.
 */
namespace Engine.Tests.Paths;

public sealed class SmoothPathTests
{
    static readonly Vec3[] Arc = { new(0, 0, 0), new(2, 5, 0), new(20, 0, 0) };

    [Fact]
    public void The_path_passes_through_every_waypoint_and_is_longer_than_the_chords_between_them()
    {
        var path = new SmoothPath(Arc, 8);

        // Two spans of 8 samples share the middle waypoint, giving 17 points with the waypoints at
        // indices 0, 8 and 16.
        Assert.Equal(1 + 2 * 8, path.points.Count);
        Assert.Equal(Arc, new[] { path.points[0], path.points[8], path.points[16] });
        float chords = Vec3.Distance(Arc[0], Arc[1]) + Vec3.Distance(Arc[1], Arc[2]);
        // The chords add up to about 24.07, so the curve may measure up to about 28.9.
        Assert.InRange(path.length, chords, chords * 1.2f);
    }

    [Fact]
    public void A_point_at_a_distance_moves_along_the_path_and_stops_at_either_end()
    {
        var path = new SmoothPath(Arc);

        // Out-of-range distances clamp to the nearer end, and NaN, which fails ordinary
        // comparisons, must give the start.
        Assert.Equal(Arc[0], path.PointAtDistance(-3f));
        Assert.Equal(Arc[0], path.PointAtDistance(float.NaN));
        Assert.Equal(Arc[2], path.PointAtDistance(path.length));
        Assert.Equal(Arc[2], path.PointAtDistance(path.length + 50f));
        var quarter = path.PointAtDistance(path.length / 4);
        var half = path.PointAtDistance(path.length / 2);
        Assert.True(quarter.X < half.X, $"{quarter} should come before {half}");
        // Travelled along the curve, never further than that from the start.
        Assert.True(Vec3.Distance(Arc[0], quarter) <= path.length / 4 + 1e-4f);
    }

    [Fact]
    public void A_single_waypoint_is_a_path_of_no_length_and_none_is_an_error()
    {
        var still = new SmoothPath(new[] { new Vec3(1, 2, 3) });
        Assert.Equal((0f, new Vec3(1, 2, 3)), (still.length, still.PointAtDistance(5f)));
        Assert.Throws<ArgumentException>(() => new SmoothPath(Array.Empty<Vec3>()));
    }
}
