using System.Reflection;
using Engine;

namespace Game;

/// <summary>
/// The nine houses in play, entry i for level i + 1 (the last for every level from 9 on). Each is read from its file
/// in the <c>houses</c> folder beside the program, checked whole; a file that is missing or bad is told in one line
/// and its level plays the built-in copy of the file, embedded in the game. <see cref="PlayEverywhere"/> makes one
/// house every level's (a maker trying a house file).
/// </summary>
public static class Houses
{
    public const int Count = 9;
    public const string FolderName = "houses";
    /// <summary>A house file larger than this is refused: a real one is a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Where the shipped files are read from (tests point it at a folder of their own).</summary>
    public static string folder = Path.Combine(AppContext.BaseDirectory, FolderName);

    static IReadOnlyList<HousePlan>? inPlay;

    /// <summary>The houses, read on first use after start-up or <see cref="Reset"/>.</summary>
    public static IReadOnlyList<HousePlan> plans => inPlay ??= Enumerable.Range(1, Count).Select(Shipped).ToArray();

    /// <summary>Every level plays <paramref name="house"/> from now on; the level templates are built anew for it.</summary>
    public static void PlayEverywhere(HousePlan house) => inPlay = Enumerable.Repeat(house, Count).ToArray();

    /// <summary>Back to the shipped files, read again on next use.</summary>
    public static void Reset() => inPlay = null;

    public static string FileName(int number) => $"house-{number}.json";

    /// <summary>The built-in copy of house <paramref name="number"/> (1 to 9), as it was shipped.</summary>
    public static HousePlan BuiltIn(int number)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"{FolderName}/{FileName(number)}")
            ?? throw new ArgumentOutOfRangeException(nameof(number), number, "no built-in house");
        return HouseReader.Read(new StreamReader(stream).ReadToEnd());
    }

    /// <summary>
    /// The house in the file at <paramref name="path"/>, or null with <paramref name="problem"/>: one line naming the
    /// file as <paramref name="shown"/>, the place in it and what is wrong.
    /// </summary>
    public static HousePlan? TryRead(string path, string shown, out string problem)
    {
        problem = "";
        try
        {
            var text = DataFiles.ReadText(path, MaxFileBytes);
            if (text is not null) return HouseReader.Read(text);
            problem = $"{shown}: missing";
        }
        catch (HouseFileException e) { problem = $"{shown}: {e.Message}"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = $"{shown}: cannot be read: {Log.Shorten(e.Message, Log.ReasonChars)}";
        }
        return null;
    }

    static HousePlan Shipped(int number)
    {
        var shown = $"{Path.GetFileName(folder)}/{FileName(number)}";
        if (TryRead(Path.Combine(folder, FileName(number)), shown, out var problem) is { } plan) return plan;
        Log.Notice($"{problem} (level {number} plays its built-in house)");
        return BuiltIn(number);
    }
}
