/*
 * Stores a minimum corner and a size in floats, and derives the maximum edges and centre from
 * them. Sizes are not checked, so a negative width or height is kept as given and puts the maximum
 * edge below the minimum. It is a mutable value type: setting an edge on a copy leaves the source
 * unchanged.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle: position of its minimum corner and its size.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    public Rect(Vec2 position, Vec2 size) : this(position.X, position.Y, size.X, size.Y) { }

    /// <summary>
    /// The arguments are not sorted; an xmax below xmin gives a negative width.
    /// </summary>
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <summary>
    /// Moves the left edge and keeps the right one, so the width must be worked out before x is
    /// overwritten: x 2, width 5, set to 4, gives width 3 and xMax still 7.
    /// </summary>
    public float xMin { readonly get => x; set { width += x - value; x = value; } }
    public float yMin { readonly get => y; set { height += y - value; y = value; } }
    /// <summary>
    /// Resizes from a fixed x; a value below x makes the width negative.
    /// </summary>
    public float xMax { readonly get => x + width; set => width = value - x; }
    public float yMax { readonly get => y + height; set => height = value - y; }
    /// <summary>
    /// Moves the whole rectangle without resizing it, unlike setting xMin and yMin.
    /// </summary>
    public Vec2 position { readonly get => new(x, y); set { x = value.X; y = value.Y; } }
    public Vec2 size { readonly get => new(width, height); set { width = value.X; height = value.Y; } }
    public readonly Vec2 min => new(x, y);
    public readonly Vec2 max => new(x + width, y + height);
    public readonly Vec2 center => new(x + width / 2f, y + height / 2f);

    /// <summary>Inside or on the edge (the rectangle may have a negative size).</summary>
    public readonly bool Contains(Vec2 p) =>
        p.X >= MathF.Min(xMin, xMax) && p.X <= MathF.Max(xMin, xMax) && p.Y >= MathF.Min(yMin, yMax) && p.Y <= MathF.Max(yMin, yMax);

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, though Contains
    /// accepts points on it.
    /// </summary>
    public readonly bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;

    /// <summary>The point at normalised coordinates (0,0 = min corner, 1,1 = max corner).</summary>
    public readonly Vec2 PointAt(Vec2 normalized) => new(x + width * normalized.X, y + height * normalized.Y);

    /// <summary>
    /// Exact comparison without tolerance, so even a tiny size change makes Graphic rebuild its
    /// stream.
    /// </summary>
    public static bool operator ==(Rect a, Rect b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;
    public static bool operator !=(Rect a, Rect b) => !(a == b);
    public readonly bool Equals(Rect o) => this == o;
    public override readonly bool Equals(object? o) => o is Rect r && this == r;
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the system's language.
    /// </summary>
    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"(x:{x:F2}, y:{y:F2}, width:{width:F2}, height:{height:F2})");
}
