namespace Furnish.Tests.Support.Harness;

/// <summary>
/// Stands in for the disk under the data folder while it lives: the files it <see cref="affects"/> fail as on a
/// full disk (they open, and every write fails, in streams opened before too) or have their opens refused as in a
/// folder without write permission. Tests may run as root, whom neither permissions nor a read-only folder stop.
/// </summary>
public sealed class FailingDisk : IDisposable
{
    public enum Fault { None, Full, Refused }

    readonly Func<string, FileStreamOptions, FileStream> real = DataFiles.openForWriting;
    readonly Func<string, bool> affects;

    /// <summary>What the affected files do now; <see cref="Fault.None"/> gives the space back.</summary>
    public Fault fault;

    public FailingDisk(Fault fault, Func<string, bool>? affects = null)
    {
        this.fault = fault;
        this.affects = affects ?? (_ => true);
        DataFiles.openForWriting = Open;
    }

    /// <summary>Only the file of this name fails.</summary>
    public static Func<string, bool> Only(string fileName) => path => Path.GetFileName(path) == fileName;

    FileStream Open(string path, FileStreamOptions options)
    {
        if (!affects(path)) return real(path, options);
        if (fault == Fault.Refused) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        return new DiskStream(path, options, this);
    }

    public void Dispose() => DataFiles.openForWriting = real;

    /// <summary>A file on this disk: its writes fail while the disk is full.</summary>
    sealed class DiskStream(string path, FileStreamOptions options, FailingDisk disk) : FileStream(path, options)
    {
        // A derived file stream sends every write through here, span writes too.
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (disk.fault == Fault.Full) throw new IOException($"No space left on device : '{Name}'");
            base.Write(buffer, offset, count);
        }
    }
}
