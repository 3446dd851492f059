/*
 * Checks the random helpers of Rnd, along with A.Shuffle and A.Swap. The draws come from one
 * shared source that SharedRandom.Seed restarts, and the constructor seeds it before each test
 * case, so sampled results repeat from run to run. Most tests sample with Many and look at the set
 * of distinct results. Others compare the values that follow a fixed seed with those from
 * ValuesAfterSeed, which shows how many draws an operation used up.
 */
using Engine;
using Game;

namespace Game.Tests.Toolkit;

[Collection("Random")]
public class RandomTests
{
    /// <summary>
    /// The gaps between the values matter: a draw that took any number from 1 to 40 would yield
    /// undeclared values such as 2.
    /// </summary>
    public enum Sparse { A = 1, B = 5, C = 40 }

    /// <summary>
    /// Large enough for the share tests: at p = 0.5 the share of 4000 draws has a standard
    /// deviation of about 0.008, so a window of 0.03 is nearly four deviations wide.
    /// </summary>
    const int Draws = 4000;

    public RandomTests() => SharedRandom.Seed(1234);

    /// <summary>The value draws that follow a seed, for checking how many draws an operation took.</summary>
    static float[] ValuesAfterSeed(int seed, int skip, int take)
    {
        // Leaves the shared source moved on by skip and take, so a caller must seed again before
        // running the operation it measures.
        SharedRandom.Seed(seed);
        // Skipped draws are index draws, so a test that passes skip relies on the measured
        // operation advancing the source by the same amount per draw.
        for (int k = 0; k < skip; k++) _ = Rnd.Idx(10);
        // ToArray makes the draws here. A lazy sequence would draw later, after the caller has
        // seeded again, and spoil both sequences.
        return Enumerable.Range(0, take).Select(_ => Rnd.Val).ToArray();
    }

    /// <summary>
    /// The set drops duplicates, so its Count is the number of different results, not of draws, and
    /// it has no order, which is why callers sort before comparing.
    /// </summary>
    static HashSet<T> Many<T>(Func<T> draw) => Enumerable.Range(0, Draws).Select(_ => draw()).ToHashSet();

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        SharedRandom.Seed(99);
        // Tuple parts are evaluated left to right, so both tuples must list the same draws in the
        // same order to match.
        var first = (Rnd.Val, Rnd.Idx(1000), Rnd.Pos(V3.O, V3.I), Rnd.ColA, Rnd.RotUniform);
        SharedRandom.Seed(99);
        var second = (Rnd.Val, Rnd.Idx(1000), Rnd.Pos(V3.O, V3.I), Rnd.ColA, Rnd.RotUniform);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// With one item or none, excluding leaves nothing to choose. The result is then 0, even for
    /// (1, 0), where 0 is the excluded index itself.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 5)]
    [InlineData(-3, 0)]
    public void Idx_with_an_exclusion_under_two_items_is_0_without_a_draw(int n, int i)
    {
        var expected = ValuesAfterSeed(7, 0, 3);
        SharedRandom.Seed(7);
        Assert.Equal(0, Rnd.Idx(n, i));
        // Had Idx drawn once, these three values would be shifted by one against the expected
        // ones.
        Assert.Equal(expected, Enumerable.Range(0, 3).Select(_ => Rnd.Val));
    }

    [Theory]
    [InlineData(3, -1, 2)]    // a negative index excludes the last one
    [InlineData(3, 0, 0)]
    [InlineData(2, 1, 1)]
    public void Idx_never_returns_the_excluded_index(int n, int i, int excluded)
    {
        var seen = Many(() => Rnd.Idx(n, i));
        Assert.DoesNotContain(excluded, seen);
        // Together with the range check this proves that each remaining index turns up: for n = 3
        // and i = -1 the set must be 0 and 1.
        Assert.Equal(n - 1, seen.Count);
        Assert.All(seen, idx => Assert.InRange(idx, 0, n - 1));
    }

    [Fact]
    public void Int_ranges_exclude_b_unless_inclusive()
    {
        Assert.Equal([1, 2], Many(() => Rnd.Rng(1, 3)).Order());
        Assert.Equal([1, 2, 3], Many(() => Rnd.RngIn(1, 3)).Order());
        Assert.Equal([3, 4, 5], Many(() => Rnd.Rng(5, 2)).Order());   // reversed bounds: b still excluded
        // Equal bounds form an empty range when b is excluded, yet the call returns the bound
        // itself.
        Assert.Equal([4], Many(() => Rnd.Rng(4, 4)));
        Assert.Equal([-1, 0, 1], Many(() => Rnd.Val1I).Order());
        Assert.Equal([0, 1], Many(() => Rnd.ValI).Order());
        Assert.Equal([-1, 1], Many(() => Rnd.Sign).Order());
    }

    [Fact]
    public void Float_draws_stay_within_their_closed_ranges()
    {
        Assert.All(Many(() => Rnd.Val), v => Assert.InRange(v, 0f, 1f));
        Assert.All(Many(() => Rnd.Val1), v => Assert.InRange(v, -1f, 1f));
        Assert.All(Many(() => Rnd.Rng(-2f, 3f)), v => Assert.InRange(v, -2f, 3f));
        Assert.All(Many(() => Rnd.Ang), v => Assert.InRange(v, 0f, 360f));
        // The range checks alone would pass for a constant. The part below -0.99 is 0.5% of the
        // range, so 4000 even draws miss it with a chance of about 2 in a billion.
        Assert.True(Many(() => Rnd.Val1).Min() < -0.99f, "draws should cover the range");
    }

    [Fact]
    public void Pos_draws_inside_the_box_whatever_the_corner_order()
    {
        // The Y corners are given high to low, and Z has no extent, so Z must come out as exactly
        // 0.
        var points = Many(() => Rnd.Pos(new Vec3(1, 5, 0), new Vec3(3, 2, 0)));
        Assert.All(points, p =>
        {
            Assert.InRange(p.X, 1f, 3f);
            Assert.InRange(p.Y, 2f, 5f);
            Assert.Equal(0f, p.Z);
        });
        // Shows that the swapped Y range is really used from end to end, not collapsed onto one
        // corner.
        Assert.True(points.Max(p => p.Y) > 4.9f && points.Min(p => p.Y) < 2.1f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void Weighted_choices_follow_their_probability(float p)
    {
        int selected = 0, hits = 0;
        for (int k = 0; k < Draws; k++)
        {
            if (Rnd.Select(p, "a", "b") == "a") selected++;
            if (Rnd.P(p)) hits++;
        }
        // The weight belongs to the first option: p = 0.2 should pick "a" about 800 times in 4000,
        // and 680 to 920 is accepted. The cast avoids integer division.
        Assert.InRange(selected / (float)Draws, p - 0.03f, p + 0.03f);
        Assert.InRange(hits / (float)Draws, p - 0.03f, p + 0.03f);
    }

    [Fact]
    public void Even_choices_pick_both_sides_about_equally()
    {
        int firsts = Enumerable.Range(0, Draws).Count(_ => Rnd.Select(1, 2) == 1);
        int trues = Enumerable.Range(0, Draws).Count(_ => Rnd.Bool);
        Assert.InRange(firsts / (float)Draws, 0.47f, 0.53f);
        Assert.InRange(trues / (float)Draws, 0.47f, 0.53f);
    }

    [Fact]
    public void List_of_zero_or_fewer_picks_is_empty()
    {
        Assert.Empty(Rnd.List(new[] { 1, 2, 3 }, 0));
        // A negative count is treated like zero and does not throw.
        Assert.Empty(Rnd.List(new[] { 1, 2, 3 }, -2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void List_of_at_most_count_picks_holds_distinct_values(int seed)
    {
        SharedRandom.Seed(seed);
        var items = new List<string> { "a", "b", "c", "d", "e" };
        var two = Rnd.List(items, 2);
        Assert.Equal(2, two.Distinct().Count());
        var all = Rnd.List(items, 5);
        // Five distinct picks from five items can only be a reordering, so sorting them must give
        // back the original list.
        Assert.Equal(items, all.Order());
    }

    [Fact]
    public void List_of_more_picks_than_items_repeats()
    {
        var picks = Rnd.List(new[] { 'x', 'y', 'z' }, 5);
        Assert.Equal(5, picks.Count);
        Assert.True(picks.Distinct().Count() < 5);
        Assert.All(picks, c => Assert.Contains(c, "xyz"));
    }

    /// <summary>
    /// Three picks from three items asks for distinct values, but 1, 1, 2 holds just two. The
    /// result stops at two entries, shorter than requested, without a repeat.
    /// </summary>
    [Fact]
    public void List_with_fewer_distinct_values_than_asked_for_ends_with_each_value_once() =>
        Assert.Equal([1, 2], Rnd.List(new[] { 1, 1, 2 }, 3).Order());

    [Fact]
    public void List_pick_covers_every_item() =>
        Assert.Equal(["a", "b", "c"], Many(() => Rnd.List(new[] { "a", "b", "c" })).Order());

    [Fact]
    public void Enum_draws_only_declared_values_and_all_of_them() =>
        Assert.Equal([Sparse.A, Sparse.B, Sparse.C], Many(Rnd.Enum<Sparse>).Order());

    [Fact]
    public void Shuffle_of_an_empty_list_draws_nothing()
    {
        var expected = ValuesAfterSeed(11, 0, 2);
        SharedRandom.Seed(11);
        var empty = new List<int>();
        A.Shuffle(ref empty);
        Assert.Empty(empty);
        // An empty list must cost nothing, so the next values are the very first two after the
        // seed.
        Assert.Equal(expected, new[] { Rnd.Val, Rnd.Val });
    }

    [Fact]
    public void Shuffle_takes_one_draw_per_item_and_keeps_the_items()
    {
        var items = Enumerable.Range(0, 10).ToList();
        // Ten items should cost ten draws, not nine, so the values after the shuffle must be the
        // eleventh and twelfth of the sequence.
        var expected = ValuesAfterSeed(5, items.Count, 2);
        SharedRandom.Seed(5);
        A.Shuffle(ref items);
        Assert.Equal(expected, new[] { Rnd.Val, Rnd.Val });
        Assert.Equal(Enumerable.Range(0, 10), items.Order());
    }

    [Fact]
    public void Shuffle_produces_varied_orders()
    {
        var orders = Many(() =>
        {
            // A fresh list for each sample makes every order the result of a single shuffle of 1,
            // 2, 3.
            var lis = new List<int> { 1, 2, 3 };
            A.Shuffle(ref lis);
            return string.Concat(lis);
        });
        // Three items have 3! = 6 orders, so all of them must appear.
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void Swap_exchanges_the_values()
    {
        string a = "left", b = "right";
        A.Swap(ref a, ref b);
        Assert.Equal(("right", "left"), (a, b));
    }

    [Fact]
    public void Points_lie_on_or_inside_the_unit_shapes()
    {
        // Lengths on a surface are compared to four decimals because normalising rounds; the
        // inside checks below allow no excess over 1.
        Assert.All(Many(() => Rnd.OnUnitSphere), p => Assert.Equal(1f, p.Length(), 4));
        Assert.All(Many(() => Rnd.InUnitSphere), p => Assert.True(p.Length() <= 1));
        Assert.All(Many(() => Rnd.OnUnitCircle), p => Assert.Equal(1f, p.Length(), 4));
        Assert.All(Many(() => Rnd.InUnitCircle), p => Assert.True(p.Length() <= 1));
        Assert.All(Many(() => Rnd.RotUniform), q => Assert.Equal(1f, q.Length(), 4));
        Assert.All(Many(() => Rnd.Rot), q => Assert.Equal(1f, q.Length(), 4));
    }

    [Fact]
    public void Uniform_rotations_spread_over_all_directions()
    {
        var forwards = Enumerable.Range(0, Draws).Select(_ => Vec3.Transform(V3.f, Rnd.RotUniform)).ToList();
        // Evenly spread unit vectors cancel out: the mean of 4000 has a length of roughly 1 /
        // sqrt(4000) = 0.016, while a lean to one side would push it past 0.05.
        var mean = forwards.Aggregate(Vec3.Zero, (s, v) => s + v) / forwards.Count;
        Assert.True(mean.Length() < 0.05f, $"mean forward {mean} should be near zero");
    }

    /// <summary>
    /// Minimum equals maximum in each pair, which pins the draw and leaves just the conversion to
    /// check. Hue 2/3 at value 0.5 gives half blue, and saturation 0 gives grey whatever the hue.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, Rgba> HsvCases => new()
    {
        { 0, 0, 1, 1, 1, 1, new Rgba(1, 0, 0) },
        { 1, 1, 1, 1, 1, 1, new Rgba(1, 0, 0) },                // hue wraps round
        { 1 / 3f, 1 / 3f, 1, 1, 1, 1, new Rgba(0, 1, 0) },
        { 2 / 3f, 2 / 3f, 1, 1, 0.5f, 0.5f, new Rgba(0, 0, 0.5f) },
        { 0.5f, 0.5f, 0, 0, 0.25f, 0.25f, new Rgba(0.25f, 0.25f, 0.25f) },
    };

    [Theory, MemberData(nameof(HsvCases))]
    public void HSV_draws_convert_to_rgb(float hMin, float hMax, float sMin, float sMax, float vMin, float vMax, Rgba expected)
    {
        var c = Rnd.ColHSV(hMin, hMax, sMin, sMax, vMin, vMax);
        Assert.Equal(expected.r, c.r, 4);
        Assert.Equal(expected.g, c.g, 4);
        Assert.Equal(expected.b, c.b, 4);
        Assert.Equal(1f, c.a);
    }

    [Fact]
    public void Colour_draws_have_their_alpha_and_ranges()
    {
        // Alpha is random when a range is passed for it; the draws below pass none and must be
        // fully opaque.
        Assert.All(Many(() => Rnd.ColHSV(0, 1, 0, 1, 0, 1, 0.2f, 0.4f)), c => Assert.InRange(c.a, 0.2f, 0.4f));
        Assert.All(Many(() => Rnd.Col), c => Assert.Equal(1f, c.a));
        Assert.All(Many(() => Rnd.ColA), c => Assert.Equal(1f, c.a));
        Assert.All(Many(() => Rnd.ColHSV(0, 1, 0, 1)), c => Assert.True(c.r <= 1 && c.g <= 1 && c.b <= 1 && c.a == 1));
    }
}
