using System.Diagnostics;
using System.IO.Compression;
using System.Reflection;
using Game.Tests.Toolkit.Generator;

namespace Game.Tests.Packaging;

/// <summary>
/// The shipped packages, packed once per test class from the build the tests run on (no rebuild) into a folder
/// of their own, and read back as the zip files a maker's restore opens.
/// </summary>
public sealed class PackedFolder : IDisposable
{
    public static readonly string[] Projects = ["src/Engine/Engine.csproj", "src/Frame/Frame.csproj", "tools/CodeGen/CodeGen.csproj"];

    public readonly string folder = Directory.CreateTempSubdirectory("furnish-packages-").FullName;

    public PackedFolder()
    {
        var configuration = typeof(PackedFolder).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;
        foreach (var project in Projects)
            Dotnet("pack", Path.Combine(GeneratedFilesTests.RepositoryRoot(), project), "--no-build", "-c", configuration, "-o", folder);
    }

    /// <summary>The one package of <paramref name="id"/> in the folder.</summary>
    public ZipArchive Open(string id) => ZipFile.OpenRead(Directory.GetFiles(folder, id + ".*.nupkg").Single());

    public static void Dotnet(params string[] args) => Run("dotnet", args);

    /// <summary>Runs <paramref name="program"/> to its end and fails with what it printed when it exits non-zero.</summary>
    public static void Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', args)}: {output.Result}{error}");
    }

    public void Dispose() => Directory.Delete(folder, true);
}
