namespace Engine;

/// <summary>
/// The preference store in memory: one section per value type, as <c>prefs.json</c> has them. A key set through
/// <see cref="Prefs"/> is in one section only; a file may hold one in several, and each typed read finds its own.
/// </summary>
internal sealed class PrefsStore
{
    public readonly Dictionary<string, int> ints = new();
    public readonly Dictionary<string, float> floats = new();
    public readonly Dictionary<string, string> strings = new();

    /// <summary>A copy that later changes to this store do not reach (what a background write serialises).</summary>
    public PrefsStore Copy()
    {
        var copy = new PrefsStore();
        foreach (var (k, v) in ints) copy.ints[k] = v;
        foreach (var (k, v) in floats) copy.floats[k] = v;
        foreach (var (k, v) in strings) copy.strings[k] = v;
        return copy;
    }

    public bool isEmpty => ints.Count == 0 && floats.Count == 0 && strings.Count == 0;

    public bool Contains(string key) => SectionsHolding(key) > 0;

    /// <summary>How many sections hold <paramref name="key"/>.</summary>
    public int SectionsHolding(string key) =>
        (ints.ContainsKey(key) ? 1 : 0) + (floats.ContainsKey(key) ? 1 : 0) + (strings.ContainsKey(key) ? 1 : 0);

    /// <summary>Removes <paramref name="key"/> from every section; true when one held it.</summary>
    public bool Remove(string key) => ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    public void Clear()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
    }

    /// <summary>The keys that more than one section holds, in ordinal order.</summary>
    public List<string> KeysInSeveralSections() =>
        ints.Keys.Concat(floats.Keys).Concat(strings.Keys).Distinct().Where(k => SectionsHolding(k) > 1).Order(StringComparer.Ordinal).ToList();
}
