using System.Globalization;
using Engine;

namespace Game;

/// <summary>An interface text that shows a number through a template: "(data)" is replaced by the number.</summary>
public class FormatTxt : MB
{
    public const string Key = "(data)";

    public Text? txt;
    public string format = Key;

    /// <summary>Fills the template with the number's general text (12, 2.5); a template without the key gets it appended.</summary>
    public void Data(float data)
    {
        if (Alive(txt)) txt!.text = Fill(format, data);
    }

    public static string Fill(string format, float data) => A.Format(format, Key, data.ToString(CultureInfo.InvariantCulture));
}
