using Game;

namespace Tools;

/// <summary>
/// The code generator, the <c>furnish-codegen</c> tool: over this repository (a folder at or below the one holding
/// Furnish.sln) it regenerates the frame toolkit's generated sources; over any other folder, a maker's project, it
/// writes the predicates of the project's one-line enumerations. The folder is the one given, else the current one.
/// With "--menu" it prints the creation menu instead; with "--comment TEXT" the banner comment of TEXT.
/// </summary>
public static class Program
{
    const string Usage = "usage: furnish-codegen [FOLDER] [--menu | --comment TEXT]";

    public static int Main(string[] args)
    {
        var folder = args is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;
        var rest = folder is null ? args : args[1..];
        var start = Path.GetFullPath(folder ?? Directory.GetCurrentDirectory());
        if (!Directory.Exists(start))
        {
            Console.Error.WriteLine($"furnish-codegen: no folder {start}");
            return 1;
        }
        var repository = RepositoryRoot(start);
        Directory.SetCurrentDirectory(repository ?? start);
        if (repository is null) IO.mainFolder = "";
        switch (rest)
        {
            case []:
                if (repository is null) IO.GenerateProject();
                else IO.GenerateAll();
                return 0;
            case ["--menu"]:
                foreach (var e in CodeGen.MenuEntries(IO.ReadFile(IO.GetMainPath() + CodeGen.InterfaceTemplatesFile)))
                    Console.WriteLine($"{e.menu}  <-  {e.path}  (copy named {e.name}{(e.instance ? ", template instance" : "")})");
                return 0;
            case ["--comment", var text]:
                Console.WriteLine(IO.GetComment(text));
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    static string? RepositoryRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Furnish.sln"))) return dir.FullName;
        return null;
    }
}
