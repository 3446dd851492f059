using Game;

namespace Tools;

/// <summary>
/// Regenerates the toolkit's generated sources from the project's own sources: run it anywhere inside the
/// repository (it works from the folder that holds Furnish.sln). With "--menu" it prints the creation menu
/// instead; with "--comment TEXT" the banner comment of TEXT.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = RepositoryRoot(Directory.GetCurrentDirectory());
        if (root is null)
        {
            Console.Error.WriteLine("codegen: run it inside the repository (no Furnish.sln above the current folder)");
            return 1;
        }
        Directory.SetCurrentDirectory(root);
        switch (args)
        {
            case []:
                IO.GenerateAll();
                return 0;
            case ["--menu"]:
                foreach (var e in CodeGen.MenuEntries(IO.ReadFile(IO.GetMainPath() + CodeGen.InterfaceTemplatesFile)))
                    Console.WriteLine($"{e.menu}  <-  {e.path}  (copy named {e.name}{(e.instance ? ", template instance" : "")})");
                return 0;
            case ["--comment", var text]:
                Console.WriteLine(IO.GetComment(text));
                return 0;
            default:
                Console.Error.WriteLine("usage: codegen [--menu | --comment TEXT]");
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
