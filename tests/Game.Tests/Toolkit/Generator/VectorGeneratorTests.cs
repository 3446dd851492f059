/*
 * Checks the vector class sources as text: first how they differ between float and int classes,
 * then the exact form of constants, methods and the closing lines in V3.
 */
using Game;

namespace Game.Tests.Toolkit.Generator;

public class VectorGeneratorTests
{
    [Fact]
    public void Only_the_float_V3_is_partial_and_only_int_classes_guard_their_division()
    {
        var sources = CodeGen.VectorClasses.ToDictionary(c => c.name, CodeGen.VectorSource);
        Assert.Contains("public static partial class V3\n{", sources["V3"]);
        Assert.Contains("public static class V4\n{", sources["V4"]);
        // Dividing an int by zero throws, while a float gives infinity or NaN, so only the int
        // classes divide through Quot.
        Assert.Contains("Quot(a.x, b.x)", sources["V2I"]);
        Assert.Contains("a.X / b.X", sources["V2"]);
    }

    [Fact]
    public void Constants_use_the_summary_then_declaration_form()
    {
        var v3 = CodeGen.VectorSource(CodeGen.VectorClasses.Single(c => c.name == "V3"));
        Assert.Contains("\t///<summary>new Vec3(-1, 1, 0)</summary>\n\tpublic static readonly Vec3 npz = new Vec3(-1, 1, 0);\n\n", v3);
        // The axis not named is taken from v, here v.Y.
        Assert.Contains("\t///<summary>Vec3 x z</summary>\n\tpublic static Vec3 Xz(Vec3 v, float x, float z) => new Vec3(x, v.Y, z);\n", v3);
        Assert.Contains("\t///<summary>Vec3-г Vec3-д хуваана</summary>\n", v3);
        Assert.EndsWith(");\n}\n", v3);
    }
}
