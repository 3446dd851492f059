namespace Engine;

/// <summary>Assets and templates by path ("Transparent", "Particles/StarParticle"), filled by content at start-up.</summary>
public static class Resources
{
    static readonly Dictionary<string, object> entries = new();

    public static void Register(string path, object asset) => entries[path] = asset;

    /// <summary>The entry at <paramref name="path"/> if it is a T, else null (callers treat null as "not set").</summary>
    public static T? Load<T>(string path) where T : class => entries.TryGetValue(path, out var v) ? v as T : null;

    public static object? Load(string path) => entries.GetValueOrDefault(path);

    /// <summary>Every T registered under <paramref name="folder"/> ("Shop" holds "Shop/House"), ordered by path.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        return entries.Where(e => e.Key.StartsWith(prefix, StringComparison.Ordinal) && e.Value is T)
            .OrderBy(e => e.Key, StringComparer.Ordinal)
            .Select(e => (T)e.Value)
            .ToList();
    }

    internal static void Clear() => entries.Clear();
}
