namespace Game;

/// <summary>Substrings, membership, whitespace removal, pattern operations and prefix or suffix replacement.</summary>
public static class ExtensionString
{
    public static string SubStr(this string a, int idx, int n) => a.Substring(idx, n);

    public static string SubStr(this string a, int idx) => a[idx..];

    /// <summary>From <paramref name="idx"/> up to, not including, the last <paramref name="lastIdx"/> characters.</summary>
    public static string SubStrLast(this string a, int idx, int lastIdx) => a[idx..^lastIdx];

    /// <summary>Whether <paramref name="a"/> equals one of <paramref name="arr"/> (membership, not substring search).</summary>
    public static bool Contains(this string a, string[] arr) => Array.IndexOf(arr, a) >= 0;

    public static string RmvWhiteSpace(this string a) => Rgx.Replace(a, @"\s+", "");

    public static string[] RgxSplit(this string a, string pattern) => Rgx.Split(a, pattern);

    /// <summary>The words of <paramref name="a"/>: the pieces between runs of non-word characters.</summary>
    public static string[] RgxSplitWord(this string a) => Rgx.Split(a, @"\W+");

    public static bool RgxIsMatch(this string a, string pattern) => Rgx.IsMatch(a, pattern);

    public static string RgxReplace(this string a, string pattern, string replacement) => Rgx.Replace(a, pattern, replacement);

    public static bool IsNullOrEmpty(this string? a) => string.IsNullOrEmpty(a);

    public static bool IsNullOrWhiteSpace(this string? a) => string.IsNullOrWhiteSpace(a);

    // Ordinal comparisons: a prefix test must not depend on the machine's culture.

    /// <summary><paramref name="newStr"/> in place of the prefix <paramref name="oldStr"/>; a unchanged without that prefix.</summary>
    public static string RplStaWth(this string a, string oldStr, string newStr) =>
        a.StartsWith(oldStr, StringComparison.Ordinal) ? newStr + a[oldStr.Length..] : a;

    /// <summary><paramref name="newStr"/> in place of the suffix <paramref name="oldStr"/>; a unchanged without that suffix.</summary>
    public static string RplEndWth(this string a, string oldStr, string newStr) =>
        a.EndsWith(oldStr, StringComparison.Ordinal) ? a[..^oldStr.Length] + newStr : a;

    public static string RplStaEndWth(this string a, string oldStr, string newStr) =>
        a.RplStaWth(oldStr, newStr).RplEndWth(oldStr, newStr);
}
