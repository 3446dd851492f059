using Engine;

namespace Desktop;

/// <summary>
/// The level atlas of the geometry demo, drawn at start-up: two levels of 8 × 6 cells side by side, each framed by a
/// one-pixel charcoal border, on a paper margin (row 0 is a margin, as the atlas reader skips it). White cells are holes.
/// </summary>
public static class GeometryAtlas
{
    public static readonly Rgba32 Border = new(0x33, 0x33, 0x33), Empty = new(0xFF, 0xFF, 0xFF), Paper = new(0xF7, 0xF7, 0xF2);
    public static readonly Rgba32 Oak = new(0xDD, 0xBE, 0x94), Wood = new(0xC8, 0xA2, 0x7A), Aqua = new(0xA8, 0xDA, 0xDC), Mustard = new(0xF6, 0xBD, 0x60);

    static readonly string[] Level1 = { "WWWWWWWW", "W......W", "W.OOOO.W", "W.OOOO.W", "W......W", "WWWWWWWW" };
    static readonly string[] Level2 = { "OOO..AAA", "OOO..AAA", "OOOWWAAA", "..WWWW..", "MMWWWWMM", "MM....MM" };

    public const int Width = 23, Height = 10;

    public static Texture2D Draw()
    {
        var tex = new Texture2D(Width, Height) { name = "Level atlas", filterMode = FilterMode.Point };
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++) Set(tex, x, y, Paper);
        Frame(tex, 1, Level1);
        Frame(tex, 12, Level2);
        tex.Apply();
        return tex;
    }

    /// <summary>A framed level whose top-left border pixel is at column <paramref name="left"/> of row 1.</summary>
    static void Frame(Texture2D tex, int left, string[] rows)
    {
        int w = rows[0].Length + 2, h = rows.Length + 2;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                bool edge = x == 0 || y == 0 || x == w - 1 || y == h - 1;
                Set(tex, left + x, 1 + y, edge ? Border : Cell(rows[y - 1][x - 1]));
            }
    }

    static Rgba32 Cell(char c) => c switch { 'O' => Oak, 'W' => Wood, 'A' => Aqua, 'M' => Mustard, _ => Empty };

    /// <summary>(x, y) counted from the top-left, as the atlas is read; the texture's rows start at the bottom.</summary>
    static void Set(Texture2D tex, int x, int y, Rgba32 c) => tex.SetPixel(x, Height - 1 - y, c);
}
