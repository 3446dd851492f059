using System.Runtime.InteropServices;

namespace Furnish.Tests.Support.Harness;

/// <summary>Things a data folder may hold in place of a file: a pipe, a link out of it, a device.</summary>
public static partial class SpecialFiles
{
    /// <summary>A named pipe: opening it for reading waits for a writer that never comes.</summary>
    public static void Pipe(string path) => Assert.Equal(0, mkfifo(path, 0b110_110_110));

    /// <summary>A file outside any data folder, with known content, to see whether a link led a write to it.</summary>
    public static string Outside(string content)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("furnish-outside-").FullName, "victim.txt");
        File.WriteAllText(path, content);
        return path;
    }

    public static void RemoveOutside(string path) => Directory.Delete(Path.GetDirectoryName(path)!, true);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, uint mode);
}
