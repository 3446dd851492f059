using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>
/// Opens the files the engine keeps in the data folder without being led elsewhere: a link or a pipe put in
/// place of a log, a store or a temporary file is refused or removed, never followed, and reads are bounded.
/// </summary>
public static partial class DataFiles
{
    /// <summary>The kind of <paramref name="path"/> itself; a link is reported as a link.</summary>
    public static FileKind KindOf(string path) => Kind(path, followLink: false);

    /// <summary>
    /// The whole text of a regular file (a link to one is read), or null when nothing is there. A file of another
    /// kind throws <see cref="FileKindException"/> before it is opened, so a pipe never blocks; a file longer than
    /// <paramref name="maxBytes"/> throws <see cref="InvalidDataException"/>.
    /// </summary>
    public static string? ReadText(string path, int maxBytes)
    {
        var kind = Kind(path, followLink: true);
        if (kind == FileKind.Missing && KindOf(path) == FileKind.Missing) return null;
        if (kind != FileKind.Regular) throw new FileKindException($"{Path.GetFileName(path)} is {Describe(kind)}, not a regular file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int n; (n = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + n > maxBytes) throw new InvalidDataException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes");
            bytes.Write(chunk, 0, n);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Opens every file the engine writes in the data folder. Tests put an opener here that fails as a full disk or a
    /// folder without write permission would: a process that runs as root is refused neither.
    /// </summary>
    public static Func<string, FileStreamOptions, FileStream> openForWriting = (path, options) => new FileStream(path, options);

    /// <summary>Opens a regular file for appending, making it when absent; a link or any other kind is refused.</summary>
    public static FileStream OpenAppend(string path)
    {
        RequireRegularOrMissing(path);
        return OpenForWriting(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    /// <summary>
    /// A new, empty file at <paramref name="path"/>: whatever file or link was there is removed first (a link, not
    /// what it points to), and the file is made only if nothing took its place meanwhile.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        if (KindOf(path) is not FileKind.Missing and not FileKind.Directory) File.Delete(path);
        return OpenForWriting(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Opens a regular file to hold a lock on, making it when absent; a link or any other kind is refused.</summary>
    public static FileStream OpenLockFile(string path)
    {
        RequireRegularOrMissing(path);
        return OpenForWriting(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
    }

    // Unbuffered: a write that fails (a full disk) leaves nothing behind that closing the file would try again and fail on.
    static FileStream OpenForWriting(string path, FileMode mode, FileAccess access, FileShare share) =>
        openForWriting(path, new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 });

    /// <summary>Throws <see cref="FileKindException"/> unless <paramref name="path"/> is absent or a regular file.</summary>
    public static void RequireRegularOrMissing(string path)
    {
        var kind = KindOf(path);
        if (kind is not FileKind.Missing and not FileKind.Regular)
            throw new FileKindException($"{Path.GetFileName(path)} is {Describe(kind)}, not a regular file");
    }

    static string Describe(FileKind kind) => kind switch
    {
        FileKind.Link => "a link",
        FileKind.Directory => "a folder",
        FileKind.Missing => "a link to nothing",
        _ => "a pipe, device or socket",
    };

    static FileKind Kind(string path, bool followLink)
    {
        if (OperatingSystem.IsWindows()) return WindowsKind(path, followLink);
        var status = new byte[StatusBytes];
        int failed = followLink ? Stat(path, status) : LinkStat(path, status);
        if (failed != 0) return FileKind.Missing;
        return (BitConverter.ToInt32(status, ModeOffset) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            DirectoryType => FileKind.Directory,
            LinkType => FileKind.Link,
            _ => FileKind.Other,
        };
    }

    static FileKind WindowsKind(string path, bool followLink)
    {
        var info = new FileInfo(path);
        if (!followLink && info.LinkTarget is not null) return FileKind.Link;
        if (Directory.Exists(path)) return FileKind.Directory;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    // .NET reports no file kind. The runtime's own native layer does: its file status record starts with a
    // flags word and then the mode, whose type bits it gives in the portable values below on every Unix.
    const int StatusBytes = 512, ModeOffset = 4;
    const int TypeMask = 0xF000, RegularType = 0x8000, DirectoryType = 0x4000, LinkType = 0xA000;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, [Out] byte[] status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStat(string path, [Out] byte[] status);
}
