/*
 * Pins the results of the float and int helpers in M, mostly as tables of input and expected
 * output. The cases lean on the edges where a rewrite would most easily change behaviour: ties,
 * negative and reversed ranges, empty input, NaN and int overflow. The calls share no state, so
 * the tests can run in any order; a last argument of 4 or 5 in Assert.Equal is the number of
 * decimals compared.
 */
using Game;

namespace Game.Tests.Toolkit;

public class MathMTests
{
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    [InlineData(-2.5f, -2f)]
    [InlineData(-3.5f, -4f)]
    [InlineData(2.4f, 2f)]
    [InlineData(-2.6f, -3f)]
    [InlineData(0.49999997f, 0f)]   // float x + 0.5 would round up to 1
    public void Round_goes_to_nearest_and_halves_to_even(float x, float expected)
    {
        Assert.Equal(expected, M.Round(x));
        Assert.Equal((int)expected, M.RoundInt(x));
    }

    /// <summary>
    /// Sgn does not return a plain sign: it goes to the next whole number away from zero, so -2.5
    /// gives -3 while Truncate gives -2.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, -1f, 0f)]
    [InlineData(0.2f, 1f, 0f)]
    [InlineData(-0.7f, -1f, 0f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(-2.5f, -3f, -2f)]
    public void Sgn_rounds_away_from_zero_and_Truncate_toward_it(float x, float sgn, float truncate)
    {
        Assert.Equal(sgn, M.Sgn(x));
        Assert.Equal((int)sgn, M.SgnInt(x));
        Assert.True(truncate == M.Truncate(x));   // -0 allowed
        Assert.Equal((int)truncate, M.TruncateInt(x));
    }

    /// <summary>
    /// The grid points are c plus whole multiples of b. With b = 2 and c = 1 the points round 7.4
    /// are 7 and 9, so rounding and floor give 7 and ceil 9; with c = 0 they are 6 and 8.
    /// </summary>
    [Theory]
    [InlineData(7.4f, 2f, 0f, 8f, 6f, 8f)]
    [InlineData(7.4f, 2f, 1f, 7f, 7f, 9f)]
    [InlineData(-0.6f, 0.5f, 0f, -0.5f, -1f, -0.5f)]
    public void Base_rounding_snaps_to_the_grid_through_c(float x, float b, float c, float round, float floor, float ceil)
    {
        Assert.Equal(round, M.BaseRound(x, b, c), 5);
        Assert.Equal(floor, M.BaseFloor(x, b, c), 5);
        Assert.Equal(ceil, M.BaseCeil(x, b, c), 5);
    }

    /// <summary>
    /// The sign of n picks the window: 10 becomes -350 for n = -360. A full turn gives 0, not n,
    /// and -2.5 in a window of 1 is lifted by 3 to 0.5.
    /// </summary>
    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(10f, -360f, -350f)]
    [InlineData(720f, 360f, 0f)]
    [InlineData(-2.5f, 1f, 0.5f)]
    public void Rep_wraps_into_the_window_of_n(float f, float n, float expected) =>
        Assert.Equal(expected, M.Rep(f, n), 4);

    /// <summary>
    /// Adding 360 to -1e-8 rounds to exactly 360 in float, so the upper end has to be allowed.
    /// </summary>
    [Fact]
    public void Rep_stays_within_0_and_n_for_tiny_negative_values()
    {
        float w = M.Rep(-1e-8f, 360);
        Assert.InRange(w, 0f, 360f);
    }

    /// <summary>
    /// The value is wrapped relative to a: 5 lies 5 below 10, which wraps to 5 in a window of
    /// length 10 and gives 10 + 5 = 15.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 20f, 15f)]
    [InlineData(25f, 10f, 20f, 15f)]
    [InlineData(-1f, -2f, 2f, -1f)]
    public void Rep_with_a_window_shifts_it_to_a(float f, float a, float b, float expected) =>
        Assert.Equal(expected, M.Rep(f, a, b), 4);

    /// <summary>
    /// C#'s % keeps the sign of the left side, so -6 % 5 is -1 and must be lifted to 4. An n of 0
    /// gives 0 where % would throw.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(5, 5, 0)]
    [InlineData(-6, 5, 4)]
    [InlineData(12, 5, 2)]
    [InlineData(16777217, 2, 1)]   // beyond float precision: an even float would give 0
    [InlineData(0, 0, 0)]
    public void RepIdx_wraps_indices_into_0_to_n_minus_1(int idx, int n, int expected) =>
        Assert.Equal(expected, M.RepIdx(idx, n));

    /// <summary>
    /// One trip there and back is 2n long: with n = 2, 3 is on the way back at 4 - 3 = 1 and 5 is
    /// on the next way out at 1. A negative n mirrors the path below zero.
    /// </summary>
    [Theory]
    [InlineData(3f, 2f, 1f)]
    [InlineData(5f, 2f, 1f)]
    [InlineData(-1f, 2f, 1f)]
    [InlineData(4f, 2f, 0f)]
    [InlineData(-3f, -2f, -1f)]
    public void PingPong_moves_back_and_forth(float f, float n, float expected) =>
        Assert.Equal(expected, M.PingPong(f, n), 5);

    /// <summary>
    /// 13 is 3 past the start of a window of length 2, so it has turned and come back to 10 + 1.
    /// </summary>
    [Fact]
    public void PingPong_with_a_window_runs_between_its_ends() =>
        Assert.Equal(11f, M.PingPong(13, 10, 12), 5);

    [Theory]
    [InlineData(5f, 4f, 6f, 6f)]     // a tie goes to the second candidate
    [InlineData(4.9f, 4f, 6f, 4f)]
    [InlineData(5.1f, 4f, 6f, 6f)]
    public void Near_picks_the_closer_candidate(float f, float a, float b, float expected) =>
        Assert.Equal(expected, M.Near(f, a, b));

    /// <summary>
    /// From index 2 on, the values run one place behind the usual sequence: 4 gives 2 and 6 gives
    /// 5. A negative index comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 5)]
    [InlineData(8, 13)]
    [InlineData(-3, -3)]
    public void Fibonacci_follows_the_toolkits_own_sequence(int n, int expected) =>
        Assert.Equal(expected, M.Fibonacci(n));

    /// <summary>
    /// Index 4 is the fifth prime, 11. A negative index gives the first prime.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 11)]
    [InlineData(-3, 2)]
    [InlineData(9, 29)]
    public void Prime_counts_from_index_zero(int n, int expected) => Assert.Equal(expected, M.Prime(n));

    /// <summary>
    /// 91 = 7 · 13 looks prime but is not, which catches a search for divisors that stops too
    /// early.
    /// </summary>
    [Theory]
    [InlineData(-7, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(97, true)]
    [InlineData(91, false)]
    public void Is_prime(int n, bool expected) => Assert.Equal(expected, M.IsPrime(n));

    /// <summary>
    /// The divisor is positive even for -12 and 18, while the multiple keeps the sign. Two zeros
    /// must give 0 without dividing by the divisor 0. For 65536 twice the product is 2^32, so one
    /// factor has to be divided first.
    /// </summary>
    [Theory]
    [InlineData(12, 18, 6, 36)]
    [InlineData(7, 0, 7, 0)]
    [InlineData(0, 9, 9, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-12, 18, 6, -36)]
    [InlineData(65536, 65536, 65536, 65536)]   // a·b alone would overflow
    public void GCD_and_LCM(int a, int b, int gcd, int lcm)
    {
        Assert.Equal(gcd, M.GCD(a, b));
        Assert.Equal(lcm, M.LCM(a, b));
    }

    /// <summary>
    /// 12! is the largest factorial that fits an int. Zero and negative input give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    [InlineData(5, 120)]
    [InlineData(12, 479001600)]
    public void Factorial(int n, int expected) => Assert.Equal(expected, M.Factorial(n));

    [Fact]
    public void Permutation_and_combination_count_orderings_and_subsets()
    {
        // Ordered pairs of five are 5 · 4 = 20; dividing by the 2! orders of each pair leaves 10
        // subsets.
        Assert.Equal(20f, M.Permutation(5, 2));
        Assert.Equal(10f, M.Combination(5, 2));
        Assert.Equal(1f, M.Combination(6, 6));
    }

    /// <summary>
    /// Each row holds a, b, c and the two roots. The larger root comes first, a double root is
    /// given twice, and a linear equation has its one root in X with NaN in Y.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Quadratics => new()
    {
        { 0, 2, -4, 2, float.NaN },
        { 0, 0, 5, float.NaN, float.NaN },
        { 1, -3, 2, 2, 1 },
        { 1, 2, 1, -1, -1 },
        { 1, 0, 1, float.NaN, float.NaN },
        { 0.0005f, 1, -3, 3, float.NaN },   // |a| ≤ 0.001 counts as linear
    };

    [Theory, MemberData(nameof(Quadratics))]
    public void QuadraticEquation_reports_missing_roots_as_NaN(float a, float b, float c, float x1, float x2)
    {
        var roots = M.QuadraticEquation(a, b, c);
        Assert.Equal(x1, roots.X, 5);
        Assert.Equal(x2, roots.Y, 5);
    }

    /// <summary>
    /// For a reversed range the share still runs from a to b: 2.5 between 10 and 0 is (2.5 - 10) /
    /// (0 - 10) = 0.75, and -5 lies past b, so it gives 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 5f, 0.5f)]
    [InlineData(0f, 10f, -5f, 0f)]
    [InlineData(0f, 10f, 15f, 1f)]
    [InlineData(10f, 0f, -5f, 1f)]
    [InlineData(10f, 0f, 15f, 0f)]
    [InlineData(10f, 0f, 2.5f, 0.75f)]
    public void InvLerp_stays_within_0_and_1_for_either_order(float a, float b, float t, float expected) =>
        Assert.Equal(expected, M.InvLerp(a, b, t), 5);

    /// <summary>
    /// The division is 0 / 0, and the limit to 0 and 1 lets the NaN through. Callers with an empty
    /// range must be ready for it.
    /// </summary>
    [Fact]
    public void InvLerp_of_an_empty_range_at_its_point_is_NaN() => Assert.True(float.IsNaN(M.InvLerp(3, 3, 3)));

    /// <summary>
    /// The first pair is the target range and the second the source: 15 is halfway from 10 to 20,
    /// so it gives halfway from 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 10f, 20f, 25f, 2f)]    // t clamped to 20
    [InlineData(0f, 2f, 20f, 10f, 25f, 0f)]    // reversed source range, t clamped to 20
    [InlineData(0f, 2f, 20f, 10f, 5f, 2f)]     // reversed source range, t clamped to 10
    [InlineData(0f, 4f, 10f, 20f, 15f, 2f)]
    public void SuperLerp_clamps_t_into_the_source_range(float a, float b, float a2, float b2, float t, float expected) =>
        Assert.Equal(expected, M.SuperLerp(a, b, a2, b2, t), 5);

    /// <summary>
    /// The array holds the control points, blended pair by pair until one is left: 0, 0, 8, 8 at
    /// 0.5 becomes 0, 4, 8, then 2, 6, then 4. A single point is the answer for any t, and no
    /// points give 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 0f, 10f, 0f }, 5f)]
    [InlineData(0.5f, new[] { 0f, 0f, 8f, 8f }, 4f)]
    [InlineData(0.25f, new[] { 0f, 4f }, 1f)]
    [InlineData(-1f, new[] { 3f, 10f, 7f }, 3f)]
    [InlineData(2f, new[] { 3f, 10f, 7f }, 7f)]
    [InlineData(0.7f, new[] { 6f }, 6f)]
    [InlineData(0.5f, new float[0], 0f)]
    public void DegLerp_evaluates_the_bezier_curve_with_t_clamped(float t, float[] arr, float expected) =>
        Assert.Equal(expected, M.DegLerp(t, arr), 5);

    [Fact]
    public void DegLerp_of_a_missing_array_is_0() => Assert.Equal(0f, M.DegLerp(0.5f, null));

    /// <summary>
    /// A power with a fractional exponent is NaN for a negative base, so the sign has to be handled
    /// apart from the root.
    /// </summary>
    [Theory]
    [InlineData(-8f, -2f)]
    [InlineData(27f, 3f)]
    [InlineData(0f, 0f)]
    public void Cbrt_keeps_the_sign(float x, float expected) => Assert.Equal(expected, M.Cbrt(x), 4);

    [Theory]
    [InlineData(-32f, 5f, -2f)]
    [InlineData(81f, 4f, 3f)]
    public void NthRoot_of_negatives_for_odd_n(float x, float n, float expected) => Assert.Equal(expected, M.NthRoot(x, n), 4);

    /// <summary>
    /// No real number to the fourth power is -16, unlike the odd root above.
    /// </summary>
    [Fact]
    public void NthRoot_of_a_negative_value_for_even_n_is_NaN() => Assert.True(float.IsNaN(M.NthRoot(-16, 4)));

    /// <summary>
    /// The fraction is dropped first, so 6.5 counts as 6: it ties between 4 and 8 and goes up. A
    /// power of two is its own next one, and zero or negative values give 1 for both searches.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1, 1)]
    [InlineData(1f, true, 1, 1)]
    [InlineData(3.9f, false, 4, 4)]   // truncated to 3: tie between 2 and 4 goes up
    [InlineData(5f, false, 4, 8)]
    [InlineData(6.5f, false, 8, 8)]
    [InlineData(64f, true, 64, 64)]
    [InlineData(-5f, false, 1, 1)]
    public void Powers_of_two_of_the_truncated_value(float v, bool isPow2, int closest, int next)
    {
        Assert.Equal(isPow2, M.IsPow2(v));
        Assert.Equal(closest, M.CloPow2(v));
        Assert.Equal(next, M.NxtPow2(v));
    }

    /// <summary>
    /// The allowed gap grows with the values: 0.5 passes at a million while 0.00001 fails at 1.
    /// Next to zero a relative gap shrinks to nothing, so only a tiny fixed allowance lets 1e-44
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(1e6f, 1e6f + 0.5f, true)]   // relative tolerance
    [InlineData(0f, 1e-44f, true)]
    [InlineData(0f, 1e-30f, false)]
    public void Apx_uses_a_relative_tolerance(float a, float b, bool expected) => Assert.Equal(expected, M.Apx(a, b));

    /// <summary>
    /// The step d is a size without direction; going from 10 to 0 it is subtracted. The last step
    /// is cut short at b.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(9f, 10f, 3f, 10f)]
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(1f, 1f, 0f, 1f)]
    public void Move_steps_toward_b_without_overshooting(float a, float b, float d, float expected) =>
        Assert.Equal(expected, M.Move(a, b, d));

    /// <summary>
    /// LINQ's Min and Max throw on an empty int or float array, so they are no drop-in replacement
    /// here.
    /// </summary>
    [Fact]
    public void Min_and_Max_of_arrays_are_0_when_empty()
    {
        Assert.Equal(0, M.Min(Array.Empty<int>()));
        Assert.Equal(0f, M.Max(Array.Empty<float>()));
        Assert.Equal(-3, M.Min(new[] { 4, -3, 9 }));
        Assert.Equal(9.5f, M.Max(new[] { 4f, -3f, 9.5f }));
    }

    /// <summary>
    /// Not every curve ends at b. SinLerp reaches b at 0.5 and is back at a at 1, and Bounce also
    /// ends at a. Berp and SmoothStep limit t to 0 and 1, yet Berp itself passes b on the way.
    /// </summary>
    [Fact]
    public void Easings_start_at_a_and_end_where_their_curve_says()
    {
        Assert.Equal(2f, M.Berp(2, 6, -1), 5);
        Assert.Equal(6f, M.Berp(2, 6, 2), 5);
        Assert.True(M.Berp(0, 1, 0.6f) > 1, "Berp overshoots before settling");
        Assert.Equal(6f, M.Sinerp(2, 6, 1), 5);
        Assert.Equal(2f, M.SinLerp(2, 6, 1), 4);
        Assert.Equal(6f, M.SinLerp(2, 6, 0.5f), 5);
        Assert.Equal(2f, M.Coserp(2, 6, 0), 5);
        Assert.Equal(6f, M.Coserp(2, 6, 1), 5);
        Assert.Equal(2f, M.Bounce(2, 6, 1), 5);
        Assert.Equal(6f, M.SmoothStep(2, 6, 1.5f));
    }

    /// <summary>
    /// Atan2 gives signed angles, so the third quadrant is -135 and not 225. Acsc and Asec work on
    /// the reciprocal: for 2 they are the angles whose sine and cosine are 0.5.
    /// </summary>
    [Fact]
    public void Trigonometry_takes_and_returns_degrees()
    {
        Assert.Equal(1f, M.Sin(90), 5);
        Assert.Equal(-1f, M.Cos(180), 5);
        Assert.Equal(2f, M.Csc(30), 4);
        Assert.Equal(45f, M.Atan2(1, 1), 4);
        Assert.Equal(-135f, M.Atan2(-1, -1), 4);
        Assert.Equal(30f, M.Acsc(2), 4);
        Assert.Equal(60f, M.Asec(2), 4);
    }

    [Fact]
    public void PerlinNoise_is_smooth_bounded_repeatable_and_varies()
    {
        var samples = new List<float>();
        // The uneven steps avoid hitting only whole coordinates, where gradient noise has the same
        // value everywhere, and the range takes in negative coordinates.
        for (float x = -4; x < 4; x += 0.37f)
            for (float y = -4; y < 4; y += 0.41f)
                samples.Add(M.PerlinNoise(x, y));
        Assert.All(samples, s => Assert.InRange(s, 0f, 1f));
        Assert.True(samples.Max() - samples.Min() > 0.3f, "noise should vary over a few cells");
        Assert.Equal(M.PerlinNoise(1.3f, -2.7f), M.PerlinNoise(1.3f, -2.7f));
        // A move of 0.001 may change the value only slightly; a jump would mean that neighbouring
        // cells do not join.
        Assert.True(M.Abs(M.PerlinNoise(1.3f, 2.7f) - M.PerlinNoise(1.301f, 2.7f)) < 0.01f, "noise is continuous");
    }
}
