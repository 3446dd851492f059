using Engine;

namespace Game;

/// <summary>
/// Previews a throw along the object's right axis at 10 units per second as a line of <see cref="numPoints"/>
/// points, <see cref="timeBetweenPoints"/> seconds apart, cut where the arc first comes within 2 units of a
/// collider of <see cref="CollidableLayers"/>.
/// </summary>
public class DrawProjection : MB
{
    const float ThrowSpeed = 10f, ReachRadius = 2f;

    public LineRenderer? lineRenderer;
    public int numPoints = 50;
    public float timeBetweenPoints = 0.1f;
    public int CollidableLayers;

    readonly List<Vec3> points = new();

    protected override void Update()
    {
        if (!Alive(lineRenderer) || !(timeBetweenPoints > 0f)) return;
        var line = lineRenderer!;
        line.positionCount = numPoints;
        Arc(line);
        // The arc runs on past the line's points; only the first ones are shown.
        for (int i = 0; i < line.positionCount && i < points.Count; i++) line.SetPosition(i, points[i]);
    }

    /// <summary>
    /// The arc's points until the time reaches the point count (as the preview was made: seconds compared with
    /// points), or up to the first one near a collidable collider, where the line is cut.
    /// </summary>
    void Arc(LineRenderer line)
    {
        points.Clear();
        var o = tf.position;
        var r = tf.right;
        float gy = Physics.gravity.Y;
        for (int i = 0; i * timeBetweenPoints < numPoints; i++)
        {
            float t = i * timeBetweenPoints;
            var point = o + r * ThrowSpeed * t + new Vec3(0f, 0.5f * gy * t * t, 0f);
            points.Add(point);
            if (Physics.CheckSphere(point, ReachRadius, CollidableLayers))
            {
                line.positionCount = points.Count;
                return;
            }
        }
    }
}
