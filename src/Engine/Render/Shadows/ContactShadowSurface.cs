namespace Engine;

/// <summary>
/// A flat top that contact shadows fall on: the face of its object's mesh bounds at their largest local y (a floor,
/// a tray's board), facing along the object's up axis. Shadows never reach past its edges.
/// </summary>
public sealed class ContactShadowSurface : Component
{
    Renderer? renderer;

    internal override void OnActivated() => RenderWorld.Add(RenderWorld.shadowSurfaces, this);
    internal override void OnDeactivated() => RenderWorld.Remove(RenderWorld.shadowSurfaces, this);

    /// <summary>
    /// Whether <paramref name="point"/> lies over this top (at or above its plane, inside its edges): then its height
    /// above the plane, the surface's unit axes and the point's foot on it, and its half size, all in world units.
    /// </summary>
    internal bool Under(Vec3 point, out float height, out SurfaceFrame frame)
    {
        height = 0f;
        frame = default;
        var r = Alive(renderer) ? renderer : renderer = GetComponent<Renderer>();
        if (r is null) return false;
        if (r.drawnMesh is not { } mesh) return false;
        var t = transform;
        var local = mesh.bounds;
        var top = new Vec3(local.center.X, local.max.Y, local.center.Z);
        var foot = t.InverseTransformPoint(point);
        var offset = foot - top;
        if (MathF.Abs(offset.X) > local.extents.X || MathF.Abs(offset.Z) > local.extents.Z) return false;
        var origin = t.TransformPoint(top);
        var normal = Vec3.Normalize(t.up);
        height = Vec3.Dot(point - origin, normal);
        if (height < -1e-3f) return false;
        var scale = Vec3.Abs(t.lossyScale);
        frame = new SurfaceFrame(origin, Vec3.Normalize(t.right), Vec3.Normalize(t.forward), normal,
            new Vec2(offset.X * scale.X, offset.Z * scale.Z), new Vec2(local.extents.X * scale.X, local.extents.Z * scale.Z));
        return true;
    }
}
