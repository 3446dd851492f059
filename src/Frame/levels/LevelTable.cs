using System.Reflection;

namespace Game;

/// <summary>
/// A game's levels as data: a file <c>levels/NAME.json</c> beside the program, <c>{ "levels": [ { "cubes": 10 }, ... ] }</c>,
/// one object per level in order, each giving every value the game asks for. It is read the way the furniture
/// game's house files are (<see cref="DataFile"/>): checked whole, and a bad file is one line and the built-in copy.
/// </summary>
public static class LevelTable
{
    public const string FolderName = "levels";
    static readonly string[] tableKeys = ["levels"];

    /// <summary>Where the shipped files are read from: beside the program.</summary>
    static readonly string folder = Path.Combine(AppContext.BaseDirectory, FolderName);

    public static string FileName(string game) => $"{game}.json";

    /// <summary>The levels <paramref name="json"/> describes; throws <see cref="DataFileException"/> at the first fault.</summary>
    public static IReadOnlyList<LevelRow> Read(string json, IReadOnlyList<LevelValue> values)
    {
        using var document = DataFile.Parse(json);
        var levels = new DataJson(document.RootElement, "$").Object(tableKeys).Required("levels").Items("a game needs a level");
        return levels.Select((level, i) => Row(level, i + 1, values)).ToList();
    }

    /// <summary>
    /// The level table of <paramref name="game"/>: its file beside the program, or the copy embedded in
    /// <paramref name="builtIn"/> as <c>levels/NAME.json</c>.
    /// </summary>
    public static IReadOnlyList<LevelRow> Shipped(string game, Assembly builtIn, IReadOnlyList<LevelValue> values) =>
        DataFile.Shipped(folder, FileName(game), text => Read(text, values), () => BuiltIn(game, builtIn, values),
            $"{game} plays its built-in levels");

    public static IReadOnlyList<LevelRow> BuiltIn(string game, Assembly builtIn, IReadOnlyList<LevelValue> values) =>
        Read(DataFile.BuiltInText(builtIn, $"{FolderName}/{FileName(game)}"), values);

    static LevelRow Row(DataJson json, int number, IReadOnlyList<LevelValue> values)
    {
        var level = json.Object(values.Select(v => v.name).ToArray());
        return new LevelRow(number, values.ToDictionary(v => v.name, v => level.Required(v.name).Count(v.min, v.max)));
    }
}
