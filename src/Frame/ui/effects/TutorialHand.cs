using Engine;

namespace Game;

/// <summary>
/// Moves a hand for ever, at a steady speed on game time, along a closed loop: a Catmull-Rom curve through the
/// control points, resampled into points <see cref="spacing"/> apart before the first frame (later changes to the
/// points, <see cref="smooth"/> or <see cref="spacing"/> do nothing). The points are in this object's local space.
/// </summary>
public class TutorialHand : MB
{
    public Transform? handTf;
    public List<Vec3> points = new();
    /// <summary>Curve points per segment between two control points.</summary>
    public int smooth = 10;
    /// <summary>Distance between resampled path points in local units; must be above 0.01.</summary>
    public float spacing = 10f;
    /// <summary>Local units per second along the path.</summary>
    public float speed = 1f;
    /// <summary>The resampled closed path.</summary>
    public List<Vec3> lis = new();
    /// <summary>Distance travelled so far.</summary>
    public float dis;

    protected override void Start() => lis = Crv.CatmullRomSpline(points, smooth, spacing, true);

    protected override void Update()
    {
        if (Alive(handTf) && lis.Count > 0) handTf.position = sceneObject.TfPnt(GetPoint(dis));
        dis += DT * speed;
    }

    /// <summary>
    /// The path position (local space) <paramref name="dis"/> along: each gap between neighbouring points takes
    /// <see cref="spacing"/> of distance, the shorter last one and the seam back to the first point included.
    /// </summary>
    public Vec3 GetPoint(float dis)
    {
        int n = lis.Count;
        int a = M.RepIdx((int)MathF.Floor(dis / spacing), n);
        int b = (a + 1) % n;
        float f = Math.Clamp(M.Rep(dis, spacing) / spacing, 0f, 1f);
        return lis[a] + (lis[b] - lis[a]) * f;
    }
}
