namespace Engine;

/// <summary>
/// The interface's faces: each <see cref="Font"/> family's TTF files found in the program's "fonts" folder or on
/// the system, loaded lazily at a few pixel sizes and scaled to the size asked for. A family missing from the system falls back to
/// <see cref="Font.sans"/>; without any system font, Raylib's default font is used once a window exists (with a
/// warning), and approximate metrics before that.
/// </summary>
internal static class Fonts
{
    static readonly int[] Sizes = { 16, 24, 32, 48, 64, 96, 128 };
    /// <summary>The fonts a program ships beside itself come first, then the system's.</summary>
    static readonly string[] Roots = { Path.Combine(AppContext.BaseDirectory, "fonts"), "/usr/share/fonts", "/usr/local/share/fonts" };
    static readonly Dictionary<(Font font, bool bold, int size), FontAtlas> cache = new();
    static readonly Dictionary<(Font font, bool bold), string?> paths = new();
    static bool warned;

    /// <summary>The face for text drawn at <paramref name="pixelSize"/> screen pixels; no family means <see cref="Font.sans"/>.</summary>
    internal static FontAtlas Get(Font? font, bool bold, float pixelSize)
    {
        font ??= Font.sans;
        int size = Bucket(pixelSize);
        if (cache.TryGetValue((font, bold, size), out var atlas) && (atlas.current || !Gpu.available)) return atlas;
        atlas = Load(font, bold, size);
        cache[(font, bold, size)] = atlas;
        return atlas;
    }

    /// <summary>The smallest loaded size at least as large as asked (downscaling stays sharp), capped at the largest.</summary>
    internal static int Bucket(float pixelSize)
    {
        foreach (int s in Sizes)
            if (s >= pixelSize) return s;
        return Sizes[^1];
    }

    static FontAtlas Load(Font font, bool bold, int size)
    {
        var path = FaceFile(font, bold) ?? FaceFile(Font.sans, bold);
        var atlas = path is null ? null : FontAtlas.Load(path, size);
        if (atlas is not null) return atlas;
        if (!warned)
        {
            warned = true;
            Log.Warning("No TTF font found (DejaVu Sans or Liberation Sans): interface text uses the built-in font");
        }
        return Gpu.available ? FontAtlas.Default() : FontAtlas.Approximate(size);
    }

    /// <summary>The family's file for the face, else its regular one; searched once per family and face.</summary>
    static string? FaceFile(Font font, bool bold)
    {
        if (!paths.TryGetValue((font, bold), out var path))
            paths[(font, bold)] = path = Find(bold ? font.boldFiles : font.regularFiles) ?? (bold ? FaceFile(font, false) : null);
        return path;
    }

    static string? Find(string[] names)
    {
        foreach (var root in Roots)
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
