/*
 * Pins down the short conversion extensions between vectors, colours, numbers and text, mostly in
 * cases where a plausible rewrite, such as rounding or Math.Sign, would give another result.
 */
using Engine;
using Game;

namespace Game.Tests.Toolkit.Convert;

public class ExtensionTypeCastTests
{
    /// <summary>
    /// Truncation differs from flooring below zero: -1.7 becomes -1, not -2. Called on a Vec2, V2I
    /// still returns a float Vec2; on a Vec3 it returns a Vec2i and drops z.
    /// </summary>
    [Fact]
    public void Float_to_int_conversions_truncate_toward_zero()
    {
        Assert.Equal(new Vec2(2, -1), new Vec2(2.9f, -1.7f).V2I());
        Assert.Equal(new Vec3i(0, 0, 3), new Vec3(-0.5f, 0.5f, 3.99f).V3I());
        Assert.Equal(new Vec2i(-2, 1), new Vec3(-2.5f, 1.9f, 7).V2I());
        Assert.Equal(new Vec3i(1, -1, 0), new Vec4(1.9f, -1.9f, 0.9f, 5).V3I());
        Assert.Equal(new Vec3i(-1, 2, 0), new Vec2(-1.9f, 2.1f).V3I());
        Assert.Equal(-1, (-1.7f).I());
    }

    [Fact]
    public void Widening_conversions_fill_missing_components_with_zero()
    {
        Assert.Equal(new Vec4(1, 2, 0, 0), new Vec2i(1, 2).V4());
        Assert.Equal(new Vec4(1, 2, 3, 0), new Vec3i(1, 2, 3).V4());
        Assert.Equal(new Vec3(-1, 2, 0), new Vec2i(-1, 2).V3());
        Assert.Equal(new Vec3i(4, -5, 0), new Vec2i(4, -5).V3I());
    }

    [Fact]
    public void Colours_and_four_vectors_keep_channel_order()
    {
        var c = new Rgba(0.1f, 0.2f, 0.3f, 0.4f);
        Assert.Equal(new Vec4(0.1f, 0.2f, 0.3f, 0.4f), c.V4());
        Assert.Equal(c, c.V4().Col());
    }

    /// <summary>
    /// Unlike Math.Sign, zero gives 1, so the result can serve as a direction factor that never
    /// cancels a product. Negative zero compares equal to zero and follows it.
    /// </summary>
    [Fact]
    public void Zero_counts_as_positive_and_false_as_negative()
    {
        Assert.Equal(1, 0.Sign());
        Assert.Equal(1f, 0f.Sign());
        Assert.Equal(1f, (-0f).Sign());
        Assert.Equal(-1, false.Sign());
        Assert.Equal(-1, (-3).Sign());
        Assert.Equal(-1f, (-0.001f).Sign());
    }

    /// <summary>
    /// The whole text must fit the type: "2.5" as an int gives 0, not 2. A failed parse therefore
    /// looks the same as a real zero.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12f)]
    [InlineData(" -7", -7, -7f)]
    [InlineData("2.5", 0, 2.5f)]
    [InlineData("1e3", 0, 1000f)]
    [InlineData("abc", 0, 0f)]
    [InlineData("", 0, 0f)]
    public void Text_to_number_gives_zero_for_what_is_not_that_number(string text, int i, float f)
    {
        Assert.Equal(i, text.I());
        Assert.Equal(f, text.F());
    }

    [Fact]
    public void List_and_array_texts_join_elements_with_the_separator()
    {
        Assert.Equal("1, 2.5, -3", new List<float> { 1, 2.5f, -3 }.Str());
        Assert.Equal("a|b", new[] { "a", "b" }.Str("|"));
        Assert.Equal("", new List<int>().Str());
        // A null element becomes empty text but keeps its separator, so the number of pieces still
        // matches the list.
        Assert.Equal("x, ", new List<string?> { "x", null }.Str());
    }
}
