using System.Diagnostics;
using Game.Tests.Toolkit.Generator;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The player build for Windows is a windowed program (no console opens beside the game when it is double-clicked);
/// every other build stays a console program. Read from the project as the build would evaluate it.
/// </summary>
public sealed class WindowsBuildTests
{
    [Theory]
    [InlineData("win-x64", "WinExe")]
    [InlineData("win-arm64", "WinExe")]
    [InlineData("linux-x64", "Exe")]
    [InlineData("", "Exe")]
    public void The_executable_s_kind_follows_the_runtime_it_is_built_for(string runtime, string outputType)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "msbuild", Path.Combine(GeneratedFilesTests.RepositoryRoot(), "src", "Desktop", "Desktop.csproj"), "-getProperty:OutputType", $"-p:RuntimeIdentifier={runtime}" })
            start.ArgumentList.Add(a);
        using var msbuild = Process.Start(start)!;
        var printed = msbuild.StandardOutput.ReadToEnd();
        msbuild.WaitForExit();

        Assert.True(msbuild.ExitCode == 0, msbuild.StandardError.ReadToEnd());
        Assert.Equal(outputType, printed.Trim());
    }
}
