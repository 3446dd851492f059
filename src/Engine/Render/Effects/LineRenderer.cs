namespace Engine;

/// <summary>A polyline of <see cref="positionCount"/> points drawn as a ribbon facing the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public float startWidth = 0.1f, endWidth = 0.1f;
    public Rgba startColor = Rgba.white, endColor = Rgba.white;
    /// <summary>Points are world positions (true) or local to the object (false).</summary>
    public bool useWorldSpace = true;
    public bool loop;

    [Authored] Vec3[] points = Array.Empty<Vec3>();

    /// <summary>Growing keeps the existing points (new ones at the origin); shrinking drops the last ones.</summary>
    public int positionCount
    {
        get => points.Length;
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public float widthMultiplier { get => startWidth; set { startWidth = value; endWidth = value; } }

    public void SetPosition(int index, Vec3 position) => points[index] = position;
    public Vec3 GetPosition(int index) => points[index];

    /// <summary>Replaces every point (and the count).</summary>
    public void SetPositions(Vec3[] positions) => points = (Vec3[])positions.Clone();

    public int GetPositions(Vec3[] into)
    {
        int n = Math.Min(into.Length, points.Length);
        Array.Copy(points, into, n);
        return n;
    }

    /// <summary>Point <paramref name="i"/> in world space.</summary>
    internal Vec3 WorldPoint(int i) => useWorldSpace ? points[i] : transform.TransformPoint(points[i]);
}
