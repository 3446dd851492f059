using System.Globalization;
using Engine;

namespace Game;

/// <summary>An interface text that shows a number through a template: "(data)" is replaced by the number.</summary>
public class FormatTxt : MB
{
    public const string Key = "(data)";

    public Text? txt;
    public string format = Key;

    float shownData;
    string? shownFormat, shownText;

    /// <summary>Fills the template with the number's general text (12, 2.5); a template without the key gets it appended.</summary>
    public void Data(float data)
    {
        if (!Alive(txt)) return;
        // A counting counter is fed every frame: its text is made anew only when what it would say changes.
        if (data.Equals(shownData) && format == shownFormat && txt.text == shownText) return;
        txt.text = shownText = Fill(format, data);
        (shownData, shownFormat) = (data, format);
    }

    public static string Fill(string format, float data)
    {
        var number = data.ToString(CultureInfo.InvariantCulture);
        // The bare key (the score, which counts up every frame of a count-up) is the number's text itself.
        return format == Key ? number : A.Format(format, Key, number);
    }
}
