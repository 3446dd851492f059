using System.Text;

namespace Game;

/// <summary>The enumeration predicates: <c>IsV</c> for every value V of every enumeration of the game written on one line.</summary>
public static partial class CodeGen
{
    /// <summary>
    /// The predicates of the enumerations in <paramref name="sources"/>. A trimmed line starting with "public enum"
    /// is split at runs of non-word characters: the third piece names the enumeration, the pieces from the fourth
    /// to the one before last are its values (numbers, the values' explicit numbers, are passed over). A line of
    /// fewer than five pieces is skipped, so an enumeration spread over several lines gives none.
    /// </summary>
    public static string EnumSource(IEnumerable<string> sources) =>
        Frame("IO.ExtensionEnum", "edit the one-line enumerations", [], "public static class ExtensionEnum", Predicates(sources));

    /// <summary>
    /// The predicates of a maker's enumerations, in a class of its own (<see cref="ProjectEnumClass"/>) so that
    /// the frame's stay in sight, importing every namespace the sources declare.
    /// </summary>
    public static string ProjectEnumSource(IReadOnlyList<string> sources)
    {
        var namespaces = sources.SelectMany(s => s.Split('\n')).Select(l => l.Trim())
            .Where(l => l.StartsWith("namespace ", StringComparison.Ordinal))
            .Select(l => l["namespace ".Length..].TrimEnd(';', '{', ' ')).Where(n => n != "Game").Distinct().Order(StringComparer.Ordinal);
        return Frame("IO.ProjectEnum", "edit the one-line enumerations", [.. namespaces], $"public static class {ProjectEnumClass}", Predicates(sources));
    }

    static StringBuilder Predicates(IEnumerable<string> sources)
    {
        var body = new StringBuilder();
        foreach (var line in sources.SelectMany(s => s.Split('\n')).Select(l => l.Trim()))
        {
            if (!line.StartsWith("public enum", StringComparison.Ordinal)) continue;
            var pieces = Rgx.Split(line, @"\W+");
            if (pieces.Length < 5) continue;
            string e = pieces[2];
            foreach (var v in pieces[3..^1].Where(p => p.Length > 0 && !char.IsAsciiDigit(p[0])))
                body.Append($"\t///<summary>{e} нь {v} байна уу шалгана</summary>\n")
                    .Append($"\tpublic static bool Is{v}(this {e} a)\n\t{{\n\t\treturn a == {e}.{v};\n\t}}\n\n");
        }
        return body;
    }

    /// <summary>The game's sources that declare enumerations, in path order (relative to <paramref name="main"/>).</summary>
    public static List<string> EnumSourceFiles(string main) =>
        Directory.GetFiles(main, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(main, f).Replace('\\', '/'))
            .Where(f => !f.StartsWith("bin/", StringComparison.Ordinal) && !f.StartsWith("obj/", StringComparison.Ordinal))
            .Where(f => File.ReadLines(main + f).Any(l => l.TrimStart().StartsWith("public enum", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal).ToList();
}
