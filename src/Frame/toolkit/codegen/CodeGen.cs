namespace Game;

/// <summary>
/// The texts of the toolkit's generated sources, as pure functions of the hand-written sources they derive from.
/// <see cref="IO"/> writes them into the project; <see cref="Files"/> lists every one of them, so a check can
/// compare the files in the project with what the generators write today. Paths are relative to the game's
/// source folder (<see cref="IO.GetMainPath"/>).
/// </summary>
public static partial class CodeGen
{
    public const string ExtensionFolder = "toolkit/extensions/";
    public const string GeneratedExtensionFolder = ExtensionFolder + "generated/";
    public const string VectorFolder = "toolkit/math/generated/";
    public const string MenuFile = "toolkit/menu/generated/EditorMenuItem.Generated.cs";
    public const string EnumFile = GeneratedExtensionFolder + "ExtensionEnum.Generated.cs";
    /// <summary>A maker's project: the class of its enumerations' predicates and its file, below the project folder.</summary>
    public const string ProjectEnumClass = "ProjectEnum";
    public const string ProjectEnumFile = "generated/" + ProjectEnumClass + ".Generated.cs";
    /// <summary>Where the content declares its interface templates by resource path.</summary>
    public const string InterfaceTemplatesFile = "hud/UiTemplates.cs";

    public const string SceneObjectFamilyFile = ExtensionFolder + SceneObjectFamily + ".cs";
    public const string RigidBodyFamilyFile = ExtensionFolder + RigidBodyFamily + ".cs";
    public const string RbPartFile = GeneratedExtensionFolder + SceneObjectFamily + ".Rb.Generated.cs";
    public const string TfPartFile = GeneratedExtensionFolder + SceneObjectFamily + ".Tf.Generated.cs";

    public static string FamilyFile(string receiver) => GeneratedExtensionFolder + "Extension" + receiver + ".Generated.cs";

    /// <summary>Every generated file and its text, derived from the sources below <paramref name="main"/>, in the order the generators run.</summary>
    public static List<(string path, string text)> Files(string main)
    {
        string Read(string path) => File.ReadAllText(main + path);
        string rb = RbSource(Read(RigidBodyFamilyFile)), tf = TfSource();
        var files = new List<(string path, string text)> { (TfPartFile, tf), (RbPartFile, rb) };
        string[] parts = [Read(SceneObjectFamilyFile), rb, tf];
        files.AddRange(FamilyReceivers.Select(r => (FamilyFile(r), FamilySource(r, parts))));
        files.Add((EnumFile, EnumSource(EnumSourceFiles(main).Select(Read))));
        files.Add((MenuFile, MenuSource(Read(InterfaceTemplatesFile))));
        files.AddRange(VectorClasses.Select(c => (VectorFolder + c.fileName, VectorSource(c))));
        return files;
    }
}
