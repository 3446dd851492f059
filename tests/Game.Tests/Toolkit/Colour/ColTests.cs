/*
 * Checks the colour table and the colour arithmetic of Col. The table is read by reflection
 * through Named, so its tests cover newly added colours without being edited, apart from the fixed
 * count and the names at both ends. Edits and conversions are compared within Tol because they
 * pass through floating-point HSV, whereas table values, greys and alpha are compared exactly.
 */
using System.Reflection;
using Engine;
using Game;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Toolkit.Colour;

public class ColTests
{
    const float Tol = 1e-5f;

    static Rgba Bytes(byte r, byte g, byte b) => new Rgba32(r, g, b, 255);

    /// <summary>
    /// Returns the public static fields, and callers cast the values to Rgba and skip the first as
    /// clear. A public static field of another type, or one placed before clear, would break them.
    /// </summary>
    static FieldInfo[] Named => typeof(Col).GetFields(BindingFlags.Public | BindingFlags.Static);

    [Fact]
    public void The_named_table_has_149_colours_in_order_all_opaque_but_clear()
    {
        var fields = Named;
        Assert.Equal(149, fields.Length);
        Assert.Equal(["clear", "aliceBlue", "antiqueWhite"], fields.Take(3).Select(f => f.Name));
        Assert.Equal("yellowGreen", fields[^1].Name);
        Assert.All(fields.Skip(1), f => Assert.Equal(1f, ((Rgba)f.GetValue(null)!).a));
        Assert.Equal(new Rgba(0, 0, 0, 0), Col.clear);
    }

    /// <summary>
    /// Includes pairs that are easily confused: CSS green is (0, 128, 0) while lime is the full (0,
    /// 255, 0), and gray and grey are the same colour.
    /// </summary>
    public static TheoryData<Rgba, Rgba> CssSamples => new()
    {
        { Col.aliceBlue, Bytes(240, 248, 255) },
        { Col.darkGoldenRod, Bytes(184, 134, 11) },
        { Col.rebeccaPurple, Bytes(102, 51, 153) },
        { Col.gray, Bytes(128, 128, 128) },
        { Col.grey, Bytes(128, 128, 128) },
        { Col.lime, Bytes(0, 255, 0) },
        { Col.green, Bytes(0, 128, 0) },
        { Col.maroon, Bytes(128, 0, 0) },
        { Col.purple, Bytes(128, 0, 128) },
        { Col.yellowGreen, Bytes(154, 205, 50) },
    };

    [Theory, MemberData(nameof(CssSamples))]
    public void Named_colours_carry_the_css_values(Rgba named, Rgba expected) => Assert.Equal(expected, named);

    /// <summary>
    /// The D methods add to a part and the others set it. The result is clamped unless the last
    /// argument is true, which wraps it: red has saturation 1, so adding 0.3 stays at 1 or wraps to
    /// 0.3, giving (1, 0.7, 0.7). In Hsva and Rgba, -1 keeps a part, while 0 is a real value.
    /// </summary>
    public static TheoryData<Rgba, Rgba> Edits => new()
    {
        { Col.Dv(Col.white, -0.2f), new Rgba(0.8f, 0.8f, 0.8f, 1) },
        { Col.Dv(Col.black, -0.2f), Col.black },
        { Col.Dh(Col.red, 0.5f, true), new Rgba(0, 1, 1, 1) },
        { Col.Dh(Col.red, -0.25f, true), new Rgba(0.5f, 0, 1, 1) },
        { Col.Dh(Col.red, -0.25f), Col.red },
        { Col.Dh(Col.red, 1.25f, true), Col.H(Col.red, 0.25f) },
        { Col.H(Col.red, 2), Col.red },
        { Col.S(Col.red, 0.5f), new Rgba(1, 0.5f, 0.5f, 1) },
        { Col.V(Col.red, 0.5f), new Rgba(0.5f, 0, 0, 1) },
        { Col.Ds(Col.red, 0.3f, true), new Rgba(1, 0.7f, 0.7f, 1) },
        { Col.Ds(Col.red, 0.3f), Col.red },
        { Col.Hsva(new Rgba(1, 0, 0, 0.3f), -1, -1, -1, 0.7f), new Rgba(1, 0, 0, 0.7f) },
        { Col.Rgba(new Rgba(0.1f, 0.2f, 0.3f, 0.4f), -1, 0.5f, -1), new Rgba(0.1f, 0.5f, 0.3f, 0.4f) },
        { Col.Rgba(new Rgba(0.1f, 0.2f, 0.3f, 0.4f), 0, -1, -1, 1), new Rgba(0, 0.2f, 0.3f, 1) },
    };

    [Theory, MemberData(nameof(Edits))]
    public void Hsv_edits_give_the_described_colours(Rgba actual, Rgba expected) => Near(expected, actual, Tol);

    /// <summary>
    /// Hue is a fraction of a full turn, in sixths. For (1, 0, 0.5) red is largest and green minus
    /// blue is -0.5, so the hue is -1/12, which wraps to 11/12. Greys and black have no spread
    /// between channels and must give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1 / 6f)]
    [InlineData(0, 0, 1, 4 / 6f)]
    [InlineData(1, 0, 0.5f, 11 / 12f)]
    [InlineData(0.4f, 0.4f, 0.4f, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Hue_of_a_colour(float r, float g, float b, float hue) =>
        Assert.Equal(hue, Col.H(new Rgba(r, g, b)), Tol);

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(0.01f)]
    public void Greys_have_no_hue_or_saturation(float v)
    {
        var grey = new Rgba(v, v, v);
        Assert.Equal(0f, Col.H(grey));
        Assert.Equal(0f, Col.S(grey));
        Assert.Equal(v, Col.V(grey));
    }

    [Fact]
    public void Every_named_colour_survives_an_hsv_round_trip()
    {
        // Skips clear, since its zero alpha is not carried by the three HSV parts.
        foreach (var f in Named.Skip(1))
        {
            var c = (Rgba)f.GetValue(null)!;
            Col.RgbHsv(c, out float h, out float s, out float v);
            Assert.InRange(h, 0f, 1f);
            Near(c, Col.HsvRgb(h, s, v), Tol);
        }
    }

    /// <summary>
    /// The hues fall inside different sixths of the circle, and saturation and value are above
    /// zero, because a grey or black would lose the hue on the way back.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.9f, 0.8f)]
    [InlineData(0.3f, 0.5f, 1)]
    [InlineData(0.55f, 1, 0.2f)]
    [InlineData(0.7f, 0.25f, 0.6f)]
    [InlineData(0.95f, 0.6f, 0.9f)]
    public void Hsv_triples_survive_a_round_trip_through_rgb(float h, float s, float v)
    {
        Col.RgbHsv(Col.HsvRgb(h, s, v), out float h2, out float s2, out float v2);
        Assert.Equal(h, h2, Tol);
        Assert.Equal(s, s2, Tol);
        Assert.Equal(v, v2, Tol);
    }

    [Fact]
    public void HsvRgb_wraps_one_sector_past_each_end_and_clamps_unless_hdr()
    {
        Near(Col.HsvRgb(0.9f, 1, 1), Col.HsvRgb(-0.1f, 1, 1), Tol);
        Near(Col.red, Col.HsvRgb(1, 1, 1), Tol);
        // A hue of 1.2 is 7.2 sectors, beyond the one extra sector that wraps, and the result is
        // black.
        Near(new Rgba(0, 0, 0), Col.HsvRgb(1.2f, 1, 1), Tol);
        Near(new Rgba(1, 0, 0), Col.HsvRgb(0, 1, 2), Tol);
        Near(new Rgba(2, 0, 0), Col.HsvRgb(0, 1, 2, hdr: true), Tol);
        // With zero saturation the value is passed straight to all three channels, so 2 is not
        // clamped even without hdr.
        Near(new Rgba(2, 2, 2), Col.HsvRgb(0.3f, 0, 2), Tol);
    }

    /// <summary>
    /// HSV has no alpha, so each edit has to carry it over from its input; the comparison is exact.
    /// </summary>
    [Fact]
    public void Alpha_survives_every_single_part_edit()
    {
        var c = new Rgba(0.2f, 0.6f, 0.4f, 0.3f);
        Rgba[] edited =
        [
            Col.H(c, 0.5f), Col.S(c, 0.5f), Col.V(c, 0.5f),
            Col.Dh(c, 0.1f), Col.Ds(c, -0.1f), Col.Dv(c, 0.1f, true),
        ];
        Assert.All(edited, e => Assert.Equal(0.3f, e.a));
    }

    [Fact]
    public void Hsv_index_outside_the_three_parts_is_an_error() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Col.Hsv(Col.red, 3));

    [Fact]
    public void Only_the_all_zero_colour_counts_as_unset()
    {
        var unset = new Rgba(0, 0, 0, 0);
        Col.DefBlack(ref unset);
        Assert.Equal(Col.black, unset);

        // A trace of alpha is enough to count as set, so a nearly invisible black must be left as
        // it is.
        var faint = new Rgba(0, 0, 0, 0.001f);
        Col.DefBlack(ref faint);
        Assert.Equal(new Rgba(0, 0, 0, 0.001f), faint);

        var other = new Rgba(0, 0, 0, 0);
        Col.Def(ref other, Col.tomato);
        Assert.Equal(Col.tomato, other);
    }
}
