/*
 * Compares the generated sources in the repository with what CodeGen.Files returns now, in both
 * directions: each expected file must exist with the same text, and no other generated file may
 * remain.
 */
namespace Game.Tests.Toolkit.Generator;

/// <summary>The check that keeps generated sources in step: run `dotnet run --project tools/CodeGen` when it fails.</summary>
public class GeneratedFilesTests
{
    /// <summary>
    /// The closing slash matters, as the relative paths are joined to it by plain addition.
    /// </summary>
    static readonly string main = RepositoryRoot() + "/src/Frame/";

    internal static string RepositoryRoot()
    {
        // Climbs from the test binaries until a folder holds the solution file, so the tests do
        // not depend on the current folder.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Furnish.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Furnish.sln not found above the test binaries");
    }

    public static TheoryData<string> GeneratedPaths => new(CodeGen.Files(main).Select(f => f.path));

    [Theory, MemberData(nameof(GeneratedPaths))]
    public void Checked_in_file_is_exactly_what_its_generator_writes_today(string path)
    {
        var generated = CodeGen.Files(main).Single(f => f.path == path).text;
        Assert.True(File.Exists(main + path), $"{path} is missing: run the code generator");
        Assert.Equal(generated, File.ReadAllText(main + path));
    }

    [Fact]
    public void No_stale_generated_file_is_left_behind()
    {
        var written = CodeGen.Files(main).Select(f => f.path).ToHashSet();
        var found = Directory.GetFiles(main, "*.Generated.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(main, f).Replace('\\', '/'));
        Assert.All(found, f => Assert.Contains(f, written));
    }
}
