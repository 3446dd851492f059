using System.Numerics;

namespace Engine;

/// <summary>
/// A view of the world: orthographic (<see cref="orthographicSize"/> = half the visible height) or perspective
/// (<see cref="fieldOfView"/> = vertical angle in degrees). Screen space is pixels from the bottom-left corner;
/// viewport space is 0..1 from the same corner; the z of a screen or viewport point is the distance along the view.
/// The cameras with the lowest <see cref="depth"/> draw first. Only enabled cameras on active objects draw.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public bool enabled = true;
    public bool orthographic;
    public float orthographicSize = 5f;
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public Rgba backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    /// <summary>When set, the background fades from <see cref="backgroundColor"/> at the top to this at the bottom.</summary>
    public Rgba? backgroundBottomColor;
    public float depth;

    static readonly List<Camera> active = new();

    /// <summary>The first enabled camera tagged "MainCamera" on an active object, or null.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in active)
                if (c.enabled && c.CompareTag(MainCameraTag)) return c;
            return null;
        }
    }

    /// <summary>Every enabled camera on an active object, in drawing order (depth, then activation).</summary>
    public static Camera[] allCameras => active.Where(c => c.enabled).OrderBy(c => c.depth).ToArray();

    public static int allCamerasCount => active.Count(c => c.enabled);

    /// <summary>The cameras that draw this frame, in order, into <paramref name="into"/> (no allocation per frame).</summary>
    internal static void CollectDrawing(List<Camera> into)
    {
        into.Clear();
        foreach (var c in active) if (c.enabled) into.Add(c);
        // Stable insertion sort: equal depths keep their activation order.
        for (int i = 1; i < into.Count; i++)
        {
            var c = into[i];
            int j = i - 1;
            while (j >= 0 && into[j].depth > c.depth) { into[j + 1] = into[j]; j--; }
            into[j + 1] = c;
        }
    }

    internal override void OnActivated() => active.Add(this);
    internal override void OnDeactivated() => active.Remove(this);

    public int pixelWidth => Math.Max(1, Screen.width);
    public int pixelHeight => Math.Max(1, Screen.height);
    public float aspect => (float)pixelWidth / pixelHeight;

    /// <summary>World to camera space (x right, y up, z forward; scale ignored).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var t = transform;
            return Matrix4x4.CreateTranslation(-t.position) * Matrix4x4.CreateFromQuaternion(Quat.Conjugate(t.rotation));
        }
    }

    public Matrix4x4 cameraToWorldMatrix => Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>Half the visible height at distance <paramref name="z"/> along the view.</summary>
    float HalfHeightAt(float z) => orthographic ? orthographicSize : z * MathF.Tan(fieldOfView * MathF.PI / 360f);

    public Vec3 WorldToViewportPoint(Vec3 world)
    {
        var c = Vec3.Transform(world, worldToCameraMatrix);
        if (!orthographic && c.Z == 0f) return new Vec3(0.5f, 0.5f, 0f);
        float halfH = HalfHeightAt(c.Z);
        return new Vec3(0.5f + c.X / (2f * halfH * aspect), 0.5f + c.Y / (2f * halfH), c.Z);
    }

    public Vec3 WorldToScreenPoint(Vec3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vec3(v.X * pixelWidth, v.Y * pixelHeight, v.Z);
    }

    public Vec3 ViewportToWorldPoint(Vec3 viewport)
    {
        float halfH = HalfHeightAt(viewport.Z);
        var c = new Vec3((viewport.X - 0.5f) * 2f * halfH * aspect, (viewport.Y - 0.5f) * 2f * halfH, viewport.Z);
        return Vec3.Transform(c, cameraToWorldMatrix);
    }

    public Vec3 ScreenToWorldPoint(Vec3 screen) =>
        ViewportToWorldPoint(new Vec3(screen.X / pixelWidth, screen.Y / pixelHeight, screen.Z));

    public Vec3 ScreenToViewportPoint(Vec3 screen) => new(screen.X / pixelWidth, screen.Y / pixelHeight, screen.Z);
    public Vec3 ViewportToScreenPoint(Vec3 viewport) => new(viewport.X * pixelWidth, viewport.Y * pixelHeight, viewport.Z);

    /// <summary>The ray from the near plane through a screen point (z ignored).</summary>
    public Ray ScreenPointToRay(Vec3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ScreenPointToRay(Vec2 screen) => ScreenPointToRay(new Vec3(screen, 0f));

    public Ray ViewportPointToRay(Vec3 viewport)
    {
        var origin = ViewportToWorldPoint(viewport with { Z = nearClipPlane });
        var direction = orthographic ? transform.forward : origin - transform.position;
        return new Ray(origin, direction);
    }

    /// <summary>
    /// How far a ray of this camera (from its near plane, as <see cref="ScreenPointToRay(Vec2)"/> makes it) runs
    /// before it leaves the view through the far plane: nothing beyond is on screen, so a pointer's cast ends there.
    /// </summary>
    public float FarPlaneDistance(Ray ray)
    {
        var forward = transform.forward;
        float ahead = Vec3.Dot(ray.direction, forward);
        if (!(ahead > 0f)) return 0f;
        return MathF.Max(0f, (farClipPlane - Vec3.Dot(ray.origin - transform.position, forward)) / ahead);
    }

    /// <summary>
    /// The one place where the left-handed world meets OpenGL's right-handed eye space: z is mirrored after the
    /// world-to-camera transform (row-vector order, as System.Numerics composes).
    /// </summary>
    internal Matrix4x4 GlViewMatrix() => worldToCameraMatrix * Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>OpenGL's projection (clip z in -1..1) for the right-handed eye space of <see cref="GlViewMatrix"/>.</summary>
    internal Matrix4x4 GlProjectionMatrix()
    {
        float n = nearClipPlane, f = farClipPlane, halfH = HalfHeightAt(1f);
        var m = new Matrix4x4();
        if (orthographic)
        {
            m.M11 = 1f / (orthographicSize * aspect);
            m.M22 = 1f / orthographicSize;
            m.M33 = -2f / (f - n);
            m.M43 = -(f + n) / (f - n);
            m.M44 = 1f;
        }
        else
        {
            m.M11 = 1f / (halfH * aspect);
            m.M22 = 1f / halfH;
            m.M33 = (f + n) / (n - f);
            m.M34 = -1f;
            m.M43 = 2f * f * n / (n - f);
        }
        return m;
    }
}
