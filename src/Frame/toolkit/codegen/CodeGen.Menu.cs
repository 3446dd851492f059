using System.Text;
using System.Text.RegularExpressions;

namespace Game;

/// <summary>The creation menu: one entry per interface template the content declares.</summary>
public static partial class CodeGen
{
    /// <summary>Templates that are parts of another template and get no entry of their own.</summary>
    static readonly string[] noEntry = ["Stage", "StageLevel"];
    /// <summary>Copies named after their label rather than their group.</summary>
    static readonly string[] ownName = ["Hud", "GameSettings", "UI"];
    /// <summary>Templates whose copies are plain copies; all others stay instances of their template.</summary>
    static readonly string[] plain = ["Hud", "GameSettings", "CanvasController", "Menu"];

    static readonly Regex templatePath = new("\"(UI)/([^/\"]+)/([^/\"]+)\"", RegexOptions.Compiled);

    /// <summary>
    /// The entries for every interface template path "UI/group/name" in <paramref name="templates"/>, in order: the
    /// menu path UI/group/label (the label is the group when group and name agree, else the name without the
    /// group's text), the template path, the copy's name (the label for the groups Hud, GameSettings and UI, else the
    /// group) and whether the copy stays an instance of its template.
    /// </summary>
    public static List<(string menu, string path, string name, bool instance)> MenuEntries(string templates)
    {
        var entries = new List<(string, string, string, bool)>();
        foreach (Match m in templatePath.Matches(templates))
        {
            string p0 = m.Groups[1].Value, p1 = m.Groups[2].Value, p2 = m.Groups[3].Value;
            if (noEntry.Contains(p2)) continue;
            string label = p1 == p2 ? p1 : p2.Replace(p1, "");
            entries.Add(($"{p0}/{p1}/{label}", $"{p0}/{p1}/{p2}", ownName.Contains(p1) ? label : p1, !plain.Contains(p2)));
        }
        return entries;
    }

    /// <summary>The creation menu's generated part: the entries as a list.</summary>
    public static string MenuSource(string templates)
    {
        var body = new StringBuilder();
        body.Append("\t///<summary>The creation menu: menu path, template path, the copy's name, whether the copy stays an instance.</summary>\n");
        body.Append("\tpublic static readonly IReadOnlyList<MenuEntry> entries =\n\t[\n");
        foreach (var (menu, path, name, instance) in MenuEntries(templates))
            body.Append($"\t\tnew(\"{menu}\", \"{path}\", \"{name}\", {(instance ? "true" : "false")}),\n");
        body.Append("\t];\n");
        return Frame("IO.EditorMenuItem", "edit the interface templates", [], "public static partial class EditorMenuItem", body);
    }
}
