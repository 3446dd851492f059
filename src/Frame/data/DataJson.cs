using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Game;

/// <summary>
/// A value of a data file (a house, a game's level table) with its JSON path (<c>$.rooms[1].sets[2]</c>), read
/// through checks that fail with a <see cref="DataFileException"/> at that path saying what is wrong.
/// </summary>
public readonly struct DataJson(JsonElement value, string path)
{
    /// <summary>Text from the file is quoted in a reason up to this many characters.</summary>
    const int QuotedChars = 40;
    static readonly JsonSerializerOptions quoting = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string path { get; } = path;

    public DataFileException Fail(string what) => new(path, what);

    /// <summary>This value as an object that has no keys but <paramref name="known"/>, none of them twice.</summary>
    public DataJson Object(params string[] known)
    {
        foreach (var (key, _) in Properties())
            if (!known.Contains(key))
                throw FailAt(key, $"unknown key {Quote(key)} (known: {string.Join(", ", known)})");
        return this;
    }

    /// <summary>The object's keys and values in file order; a key given twice is refused.</summary>
    public IEnumerable<(string key, DataJson value)> Properties()
    {
        Expect(JsonValueKind.Object, "an object");
        var seen = new HashSet<string>();
        foreach (var p in value.EnumerateObject())
        {
            if (!seen.Add(p.Name)) throw FailAt(p.Name, $"{Quote(p.Name)} is given twice");
            yield return (p.Name, new DataJson(p.Value, PathOf(p.Name)));
        }
    }

    public DataJson Required(string key) =>
        Optional(key) ?? throw FailAt(key, "missing");

    public DataJson? Optional(string key) =>
        value.TryGetProperty(key, out var v) ? new DataJson(v, PathOf(key)) : null;

    /// <summary>The array's values; an empty one is refused with <paramref name="whyNotEmpty"/>.</summary>
    public IReadOnlyList<DataJson> Items(string whyNotEmpty)
    {
        Expect(JsonValueKind.Array, "a list");
        var at = path;
        var items = value.EnumerateArray().Select((v, i) => new DataJson(v, $"{at}[{i}]")).ToList();
        return items.Count > 0 ? items : throw Fail($"empty: {whyNotEmpty}");
    }

    public float Number()
    {
        Expect(JsonValueKind.Number, "a number");
        return value.TryGetSingle(out var f) && float.IsFinite(f) ? f : throw Fail($"{value.GetRawText()} is too large");
    }

    public float Positive()
    {
        float f = Number();
        return f > 0f ? f : throw Fail($"must be more than 0, got {Show(f)}");
    }

    public float Within(float min, float max)
    {
        float f = Number();
        return f >= min && f <= max ? f : throw Fail($"{Show(f)} is out of range (from {Show(min)} to {Show(max)})");
    }

    public int Count(int min, int max = int.MaxValue)
    {
        Expect(JsonValueKind.Number, "a whole number");
        if (!value.TryGetInt32(out int n)) throw Fail($"expects a whole number, got {value.GetRawText()}");
        if (n < min) throw Fail($"must be at least {min}, got {n}");
        return n <= max ? n : throw Fail($"must be at most {max}, got {n}");
    }

    public bool Flag()
    {
        if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Fail($"expects true or false, got {Describe()}");
        return value.GetBoolean();
    }

    public string Text()
    {
        Expect(JsonValueKind.String, "a text in quotes");
        var text = value.GetString()!;
        return text.Length > 0 ? text : throw Fail("is empty");
    }

    /// <summary>The text as a name of <typeparamref name="T"/>, written exactly as the code names it.</summary>
    public T Name<T>(string what) where T : struct, Enum => NameOf<T>(Text(), what);

    /// <summary><paramref name="text"/> (this value's key, say) as a name of <typeparamref name="T"/>.</summary>
    public T NameOf<T>(string text, string what) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text) ? Enum.Parse<T>(text) : throw Fail($"unknown {what} {Quote(text)}");

    /// <summary>The text, which must be one of the keys of <paramref name="names"/>.</summary>
    public string OneOf<V>(IReadOnlyDictionary<string, V> names, string what)
    {
        var text = Text();
        return names.ContainsKey(text) ? text : throw Fail($"unknown {what} {Quote(text)} (known: {string.Join(", ", names.Keys)})");
    }

    /// <summary>Text from the file in quotes, escaped so a reason stays one line.</summary>
    public static string Quote(string text) => JsonSerializer.Serialize(Engine.Log.Shorten(text, QuotedChars), quoting);

    static string Show(float f) => f.ToString(CultureInfo.InvariantCulture);

    DataFileException FailAt(string key, string what) => new(PathOf(key), what);

    string PathOf(string key) =>
        IsPlainKey(key) ? $"{path}.{key}" : $"{path}[{Quote(key)}]";

    static bool IsPlainKey(string key) => key.Length > 0 && (char.IsAsciiLetter(key[0]) || key[0] == '_') && key.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    void Expect(JsonValueKind kind, string what)
    {
        if (value.ValueKind != kind) throw Fail($"expects {what}, got {Describe()}");
    }

    string Describe() => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => $"the text {Quote(value.GetString()!)}",
        JsonValueKind.Null => "null",
        _ => Engine.Log.Shorten(value.GetRawText(), QuotedChars),
    };
}
