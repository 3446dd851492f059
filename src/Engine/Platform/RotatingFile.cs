using System.Text;

namespace Engine;

/// <summary>
/// A file in the data folder that text is only appended to, kept bounded: once it holds <see cref="MaxBytes"/> it
/// becomes the one older file (its name + <see cref="OlderSuffix"/>, replacing the one before) and a new one starts.
/// A stream that cannot seek (a pipe) has no size to bound and is never rotated. The log and the analytics events use it.
/// </summary>
public sealed class RotatingFile(string path)
{
    public const long MaxBytes = 1 << 20;
    /// <summary>Appended to the file's name for the one older file kept.</summary>
    public const string OlderSuffix = ".1";

    FileStream? stream;

    /// <summary>
    /// Opens the file, making it when absent (a link or another kind is refused with <see cref="FileKindException"/>),
    /// and rotates it when an earlier run left it full. Throws what the file system throws.
    /// </summary>
    public void Open()
    {
        Close();
        stream = DataFiles.OpenAppend(path);
        RotateWhenFull();
    }

    /// <summary>
    /// Appends <paramref name="text"/> as UTF-8, opening the file first when it is closed. A failure closes the file
    /// and is thrown to the caller; the next append opens it anew.
    /// </summary>
    public void Append(string text)
    {
        try
        {
            if (stream is null) Open();
            stream!.Write(Encoding.UTF8.GetBytes(text));
            RotateWhenFull();
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>Closes the file. The stream is unbuffered, so nothing is left to write and closing cannot fail on a full disk.</summary>
    public void Close()
    {
        var open = stream;
        stream = null;
        open?.Dispose();
    }

    void RotateWhenFull()
    {
        if (stream is not { CanSeek: true } || stream.Position < MaxBytes) return;
        Close();
        File.Move(path, path + OlderSuffix, overwrite: true);
        stream = DataFiles.OpenAppend(path);
    }
}
