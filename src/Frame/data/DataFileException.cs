namespace Game;

/// <summary>What is wrong in a data file, and where: a JSON path such as <c>$.rooms[1].kind</c>, or a line.</summary>
public sealed class DataFileException(string where, string what) : Exception($"{where}: {what}")
{
    public string where { get; } = where;
    public string what { get; } = what;
}
