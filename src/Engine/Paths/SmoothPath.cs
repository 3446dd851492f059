namespace Engine;

/// <summary>
/// A smooth path through waypoints: a Catmull-Rom spline that passes through every one of them, sampled into a
/// polyline so that the point at a travelled distance is a quick lookup. Distances beyond either end stop there.
/// </summary>
public sealed class SmoothPath
{
    public const int DefaultSamplesPerSegment = 16;

    readonly Vec3[] samples;
    /// <summary>The distance along the path at each sample; the first is 0, the last the path's length.</summary>
    readonly float[] distances;

    public SmoothPath(IReadOnlyList<Vec3> waypoints, int samplesPerSegment = DefaultSamplesPerSegment)
    {
        if (waypoints.Count == 0) throw new ArgumentException("A path needs at least one waypoint", nameof(waypoints));
        ArgumentOutOfRangeException.ThrowIfLessThan(samplesPerSegment, 1);
        samples = Sample(waypoints, samplesPerSegment);
        distances = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++) distances[i] = distances[i - 1] + Vec3.Distance(samples[i - 1], samples[i]);
    }

    public float length => distances[^1];

    /// <summary>The sampled polyline, from the first waypoint to the last.</summary>
    public IReadOnlyList<Vec3> points => samples;

    /// <summary>The point <paramref name="distance"/> along the path: the start for 0 or less, the end from its length on.</summary>
    public Vec3 PointAtDistance(float distance)
    {
        if (!(distance > 0f)) return samples[0];
        if (distance >= length) return samples[^1];
        int i = Array.BinarySearch(distances, distance);
        if (i >= 0) return samples[i];
        i = ~i;   // the first sample beyond the distance; the one before it lies behind
        float t = (distance - distances[i - 1]) / (distances[i] - distances[i - 1]);
        return Vec3.Lerp(samples[i - 1], samples[i], t);
    }

    /// <summary>Every span between two waypoints in <paramref name="perSegment"/> steps; each waypoint is hit exactly.</summary>
    static Vec3[] Sample(IReadOnlyList<Vec3> w, int perSegment)
    {
        int n = w.Count;
        var list = new List<Vec3>(1 + (n - 1) * perSegment) { w[0] };
        for (int s = 0; s + 1 < n; s++)
        {
            // The ends are continued by mirroring their neighbour, so the path leaves and arrives along its first and last spans.
            var p0 = s > 0 ? w[s - 1] : 2f * w[0] - w[1];
            var p3 = s + 2 < n ? w[s + 2] : 2f * w[n - 1] - w[n - 2];
            for (int k = 1; k < perSegment; k++) list.Add(CatmullRom(p0, w[s], w[s + 1], p3, k / (float)perSegment));
            list.Add(w[s + 1]);
        }
        return list.ToArray();
    }

    static Vec3 CatmullRom(Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
