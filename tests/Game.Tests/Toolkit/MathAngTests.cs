/*
 * Tests angle arithmetic in degrees: wrapping, signed difference, arc membership, clamping,
 * interpolation and headings. Many results are deliberately left outside 0 to 360 so that motion
 * stays continuous, which is why most tests compare the raw number. SameAngle compares directions
 * instead and relies on Dis, so a fault in Dis can also disturb the Clamp tests.
 */
using Game;

namespace Game.Tests.Toolkit;

public class MathAngTests
{
    /// <summary>Angles are equal when they name the same direction.</summary>
    static void SameAngle(float expected, float actual) =>
        Assert.True(M.Abs(Ang.Dis(expected, actual)) < 1e-3f, $"expected {expected}°, got {actual}°");

    /// <summary>
    /// Clockwise wraps into the turn above a, otherwise into the turn below it. So 10 with a = 90
    /// becomes 370, and 100 counterclockwise from 90 becomes -260.
    /// </summary>
    [Theory]
    [InlineData(-90f, 0f, true, 270f)]
    [InlineData(30f, 0f, false, -330f)]
    [InlineData(725f, 0f, true, 5f)]
    [InlineData(10f, 90f, true, 370f)]
    [InlineData(100f, 90f, false, -260f)]
    public void Rep_wraps_into_the_turn_starting_at_a(float f, float a, bool cw, float expected) =>
        Assert.Equal(expected, Ang.Rep(f, a, cw), 3);

    /// <summary>
    /// The raw difference is brought within half a turn: 10 - 350 = -340 becomes 20. An exact half
    /// turn gives +180 in both orders, so the sign there says nothing about which angle came first.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(180f, 0f, 180f)]
    [InlineData(0f, -180f, 180f)]
    [InlineData(-720f, 5f, 5f)]
    [InlineData(90f, 90.5f, 0.5f)]
    [InlineData(45f, 45f, 0f)]
    public void Dis_is_the_shortest_signed_difference_in_minus_180_to_180(float a, float b, float expected) =>
        Assert.Equal(expected, Ang.Dis(a, b), 3);

    /// <summary>
    /// From 350 to 10 the signed difference is +20, so the clockwise row is true. At exactly 180
    /// the clockwise answer is false, because the limit is strict.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, true, true)]
    [InlineData(10f, 20f, false, false)]
    [InlineData(350f, 10f, true, true)]
    [InlineData(10f, 350f, false, true)]
    [InlineData(0f, 180f, true, false)]
    public void IsNear_tells_whether_b_is_less_than_half_a_turn_away_in_the_direction(float a, float b, bool cw, bool expected) =>
        Assert.Equal(expected, Ang.IsNear(a, b, cw));

    /// <summary>
    /// The ends may come in either order, since the shorter arc is meant: 180 lies outside 350 and
    /// 10 for both directions, while 5 lies inside for both.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, 20f, true, true)]
    [InlineData(15f, 20f, 10f, true, true)]
    [InlineData(5f, 10f, 20f, true, false)]
    [InlineData(0f, 350f, 10f, true, true)]       // across 0
    [InlineData(0f, 10f, 350f, true, true)]
    [InlineData(180f, 350f, 10f, true, false)]
    [InlineData(5f, 350f, 10f, false, true)]
    [InlineData(180f, 350f, 10f, false, false)]
    [InlineData(10f, 10f, 20f, true, true)]       // ends included
    [InlineData(20f, 10f, 20f, false, false)]     // the rule compares the window test with IsNear, so ends can fall out
    [InlineData(350f, 350f, 10f, false, false)]   // against the short arc's direction the start end falls outside
    [InlineData(-10f, 350f, 10f, true, true)]
    public void IsBet_with_a_direction_tests_the_shorter_arc(float f, float a, float b, bool cw, bool expected) =>
        Assert.Equal(expected, Ang.IsBet(f, a, b, cw));

    /// <summary>
    /// Here the order of the ends matters. With a = 10 and b = 350, the angle 0 counts as 360 and
    /// falls beyond 350, so it is outside; 180 is inside the 340-degree arc.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, 20f, true)]
    [InlineData(5f, 10f, 20f, false)]
    [InlineData(0f, 350f, 10f, true)]
    [InlineData(180f, 10f, 350f, true)]    // the arc runs from a toward larger angles, however long
    [InlineData(0f, 10f, 350f, false)]
    [InlineData(10f, 10f, 20f, true)]
    public void IsBet_without_a_direction_tests_the_arc_from_a_up_to_b(float f, float a, float b, bool expected) =>
        Assert.Equal(expected, Ang.IsBet(f, a, b));

    /// <summary>
    /// For 340 with the ends 350 and 10, the window starts at 350, so 340 becomes 700 and clamps to
    /// 370, which is the direction 10, although 350 is nearer.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, 20f, 15f)]
    [InlineData(25f, 10f, 20f, 20f)]
    [InlineData(5f, 10f, 20f, 20f)]       // wrapped into [10, 370) first: 365 clamps to the upper end
    [InlineData(200f, 10f, 20f, 20f)]
    [InlineData(5f, 20f, 10f, 20f)]       // bounds in either order
    [InlineData(0f, 350f, 10f, 0f)]       // arc across 0
    [InlineData(340f, 350f, 10f, 10f)]
    [InlineData(30f, 350f, 10f, 10f)]
    public void Clamp_wraps_into_the_positive_window_from_the_lower_end_then_clamps(float f, float a, float b, float expected) =>
        SameAngle(expected, Ang.Clamp(f, a, b));

    /// <summary>
    /// Compares the raw number, because SameAngle would accept 0 as well. The arc runs from 350 to
    /// 370, so 0 has to come back as 360.
    /// </summary>
    [Fact]
    public void Clamp_returns_an_inside_value_wrapped_into_the_turn_from_the_lower_end() =>
        Assert.Equal(360f, Ang.Clamp(0, 350, 10), 3);

    /// <summary>
    /// The result is a plus the clamped t times the shortest difference: 350 + 0.5 × 20 = 360. It
    /// isn't wrapped, and t = 2 acts as 1 and gives 370.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(350f, 10f, 2f, 370f)]
    [InlineData(350f, 10f, -1f, 350f)]
    public void Lerp_takes_the_shortest_way(float a, float b, float t, float expected) =>
        Assert.Equal(expected, Ang.Lerp(a, b, t), 3);

    /// <summary>
    /// Going counterclockwise from 10, the target 20 becomes -340, and half of that -350 way ends
    /// at -165. Going clockwise from 20, the target 10 becomes 370, and halfway is 195.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 0.5f, false, -165f)]
    [InlineData(10f, 20f, 0.5f, true, 15f)]
    [InlineData(20f, 10f, 0.5f, true, 195f)]
    public void Lerp_with_a_direction_goes_that_way_round(float a, float b, float t, bool cw, float expected) =>
        Assert.Equal(expected, Ang.Lerp(a, b, t, cw), 3);

    /// <summary>
    /// A step of 50 exceeds the 20 degrees between 350 and 10, so it stops at 370, the target as
    /// seen from 350.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 5f, 355f)]
    [InlineData(350f, 10f, 50f, 370f)]
    [InlineData(10f, 350f, 5f, 5f)]
    public void Move_steps_the_shortest_way_without_overshooting(float a, float b, float d, float expected) =>
        Assert.Equal(expected, Ang.Move(a, b, d), 3);

    [Fact]
    public void Move_with_a_direction_goes_that_way_round() => Assert.Equal(5f, Ang.Move(10, 20, 5, false), 3);

    /// <summary>
    /// With isVexal the angle is turned into 90 - ang and wrapped, so 180 gives -90 and then 270.
    /// Without it the angle is only wrapped. Adding 360 to -1e-6 rounds to 360 in float, a case
    /// that must come out as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 90f)]
    [InlineData(90f, true, 0f)]
    [InlineData(180f, true, 270f)]
    [InlineData(-90f, true, 180f)]
    [InlineData(450f, false, 90f)]
    [InlineData(-1e-6f, false, 0f)]    // never 360
    public void VexalOrReal_gives_a_heading_in_0_to_360(float ang, bool isVexal, float expected) =>
        Assert.Equal(expected, Ang.VexalOrReal(ang, isVexal), 3);

    [Theory]
    [InlineData(0f, 1f, 0f)]     // forward
    [InlineData(1f, 0f, 90f)]    // right
    [InlineData(-1f, 0f, 270f)]  // left
    [InlineData(0f, -1f, 180f)]  // back
    public void LookDown_is_a_clockwise_heading_from_forward(float dx, float dz, float expected)
    {
        // The offset of 5 lies on the axis each method must ignore: Y when looking down, Z when
        // looking forward. The origin is off zero, so using a position in place of the difference
        // would fail.
        var from = new Vec3(3, 7, -2);
        Assert.Equal(expected, Ang.LookDown(from, from + new Vec3(dx, 5, dz)), 3);
        Assert.Equal(expected, Ang.LookForward(from, from + new Vec3(dx, dz, 5)), 3);
    }

    /// <summary>
    /// Straight ahead along Z is 90 from the X axis, whereas the default heading gives 0 for the
    /// same direction.
    /// </summary>
    [Fact]
    public void LookDown_without_vexal_is_the_angle_from_the_x_axis() =>
        Assert.Equal(90f, Ang.LookDown(Vec3.Zero, new Vec3(0, 0, 1), false), 3);

    [Fact]
    public void V3_is_the_point_on_a_horizontal_circle()
    {
        // The angle counts from the X axis toward Z, so 90 degrees at radius 2 puts the whole
        // length on Z. It is not the clockwise heading that LookDown returns by default.
        var p = Ang.V3(2, 90);
        Assert.Equal(0f, p.X, 4);
        Assert.Equal(0f, p.Y);
        Assert.Equal(2f, p.Z, 4);
    }
}
