/*
 * Pins down the text forms of vectors and colours and the parsers that read them back. Vectors are
 * written in the shortest form that restores the float exactly, while colours keep three decimals
 * and so lose precision. Both directions must ignore the current culture.
 */
using System.Globalization;
using Engine;
using Game;

namespace Game.Tests.Toolkit.Convert;

public class TextFormTests
{
    [Fact]
    public void Vector_text_uses_the_shortest_float_form_in_brackets()
    {
        Assert.Equal("(1, 2.5, -3)", new Vec3(1, 2.5f, -3).Str());
        Assert.Equal("(1, 2.5)", new Vec2(1, 2.5f).Str());
        Assert.Equal("(0.1, 0, -0.25, 100000)", new Vec4(0.1f, 0, -0.25f, 100000).Str());
        Assert.Equal("(-4, 0)", new Vec2i(-4, 0).Str());
        Assert.Equal("(7, -8, 9)", new Vec3i(7, -8, 9).Str());
    }

    [Fact]
    public void Colour_text_has_exactly_three_decimals()
    {
        Assert.Equal("RGBA(1.000, 1.000, 1.000, 1.000)", Rgba.white.Str());
        Assert.Equal("RGBA(0.500, 0.123, 0.000, 0.000)", new Rgba(0.5f, 0.1234f, 0, 0).Str());
    }

    /// <summary>
    /// These values need full float precision to survive: an inexact sum, the smallest and largest
    /// magnitudes, and thirds. 16777217 is one past 2 to the power 24, which a float cannot hold,
    /// so the literal is already rounded before the test starts.
    /// </summary>
    public static TheoryData<Vec4> AwkwardVectors => new()
    {
        new Vec4(0.1f + 0.2f, 1e-7f, float.MaxValue, -float.Epsilon),
        new Vec4(1 / 3f, -2 / 3f, 123456.79f, 16777217f),
    };

    [Theory, MemberData(nameof(AwkwardVectors))]
    public void Float_vector_texts_read_back_exactly(Vec4 v)
    {
        Assert.Equal(v, v.Str().V4());
        Assert.Equal(new Vec3(v.X, v.Y, v.Z), new Vec3(v.X, v.Y, v.Z).Str().V3());
        Assert.Equal(new Vec2(v.X, v.Y), new Vec2(v.X, v.Y).Str().V2());
    }

    [Fact]
    public void Int_vector_texts_read_back_exactly()
    {
        var v = new Vec3i(int.MinValue, -1, int.MaxValue);
        Assert.Equal(v, v.Str().V3I());
        Assert.Equal(new Vec2i(-5, 6), new Vec2i(-5, 6).Str().V2I());
    }

    /// <summary>
    /// Quarters fit three decimals and return exactly; 0.1234 is written as 0.123 and stays so.
    /// </summary>
    [Fact]
    public void Colour_text_reads_back_to_three_decimals()
    {
        var c = new Rgba(0.25f, 0.5f, 0.75f, 1).Str().Col();
        Assert.Equal(new Rgba(0.25f, 0.5f, 0.75f, 1), c);
        Assert.Equal(0.123f, new Rgba(0.1234f, 0, 0, 0).Str().Col().r);
    }

    /// <summary>
    /// Brackets and the RGBA prefix are optional when reading. Even a missing alpha becomes 0, not
    /// 1, so a three-part colour reads as transparent.
    /// </summary>
    [Fact]
    public void Parsers_fill_missing_components_with_zero_and_ignore_extra_ones()
    {
        Assert.Equal(new Vec3(4, 0, 0), "(4)".V3());
        Assert.Equal(new Vec2(1, 2), "1, 2".V2());
        Assert.Equal(new Vec3(1, 2, 3), "(1, 2, 3, 4, 5)".V3());
        Assert.Equal(new Vec2i(3, 0), "(3)".V2I());
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f, 0), "RGBA(0.5, 0.5, 0.5)".Col());
        Assert.Equal(new Rgba(1, 0, 0.5f, 1), "1, 0, 0.5, 1".Col());
    }

    /// <summary>
    /// A piece that is present but empty, as in "()", is an error, whereas an absent piece counts
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData("(a, b)")]
    [InlineData("()")]
    [InlineData("(")]
    [InlineData("(1.5, 2)")]
    public void Unparsable_pieces_raise_the_number_format_error(string text)
    {
        Assert.Throws<FormatException>(() => text.V2I());
        // "(1.5, 2)" is wrong only for the integer parser; as a float vector it is valid and is
        // left out here.
        if (text != "(1.5, 2)") Assert.Throws<FormatException>(() => text.V2());
    }

    /// <summary>
    /// The vector bracket is not removed, so the first piece stays "(1" and fails as a number.
    /// </summary>
    [Fact]
    public void Colour_parser_only_strips_its_own_brackets() =>
        Assert.Throws<FormatException>(() => "(1, 1, 1, 1)".Col());

    /// <summary>
    /// The projects run with invariant globalization, so a comma-decimal culture is built by hand: what is written
    /// and read must not change with the machine's number culture.
    /// </summary>
    [Fact]
    public void Texts_are_the_same_under_a_comma_decimal_culture()
    {
        // InvariantCulture is read-only; the clone can be changed.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        // With a dot as group separator, a culture-bound parse of "2.5" would quietly give 25
        // instead of failing, so the reading checks below catch it.
        comma.NumberFormat.NumberGroupSeparator = ".";
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal("1,5", 1.5f.ToString()); // the culture really is in effect
            Assert.Equal("(1.5, -2.25)", new Vec2(1.5f, -2.25f).Str());
            Assert.Equal("RGBA(0.500, 1.000, 0.000, 1.000)", new Rgba(0.5f, 1, 0, 1).Str());
            Assert.Equal(new Vec3(1.5f, 2, 3), "(1.5, 2, 3)".V3());
            Assert.Equal(new Rgba(0.5f, 0, 0, 1), "RGBA(0.500, 0.000, 0.000, 1.000)".Col());
            Assert.Equal(2.5f, "2.5".F());
            Assert.Equal("1.5; 2", new[] { 1.5f, 2f }.Str("; "));
        }
        finally
        {
            // Restored even when an assertion throws, so that the altered culture does not reach
            // code that runs later.
            CultureInfo.CurrentCulture = saved;
        }
    }
}
