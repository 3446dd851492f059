using System.Text;

namespace Game;

/// <summary>Banner comments: a text written in the block letters of <see cref="BannerFont"/>.</summary>
public static partial class CodeGen
{
    /// <summary>
    /// The banner of <paramref name="str"/>: for each of its lines and each drawn glyph row, a line break, a tab and
    /// "// ", then the row's columns of every character. Row 0 (the marks of Ё and Й) is drawn only when the text
    /// holds one of them. A tab advances to the next multiple of <paramref name="tabSize"/> characters with spaces;
    /// characters outside the alphabet draw nothing and do not count.
    /// </summary>
    public static string Comment(string str, int tabSize = 4)
    {
        int firstRow = str.Contains('Ё') || str.Contains('Й') ? 0 : 1;
        int space = BannerFont.Alphabet.IndexOf(' ');
        var text = new StringBuilder();
        foreach (var line in str.Split('\n'))
            for (int row = firstRow; row < BannerFont.Rows.Length; row++)
            {
                text.Append("\n\t// ");
                int drawn = 0;
                foreach (char c in line)
                {
                    int index = BannerFont.Alphabet.IndexOf(c);
                    if (c == '\t')
                        do { Draw(text, row, space); drawn++; } while (drawn % tabSize != 0);
                    else if (index >= 0)
                    {
                        Draw(text, row, index);
                        drawn++;
                    }
                }
            }
        return text.ToString();
    }

    static void Draw(StringBuilder text, int row, int index) =>
        text.Append(BannerFont.Rows[row], index * BannerFont.Columns, BannerFont.Columns);
}
