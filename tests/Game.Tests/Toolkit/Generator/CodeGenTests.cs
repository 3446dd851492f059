/*
 * Pins the text that the code generator writes from C# sources given as strings, so none of these
 * tests touches the disk. MethodHead.Parse is tested alone first, as the family and rigid body
 * outputs are built out of declarations like those it parses. The later tests feed small samples
 * to one CodeGen source method each and look for exact pieces of output, tabs and line ends
 * included. The banner tests cover the block lettering in both its drawing and its font table.
 */
namespace Game.Tests.Toolkit.Generator;

public class CodeGenTests
{
    /// <summary>
    /// The four lines cover an expression body, a generic method with a constraint, a head with no
    /// body on its line and an opening brace. The argument list leaves out the receiver and keeps
    /// bare names, ready to be pasted into a forwarding call: an attribute, params, the type and a
    /// default all drop out, so the third line gives "caller, n".
    /// </summary>
    [Theory]
    [InlineData("public static void Hide(this SceneObject? a) => a.Active(false);", "Hide", true, "SceneObject?", "")]
    [InlineData("public static T? Child<T>(this SceneObject a, params int[] childs) where T : class => Part<T>(a.Child(childs));", "Child<T>", false, "SceneObject", "childs")]
    [InlineData("  public static string Who(this SceneObject a, [CallerMemberName] string caller = \"\", int n = 0)", "Who", false, "SceneObject", "caller, n")]
    [InlineData("public static Vec3 TfPnt(this SceneObject a, float x, float y, float z) {", "TfPnt", false, "SceneObject", "x, y, z")]
    public void A_method_head_gives_its_name_result_receiver_and_argument_names(string line, string name, bool isVoid, string receiver, string arguments)
    {
        var head = MethodHead.Parse(line);
        Assert.Equal((name, isVoid, receiver, arguments), (head.name, head.isVoid, head.receiverType, head.arguments));
        // The head is reused as a declaration with a new body, so neither the arrow nor the
        // opening brace may stay on it.
        Assert.DoesNotContain("=>", head.head);
        Assert.False(head.head.EndsWith('{'));
    }

    /// <summary>
    /// Each member tries one rule of copying. Outside stands before the class line, PathOf is not
    /// public, and the summary of Child has a space after its slashes, unlike the one of Hide. The
    /// two plain comments show that such lines are copied wherever they stand after the class line.
    /// </summary>
    const string Family = """
        public static void Outside(this SceneObject a) { }

        public static partial class ExtensionSceneObject
        {
            // Activation

            ///<summary>Hides a.</summary>
            public static void Hide(this SceneObject? a) => a.Active(false);

            /// <summary>Not copied: only one-line summaries are.</summary>
            public static Transform Child(this SceneObject a, params int[] childs)
            {
                // A comment in a body is copied too: families keep them between members.
                return Follow(a.transform, childs);
            }

            static int[] PathOf(string childs) => [];
        }
        """;

    [Fact]
    public void A_family_forwards_every_head_after_the_class_line_to_the_receivers_scene_object()
    {
        var text = CodeGen.FamilySource("Component", [Family]);
        // The nullable receiver decides the call: Component? is forwarded as a?.sceneObject, so a
        // null passes on to the scene object's method. Child below has a plain receiver and gets
        // a.sceneObject.
        Assert.Contains("public static class ExtensionComponent\n{\n\t// Activation\n\n\t///<summary>Hides a.</summary>\n" +
                        "\tpublic static void Hide(this Component? a)\n\t{\n\t\tExtensionSceneObject.Hide(a?.sceneObject);\n\t}\n\n", text);
        // The result type adds the return, and params stays in the declaration while the call
        // passes only childs. The class closes right after the copied comment, which proves that
        // PathOf left nothing behind.
        Assert.Contains("\tpublic static Transform Child(this Component a, params int[] childs)\n\t{\n" +
                        "\t\treturn ExtensionSceneObject.Child(a.sceneObject, childs);\n\t}\n\n" +
                        "\t// A comment in a body is copied too: families keep them between members.\n}\n", text);
        Assert.DoesNotContain("Outside", text);
        Assert.DoesNotContain("Not copied", text);
        Assert.DoesNotContain("PathOf", text);
        Assert.StartsWith("// Written by the toolkit's code generator (IO.ExtensionFamilies)", text);
    }

    [Fact]
    public void The_rigid_body_part_renames_each_member_onto_a_scene_object()
    {
        // One void member and one with a result and a default value, both written as expression
        // bodies.
        const string rigidBody = """
            public static class ExtensionRigidBody
            {
                ///<summary>Gravity no longer pulls the body.</summary>
                public static void NoG(this RigidBody a) => a.useGravity = false;
                public static bool Still(this RigidBody a, float below = 0.1f) => a.velocity.Length() < below;
            }
            """;
        var text = CodeGen.RbSource(rigidBody);
        // Rb is written by the generator itself, as the sample has no such member; the renamed
        // members below all reach their body through it.
        Assert.Contains("\t///<summary>rigidbody-г авна</summary>\n\tpublic static RigidBody? Rb(this SceneObject a)\n\t{\n\t\treturn a.Gc<RigidBody>();\n\t}\n\n", text);
        Assert.Contains("\t///<summary>Gravity no longer pulls the body.</summary>\n\tpublic static void RbNoG(this SceneObject a)\n\t{\n\t\tExtensionRigidBody.NoG(Rb(a)!);\n\t}\n", text);
        // The default value 0.1f stays in the new declaration, and the call passes below by name,
        // so a caller's own value gets through.
        Assert.Contains("\tpublic static bool RbStill(this SceneObject a, float below = 0.1f)\n\t{\n\t\treturn ExtensionRigidBody.Still(Rb(a)!, below);\n", text);
    }

    [Fact]
    public void The_transform_part_writes_every_property_with_its_summaries()
    {
        var text = CodeGen.TfSource();
        // The heading, blank line, summary and body are matched as one string, so a change in
        // their order or spacing fails here.
        Assert.Contains("\t// ############### TRANSFORM.POSITION ###############\n\n\t///<summary>transform.position-г авна</summary>\n" +
                        "\tpublic static Vec3 Tp(this SceneObject a)\n\t{\n\t\treturn a.transform.position;\n\t}\n", text);
        Assert.Contains("\t///<summary>transform.localScale-д x, y, z-г нэмнэ</summary>\n\tpublic static void TlsD(this SceneObject a, float x, float y, float z)", text);
        // A setter of some axes hands the current vector to V3.Xz, which keeps the axis not named;
        // the D form below adds a vector with zeros in the other axes.
        Assert.Contains("\t///<summary>transform.position-н x, z-г өөрчилнө</summary>\n\tpublic static void TpXz(this SceneObject a, float x, float z)\n" +
                        "\t{\n\t\ta.transform.position = V3.Xz(a.transform.position, x, z);\n", text);
        Assert.Contains("public static void TleDy(this SceneObject a, float y)\n\t{\n\t\ta.transform.localEulerAngles += new Vec3(0, y, 0);", text);
        Assert.DoesNotContain("void Ts(", text);
        Assert.DoesNotContain("TrX", text);
        // Splitting gives one piece more than there are headings. The closing row of signs has no
        // slashes before it, so each heading counts once.
        Assert.Equal(8, text.Split("// ###").Length - 1);
    }

    [Fact]
    public void Only_enumerations_written_on_one_line_get_predicates()
    {
        // Tall has the same form of member as Kind but spreads over several lines, and that alone
        // keeps it out of the result.
        const string enums = """
            public enum Kind { Red = 0, Green = 1, Blue = 2 }
            public enum Bare { A, B }
            public enum Tall
            {
                X = 0,
            }
            """;
        var text = CodeGen.EnumSource([enums]);
        string[] expected = ["IsRed(this Kind a)", "IsGreen(this Kind a)", "IsBlue(this Kind a)", "IsA(this Bare a)", "IsB(this Bare a)"];
        // Cutting each line after "bool " leaves the name and receiver, so the comparison checks
        // the order of the predicates and that Tall adds none.
        Assert.Equal(expected, text.Split('\n').Where(l => l.Contains("public static bool")).Select(l => l.Split("bool ")[1]));
        Assert.Contains("\t///<summary>Kind нь Green байна уу шалгана</summary>\n\tpublic static bool IsGreen(this Kind a)\n\t{\n\t\treturn a == Kind.Green;\n", text);
    }

    [Fact]
    public void Menu_entries_take_label_name_and_creation_kind_from_the_template_path()
    {
        // A folder name repeated at the start of the last part is cut from the label:
        // LevelBarStage in LevelBar becomes UI/LevelBar/Stage. That label equals the path of C,
        // which gets no entry of its own.
        const string templates = """
            const string A = "UI/Hud/Hud", B = "UI/LevelBar/LevelBarStage", C = "UI/LevelBar/Stage";
            const string D = "UI/GameSettings/GameSettingsPanel", E = "UI/Screens/Pause";
            """;
        var lines = CodeGen.MenuSource(templates).Split('\n').Where(l => l.StartsWith("\t\tnew(")).ToArray();
        // Each entry holds label, template path, object name and creation kind. The name is mostly
        // the folder, as Screens for Pause, but the GameSettings panel is named Panel.
        Assert.Equal([
            "\t\tnew(\"UI/Hud/Hud\", \"UI/Hud/Hud\", \"Hud\", false),",
            "\t\tnew(\"UI/LevelBar/Stage\", \"UI/LevelBar/LevelBarStage\", \"LevelBar\", true),",
            "\t\tnew(\"UI/GameSettings/Panel\", \"UI/GameSettings/GameSettingsPanel\", \"Panel\", true),",
            "\t\tnew(\"UI/Screens/Pause\", \"UI/Screens/Pause\", \"Screens\", true),",
        ], lines);
    }

    /// <summary>
    /// Width is six columns for each character cell. A tab takes three cells here, so "A\tB" is 5 ×
    /// 6 = 30 wide, while the euro sign adds nothing and leaves 12. Й needs a fifth line for the
    /// mark above the letter.
    /// </summary>
    [Theory]
    [InlineData("AB", 4, 12)]
    [InlineData("Й", 5, 6)]
    [InlineData("ab\nЁ!", 10, 12)]
    [InlineData("A\tB", 4, 30)]
    [InlineData("A€B", 4, 12)]
    public void A_banner_has_a_line_per_glyph_row_and_six_columns_per_character(string text, int lines, int columns)
    {
        var banner = CodeGen.Comment(text);
        Assert.StartsWith("\n", banner);
        // The banner opens with a line break, so the first piece of the split is empty and is
        // skipped.
        var drawn = banner.Split('\n')[1..];
        Assert.Equal(lines, drawn.Length);
        Assert.All(drawn, line =>
        {
            Assert.StartsWith("\t// ", line);
            // The tab, two slashes and space before the drawing make up the four characters taken
            // off.
            Assert.Equal(columns, line.Length - 4);
        });
    }

    [Fact]
    public void The_banner_font_covers_its_alphabet_in_block_characters()
    {
        // 165 characters of six columns give rows of 990, and a character's place in the alphabet
        // times six is where its glyph starts. Adding a character means lengthening every row by
        // six.
        Assert.Equal(165, BannerFont.Alphabet.Length);
        Assert.All(BannerFont.Rows, row => Assert.Equal(990, row.Length));
        Assert.All(BannerFont.Rows, row => Assert.True(row.All(c => c is ' ' or '▀' or '▄' or '█')));
        // Row 0 holds only marks above letters, so just Ё and Й may draw in it.
        var marked = Enumerable.Range(0, 165).Where(i => BannerFont.Rows[0].Substring(i * 6, 6).Trim().Length > 0);
        Assert.Equal("ЁЙ", string.Concat(marked.Select(i => BannerFont.Alphabet[i])));
        // A character that is blank in rows 1 to 4 would vanish from a banner; only the space may
        // be.
        var blank = Enumerable.Range(0, 165).Where(i => Enumerable.Range(1, 4).All(r => BannerFont.Rows[r].Substring(i * 6, 6).Trim().Length == 0));
        Assert.Equal(" ", string.Concat(blank.Select(i => BannerFont.Alphabet[i])));
        Assert.Equal("\n\t// █▀▀▀▀ \n\t// █▄▄▄  \n\t// █     \n\t// ▀▀▀▀▀ ", CodeGen.Comment("E"));
    }
}
