namespace Engine;

/// <summary>
/// A ribbon along the positions its object passed in the last <see cref="time"/> seconds, narrowing from
/// <see cref="startWidth"/> at the head to <see cref="endWidth"/> and fading from <see cref="startColor"/> to
/// <see cref="endColor"/>. Hidden with its object; when it shows again it starts afresh.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    public float time = 0.5f;
    public float startWidth = 0.5f, endWidth;
    public Rgba startColor = Rgba.white, endColor = new(1, 1, 1, 0);
    public float minVertexDistance = 0.1f;
    public bool emitting = true;

    const int MaxReservedPoints = 256;

    internal readonly List<(Vec3 position, float born)> points = new();

    public int positionCount => points.Count;

    public Vec3 GetPosition(int index) => points[index].position;

    /// <summary>Forgets every point: the ribbon restarts from where the object is now.</summary>
    public void Clear() => points.Clear();

    /// <summary>The frame's trail step, before drawing: every trail in the live scene advances to the game time.</summary>
    internal static void AdvanceAll()
    {
        foreach (var r in RenderWorld.renderers)
            if (r is TrailRenderer t) t.Advance(Time.time);
    }

    /// <summary>
    /// Drops the points older than <see cref="time"/> and records the object's position when it has moved far
    /// enough. The frame calls it once with the game time.
    /// </summary>
    internal void Advance(float now)
    {
        int expired = 0;
        while (expired < points.Count && now - points[expired].born > time) expired++;
        if (expired > 0) points.RemoveRange(0, expired);
        if (!emitting) return;
        var p = transform.position;
        if (points.Count == 0 || Vec3.Distance(points[^1].position, p) >= minVertexDistance) points.Add((p, now));
    }

    /// <summary>Age of point <paramref name="i"/> as a fraction of the trail's time (0 = just made, 1 = about to go).</summary>
    internal float AgeFraction(int i, float now) => time <= 0f ? 1f : Math.Clamp((now - points[i].born) / time, 0f, 1f);

    internal override void OnActivated()
    {
        Clear();
        // Room for the most points its time holds at the game's rate (one a frame), made here rather than in play;
        // a trail of more than a few seconds grows as it goes instead.
        points.EnsureCapacity(Math.Min((int)MathF.Ceiling(time * Application.DefaultFrameRate) + 1, MaxReservedPoints));
        base.OnActivated();
    }
}
