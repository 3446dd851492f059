namespace Game;

/// <summary>
/// File and folder helpers over the project folder, and the code generators that keep the toolkit's generated
/// sources in step with the hand-written ones (<c>IO.Generators</c>). Folder texts end in "/". The current
/// folder is the process's working directory: run the generators from the repository root.
/// </summary>
public static partial class IO
{
    public static bool IsDirExists(string path) => Directory.Exists(path);

    public static string[] GetDirs(string path) => Directory.GetDirectories(path);

    public static void CrtDir(string path) => Directory.CreateDirectory(path);

    /// <summary>Creates the folder when it does not exist yet.</summary>
    public static void CheckCrtDir(string path)
    {
        if (!IsDirExists(path)) CrtDir(path);
    }

    public static bool IsFileExists(string path) => File.Exists(path);

    public static string[] GetFiles(string path) => Directory.GetFiles(path);

    /// <summary>Every file below <paramref name="path"/>, subfolders included, whose extension (with its dot) is one of <paramref name="exts"/>.</summary>
    public static string[] GetFiles(string path, params string[] exts) =>
        Directory.GetFiles(path, "*", SearchOption.AllDirectories)
            .Where(f => exts.Contains(Path.GetExtension(f), StringComparer.Ordinal)).ToArray();

    /// <summary>Writes the whole text, replacing the file (UTF-8 without a byte-order mark).</summary>
    public static void CrtFile(string path, string data) => File.WriteAllText(path, data);

    /// <summary>The whole text of the file; "" when it does not exist (any other failure is passed on).</summary>
    public static string ReadFile(string path) => IsFileExists(path) ? File.ReadAllText(path) : "";

    public static string GetCurPath() => Directory.GetCurrentDirectory() + "/";

    /// <summary>The game's source folder: the project's main folder.</summary>
    public static string GetMainPath() => GetCurPath() + mainFolder;

    public static string GetAssPath() => GetMainPath();

    /// <summary>The project-wide settings (solution and build properties) sit at the repository root.</summary>
    public static string GetPsPath() => GetCurPath();

    /// <summary>The hand-written extension families; the generated ones are in its "generated/" folder.</summary>
    public static string GetExtPath() => GetMainPath() + ExtFolder;

    /// <summary>The generators' snapshots of the sources they watch (kept out of version control).</summary>
    public static string GetDataPath() => GetMainPath() + DataFolder;

    /// <summary>
    /// Reads the file, replaces every match of <paramref name="regex"/> by <paramref name="replace"/> and writes it
    /// back. A missing file stays missing rather than being created empty.
    /// </summary>
    public static void FileReplaceStrings(string path, string regex, string replace)
    {
        if (IsFileExists(path)) CrtFile(path, Rgx.Replace(ReadFile(path), regex, replace));
    }

    /// <summary>
    /// In the file at <paramref name="path"/> (relative to the current folder), every "name:" and the rest of its
    /// line become <paramref name="line"/>.
    /// </summary>
    public static void SetMetaLine(string path, string name, string line) =>
        FileReplaceStrings(GetCurPath() + path, name + ":.+", line);
}
