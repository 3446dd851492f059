using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What one camera draws of the lit meshes this frame: every submesh of an enabled renderer whose bounds meet the
/// camera's view volume, in draw order. Opaque queues are grouped by texture, material and mesh (so the state
/// changes are as few as the materials), nearest first inside a group; queues of 3000 and more go back to front.
/// Plain data: it needs no GL context. The list is kept and refilled, so a steady frame allocates nothing.
/// </summary>
internal sealed class DrawList
{
    readonly List<DrawItem> items = new();
    static readonly Comparison<DrawItem> order = Compare;

    /// <summary>Submeshes the scene offered this camera before culling, and their triangles.</summary>
    internal int offered, offeredTriangles;

    internal ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal void Collect(Camera camera, List<Renderer> renderers)
    {
        items.Clear();
        offered = offeredTriangles = 0;
        var frustum = Frustum.Of(camera);
        var cam = camera.transform;
        var camPos = cam.position;
        var forward = cam.forward;
        foreach (var r in renderers)
        {
            if (!r.enabled || r.shadowCastingMode == ShadowCastingMode.ShadowsOnly || r.drawnMesh is not { } mesh) continue;
            var box = mesh.bounds.Transformed(r.transform.localToWorldMatrix);
            bool seen = frustum.Intersects(box);
            float depth = Vec3.Dot(box.center - camPos, forward);
            for (int s = 0; s < mesh.subMeshCount; s++)
            {
                int triangles = mesh.TriangleSpan(s).Length / 3;
                if (triangles == 0) continue;
                offered++;
                offeredTriangles += triangles;
                if (seen) items.Add(Item(r, mesh, s, depth));
            }
        }
        CollectionsMarshal.AsSpan(items).Sort(order);
    }

    /// <summary>How many items at the start of a sorted list are in opaque queues.</summary>
    internal static int OpaqueCount(ReadOnlySpan<DrawItem> items)
    {
        int n = 0;
        while (n < items.Length && items[n].queue < Material.TransparentQueue) n++;
        return n;
    }

    static DrawItem Item(Renderer r, Mesh mesh, int submesh, float depth)
    {
        var material = r.MaterialFor(submesh) ?? Primitives.defaultMaterial;
        return new DrawItem
        {
            renderer = r, mesh = mesh, submesh = submesh, material = material, queue = material.renderQueue, depth = depth,
            texture = material.mainTexture?.assetId ?? 0, materialKey = material.assetId, meshKey = mesh.assetId, rendererKey = r.id,
        };
    }

    static int Compare(DrawItem a, DrawItem b)
    {
        if (a.queue != b.queue) return a.queue.CompareTo(b.queue);
        int c;
        if (a.queue >= Material.TransparentQueue)
        {
            c = b.depth.CompareTo(a.depth);
            return c != 0 ? c : Tie(a, b);
        }
        if ((c = a.texture.CompareTo(b.texture)) != 0) return c;
        if ((c = a.materialKey.CompareTo(b.materialKey)) != 0) return c;
        if ((c = a.meshKey.CompareTo(b.meshKey)) != 0) return c;
        return (c = a.depth.CompareTo(b.depth)) != 0 ? c : Tie(a, b);
    }

    /// <summary>Equal keys still draw in one fixed order: by renderer, then submesh.</summary>
    static int Tie(in DrawItem a, in DrawItem b)
    {
        int c = a.rendererKey.CompareTo(b.rendererKey);
        return c != 0 ? c : a.submesh.CompareTo(b.submesh);
    }
}
