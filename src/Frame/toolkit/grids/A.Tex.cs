using Engine;

namespace Game;

/// <summary>
/// Texture level grids. A pixel list holds an image's colours row by row, bottom row first (the platform's order); a
/// grid cell (x, y) counts columns from the left and rows from the top. A level atlas draws each level as a block
/// framed by a one-pixel border: frames of one atlas row share their top edge, one row of gap lies between atlas rows,
/// and row 0 of the image is never read.
/// </summary>
public static partial class A
{
    /// <summary>Colours closer than this (squared, over r, g, b and a) count as equal.</summary>
    const float TexColorEpsilon = 9.9999994e-11f;

    /// <summary>Eight neighbours of a cell in order: left, left-front, front, right-front, right, right-back, back, left-back.</summary>
    static readonly Vec2i[] TexNeighbours =
    {
        new(-1, 0), new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1),
    };

    /// <summary>The list index of grid cell (x, y) of a w × h image.</summary>
    public static int TexGetIdx(int x, int y, int w, int h) => x + (h - 1 - y) * w;

    static bool TexSame(Rgba a, Rgba b) => ((Vec4)a - (Vec4)b).LengthSquared() < TexColorEpsilon;

    /// <summary>
    /// The run of the colour at (x, y): how many equal cells go right along row y, and how many go down column x
    /// (toward the image bottom), each counting (x, y) itself and stopping at a different cell or the edge.
    /// </summary>
    public static Vec2i TexGetRectSize(int x, int y, int w, int h, IReadOnlyList<Rgba> colors)
    {
        var c = colors[TexGetIdx(x, y, w, h)];
        int fw = 1, fh = 1;
        while (x + fw < w && TexSame(colors[TexGetIdx(x + fw, y, w, h)], c)) fw++;
        while (y + fh < h && TexSame(colors[TexGetIdx(x, y + fh, w, h)], c)) fh++;
        return new Vec2i(fw, fh);
    }

    /// <summary>
    /// The pixels inside the frame of level <paramref name="level"/> (1-based, atlas rows from the top, frames of a row
    /// from the left) in the platform's order, and their size; null and (0, 0) when the atlas has no such level.
    /// </summary>
    public static List<Rgba>? TexGetLevelColors(Texture2D tex, Rgba borderCol, int level, out Vec2i size)
    {
        int w = tex.width, h = tex.height;
        var pixels = tex.GetPixels();
        int found = 0;
        for (int b = 1; b < h;)
        {
            int first = FirstInRow(pixels, b, w, h, borderCol);
            if (first < 0)
            {
                b++;
                continue;
            }
            int rowStep = 0;
            for (int f = first; f < w;)
            {
                if (!TexSame(pixels[TexGetIdx(f, b, w, h)], borderCol))
                {
                    f++;
                    continue;
                }
                var frame = TexGetRectSize(f, b, w, h, pixels);
                if (++found == level)
                {
                    // A frame too small to hold anything (a stray border pixel) holds an empty level.
                    size = new Vec2i(Math.Max(0, frame.x - 2), Math.Max(0, frame.y - 2));
                    return Inside(pixels, w, h, f + 1, b + 1, size);
                }
                if (rowStep == 0) rowStep = frame.y;
                f += frame.x + 1;
            }
            b += rowStep + 1;
        }
        size = Vec2i.zero;
        return null;
    }

    static int FirstInRow(Rgba[] pixels, int row, int w, int h, Rgba col)
    {
        for (int x = 0; x < w; x++)
            if (TexSame(pixels[TexGetIdx(x, row, w, h)], col)) return x;
        return -1;
    }

    /// <summary>The rectangle of <paramref name="size"/> whose top-left cell is (x0, y0), bottom row first.</summary>
    static List<Rgba> Inside(Rgba[] pixels, int w, int h, int x0, int y0, Vec2i size)
    {
        var colors = new List<Rgba>(size.x * size.y);
        for (int y = y0 + size.y - 1; y >= y0; y--)
            for (int x = x0; x < x0 + size.x; x++) colors.Add(pixels[TexGetIdx(x, y, w, h)]);
        return colors;
    }

    /// <summary>
    /// A tile for every cell that needs geometry, in row order from the top, each row from the left: a cell is filled
    /// unless its colour is <paramref name="emptyCol"/>. A corner piece is needed, with <paramref name="isCorner"/>, on a
    /// filled cell where a side or the diagonal is filled and on an empty cell where both sides are; without it, on a
    /// filled cell where a side is filled and on an empty cell where both sides and the diagonal are.
    /// </summary>
    public static List<LevelTile> TexGetTiles(IReadOnlyList<Rgba> colors, Vec2i size, Rgba emptyCol, bool isCorner)
    {
        int w = size.x, h = size.y;
        bool Empty(int x, int y) => x < 0 || y < 0 || x >= w || y >= h || TexSame(colors[TexGetIdx(x, y, w, h)], emptyCol);
        bool Filled(int x, int y, int neighbour) => !Empty(x + TexNeighbours[neighbour].x, y + TexNeighbours[neighbour].y);

        var tiles = new List<LevelTile>();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var actives = new bool[5];
                bool body = actives[0] = !Empty(x, y);
                for (int c = 0; c < 4; c++)
                {
                    int i = 2 * c;
                    bool s1 = Filled(x, y, i), q = Filled(x, y, i + 1), s2 = Filled(x, y, (i + 2) % 8);
                    actives[c + 1] = isCorner ? (body ? s1 || q || s2 : s1 && s2) : (body ? s1 || s2 : s1 && q && s2);
                }
                if (actives.Any(a => a)) tiles.Add(new LevelTile(new Vec2i(x, y), actives));
            }
        return tiles;
    }
}
