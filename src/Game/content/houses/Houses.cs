using System.Reflection;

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
    public static HousePlan BuiltIn(int number) =>
        HouseReader.Read(DataFile.BuiltInText(Assembly.GetExecutingAssembly(), $"{FolderName}/{FileName(number)}"));

    static HousePlan Shipped(int number) =>
        DataFile.Shipped(folder, FileName(number), HouseReader.Read, () => BuiltIn(number), $"level {number} plays its built-in house");
}
