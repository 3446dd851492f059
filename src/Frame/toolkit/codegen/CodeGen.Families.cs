using System.Text;

namespace Game;

/// <summary>The deriving generators: forwarding families from the scene-object family, and its rigid-body members.</summary>
public static partial class CodeGen
{
    /// <summary>The receivers of the forwarding families, each written to "Extension" + its name.</summary>
    public static readonly IReadOnlyList<string> FamilyReceivers = ["Component", "Collision", "Collision2D"];

    const string Placeholder = "NAME";

    /// <summary>
    /// The text of the forwarding family of <paramref name="receiver"/>: every head of the scene-object family's
    /// parts, in order, with its receiver's type changed, calling the same member on the receiver's scene object.
    /// </summary>
    public static string FamilySource(string receiver, IEnumerable<string> familyParts)
    {
        var body = new StringBuilder();
        foreach (var part in familyParts)
            Walk(part, body, h =>
            {
                string target = h.receiverNullable ? h.receiverName + "?.sceneObject" : h.receiverName + ".sceneObject";
                Member(body, h.WithReceiver(Placeholder), h.isVoid, $"{SceneObjectFamily}.{h.name}({h.ArgumentsAfter(target)})");
            });
        var text = Frame("IO.ExtensionFamilies", "edit the scene-object family", ["System.Diagnostics.CodeAnalysis", "Engine"],
            $"public static class Extension{Placeholder}", body);
        return text.Replace(Placeholder, receiver);
    }

    /// <summary>
    /// The rigid-body part of the scene-object family: <c>Rb</c>, then for every rigid-body extension a member
    /// "Rb" + its name on a scene object, calling it on the object's rigid body.
    /// </summary>
    public static string RbSource(string rigidBodyFamily)
    {
        var body = new StringBuilder();
        body.Append("\t///<summary>rigidbody-г авна</summary>\n");
        Member(body, "public static RigidBody? Rb(this SceneObject a)", false, "a.Gc<RigidBody>()");
        Walk(rigidBodyFamily, body, h =>
        {
            string head = MethodHead.Parse(h.Renamed("Rb" + h.name)).WithReceiver("SceneObject");
            Member(body, head, h.isVoid, $"{RigidBodyFamily}.{h.name}({h.ArgumentsAfter("Rb(" + h.receiverName + ")!")})");
        });
        return Frame("IO.ExtensionFamilyRb", "edit " + RigidBodyFamily, ["Engine"], $"public static partial class {SceneObjectFamily}", body);
    }

    public const string SceneObjectFamily = "ExtensionSceneObject";
    public const string RigidBodyFamily = "ExtensionRigidBody";

    /// <summary>
    /// Walks a family source from its class declaration on: summary lines are copied with a tab and one line
    /// break, "// " comment lines with a tab and two, member heads go to <paramref name="head"/>.
    /// </summary>
    static void Walk(string source, StringBuilder body, Action<MethodHead> head)
    {
        bool inClass = false;
        foreach (var raw in source.Split('\n'))
        {
            string line = raw.Trim();
            if (!inClass)
            {
                inClass = MethodHead.IsHead(line) && line.Contains(" class ", StringComparison.Ordinal);
                continue;
            }
            if (line.StartsWith("///<summary>", StringComparison.Ordinal)) body.Append('\t').Append(line).Append('\n');
            else if (line.StartsWith("// ", StringComparison.Ordinal)) body.Append('\t').Append(line).Append("\n\n");
            else if (MethodHead.IsHead(line)) head(MethodHead.Parse(line));
        }
    }

    /// <summary>One member with a block body of one statement: the call, returned unless the member is void.</summary>
    static void Member(StringBuilder body, string head, bool isVoid, string call) =>
        body.Append('\t').Append(head).Append("\n\t{\n\t\t").Append(isVoid ? "" : "return ").Append(call).Append(";\n\t}\n\n");

    /// <summary>A generated file: its origin line, the imports, the namespace and the class around the members.</summary>
    static string Frame(string generator, string advice, string[] imports, string declaration, StringBuilder body)
    {
        var text = new StringBuilder();
        text.Append($"// Written by the toolkit's code generator ({generator}): {advice}, not this file.\n");
        // The compiler takes files named *.Generated.cs for tool output and needs the nullable context restated.
        text.Append("#nullable enable\n");
        foreach (var import in imports) text.Append($"using {import};\n");
        text.Append("\nnamespace Game;\n\n");
        text.Append(declaration).Append("\n{\n");
        text.Append(body.ToString().TrimEnd('\n')).Append("\n}\n");
        return text.ToString();
    }
}
