/*
 * Packs the template project into a temporary folder of its own and checks the resulting zip: the
 * files a new game needs, the absence of build output, and the agreement between the template's
 * settings, its project file and the package version. The single test does the packing itself, and
 * Read fetches text entries from the package.
 */
using System.IO.Compression;
using System.Text.Json;
using Game.Tests.Toolkit.Generator;

namespace Game.Tests.Packaging;

/// <summary>The template package as <c>dotnet new install</c> reads it, packed from the repository's templates folder.</summary>
public sealed class TemplatePackageTests : IDisposable
{
    const string Content = "content/furnish-game/";

    readonly string folder = Directory.CreateTempSubdirectory("furnish-template-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void The_template_holds_the_game_and_its_test_without_build_output_and_builds_on_the_packages_of_its_own_version()
    {
        PackedFolder.Dotnet("pack", Path.Combine(GeneratedFilesTests.RepositoryRoot(), "templates/Furnish.Templates.csproj"), "-o", folder);
        var packed = Directory.GetFiles(folder, "Furnish.Templates.*.nupkg").Single();
        using var package = ZipFile.OpenRead(packed);

        // Strips the content prefix, trailing slash included, so the paths below are relative to
        // the template's root.
        var files = package.Entries.Select(e => e.FullName).Where(f => f.StartsWith(Content, StringComparison.Ordinal)).Select(f => f[Content.Length..]).ToList();
        Assert.Subset(files.ToHashSet(), new HashSet<string>
        {
            ".template.config/template.json", "MyGame.slnx", "README.md", "MyGame/MyGame.csproj", "MyGame/Program.cs",
            "MyGame.Tests/MyGame.Tests.csproj", "MyGame.Tests/GameLifecycleTests.cs",
        });
        // The repository builds the template's projects in place: what they leave there is not the template's.
        Assert.DoesNotContain(files, f => f.Split('/') is var parts && (parts.Contains("bin") || parts.Contains("obj")));

        using var config = JsonDocument.Parse(Read(package, Content + ".template.config/template.json"));
        var root = config.RootElement;
        Assert.Equal("furnish-game", root.GetProperty("shortName").GetString());
        Assert.Equal("MyGame", root.GetProperty("sourceName").GetString());
        var version = root.GetProperty("symbols").GetProperty("FurnishVersion");
        // The version is cut from the file name: Furnish.Templates.1.2.3.nupkg would give 1.2.3,
        // as only the last extension is removed. A new game therefore refers to the frame version
        // that matches its template by default.
        Assert.Equal(Path.GetFileNameWithoutExtension(packed)["Furnish.Templates.".Length..], version.GetProperty("defaultValue").GetString());
        // The text in "replaces" must occur exactly as the version in the project file; otherwise
        // dotnet new would find nothing to substitute.
        Assert.Contains($"Include=\"Furnish.Frame\" Version=\"{version.GetProperty("replaces").GetString()}\"", Read(package, Content + "MyGame/MyGame.csproj"));
    }

    static string Read(ZipArchive package, string path)
    {
        using var reader = new StreamReader(package.GetEntry(path)!.Open());
        return reader.ReadToEnd();
    }
}
