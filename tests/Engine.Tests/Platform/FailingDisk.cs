namespace Engine.Tests;

/// <summary>
/// Stands in for the disk under the data folder while it lives: the engine's opens for writing of the files it
/// <paramref name="affects"/> either give a stream whose every write fails as on a full disk, or are refused as in a
/// folder without write permission. Tests may run as root, whom neither permissions nor a read-only folder stop.
/// </summary>
public sealed class FailingDisk : IDisposable
{
    public enum Fault { None, Full, Refused }

    readonly Func<string, FileStreamOptions, FileStream> real = DataFiles.openForWriting;
    readonly Func<string, bool> affects;

    /// <summary>What the affected opens do now; <see cref="Fault.None"/> gives the space back.</summary>
    public Fault fault;

    public FailingDisk(Fault fault, Func<string, bool>? affects = null)
    {
        this.fault = fault;
        this.affects = affects ?? (_ => true);
        DataFiles.openForWriting = Open;
    }

    /// <summary>Only the file of this name fails.</summary>
    public static Func<string, bool> Only(string fileName) => path => Path.GetFileName(path) == fileName;

    FileStream Open(string path, FileStreamOptions options) => (affects(path) ? fault : Fault.None) switch
    {
        // The system's full device: it opens, and every write fails with "no space left on device".
        Fault.Full => new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0),
        Fault.Refused => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => real(path, options),
    };

    public void Dispose() => DataFiles.openForWriting = real;
}
