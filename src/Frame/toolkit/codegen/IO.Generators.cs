using Engine;

namespace Game;

/// <summary>
/// The generators, writing into the project below the current folder. A deriving generator watches the sources it
/// reads: it regenerates only when their text differs from the snapshot it kept last time (none on a fresh checkout,
/// so a first run always regenerates), and then first stores the new snapshot and logs its own name.
/// </summary>
public static partial class IO
{
    /// <summary>The main folder below the current one: the frame's toolkit in this repository, "" in a maker's project.</summary>
    public static string mainFolder = "src/Frame/";
    const string ExtFolder = CodeGen.ExtensionFolder;
    const string DataFolder = "toolkit/codegen/data/";

    /// <summary>Every generator, in the order in which later ones read what earlier ones write.</summary>
    public static void GenerateAll()
    {
        ExtensionFamilyTf();
        ExtensionFamilyRb();
        ExtensionFamilies();
        ExtensionEnum();
        EditorMenuItem();
        Vector();
    }

    /// <summary>
    /// What derives from a maker's project (the main folder): the predicates of its one-line enumerations, written
    /// every time into <see cref="CodeGen.ProjectEnumFile"/>. The toolkit's own families come with the frame.
    /// </summary>
    public static void GenerateProject()
    {
        Log.Info("ProjectEnum");
        Write(CodeGen.ProjectEnumFile, CodeGen.ProjectEnumSource(CodeGen.EnumSourceFiles(GetMainPath()).Select(Source).ToList()));
    }

    /// <summary>The component family and the two contact families, from the scene-object family's three parts.</summary>
    public static void ExtensionFamilies()
    {
        string[] parts = [Source(CodeGen.SceneObjectFamilyFile), Source(CodeGen.RbPartFile), Source(CodeGen.TfPartFile)];
        if (!Changed(nameof(ExtensionFamilies), string.Concat(parts))) return;
        foreach (var receiver in CodeGen.FamilyReceivers) Write(CodeGen.FamilyFile(receiver), CodeGen.FamilySource(receiver, parts));
    }

    /// <summary>
    /// The rigid-body members of the scene-object family. It watches the rigid-body extensions it derives from as
    /// well as its own output, so an edit of either brings the part back in step.
    /// </summary>
    public static void ExtensionFamilyRb()
    {
        string source = Source(CodeGen.RigidBodyFamilyFile);
        if (!Changed(nameof(ExtensionFamilyRb), source + Source(CodeGen.RbPartFile))) return;
        Write(CodeGen.RbPartFile, CodeGen.RbSource(source));
    }

    /// <summary>The transform-property members of the scene-object family; written from its table every time.</summary>
    public static void ExtensionFamilyTf()
    {
        Log.Info(nameof(ExtensionFamilyTf));
        Write(CodeGen.TfPartFile, CodeGen.TfSource());
    }

    /// <summary>The predicates of the game's one-line enumerations, watching every source that declares one.</summary>
    public static void ExtensionEnum()
    {
        var sources = CodeGen.EnumSourceFiles(GetMainPath()).Select(Source).ToList();
        if (!Changed(nameof(ExtensionEnum), string.Concat(sources))) return;
        Write(CodeGen.EnumFile, CodeGen.EnumSource(sources));
    }

    /// <summary>The creation menu's entries, from the interface templates the content declares.</summary>
    public static void EditorMenuItem()
    {
        Log.Info(nameof(EditorMenuItem));
        Write(CodeGen.MenuFile, CodeGen.MenuSource(Source(CodeGen.InterfaceTemplatesFile)));
    }

    /// <summary>A banner comment of <paramref name="str"/> in block letters (returned, not written).</summary>
    public static string GetComment(string str, int tabSize = 4) => CodeGen.Comment(str, tabSize);

    /// <summary>The five vector helper classes.</summary>
    public static void Vector()
    {
        Log.Info(nameof(Vector));
        foreach (var c in CodeGen.VectorClasses) Write(CodeGen.VectorFolder + c.fileName, CodeGen.VectorSource(c));
    }

    static string Source(string path) => ReadFile(GetMainPath() + path);

    static void Write(string path, string text)
    {
        CheckCrtDir(Path.GetDirectoryName(GetMainPath() + path)!);
        CrtFile(GetMainPath() + path, text);
    }

    /// <summary>Whether the watched text differs from the generator's snapshot; if so the snapshot takes it and the generator is logged.</summary>
    static bool Changed(string generator, string watched)
    {
        string snapshot = GetDataPath() + generator + ".txt";
        if (ReadFile(snapshot) == watched) return false;
        CheckCrtDir(GetDataPath());
        CrtFile(snapshot, watched);
        Log.Info(generator);
        return true;
    }
}
