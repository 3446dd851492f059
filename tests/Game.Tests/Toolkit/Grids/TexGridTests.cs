using Engine;

namespace Game.Tests.Toolkit.Grids;

public class TexGridTests
{
    static readonly Rgba Filled = Rgba.green, Hole = Rgba.white, Border = Rgba.black, Paper = new(0.9f, 0.9f, 0.8f);

    /// <summary>A pixel list in the platform's order from rows drawn top first: '#' filled, '.' a hole.</summary>
    static (List<Rgba> colors, Vec2i size) Grid(params string[] rows)
    {
        int w = rows[0].Length, h = rows.Length;
        var colors = new Rgba[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++) colors[A.TexGetIdx(x, y, w, h)] = rows[y][x] == '#' ? Filled : Hole;
        return (colors.ToList(), new Vec2i(w, h));
    }

    static List<LevelTile> Tiles(bool isCorner, params string[] rows)
    {
        var (colors, size) = Grid(rows);
        return A.TexGetTiles(colors, size, Hole, isCorner);
    }

    /// <summary>The flags of the tile at (x, y) as "B" for the body and the corner names, or null for no tile.</summary>
    static string? Flags(List<LevelTile> tiles, int x, int y)
    {
        var tile = tiles.SingleOrDefault(t => t.pos == new Vec2i(x, y));
        if (tile is null) return null;
        var names = new[] { "B", "LF", "RF", "RB", "LB" };
        return string.Join(" ", names.Where((_, i) => tile.actives[i]));
    }

    [Fact]
    public void Cells_count_rows_from_the_top_of_a_list_that_starts_with_the_bottom_row() =>
        Assert.Equal((6, 0, 7), (A.TexGetIdx(0, 0, 3, 3), A.TexGetIdx(0, 2, 3, 3), A.TexGetIdx(1, 0, 3, 3)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lone_filled_cell_is_a_body_without_corners(bool isCorner) =>
        Assert.Equal("B", Flags(Tiles(isCorner, "#"), 0, 0));

    [Theory]
    // The empty cell at (1, 1): its left is (0, 1), its front (1, 2), its left-front (0, 2).
    [InlineData(false, new[] { "...", "#..", "##." }, "LF")]   // left, left-front and front filled
    [InlineData(false, new[] { "...", "#..", ".#." }, null)]   // the left-front empty: no tile
    [InlineData(true, new[] { "...", "#..", ".#." }, "LF")]    // both sides are enough for the corner rule
    [InlineData(true, new[] { "...", "...", "#.." }, null)]    // the diagonal alone is not
    public void An_empty_cell_gets_a_corner_where_its_neighbours_close_round_it(bool isCorner, string[] rows, string? flags) =>
        Assert.Equal(flags, Flags(Tiles(isCorner, rows), 1, 1));

    [Fact]
    public void A_filled_cell_takes_a_corner_from_a_side_or_under_the_corner_rule_from_the_diagonal_too()
    {
        // Around (1, 1): left-front, front, right-back and left-back filled.
        string[] rows = { "#.#", ".#.", "##." };
        Assert.Equal("B LF RF", Flags(Tiles(false, rows), 1, 1));
        Assert.Equal("B LF RF RB LB", Flags(Tiles(true, rows), 1, 1));
    }

    [Fact]
    public void Tiles_come_row_by_row_from_the_top_and_an_empty_grid_gives_none()
    {
        var tiles = Tiles(false, "#..", "..#");
        Assert.Equal(new[] { new Vec2i(0, 0), new Vec2i(2, 1) }, tiles.Select(t => t.pos));
        Assert.Empty(Tiles(true, "...", "..."));
    }

    [Fact]
    public void A_run_counts_equal_cells_right_and_down_from_its_first_cell()
    {
        var (colors, size) = Grid("###.", "#...", "#..#");
        Assert.Equal(new Vec2i(3, 3), A.TexGetRectSize(0, 0, size.x, size.y, colors));
        Assert.Equal(new Vec2i(2, 1), A.TexGetRectSize(1, 0, size.x, size.y, colors));
        Assert.Equal(new Vec2i(1, 1), A.TexGetRectSize(3, 2, size.x, size.y, colors));
    }

    /// <summary>
    /// An atlas of two rows: two framed levels side by side (3 × 2 and 2 × 2 inside), a row of gap, then one more
    /// (1 × 1 inside). Row 0 is a margin. Each level's first inside cell (top-left) has its own colour.
    /// </summary>
    static Texture2D Atlas()
    {
        string[] rows =
        {
            "...........",
            "#####.####.",
            "#abc#.#de#.",
            "#xxx#.#yy#.",
            "#####.####.",
            "...........",
            "###........",
            "#f#........",
            "###........",
        };
        var tex = new Texture2D(rows[0].Length, rows.Length);
        for (int y = 0; y < rows.Length; y++)
            for (int x = 0; x < rows[0].Length; x++) tex.SetPixel(x, rows.Length - 1 - y, Colour(rows[y][x]));
        return tex;
    }

    static Rgba Colour(char c) => c switch
    {
        '#' => Border,
        '.' => Paper,
        _ => new Rgba32((byte)c, 40, 200),
    };

    [Theory]
    [InlineData(1, 3, 2, "xxxabc")]
    [InlineData(2, 2, 2, "yyde")]
    [InlineData(3, 1, 1, "f")]
    public void Levels_of_the_atlas_are_read_left_to_right_then_row_by_row_bottom_row_first(int level, int w, int h, string inside)
    {
        var colors = A.TexGetLevelColors(Atlas(), Border, level, out var size);

        Assert.Equal(new Vec2i(w, h), size);
        Assert.Equal(inside.Select(Colour), colors);
    }

    [Fact]
    public void A_missing_level_or_an_atlas_without_a_border_below_its_first_row_gives_nothing()
    {
        Assert.Null(A.TexGetLevelColors(Atlas(), Border, 4, out var size));
        Assert.Equal(Vec2i.zero, size);

        var onlyTopRow = new Texture2D(4, 3);
        for (int x = 0; x < 4; x++) onlyTopRow.SetPixel(x, 2, Border);
        Assert.Null(A.TexGetLevelColors(onlyTopRow, Border, 1, out size));
        Assert.Equal(Vec2i.zero, size);
    }

    [Fact]
    public void Colours_a_hair_apart_are_the_same_and_one_step_of_a_byte_apart_are_not()
    {
        var (colors, size) = Grid("#");
        colors[0] = new Rgba(Hole.r - 1e-6f, Hole.g, Hole.b, Hole.a);
        Assert.Empty(A.TexGetTiles(colors, size, Hole, false));
        colors[0] = new Rgba(Hole.r - 1f / 255, Hole.g, Hole.b, Hole.a);
        Assert.Single(A.TexGetTiles(colors, size, Hole, false));
    }
}
