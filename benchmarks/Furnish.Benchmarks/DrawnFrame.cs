namespace Furnish.Benchmarks;

/// <summary>
/// What the renderer drew in one frame, as the floor replays it: the opaque chunks nearest first (so the depth test
/// spares what is hidden) and the see-through ones back to front, as a lean renderer would order them.
/// </summary>
public sealed class DrawnFrame
{
    static readonly Comparison<DrawnItem> nearestFirst = (a, b) => a.depth.CompareTo(b.depth);
    static readonly Comparison<DrawnItem> farthestFirst = (a, b) => b.depth.CompareTo(a.depth);

    public readonly List<DrawnItem> opaque = new(), transparent = new();

    public int draws => opaque.Count + transparent.Count;
    public int triangles { get; private set; }
    /// <summary>Distinct materials among the chunks drawn.</summary>
    public int materials { get; internal set; }

    public void Clear()
    {
        opaque.Clear();
        transparent.Clear();
        triangles = materials = 0;
    }

    public void Add(DrawnItem item, bool seeThrough)
    {
        (seeThrough ? transparent : opaque).Add(item);
        triangles += item.chunk.TriangleCount;
    }

    public void Order()
    {
        opaque.Sort(nearestFirst);
        transparent.Sort(farthestFirst);
    }
}
