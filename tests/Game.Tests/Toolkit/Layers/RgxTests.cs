/*
 * Tests the number and hex colour patterns together with the helpers that match, split and
 * replace. Number patterns are checked against the whole text through Whole, while the colour
 * pattern is searched for anywhere in it.
 */
using System.Text.RegularExpressions;
using Game;

namespace Game.Tests.Toolkit.Layers;

public class RgxTests
{
    /// <summary>
    /// The group keeps the anchors around the entire pattern; without it, an alternation would tie
    /// ^ to its first branch and $ to its last.
    /// </summary>
    static bool Whole(string input, string pattern) => Regex.IsMatch(input, "^(?:" + pattern + ")$");

    /// <summary>
    /// Each form includes the narrower ones: an int also passes as a float, and a float passes the
    /// exponent pattern. "1." fails all three because a point needs digits after it.
    /// </summary>
    [Theory]
    [InlineData("42", true, true, true)]
    [InlineData("-7", true, true, true)]
    [InlineData("+3", true, true, true)]
    [InlineData("2.5", false, true, true)]
    [InlineData("-.5", false, true, true)]
    [InlineData("1.5e-3", false, false, true)]
    [InlineData("6E+10", false, false, true)]
    [InlineData("1.", false, false, false)]
    [InlineData("abc", false, false, false)]
    public void Number_patterns_cover_their_forms(string text, bool isInt, bool isFloat, bool isEFloat)
    {
        Assert.Equal(isInt, Whole(text, Rgx.Int));
        Assert.Equal(isFloat, Whole(text, Rgx.Float));
        Assert.Equal(isEFloat, Whole(text, Rgx.EInFloat));
    }

    [Theory]
    [InlineData("color FFAA00", true)]
    [InlineData("#ffaa0080", true)]
    [InlineData("#FFF", false)]
    [InlineData("FFAA0", false)]
    public void Hex_colour_pattern_matches_anywhere(string text, bool matches) =>
        Assert.Equal(matches, Rgx.IsMatch(text, Rgx.HexColor));

    /// <summary>
    /// Adjacent or outer matches leave empty pieces: "1a22b3" has one before 1, one between the two
    /// 2s and one after 3. Regex.Split also returns the text of capturing groups, so the colour row
    /// makes sure that no part of #FF0000 gets in.
    /// </summary>
    public static TheoryData<string, string, string[]> Splits => new()
    {
        { "a1b", "[0-9]", new[] { "a", "b" } },
        { "1a22b3", "[0-9]", new[] { "", "a", "", "b", "" } },
        { "red #FF0000 blue", Rgx.HexColor, new[] { "red ", " blue" } },
    };

    [Theory, MemberData(nameof(Splits))]
    public void Split_gives_the_pieces_between_matches_only(string input, string pattern, string[] pieces) =>
        Assert.Equal(pieces, Rgx.Split(input, pattern));

    [Fact]
    public void Replace_substitutes_every_match() =>
        Assert.Equal("x_y_z", Rgx.Replace("x  y\tz", @"\s+", "_"));
}
