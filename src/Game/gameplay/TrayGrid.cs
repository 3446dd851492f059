namespace Game;

/// <summary>
/// Cells of a grid that spreads a tray's copies over an area: as many columns as keep the cells about square, rows
/// filled from the top, a short last row centred.
/// </summary>
public static class TrayGrid
{
    /// <summary>
    /// The middle (x across, z up the tray) of cell <paramref name="index"/> of <paramref name="count"/> over the area
    /// of <paramref name="halfSize"/> round the origin, and the cell's size.
    /// </summary>
    public static (float x, float z, Vec2 cell) Cell(int index, int count, Vec2 halfSize)
    {
        count = Math.Max(1, count);
        int cols = Math.Clamp((int)MathF.Round(MathF.Sqrt(count * halfSize.X / MathF.Max(halfSize.Y, 1e-4f))), 1, count);
        int rows = (count + cols - 1) / cols;
        var cell = new Vec2(2f * halfSize.X / cols, 2f * halfSize.Y / rows);
        int row = index / cols, col = index % cols;
        int inRow = row == rows - 1 ? count - row * cols : cols;
        float x = -halfSize.X + (col + 0.5f + (cols - inRow) / 2f) * cell.X;
        float z = halfSize.Y - (row + 0.5f) * cell.Y;
        return (x, z, cell);
    }
}
