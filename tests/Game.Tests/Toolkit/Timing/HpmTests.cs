/*
 * Checks the Hpm projectile formulas against throws worked out by hand. Some tests go from a start
 * velocity to path points, apex height and elevation; others go from two points plus a height or
 * an angle back to the velocity joining them. The theories close that loop by feeding the solved
 * velocity and time to Hpm.Pnt and expecting the target. Unreachable targets must come back as
 * NaN, not as an exception. Gravity is global, so the class joins the Engine collection, whose
 * tests do not run in parallel.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Toolkit.Timing;

[Collection("Engine")]
public class HpmTests : IDisposable
{
    readonly EngineHarness engine = new();

    /// <summary>
    /// Field initializers run before this body, so the harness already exists when gravity is set.
    /// The expected numbers below all rest on the value 10.
    /// </summary>
    public HpmTests() => Physics.gravity = new Vec3(0, -10, 0);

    public void Dispose() => engine.Dispose();

    static bool IsNaN(Vec3 v) => float.IsNaN(v.X) && float.IsNaN(v.Y) && float.IsNaN(v.Z);

    [Fact]
    public void Path_points_follow_the_gravity()
    {
        // After one second: x = 1, y = 10 - 10/2 = 5.
        Near(new Vec3(1, 5, 0), Hpm.Pnt(Vec3.Zero, new Vec3(1, 10, 0), 1), 1e-3f);
        var a = new Vec3(1, 2, 3);
        // Four steps over 2 s give five points 0.5 s apart, both ends included, so index 2 is t =
        // 1 and index 4 is t = 2, back at launch height.
        var pnts = Hpm.Pnts(a, new Vec3(1, 10, 0), 2, 4);
        Assert.Equal(5, pnts.Count);
        Assert.Equal(a, pnts[0]);
        Near(Hpm.Pnt(a, new Vec3(1, 10, 0), 1), pnts[2], 1e-3f);
        Near(a + new Vec3(2, 0, 0), pnts[4], 1e-3f);
    }

    [Fact]
    public void Apex_height_and_elevation_of_a_velocity()
    {
        // Apex height is vy² / 2g = 100 / 20 = 5.
        Assert.Equal(5f, Hpm.V0H(new Vec3(0, 10, 0)), 1e-4f);
        Assert.Equal(45f, Hpm.V0Ang(new Vec3(1, 1, 0)), 1e-3f);
        Assert.Equal(-45f, Hpm.V0Ang(new Vec3(1, -1, 0)), 1e-3f);
        // Straight up or down has no horizontal part, yet its elevation is a right angle.
        Assert.Equal(90f, Hpm.V0Ang(new Vec3(0, 2, 0)), 1e-3f);
        Assert.Equal(-90f, Hpm.V0Ang(new Vec3(0, -3, 0)), 1e-3f);
    }

    [Fact]
    public void Height_throw_over_level_ground()
    {
        // An apex of 5 needs vy = √(2·10·5) = 10, which is 1 s up and 1 s down. Covering 10 in 2 s
        // gives vx = 5, and atan(10/5) is 63.43°.
        var v0 = Hpm.H(Vec3.Zero, new Vec3(10, 0, 0), 5, out float time, out float ang);
        Near(new Vec3(5, 10, 0), v0, 1e-3f);
        Assert.Equal(2f, time, 1e-4f);
        Assert.Equal(63.43f, ang, 0.01f);
    }

    /// <summary>
    /// The rows include a target below the start, an apex exactly at the target's height (2) and
    /// just above it, and a zero height, which is a level throw.
    /// </summary>
    public static TheoryData<Vec3, Vec3, float> HeightThrows => new()
    {
        { Vec3.Zero, new Vec3(10, 0, 0), 5 },
        { new Vec3(1, 2, 3), new Vec3(-4, -6, 8), 1 },
        { new Vec3(0, 0, 0), new Vec3(3, 2, -7), 2 },
        { new Vec3(0, 0, 0), new Vec3(3, 2, -7), 2.0001f },
        { new Vec3(0, 0, 0), new Vec3(4, -5, 0), 0 },
    };

    [Theory]
    [MemberData(nameof(HeightThrows))]
    public void Height_throws_land_on_the_target(Vec3 a, Vec3 b, float h)
    {
        var v0 = Hpm.H(a, b, h, out float time, out _);
        Near(b, Hpm.Pnt(a, v0, time), 1e-3f);
        Assert.Equal(h, Hpm.V0H(v0), 1e-3f);
    }

    [Fact]
    public void Height_throw_at_zero_distance_goes_straight_up_and_back()
    {
        var v0 = Hpm.H(new Vec3(1, 1, 1), new Vec3(1, 1, 1), 5, out float time, out float ang);
        Near(new Vec3(0, 10, 0), v0, 1e-3f);
        Assert.Equal(2f, time, 1e-4f);
        Assert.Equal(90f, ang, 1e-3f);
    }

    /// <summary>
    /// The first apex lies below the launch point, the second (2) below the target (3).
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 3f)]
    public void Height_throws_out_of_reach_give_NaN(float h, float targetY)
    {
        Assert.True(IsNaN(Hpm.H(Vec3.Zero, new Vec3(10, targetY, 0), h, out float time, out float ang)));
        Assert.True(float.IsNaN(time) && float.IsNaN(ang));
    }

    [Fact]
    public void Angle_throw_over_level_ground()
    {
        // At 45° the range is v²/g, so v = 10 and both components are √50. The apex is 50/20 = 2.5
        // and the time 10/√50 = √2.
        var v0 = Hpm.Ang(Vec3.Zero, new Vec3(10, 0, 0), 45, out float time, out float h);
        Near(new Vec3(MathF.Sqrt(50), MathF.Sqrt(50), 0), v0, 1e-3f);
        Assert.Equal(2.5f, h, 1e-3f);
        Assert.Equal(MathF.Sqrt(2), time, 1e-3f);
    }

    public static TheoryData<Vec3, Vec3, float> AngleThrows => new()
    {
        { new Vec3(1, 2, 3), new Vec3(1, 0, -7), 30 },
        { Vec3.Zero, new Vec3(-3, 1, 4), 60 },
        { Vec3.Zero, new Vec3(5, -10, 5), -20 },
        // Close under the launch line: the path meets the target on its way up.
        { Vec3.Zero, new Vec3(2, 1.9f, 0), 45 },
    };

    [Theory]
    [MemberData(nameof(AngleThrows))]
    public void Angle_throws_pass_through_the_target_at_their_elevation(Vec3 a, Vec3 b, float ang)
    {
        var v0 = Hpm.Ang(a, b, ang, out float time, out _);
        Near(b, Hpm.Pnt(a, v0, time), 1e-3f);
        Assert.Equal(ang, Hpm.V0Ang(v0), 1e-2f);
    }

    /// <summary>
    /// In order: a target above the 45° launch line, a vertical throw at a distant point, a slanted
    /// throw at a point straight above, and a target equal to the start.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 0f, 45f)]
    [InlineData(10f, 0f, 0f, 90f)]
    [InlineData(0f, 5f, 0f, 45f)]
    [InlineData(0f, 0f, 0f, 45f)]
    public void Angle_throws_out_of_reach_give_NaN(float x, float y, float z, float ang) =>
        Assert.True(IsNaN(Hpm.Ang(Vec3.Zero, new Vec3(x, y, z), ang)));

    [Fact]
    public void Angle_throw_onto_a_point_straight_below_is_a_drop()
    {
        // No horizontal distance means no speed: falling 5 takes √(2·5/10) = 1 s.
        var v0 = Hpm.Ang(Vec3.Zero, new Vec3(0, -5, 0), 45, out float time, out _);
        Near(Vec3.Zero, v0, 1e-3f);
        Assert.Equal(1f, time, 1e-4f);
    }
}
