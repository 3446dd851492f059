using System.Globalization;

namespace Engine;

/// <summary>
/// Positions in a string by what a reader counts as one character (a text element: a letter with its marks, an
/// emoji with its modifiers), so editing never splits one. Indices are UTF-16 offsets; a boundary is an offset
/// where a text element starts, or the end.
/// </summary>
internal static class TextElements
{
    /// <summary>The last boundary at or before <paramref name="index"/>.</summary>
    internal static int Floor(string s, int index)
    {
        int at = 0;
        while (at < s.Length)
        {
            int next = at + StringInfo.GetNextTextElementLength(s, at);
            if (next > index) break;
            at = next;
        }
        return at;
    }

    /// <summary>The first boundary at or after <paramref name="index"/>.</summary>
    internal static int Ceiling(string s, int index)
    {
        int floor = Floor(s, index);
        return floor >= index ? floor : Next(s, floor);
    }

    /// <summary>The boundary after the text element that starts at boundary <paramref name="index"/>.</summary>
    internal static int Next(string s, int index) => index >= s.Length ? s.Length : index + StringInfo.GetNextTextElementLength(s, index);

    /// <summary>The boundary before the text element that ends at boundary <paramref name="index"/>.</summary>
    internal static int Previous(string s, int index) => index <= 0 ? 0 : Floor(s, index - 1);

    internal static int Count(string s) => new StringInfo(s).LengthInTextElements;

    /// <summary>The first <paramref name="count"/> text elements of <paramref name="s"/>.</summary>
    internal static string Truncate(string s, int count)
    {
        int end = 0;
        for (int i = 0; i < count && end < s.Length; i++) end = Next(s, end);
        return s[..end];
    }

    /// <summary>How many codepoints come before UTF-16 offset <paramref name="index"/> (a text layout counts those).</summary>
    internal static int CodepointIndex(string s, int index)
    {
        int count = 0;
        for (int i = 0; i < index && i < s.Length; i++)
            if (!char.IsLowSurrogate(s[i]) || i == 0 || !char.IsHighSurrogate(s[i - 1])) count++;
        return count;
    }

    /// <summary>The UTF-16 offset of codepoint <paramref name="codepoint"/>, or the end.</summary>
    internal static int Utf16Index(string s, int codepoint)
    {
        int i = 0;
        for (int k = 0; k < codepoint && i < s.Length; k++) i += char.IsSurrogatePair(s, i) ? 2 : 1;
        return i;
    }
}
