/*
 * Checks the static vector helpers V2, V2I, V3, V3I and V4 and the rotation helper Q against
 * values worked out by hand. The sign-pattern test walks the constants of a helper by reflection:
 * Constants lists them in declared order, Components flattens each to floats and SignLetters turns
 * those into the name the constant should bear. The other tests call the helpers directly on small
 * inputs. They compare exactly where the arithmetic is exact or a fixed result is promised, and
 * with Near or a number of decimals where roots and trigonometry round.
 */
using System.Reflection;
using Engine;
using Game;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Toolkit;

public class MathVectorTests
{
    /// <summary>The public constants of a helper class with their values as float components, in declared order.</summary>
    static List<(string name, float[] value)> Constants(Type helper) =>
        helper.GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(f => f.MetadataToken)
            .Select(f => (f.Name, Components(f.GetValue(null)!)))
            .ToList();

    /// <summary>
    /// Integer components widen to float here, so one comparison serves both kinds of helper. A
    /// constant of another type throws, which fails the test instead of leaving the constant out.
    /// </summary>
    static float[] Components(object v) => v switch
    {
        Vec2 a => [a.X, a.Y],
        Vec3 a => [a.X, a.Y, a.Z],
        Vec4 a => [a.X, a.Y, a.Z, a.W],
        Vec2i a => [a.x, a.y],
        Vec3i a => [a.x, a.y, a.z],
        _ => throw new ArgumentException(v.GetType().Name),
    };

    /// <summary>
    /// One letter per component, by sign alone: (1, 0, -1) gives "pzn", and an infinity counts like
    /// a finite value of its sign.
    /// </summary>
    static string SignLetters(float[] value) => string.Concat(value.Select(c => c < 0 ? 'n' : c > 0 ? 'p' : 'z'));

    /// <summary>
    /// Each row holds a helper, its component count and the named constants that must come first,
    /// in this order. The integer helpers list no negInf or posInf because an int has no infinity.
    /// </summary>
    public static TheoryData<Type, int, string> Helpers => new()
    {
        { typeof(V2), 2, "l r d u O I negInf posInf" },
        { typeof(V2I), 2, "l r d u O I" },
        { typeof(V3), 3, "l r d u b f O I negInf posInf" },
        { typeof(V3I), 3, "l r d u b f O I" },
        { typeof(V4), 4, "O I negInf posInf" },
    };

    [Theory, MemberData(nameof(Helpers))]
    public void Sign_patterns_follow_the_direction_constants_in_n_z_p_order_and_match_their_names(Type helper, int count, string directions)
    {
        var constants = Constants(helper);
        var directionNames = directions.Split(' ');
        // Take keeps just as many constants as there are names, so a constant inserted or moved
        // among them shows up as a mismatch.
        Assert.Equal(directionNames, constants.Take(directionNames.Length).Select(c => c.name));

        // What follows the named constants has to be a sign pattern, so a constant of another kind
        // added at the end breaks the count or the name check below.
        var patterns = constants.Skip(directionNames.Length).ToList();
        // Three signs per component make 9, 27 or 81 patterns. Field names are unique within a
        // class, so this count and the name check together mean that no combination is missing.
        Assert.Equal((int)Math.Pow(3, count), patterns.Count);
        Assert.All(patterns, p => Assert.Equal(p.name, SignLetters(p.value)));
        // The wanted order n, z, p is not alphabetical, so the letters are mapped to a, b, c
        // before sorting: "np" becomes "ac" and comes before "zn", which becomes "ba".
        var rank = new Dictionary<char, char> { ['n'] = 'a', ['z'] = 'b', ['p'] = 'c' };
        var keys = patterns.Select(p => string.Concat(p.name.Select(ch => rank[ch]))).ToList();
        Assert.Equal(keys.Order(StringComparer.Ordinal), keys);
    }

    [Fact]
    public void Direction_constants_follow_x_right_y_up_z_forward()
    {
        Assert.Equal(new Vec3(-1, 0, 0), V3.l);
        Assert.Equal(new Vec3(0, 1, 0), V3.u);
        Assert.Equal(new Vec3(0, 0, 1), V3.f);
        Assert.Equal(new Vec3i(0, 0, -1), V3I.b);
        Assert.Equal(new Vec2i(0, -1), V2I.d);
        // Pattern letters go by position, x first: p, z, p, n stands for 1, 0, 1, -1.
        Assert.Equal(new Vec4(1, 0, 1, -1), V4.pzpn);
        Assert.Equal(new Vec4(0, 0, 0, 1), V4.zzzp);
        Assert.Equal(new Vec3(-1, 1, 0), V3.npz);
        Assert.True(float.IsNegativeInfinity(V2.negInf.Y));
    }

    [Fact]
    public void Setters_replace_only_the_named_components()
    {
        // The setters return the changed vector. v3 serves three calls, and each expected value
        // still starts from (1, 2, 3).
        var v3 = new Vec3(1, 2, 3);
        Assert.Equal(new Vec3(5, 2, 3), V3.X(v3, 5));
        Assert.Equal(new Vec3(1, 7, 8), V3.Yz(v3, 7, 8));
        Assert.Equal(new Vec3(7, 2, 8), V3.Xz(v3, 7, 8));
        var v4 = new Vec4(9, 9, 9, 9);
        Assert.Equal(new Vec4(9, 1, 2, 3), V4.Yzw(v4, 1, 2, 3));
        Assert.Equal(new Vec4(1, 9, 9, 2), V4.Xw(v4, 1, 2));
        Assert.Equal(new Vec3i(4, 5, 6), V3I.Xy(new Vec3i(0, 0, 6), 4, 5));
        Assert.Equal(new Vec2(1, 4), V2.Y(new Vec2(1, 2), 4));
    }

    /// <summary>
    /// Dividend, divisor and quotient. Each row pairs two cases, since the components must not
    /// affect each other: in the second, 7 / 0 gives 0 while 7 / 7 beside it still gives 1. The
    /// plain C# operator throws for a zero divisor and for int.MinValue / -1, so Div has to treat
    /// both specially.
    /// </summary>
    public static TheoryData<Vec2i, Vec2i, Vec2i> IntDivisions => new()
    {
        { new(7, -7), new(2, 2), new(3, -3) },          // truncated toward zero
        { new(7, 7), new(0, 7), new(0, 1) },            // a zero divisor gives 0
        { new(int.MinValue, 5), new(-1, -5), new(int.MinValue, -1) },   // wraps instead of trapping
    };

    [Theory, MemberData(nameof(IntDivisions))]
    public void Int_division_truncates_and_never_fails(Vec2i a, Vec2i b, Vec2i expected) => Assert.Equal(expected, V2I.Div(a, b));

    [Fact]
    public void Float_division_by_zero_follows_IEEE()
    {
        // Unlike the integer form, the float form keeps what the hardware gives: 1/0 is +infinity,
        // 0/0 is NaN and -1/0 is -infinity.
        var q = V3.Div(new Vec3(1, 0, -1), Vec3.Zero);
        Assert.True(float.IsPositiveInfinity(q.X) && float.IsNaN(q.Y) && float.IsNegativeInfinity(q.Z));
        // -13 / 2 is -6.5 and truncates to -6; the two zero divisors give 0.
        Assert.Equal(new Vec3i(-6, 0, 0), V3I.Div(new Vec3i(-13, 1, 5), new Vec3i(2, 0, 0)));
    }

    /// <summary>
    /// The bounds passed below run from 2 down to 0 in x but from 0 up to 2 in y and z, so neither
    /// argument is the lower corner. The second row lies on the bounds in x and y and still counts
    /// as between; one component outside is enough for false.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, true)]
    [InlineData(2f, 0f, 1f, true)]
    [InlineData(1f, 3f, 1f, false)]
    [InlineData(-0.1f, 1f, 1f, false)]
    public void IsBet_tests_each_component_in_either_order(float x, float y, float z, bool expected) =>
        Assert.Equal(expected, V3.IsBet(new Vec3(x, y, z), new Vec3(2, 0, 0), new Vec3(0, 2, 2)));

    [Fact]
    public void Product_of_an_array()
    {
        // The product of no vectors is the zero vector here, not the (1, 1, 1) that a running
        // product would start from.
        Assert.Equal(V3.O, V3.Mul(Array.Empty<Vec3>()));
        Assert.Equal(new Vec3(2, 3, 4), V3.Mul([new Vec3(2, 3, 4)]));
        Assert.Equal(new Vec3(-2, 6, 0), V3.Mul([new Vec3(2, 3, 4), new Vec3(-1, 2, 0)]));
    }

    [Fact]
    public void LisMinMax_finds_the_bounds_and_leaves_outputs_alone_for_an_empty_list()
    {
        // Start values that no list element supplies, so an empty list that wrote anything to them
        // would be noticed.
        Vec3 min = new(9, 9, 9), max = new(-9, -9, -9);
        V3.LisMinMax([], ref min, ref max);
        Assert.Equal(new Vec3(9, 9, 9), min);
        Assert.Equal(new Vec3(-9, -9, -9), max);

        // Bounds are taken per component, so neither result is an element of the list: the minimum
        // has its x from the first vector and its y and z from the second.
        V3.LisMinMax([new Vec3(1, 5, 0), new Vec3(3, 2, -1)], ref min, ref max);
        Assert.Equal(new Vec3(1, 2, -1), min);
        Assert.Equal(new Vec3(3, 5, 0), max);
    }

    [Fact]
    public void Clamp_limits_each_component_to_its_bounds() =>
        Assert.Equal(new Vec3(0, 2, 1.5f), V3.Clamp(new Vec3(-1, 5, 1.5f), Vec3.Zero, new Vec3(2, 2, 2)));

    [Fact]
    public void Angles_between_directions()
    {
        Assert.Equal(90f, V3.Ang(V3.r, new Vec3(0, 3, 0)), 3);
        Assert.Equal(180f, V3.Ang(V3.r, V3.l), 3);
        // A zero vector has no direction; its angle is defined as 0 instead of coming out as NaN.
        Assert.Equal(0f, V3.Ang(V3.O, V3.r));
        // The sign depends on the axis given last. Cross(r, f) is (0, -1, 0), so the quarter turn
        // is positive about d and negative about u.
        Assert.Equal(90f, V3.SignAng(V3.r, V3.f, V3.d), 3);
        Assert.Equal(-90f, V3.SignAng(V3.r, V3.f, V3.u), 3);
    }

    [Fact]
    public void Normalising_and_projecting_degenerate_vectors_gives_zero()
    {
        // A length of 1e-6 is too short to give a direction, and the result is zero rather than a
        // unit vector made of rounding noise.
        Assert.Equal(V3.O, V3.Nor(new Vec3(1e-6f, 0, 0)));
        Near(V3.f, V3.Nor(new Vec3(0, 0, 4)));
        // Projecting onto a zero vector would divide by its squared length, 0; the result is zero
        // instead of NaN.
        Assert.Equal(V3.O, V3.Project(new Vec3(1, 2, 3), V3.O));
        Near(new Vec3(0, 2, 0), V3.Project(new Vec3(1, 2, 3), new Vec3(0, 5, 0)));
        Near(new Vec3(1, 0, 3), V3.ProjectOnPlane(new Vec3(1, 2, 3), V3.u));
        Near(new Vec3(1, 1, 0), V3.Reflect(new Vec3(1, -1, 0), V3.u));
        Near(new Vec3(3, 0, 0), V3.ClampMag(new Vec3(6, 0, 0), 3));
    }

    [Fact]
    public void Move_stops_at_b()
    {
        Near(new Vec3(1, 0, 0), V3.Move(V3.O, new Vec3(4, 0, 0), 1));
        Near(new Vec3(4, 0, 0), V3.Move(V3.O, new Vec3(4, 0, 0), 10));
    }

    [Fact]
    public void Slerp_turns_on_the_great_circle_and_interpolates_the_length()
    {
        // Halfway the length is (2 + 4) / 2 = 3 and the direction 45° between x and z, so both
        // components are 3 / √2 = √4.5.
        var half = V3.Slerp(new Vec3(2, 0, 0), new Vec3(0, 0, 4), 0.5f);
        Near(new Vec3(MathF.Sqrt(4.5f), 0, MathF.Sqrt(4.5f)), half);
        // Slerp limits its factor to 1 and stops at the second vector, while UnSlerp runs on: at
        // 1.5 the length is 2 + 1.5 * 2 = 5.
        Near(new Vec3(0, 0, 4), V3.Slerp(new Vec3(2, 0, 0), new Vec3(0, 0, 4), 3));
        Assert.Equal(5f, V3.Mag(V3.UnSlerp(new Vec3(2, 0, 0), new Vec3(0, 0, 4), 1.5f)), 3);
        // Opposite vectors span no single plane, so many half turns are valid. Only the length and
        // the right angle to the start are checked, not which way the turn goes.
        var opposite = V3.Slerp(V3.r, V3.l, 0.5f);
        Assert.Equal(1f, V3.Mag(opposite), 4);
        Assert.Equal(0f, V3.Dot(opposite, V3.r), 4);
    }

    [Fact]
    public void Rot_turns_by_at_most_the_given_radians_and_length_step()
    {
        // The two limits work separately: the angle goes 45° of the 90° between the vectors, and
        // the length goes from 2 to 3 on its way to 5.
        var turned = V3.Rot(new Vec3(2, 0, 0), new Vec3(0, 0, 5), MathF.PI / 4, 1);
        Assert.Equal(45f, V3.Ang(V3.r, turned), 2);
        Assert.Equal(3f, V3.Mag(turned), 4);
        // 4 radians and a length step of 10 exceed what is left, so the result stops at the
        // target.
        Near(new Vec3(0, 0, 5), V3.Rot(new Vec3(2, 0, 0), new Vec3(0, 0, 5), 4, 10));
    }

    [Fact]
    public void OrthoNor_makes_an_orthonormal_frame_in_place()
    {
        Vec3 nor = new(0, 3, 0), tangent = new(1, 1, 0), binor = new(1, 1, 1);
        // Order matters: nor keeps its direction, tangent loses its part along nor, and binor
        // loses its parts along both. So (1, 1, 0) becomes x and (1, 1, 1) becomes z.
        V3.OrthoNor(ref nor, ref tangent, ref binor);
        Near(V3.u, nor);
        Near(V3.r, tangent);
        Near(V3.f, binor);
    }

    [Fact]
    public void DegLerp_evaluates_a_bezier_curve_per_component()
    {
        Vec3[] control = [new(0, 0, 0), new(2, 4, 0), new(4, 0, 8)];
        // With three control points the weights at 0.5 are 0.25, 0.5 and 0.25: x is 1 + 1, y is 2
        // and z is 2. A factor of 7 counts as 1 and gives the last point.
        Near(new Vec3(2, 2, 2), V3.DegLerp(0.5f, control));
        Near(new Vec3(4, 0, 8), V3.DegLerp(7, control));
    }

    [Fact]
    public void Rotation_angle_with_itself_is_exactly_zero()
    {
        var q = Q.Euler(31, 67, -12);
        // Exact on purpose: with the usual 2 * acos(dot), a dot rounded to 0.9999999 would already
        // read as about 0.05°.
        Assert.Equal(0f, Q.Ang(q, q));
        Assert.Equal(0f, Q.Ang(q, -q));   // the same rotation
        Assert.Equal(90f, Q.Ang(Q.O, Q.AngAxis(90, new Vec3(0, 7, 0))), 2);
        Assert.Equal(Q.O, Q.AngAxis(45, V3.O));   // no axis: no turn, and still a unit rotation
    }

    [Fact]
    public void Rot_turns_a_rotation_by_at_most_d_degrees()
    {
        var target = Q.AngAxis(90, V3.u);
        Assert.Equal(30f, Q.Ang(Q.O, Q.Rot(Q.O, target, 30)), 2);
        // Compared without tolerance: a step beyond the 90° left must return the target itself.
        Assert.Equal(target, Q.Rot(Q.O, target, 120));
    }

    [Fact]
    public void Lerp_takes_the_short_way_between_a_rotation_and_its_negated_form()
    {
        var a = Q.AngAxis(10, V3.u);
        // Negating a quaternion leaves its rotation as it is but turns the dot product with a
        // negative. Without a sign flip in Lerp the halfway result would lie 170° from a instead
        // of 10°.
        var b = -Q.AngAxis(30, V3.u);
        Assert.Equal(10f, Q.Ang(a, Q.Lerp(a, b, 0.5f)), 1);
        Assert.Equal(1f, Q.Lerp(a, b, 0.5f).Length(), 4);
    }

    [Fact]
    public void LookRot_points_forward_along_the_direction()
    {
        var rot = Q.LookRot(new Vec3(1, 0, 0));
        Near(V3.r, Vec3.Transform(V3.f, rot));
        Near(V3.u, Vec3.Transform(V3.u, rot));
        Near(new Vec3(0, 1, 0), Vec3.Transform(V3.f, Q.FromToRot(V3.f, V3.u)));
        // The inverse is applied after the rotation: forward goes to +x and back to forward.
        Near(V3.f, Vec3.Transform(Vec3.Transform(V3.f, rot), Q.Inv(rot)));
    }
}
