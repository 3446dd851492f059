/*
 * Generates the source text of the transform members that extend a scene object. TfSource takes
 * the property table row by row, TfSection decides which members a row gets, and TfMember writes
 * each one, with small helpers spelling a component combination as a name, arguments or
 * parameters. The finished text is both written out and read back by FamilySource, whose Walk
 * recognises lines by how they start, so the layout produced here is also an input format.
 */
using System.Text;

namespace Game;

/// <summary>The transform-property members of the scene-object family, written from a table of eight properties.</summary>
public static partial class CodeGen
{
    /// <summary>A transform property: accessor path, short member name, value type, and which members it gets.</summary>
    internal sealed record TfProperty(string path, string shortName, string type, TfMembers members);

    /// <summary>
    /// Each level includes the one before: ReadOnly gets the getter, ReadWrite adds the whole-value
    /// setter, and Full adds the component writes and adds. Full needs a Vec3 property, because
    /// those members assign or add a Vec3.
    /// </summary>
    internal enum TfMembers { ReadOnly = 0, ReadWrite = 1, Full = 2 }

    internal static readonly IReadOnlyList<TfProperty> TfProperties =
    [
        new("transform.position", "Tp", "Vec3", TfMembers.Full),
        new("transform.localPosition", "Tlp", "Vec3", TfMembers.Full),
        new("transform.rotation", "Tr", "Quat", TfMembers.ReadWrite),
        new("transform.localRotation", "Tlr", "Quat", TfMembers.ReadWrite),
        new("transform.lossyScale", "Ts", "Vec3", TfMembers.ReadOnly),
        new("transform.localScale", "Tls", "Vec3", TfMembers.Full),
        new("transform.eulerAngles", "Te", "Vec3", TfMembers.Full),
        new("transform.localEulerAngles", "Tle", "Vec3", TfMembers.Full),
    ];

    /// <summary>Component combinations of the partial writes and adds, in member order.</summary>
    static readonly string[] tfCombos = ["x", "y", "z", "xy", "xz", "yz"];

    /// <summary>The transform part of the scene-object family.</summary>
    public static string TfSource()
    {
        var body = new StringBuilder();
        foreach (var p in TfProperties) TfSection(body, p);
        return Frame("IO.ExtensionFamilyTf", "edit the generator", ["Engine"], $"public static partial class {SceneObjectFamily}", body);
    }

    static void TfSection(StringBuilder body, TfProperty p)
    {
        string get = "a." + p.path, s = p.shortName;
        body.Append($"\t// ############### {p.path.ToUpperInvariant()} ###############\n\n");
        TfMember(body, p, "-г авна", $"{p.type} {s}(this SceneObject a)", "return " + get);
        if (p.members == TfMembers.ReadOnly) return;
        TfMember(body, p, "-г өөрчилнө", $"void {s}(this SceneObject a, {p.type} v)", $"{get} = v");
        if (p.members == TfMembers.ReadWrite) return;
        TfMember(body, p, "-г өөрчилнө", $"void {s}(this SceneObject a, float x, float y, float z)", $"{get} = new Vec3(x, y, z)");
        // For position and "xy" this gives TpXy(a, x, y), which assigns
        // V3.Xy(a.transform.position, x, y). A combination added to tfCombos therefore also needs
        // a V3 setter in setterCombos.
        foreach (var c in tfCombos)
            TfMember(body, p, $"-н {Letters(c)}-г өөрчилнө", $"void {s}{Upper(c)}(this SceneObject a, {Floats(c)})", $"{get} = V3.{Upper(c)}({get}, {Letters(c)})");
        TfMember(body, p, "-д v-г нэмнэ", $"void {s}D(this SceneObject a, Vec3 v)", $"{get} += v");
        TfMember(body, p, "-д x, y, z-г нэмнэ", $"void {s}D(this SceneObject a, float x, float y, float z)", $"{get} += new Vec3(x, y, z)");
        // The combination stays in lower case after the D: "xz" on position gives TpDxz, which
        // adds new Vec3(x, 0, z).
        foreach (var c in tfCombos)
            TfMember(body, p, $"-д {Letters(c)}-г нэмнэ", $"void {s}D{c}(this SceneObject a, {Floats(c)})", $"{get} += new Vec3({Offset(c)})");
    }

    /// <summary>
    /// The summary and the signature must each stay on one line with these exact openings, or Walk
    /// drops the member from the forwarding families.
    /// </summary>
    static void TfMember(StringBuilder body, TfProperty p, string summary, string signature, string statement) =>
        body.Append($"\t///<summary>{p.path}{summary}</summary>\n\tpublic static {signature}\n\t{{\n\t\t{statement};\n\t}}\n\n");

    static string Upper(string combo) => char.ToUpperInvariant(combo[0]) + combo[1..];

    static string Letters(string combo) => string.Join(", ", combo.ToCharArray());

    static string Floats(string combo) => string.Join(", ", combo.Select(c => "float " + c));

    /// <summary>The added vector: the named components, zero elsewhere.</summary>
    static string Offset(string combo) => string.Join(", ", "xyz".Select(c => combo.Contains(c) ? c.ToString() : "0"));
}
