/*
 * Pins down the hex text form of colours in both directions: HexCol reads six or eight digits with
 * an optional sharp, and HexStr writes bytes in uppercase with alpha and sharp switchable.
 */
using Engine;
using Game;

namespace Game.Tests.Toolkit.Convert;

public class HexColourTests
{
    static readonly Rgba opaqueRed = new(1, 0, 0, 1);

    /// <summary>
    /// Rejected text gives Rgba.clear rather than an exception, so callers cannot tell it from
    /// eight zeros. Short CSS forms, seven digits, a trailing space and a doubled sharp all count
    /// as rejected. Hex 80 is 128, hence alpha 128 / 255.
    /// </summary>
    public static TheoryData<string, Rgba> Texts => new()
    {
        { "ff0000", opaqueRed },
        { "#FF0000", opaqueRed },
        { "#FF000080", new Rgba(1, 0, 0, 128 / 255f) },
        { "00ff00cc", new Rgba(0, 1, 0, 204 / 255f) },
        { "F00", Rgba.clear },
        { "#FFF", Rgba.clear },
        { "xyzFF0000", Rgba.clear },
        { "FF00001", Rgba.clear },
        { "#FF0000 ", Rgba.clear },
        { "##FF0000", Rgba.clear },
        { "+FF0000", Rgba.clear },
        { "", Rgba.clear },
        { "red", Rgba.clear },
    };

    [Theory, MemberData(nameof(Texts))]
    public void HexCol_reads_six_or_eight_digits_and_nothing_else(string text, Rgba expected) =>
        Assert.Equal(expected, text.HexCol());

    [Theory]
    [InlineData(true, true, "#FF0000FF")]
    [InlineData(false, false, "FF0000")]
    [InlineData(true, false, "FF0000FF")]
    [InlineData(false, true, "#FF0000")]
    public void HexStr_writes_uppercase_bytes(bool isA, bool isSharp, string expected) =>
        Assert.Equal(expected, opaqueRed.HexStr(isA, isSharp));

    [Fact]
    public void HexStr_defaults_write_alpha_and_sharp() => Assert.Equal("#FFFFFFFF", Rgba.white.HexStr());

    /// <summary>
    /// The bytes 18, 52, 171 and 205 are hex 12, 34, AB and CD, so a swapped channel would show.
    /// Text without alpha reads back opaque.
    /// </summary>
    [Fact]
    public void HexStr_and_HexCol_round_trip_byte_colours()
    {
        var c = (Rgba)new Rgba32(18, 52, 171, 205);
        Assert.Equal("#1234ABCD", c.HexStr());
        Assert.Equal(c, c.HexStr().HexCol());
        Assert.Equal(new Rgba(c.r, c.g, c.b, 1), c.HexStr(isA: false).HexCol());
    }

    /// <summary>
    /// Without clamping, 2 and -1 would not fit two hex digits; they become FF and 00.
    /// </summary>
    [Fact]
    public void HexStr_clamps_channels_outside_zero_to_one() =>
        Assert.Equal("#FF0000", new Rgba(2, -1, 0, 1).HexStr(isA: false));
}
