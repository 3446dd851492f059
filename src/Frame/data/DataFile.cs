using System.Reflection;
using System.Text.Json;
using Engine;

namespace Game;

/// <summary>
/// The one way a game's data files are read: a file beside the program (which a maker may edit) checked whole by
/// its reader, and for a file that is missing or bad one line saying which and why, then the built-in copy of the
/// file embedded in the game. Comments and trailing commas are allowed, as in a file written by hand.
/// </summary>
public static class DataFile
{
    /// <summary>A data file larger than this is refused: a real one is a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    static readonly JsonDocumentOptions options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The root of <paramref name="json"/> at the path <c>$</c>; text that is not JSON is a fault at its line.</summary>
    public static JsonDocument Parse(string json)
    {
        try { return JsonDocument.Parse(json, options); }
        catch (JsonException e)
        {
            // The reader's message ends with the place, which the line says first.
            var reason = e.Message.Split(" LineNumber:")[0].TrimEnd('.');
            throw new DataFileException($"line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}", $"not JSON: {reason}");
        }
    }

    /// <summary>
    /// What <paramref name="read"/> makes of the file at <paramref name="path"/>, or null with
    /// <paramref name="problem"/>: one line naming the file as <paramref name="shown"/>, the place in it and what is wrong.
    /// </summary>
    public static T? TryRead<T>(string path, string shown, Func<string, T> read, out string problem) where T : class
    {
        problem = "";
        try
        {
            var text = DataFiles.ReadText(path, MaxFileBytes);
            if (text is not null) return read(text);
            problem = $"{shown}: missing";
        }
        catch (DataFileException e) { problem = $"{shown}: {e.Message}"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = $"{shown}: cannot be read: {Log.Shorten(e.Message, Log.ReasonChars)}";
        }
        return null;
    }

    /// <summary>The text of <paramref name="resource"/> embedded in <paramref name="assembly"/>.</summary>
    public static string BuiltInText(Assembly assembly, string resource)
    {
        using var stream = assembly.GetManifestResourceStream(resource)
            ?? throw new ArgumentException($"no built-in data file \"{resource}\" in {assembly.GetName().Name}", nameof(resource));
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// The file <paramref name="fileName"/> of <paramref name="folder"/> beside the program, or, told in one notice
    /// line ending with <paramref name="fallback"/>, what <paramref name="builtIn"/> gives.
    /// </summary>
    public static T Shipped<T>(string folder, string fileName, Func<string, T> read, Func<T> builtIn, string fallback) where T : class
    {
        var shown = $"{Path.GetFileName(folder)}/{fileName}";
        if (TryRead(Path.Combine(folder, fileName), shown, read, out var problem) is { } value) return value;
        Log.Notice($"{problem} ({fallback})");
        return builtIn();
    }
}
