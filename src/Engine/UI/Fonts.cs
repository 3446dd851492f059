namespace Engine;

/// <summary>
/// The interface's fonts: a sans-serif TTF found on the system (DejaVu Sans, else Liberation Sans), loaded
/// lazily at a few pixel sizes and scaled to the size asked for. Without a system font, Raylib's default font
/// is used once a window exists (with a warning), and approximate metrics before that.
/// </summary>
internal static class Fonts
{
    static readonly int[] Sizes = { 16, 24, 32, 48, 64, 96, 128 };
    static readonly string[][] Candidates =
    {
        new[] { "DejaVuSans.ttf", "LiberationSans-Regular.ttf" },
        new[] { "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf" },
    };
    static readonly Dictionary<(bool bold, int size), FontAtlas> cache = new();
    static string?[]? paths;
    static bool warned;

    /// <summary>The face for text drawn at <paramref name="pixelSize"/> screen pixels.</summary>
    internal static FontAtlas Get(bool bold, float pixelSize)
    {
        int size = Bucket(pixelSize);
        if (cache.TryGetValue((bold, size), out var atlas) && (atlas.current || !Gpu.available)) return atlas;
        atlas = Load(bold, size);
        cache[(bold, size)] = atlas;
        return atlas;
    }

    /// <summary>The smallest loaded size at least as large as asked (downscaling stays sharp), capped at the largest.</summary>
    internal static int Bucket(float pixelSize)
    {
        foreach (int s in Sizes)
            if (s >= pixelSize) return s;
        return Sizes[^1];
    }

    static FontAtlas Load(bool bold, int size)
    {
        paths ??= Candidates.Select(Find).ToArray();
        var path = paths[bold ? 1 : 0] ?? paths[0];
        var atlas = path is null ? null : FontAtlas.Load(path, size);
        if (atlas is not null) return atlas;
        if (!warned)
        {
            warned = true;
            Log.Warning("No TTF font found (DejaVu Sans or Liberation Sans): interface text uses the built-in font");
        }
        return Gpu.available ? FontAtlas.Default() : FontAtlas.Approximate(size);
    }

    static string? Find(string[] names)
    {
        foreach (var root in new[] { "/usr/share/fonts", "/usr/local/share/fonts" })
        {
            if (!Directory.Exists(root)) continue;
            foreach (var name in names)
            {
                var hit = Directory.EnumerateFiles(root, name, SearchOption.AllDirectories).FirstOrDefault();
                if (hit is not null) return hit;
            }
        }
        return null;
    }
}
