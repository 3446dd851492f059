namespace Engine;

/// <summary>Builds a smooth path through the world positions of its waypoints, as they stand when it is asked.</summary>
public sealed class PathGenerator : Component
{
    public List<Transform> waypoints = new();
    public int samplesPerSegment = SmoothPath.DefaultSamplesPerSegment;

    /// <summary>
    /// The path through the waypoints that still exist, given to <paramref name="target"/> when there is one; null
    /// (and the target untouched) when no waypoint is left.
    /// </summary>
    public SmoothPath? Build(PathComponent? target)
    {
        var points = waypoints.Where(w => Alive(w)).Select(w => w.position).ToList();
        if (points.Count == 0) return null;
        var path = new SmoothPath(points, samplesPerSegment);
        if (target is not null && Alive(target)) target.path = path;
        return path;
    }
}
