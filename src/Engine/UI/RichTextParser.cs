using System.Globalization;

namespace Engine;

/// <summary>
/// Turns text with markup into coloured characters. Understood: <c>&lt;color=name&gt;</c>,
/// <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c> and <c>&lt;/color&gt;</c> (nestable); <c>&lt;b&gt;</c>,
/// <c>&lt;i&gt;</c> and their closing tags are dropped. A colour tag whose value is not a known name or hex colour is
/// dropped too and leaves the colour as it was (its closing tag still pairs with it). Anything else, a malformed tag
/// included, stays literal text.
/// </summary>
internal static class RichTextParser
{
    static readonly Dictionary<string, Rgba32> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = new(0, 255, 255), ["black"] = new(0, 0, 0), ["blue"] = new(0, 0, 255), ["brown"] = new(165, 42, 42),
        ["cyan"] = new(0, 255, 255), ["darkblue"] = new(0, 0, 160), ["fuchsia"] = new(255, 0, 255), ["green"] = new(0, 128, 0),
        ["grey"] = new(128, 128, 128), ["gray"] = new(128, 128, 128), ["lightblue"] = new(173, 216, 230), ["lime"] = new(0, 255, 0),
        ["magenta"] = new(255, 0, 255), ["maroon"] = new(128, 0, 0), ["navy"] = new(0, 0, 128), ["olive"] = new(128, 128, 0),
        ["orange"] = new(255, 165, 0), ["purple"] = new(128, 0, 128), ["red"] = new(255, 0, 0), ["silver"] = new(192, 192, 192),
        ["teal"] = new(0, 128, 128), ["white"] = new(255, 255, 255), ["yellow"] = new(255, 255, 0),
    };
    static readonly string[] DroppedTags = { "<b>", "</b>", "<i>", "</i>" };
    /// <summary>The open colour tags of the text being parsed, kept so that laying out a label allocates nothing.</summary>
    static readonly Stack<Rgba32> colors = new();

    /// <summary>
    /// Fills <paramref name="into"/> with the characters of <paramref name="text"/>. A tag colour replaces the
    /// base colour; its alpha is scaled by the base alpha so the text still fades as a whole.
    /// </summary>
    internal static void Parse(string text, bool richText, Rgba32 baseColor, List<TextChar> into)
    {
        into.Clear();
        colors.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            if (richText && text[i] == '<' && TryTag(text, i, baseColor, colors, out int length))
            {
                i += length - 1;
                continue;
            }
            int cp = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
            into.Add(new TextChar(cp, colors.Count > 0 ? colors.Peek() : baseColor));
        }
    }

    /// <summary>The text without its markup (what the reader sees).</summary>
    internal static string Strip(string text)
    {
        var chars = new List<TextChar>();
        Parse(text, true, default, chars);
        return string.Concat(chars.Select(c => char.ConvertFromUtf32(c.codepoint)));
    }

    static bool TryTag(string text, int at, Rgba32 baseColor, Stack<Rgba32> colors, out int length)
    {
        length = 0;
        int close = text.IndexOf('>', at);
        if (close < 0) return false;
        var tag = text.Substring(at, close - at + 1);
        length = tag.Length;
        if (DroppedTags.Contains(tag, StringComparer.OrdinalIgnoreCase)) return true;
        if (tag.Equals("</color>", StringComparison.OrdinalIgnoreCase))
        {
            if (colors.Count == 0) return false;
            colors.Pop();
            return true;
        }
        if (!tag.StartsWith("<color=", StringComparison.OrdinalIgnoreCase)) return false;
        var value = tag[7..^1].Trim('"', '\'');
        // A colour that cannot be read keeps the current one: the tag is still markup, never shown to the reader.
        if (!TryColor(value, out var c)) c = colors.Count > 0 ? colors.Peek() : baseColor;
        else c.a = (byte)(c.a * baseColor.a / 255);
        colors.Push(c);
        return true;
    }

    internal static bool TryColor(string value, out Rgba32 color)
    {
        if (Named.TryGetValue(value, out color)) return true;
        if (value.Length is not (7 or 9) || value[0] != '#' ||
            !uint.TryParse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint hex))
            return false;
        if (value.Length == 7) hex = hex << 8 | 0xFF;
        color = new Rgba32((byte)(hex >> 24), (byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);
        return true;
    }
}
