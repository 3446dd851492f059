using System.Text.RegularExpressions;

namespace Game;

/// <summary>The toolkit's number and colour patterns, and thin forwards to the platform's regular expressions.</summary>
public static class Rgx
{
    public static readonly string Int = "[-+]?[0-9]+";
    public static readonly string Float = @"[-+]?[0-9]*\.?[0-9]+";
    public static readonly string EInFloat = @"[-+]?[0-9]*\.?[0-9]+([eE][-+]?[0-9]+)?";
    public static readonly string HexColor = "#?(([0-9A-Fa-f]{6})|([0-9A-Fa-f]{8}))";

    /// <summary>Whether <paramref name="pattern"/> matches anywhere in <paramref name="input"/>.</summary>
    public static bool IsMatch(string input, string pattern) => Regex.IsMatch(input, pattern);

    public static string Replace(string input, string pattern, string replacement) =>
        Regex.Replace(input, pattern, replacement);

    /// <summary>
    /// The pieces between matches, empty pieces included. Groups are not captured, so a pattern with
    /// brackets (such as <see cref="HexColor"/>) never slips its group texts in among the pieces.
    /// </summary>
    public static string[] Split(string input, string pattern) =>
        Regex.Split(input, pattern, RegexOptions.ExplicitCapture);
}
