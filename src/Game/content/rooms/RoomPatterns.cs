using Engine;

namespace Game;

/// <summary>
/// The small tiled textures of room surfaces, in greys near white that a material's colour tints: planks and tiles
/// for floors, and a wall treatment per room kind (stripes, dots, tiles, a check, panels). Each repeats seamlessly.
/// </summary>
public static class RoomPatterns
{
    const int Size = 64;
    const float Line = 0.82f, Soft = 0.93f;
    /// <summary>How much of each pattern's drawn contrast is kept: enough to read, little enough for ghosts and pieces to stand out over it.</summary>
    const float Contrast = 0.5f;

    /// <summary>Four planks with darker seams, their ends staggered, and a faint grain.</summary>
    public static Texture2D Planks() => Paint("Planks", (x, y) =>
    {
        const int plank = Size / 4;
        int row = y / plank;
        bool seam = y % plank == 0 || (x + row * 23) % Size == 0;
        float grain = 0.04f * MathF.Sin((x + row * 17) * 0.35f + row);
        return seam ? 0.78f : 0.96f + grain - 0.03f * (row % 2);
    });

    /// <summary>Square tiles, <paramref name="across"/> to a repeat, with grout along two edges of each so repeats make an even grid.</summary>
    public static Texture2D Tiles(int across) => Paint($"Tiles{across}", (x, y) =>
        x % (Size / across) < 2 || y % (Size / across) < 2 ? Line : 1f);

    /// <summary>Oblong tiles in a running bond, two rows to a repeat.</summary>
    public static Texture2D Bricks() => Paint("Bricks", (x, y) =>
    {
        const int row = Size / 4, brick = Size / 2;
        int shift = y / row % 2 * (brick / 2);
        return y % row < 2 || (x + shift) % brick < 2 ? Line : 1f;
    });

    /// <summary>Wallpaper stripes: a broad band and a thin line beside it.</summary>
    public static Texture2D Stripes() => Paint("Stripes", (x, _) =>
        x < Size * 3 / 8 ? Soft : x is > Size / 2 and < Size / 2 + 3 ? Soft : 1f);

    /// <summary>Wallpaper dots on a staggered grid.</summary>
    public static Texture2D Dots() => Paint("Dots", (x, y) =>
    {
        const float radius = Size / 9f, quarter = Size / 4f;
        float d = MathF.Min(Distance(x, y, quarter, quarter), Distance(x, y, 3f * quarter, 3f * quarter));
        return d < radius ? 0.88f : 1f;
    });

    /// <summary>A woven check: light bands both ways, darker where they cross.</summary>
    public static Texture2D Gingham() => Paint("Gingham", (x, y) =>
    {
        const int band = Size / 4;
        return 1f - (x % (2 * band) < band ? 0.07f : 0f) - (y % (2 * band) < band ? 0.07f : 0f);
    });

    /// <summary>Tall panels with a shadowed frame, as wainscot.</summary>
    public static Texture2D Panels() => Paint("Panels", (x, y) =>
    {
        int px = x % (Size / 2), py = y;
        bool frame = px < 3 || py < 3;
        bool groove = px is 6 or 7 || py is 6 or 7;
        return frame ? Line : groove ? Soft : 1f;
    });

    /// <summary>From a pixel's centre to a point, across the repeat's edges too.</summary>
    static float Distance(int x, int y, float cx, float cy)
    {
        float dx = Wrapped(x + 0.5f - cx), dy = Wrapped(y + 0.5f - cy);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    static float Wrapped(float d) => MathF.Min(MathF.Abs(d), Size - MathF.Abs(d));

    static Texture2D Paint(string name, Func<int, int, float> shade)
    {
        var t = new Texture2D(Size, Size) { name = name, wrapMode = TextureWrapMode.Repeat, filterMode = FilterMode.Bilinear };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float v = 1f - (1f - shade(x, y)) * Contrast;
                t.SetPixel(x, y, new Rgba(v, v, v, 1f));
            }
        t.Apply();
        return t;
    }
}
