/*
 * Checks FormatTxt.Fill, which puts a number into a text template, for both its result and its
 * memory use.
 */
using System.Globalization;

namespace Game.Tests.Ui;

public sealed class FormatTxtTests
{
    /// <summary>
    /// Each "(data)" is replaced, so a template may hold it twice; a template without it, such as
    /// "Score: ", gets the number appended.
    /// </summary>
    [Theory]
    [InlineData(FormatTxt.Key, 1234f, "1234")]
    [InlineData("LEVEL (data)", 3f, "LEVEL 3")]
    [InlineData("(data) / (data)", 2.5f, "2.5 / 2.5")]
    [InlineData("Score: ", 7f, "Score: 7")]
    public void A_number_fills_its_template(string format, float data, string text) =>
        Assert.Equal(text, FormatTxt.Fill(format, data));

    [Fact]
    public void The_bare_key_makes_no_string_but_the_numbers_own()
    {
        // A first call outside the measurement, so that one-time costs such as compiling the
        // method are not counted.
        FormatTxt.Fill(FormatTxt.Key, 1234f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The yardstick: the bytes that formatting the same number takes by itself, which Fill may
        // not exceed.
        _ = 1234f.ToString(CultureInfo.InvariantCulture);
        long number = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        FormatTxt.Fill(FormatTxt.Key, 1234f);

        Assert.Equal(number, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
