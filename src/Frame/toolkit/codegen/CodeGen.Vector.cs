/*
 * Generates the source text of the vector helper classes, one per row of VectorClasses.
 * VectorSource appends the constants, then the component setters, then Mul and Div to one body,
 * which Frame wraps in the class. Values are built as arrays with one text per component, in the
 * order of the class's letters, and Vector turns such an array into a constructor call. The
 * integer classes differ in having no infinities and in dividing through an emitted Quot helper.
 */
using System.Text;

namespace Game;

/// <summary>The vector helper classes: direction and sign-pattern constants, component setters, Mul and Div.</summary>
public static partial class CodeGen
{
    /// <summary>
    /// V3 is the one row marked partial, so only its class can have a further declaration
    /// elsewhere. The transform members generated by TfSource call its setters.
    /// </summary>
    public static readonly IReadOnlyList<VectorClass> VectorClasses =
    [
        new("V2", "Vec2", "xy", isFloat: true, fieldsUpper: true, isPartial: false),
        new("V2I", "Vec2i", "xy", isFloat: false, fieldsUpper: false, isPartial: false),
        new("V3", "Vec3", "xyz", isFloat: true, fieldsUpper: true, isPartial: true),
        new("V3I", "Vec3i", "xyz", isFloat: false, fieldsUpper: false, isPartial: false),
        new("V4", "Vec4", "xyzw", isFloat: true, fieldsUpper: true, isPartial: false),
    ];

    /// <summary>
    /// Keyed by component count; a vector class with a count that has no entry here makes
    /// VectorSource throw.
    /// </summary>
    static readonly Dictionary<int, string> setterCombos = new()
    {
        [2] = "x y",
        [3] = "x y z xy xz yz",
        [4] = "x y z w xy xz xw yz yw zw xyz xyw xzw yzw",
    };

    /// <summary>The whole source text of one vector helper class.</summary>
    public static string VectorSource(VectorClass c)
    {
        var body = new StringBuilder();
        foreach (var (name, value) in DirectionConstants(c)) Constant(body, c, name, value);
        foreach (var (name, value) in SignPatterns(c)) Constant(body, c, name, value);
        foreach (var combo in setterCombos[c.count].Split(' ')) Setter(body, c, combo);
        Arithmetic(body, c, "Mul", "*", "үржинэ");
        Arithmetic(body, c, "Div", "/", "хуваана");
        if (!c.isFloat)
        {
            body.Append("\t// A zero divisor gives 0 instead of failing; the long quotient keeps int.MinValue / -1 from trapping.\n");
            // In an unchecked context, int.MinValue / -1 becomes 2147483648 as a long, and the
            // cast wraps it back to int.MinValue.
            body.Append("\tstatic int Quot(int a, int b) => b == 0 ? 0 : (int)((long)a / b);\n\n");
        }

        return Frame("IO.Vector", "edit the generator", c.isFloat ? [] : ["Engine"],
            $"public static {(c.isPartial ? "partial " : "")}class {c.name}", body);
    }

    /// <summary>
    /// Left, right, down and up exist for two and three components, back and forward for three
    /// only; a four-component class starts at O.
    /// </summary>
    static IEnumerable<(string name, string value)> DirectionConstants(VectorClass c)
    {
        if (c.count < 4)
        {
            yield return ("l", Vector(c, Axis(c, 0, "-1")));
            yield return ("r", Vector(c, Axis(c, 0, "1")));
            yield return ("d", Vector(c, Axis(c, 1, "-1")));
            yield return ("u", Vector(c, Axis(c, 1, "1")));
        }
        if (c.count == 3)
        {
            yield return ("b", Vector(c, Axis(c, 2, "-1")));
            yield return ("f", Vector(c, Axis(c, 2, "1")));
        }
        yield return ("O", Vector(c, Repeat(c, "0")));
        yield return ("I", Vector(c, Repeat(c, "1")));
        if (c.isFloat)
        {
            yield return ("negInf", Vector(c, Repeat(c, "float.NegativeInfinity")));
            yield return ("posInf", Vector(c, Repeat(c, "float.PositiveInfinity")));
        }
    }

    /// <summary>Every n/z/p pattern over the components, in lexicographic order with n &lt; z &lt; p.</summary>
    static IEnumerable<(string name, string value)> SignPatterns(VectorClass c)
    {
        // Starting from one empty name, each pass appends n, z and p to what is there, so the
        // count triples: 9 patterns for two components, 27 for three, 81 for four. For Vec2, "np"
        // becomes new Vec2(-1, 1).
        IEnumerable<string> names = [""];
        for (int i = 0; i < c.count; i++) names = names.SelectMany(prefix => "nzp".Select(letter => prefix + letter));
        return names.Select(name => (name, Vector(c, name.Select(SignValue).ToArray())));
    }

    static string SignValue(char letter) => letter switch { 'n' => "-1", 'z' => "0", _ => "1" };

    static void Constant(StringBuilder sb, VectorClass c, string name, string value) =>
        sb.AppendFormat("\t///<summary>{0}</summary>\n\tpublic static readonly {1} {2} = {3};\n\n", value, c.type, name, value);

    /// <summary>
    /// The emitted setter returns a new vector, so its caller has to store the result. For V3 and
    /// "xz" it is Xz(v, x, z), which takes y from v.
    /// </summary>
    static void Setter(StringBuilder sb, VectorClass c, string combo)
    {
        string name = char.ToUpperInvariant(combo[0]) + combo[1..];
        string parameters = string.Concat(combo.Select(letter => $", {c.scalar} {letter}"));
        // Iterating over the class's letters rather than the combination keeps the constructor
        // arguments in component order.
        string[] parts = c.letters.Select(letter => combo.Contains(letter) ? letter.ToString() : "v." + c.Field(letter)).ToArray();
        sb.Append($"\t///<summary>{c.type} {string.Join(' ', combo.ToCharArray())}</summary>\n");
        sb.Append($"\tpublic static {c.type} {name}({c.type} v{parameters}) => {Vector(c, parts)};\n\n");
    }

    static void Arithmetic(StringBuilder sb, VectorClass c, string name, string op, string verb)
    {
        // Only integer division goes through Quot. Float division by zero needs no helper, since
        // it yields an infinity or NaN instead of throwing.
        string[] parts = c.letters.Select(letter => !c.isFloat && op == "/"
            ? $"Quot(a.{c.Field(letter)}, b.{c.Field(letter)})"
            : $"a.{c.Field(letter)} {op} b.{c.Field(letter)}").ToArray();
        sb.Append($"\t///<summary>{c.type}-г {c.type}-д {verb}</summary>\n");
        sb.Append($"\tpublic static {c.type} {name}({c.type} a, {c.type} b) => {Vector(c, parts)};\n\n");
    }

    static string Vector(VectorClass c, string[] parts) => $"new {c.type}({string.Join(", ", parts)})";

    static string[] Repeat(VectorClass c, string part) => Enumerable.Repeat(part, c.count).ToArray();

    /// <summary>
    /// Zero everywhere except at the index, which must be below the component count: index 0 with
    /// "-1" on V3 gives "-1", "0", "0". Repeat returns a new array each time, so overwriting an
    /// element affects no other constant.
    /// </summary>
    static string[] Axis(VectorClass c, int index, string part)
    {
        var parts = Repeat(c, "0");
        parts[index] = part;
        return parts;
    }
}
