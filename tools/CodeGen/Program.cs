using Game;

namespace Tools;

/// <summary>
/// Regenerates the toolkit's generated sources from the project's own sources: run it anywhere inside the
/// repository (it works from the folder that holds Furnish.sln).
/// </summary>
public static class Program
{
    public static int Main()
    {
        var root = RepositoryRoot(Directory.GetCurrentDirectory());
        if (root is null)
        {
            Console.Error.WriteLine("codegen: run it inside the repository (no Furnish.sln above the current folder)");
            return 1;
        }
        Directory.SetCurrentDirectory(root);
        IO.GenerateAll();
        return 0;
    }

    static string? RepositoryRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Furnish.sln"))) return dir.FullName;
        return null;
    }
}
