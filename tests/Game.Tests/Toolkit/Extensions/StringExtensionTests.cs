/*
 * Checks the string helpers for replacing at either end, cutting, membership, whitespace and
 * regular expressions. Most cases sit at the edges: text shorter than the pattern, repeated
 * patterns, and empty or null input.
 */
namespace Game.Tests.Toolkit.Extensions;

public class StringExtensionTests
{
    [Theory]
    [InlineData("abc", "x", "y", "abc")]
    [InlineData("abc", "ab", "Z", "Zc")]
    [InlineData("abab", "ab", "", "ab")]
    [InlineData("ab", "abc", "Z", "ab")]
    public void RplStaWth_replaces_only_a_prefix(string a, string oldStr, string newStr, string expected) =>
        Assert.Equal(expected, a.RplStaWth(oldStr, newStr));

    /// <summary>
    /// Only one occurrence at the end is replaced, so "abab" keeps its first "ab", and a suffix
    /// longer than the text changes nothing.
    /// </summary>
    [Theory]
    [InlineData("abc", "x", "y", "abc")]
    [InlineData("abc", "bc", "Z", "aZ")]
    [InlineData("abab", "ab", "", "ab")]
    [InlineData("bc", "abc", "Z", "bc")]
    public void RplEndWth_replaces_only_a_suffix(string a, string oldStr, string newStr, string expected) =>
        Assert.Equal(expected, a.RplEndWth(oldStr, newStr));

    /// <summary>
    /// The suffix is tested on the result of the prefix step. "x" becomes "y", which no longer ends
    /// in "x", while "xx" becomes "x!x" and then "x!x!".
    /// </summary>
    [Theory]
    [InlineData("xax", "x", "y", "yay")]
    [InlineData("xa", "x", "y", "ya")]
    [InlineData("ax", "x", "y", "ay")]
    [InlineData("x", "x", "y", "y")]
    [InlineData("xx", "x", "x!", "x!x!")]
    public void RplStaEndWth_replaces_prefix_then_suffix(string a, string oldStr, string newStr, string expected) =>
        Assert.Equal(expected, a.RplStaEndWth(oldStr, newStr));

    [Fact]
    public void Substrings_count_from_both_ends()
    {
        // The first number is cut from the front and the second from the back: six characters less
        // 1 and 2 leave three.
        Assert.Equal("bcd", "abcdef".SubStrLast(1, 2));
        Assert.Equal("", "abcdef".SubStrLast(3, 3));
        Assert.Equal("cd", "abcdef".SubStr(2, 2));
        Assert.Equal("cdef", "abcdef".SubStr(2));
    }

    /// <summary>
    /// The receiver is looked up among the array's elements, so "ab" fails although it contains
    /// both, and "" fails because it is not listed.
    /// </summary>
    [Theory]
    [InlineData("b", true)]
    [InlineData("ab", false)]
    [InlineData("", false)]
    public void Contains_is_membership_not_substring_search(string a, bool expected) =>
        Assert.Equal(expected, a.Contains(new[] { "a", "b" }));

    [Fact]
    public void Whitespace_and_word_splitting()
    {
        Assert.Equal("abc", " a\tb\n c ".RmvWhiteSpace());
        // The closing "!" is itself a separator, so an empty piece follows it.
        Assert.Equal(["hi", "there", ""], "hi, there!".RgxSplitWord());
        Assert.Equal(["a", "b"], "a1b".RgxSplit("[0-9]"));
        Assert.True("color FFAA00".RgxIsMatch(Rgx.HexColor));
        Assert.Equal("a-b-c", "a1b22c".RgxReplace("[0-9]+", "-"));
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData("", true, true)]
    [InlineData(" \t", false, true)]
    [InlineData("a", false, false)]
    public void Null_empty_and_blank_tests(string? a, bool nullOrEmpty, bool nullOrWhiteSpace)
    {
        Assert.Equal(nullOrEmpty, a.IsNullOrEmpty());
        Assert.Equal(nullOrWhiteSpace, a.IsNullOrWhiteSpace());
    }
}
