using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What one camera draws of the lit meshes this frame: every submesh of an enabled renderer whose bounds meet the
/// camera's view volume and is not wholly under an opaque part of the interface (<see cref="Occluders"/>), in draw order. Opaque queues are grouped by texture, material and mesh (so the state
/// changes are as few as the materials), nearest first inside a group; queues of 3000 and more go back to front,
/// except that an item joins the last run of its own material early when nothing it passes overlaps it on screen
/// (blending pixels that no other draw touches gives the same picture in any order).
/// Plain data: it needs no GL context. The list is kept and refilled, so a steady frame allocates nothing.
/// </summary>
internal sealed class DrawList
{
    readonly List<DrawItem> items = new();
    static readonly Comparison<DrawItem> order = Compare;
    /// <summary>Padding round a see-through item's extent on screen, in pixels: edges are rasterised generously.</summary>
    const float ScreenPadding = 1f;
    static readonly Rect Everywhere = Rect.MinMaxRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    /// <summary>Submeshes the scene offered this camera before culling, and their triangles.</summary>
    internal int offered, offeredTriangles;

    internal ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal void Collect(Camera camera, List<Renderer> renderers, Occluders covered)
    {
        items.Clear();
        offered = offeredTriangles = 0;
        var viewProjection = camera.GlViewMatrix() * camera.GlProjectionMatrix();
        var frustum = new Frustum(viewProjection);
        var cam = camera.transform;
        var camPos = cam.position;
        var forward = cam.forward;
        foreach (var r in renderers)
        {
            if (!r.enabled || r.shadowCastingMode == ShadowCastingMode.ShadowsOnly || r.drawnMesh is not { } mesh) continue;
            var box = mesh.bounds.Transformed(r.transform.localToWorldMatrix);
            bool seen = Sees(frustum, viewProjection, covered, box);
            float depth = Vec3.Dot(box.center - camPos, forward);
            for (int s = 0; s < mesh.subMeshCount; s++)
            {
                int triangles = mesh.TriangleSpan(s).Length / 3;
                if (triangles == 0) continue;
                offered++;
                offeredTriangles += triangles;
                if (seen) items.Add(Item(r, mesh, s, depth, box, viewProjection));
            }
        }
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort(order);
        JoinSeeThroughRuns(sorted[OpaqueCount(sorted)..]);
    }

    /// <summary>
    /// Moves each see-through item back to the last run of its material when none of the items between overlaps it
    /// on screen, so a material is switched to once where the picture allows it.
    /// </summary>
    static void JoinSeeThroughRuns(Span<DrawItem> items)
    {
        for (int i = 1; i < items.Length; i++)
        {
            var material = items[i].material;
            if (ReferenceEquals(items[i - 1].material, material)) continue;
            int run = i - 2;
            while (run >= 0 && !ReferenceEquals(items[run].material, material)) run--;
            if (run < 0 || Overlaps(items[(run + 1)..i], items[i].screen)) continue;
            var moved = items[i];
            items[(run + 1)..i].CopyTo(items[(run + 2)..(i + 1)]);
            items[run + 1] = moved;
        }
    }

    static bool Overlaps(ReadOnlySpan<DrawItem> items, Rect screen)
    {
        foreach (ref readonly var item in items)
            if (item.screen.Overlaps(screen)) return true;
        return false;
    }

    /// <summary>The one view test of the world's boxes: inside the view volume and not under the interface.</summary>
    internal static bool Sees(in Frustum frustum, in Matrix4x4 viewProjection, Occluders covered, in Bounds box) =>
        frustum.Intersects(box) && !covered.Hide(box, viewProjection);

    /// <summary>How many items at the start of a sorted list are in opaque queues.</summary>
    internal static int OpaqueCount(ReadOnlySpan<DrawItem> items)
    {
        int n = 0;
        while (n < items.Length && items[n].queue < Material.TransparentQueue) n++;
        return n;
    }

    static DrawItem Item(Renderer r, Mesh mesh, int submesh, float depth, in Bounds box, in Matrix4x4 viewProjection)
    {
        var material = r.MaterialFor(submesh) ?? Primitives.defaultMaterial;
        return new DrawItem
        {
            renderer = r, mesh = mesh, submesh = submesh, material = material, queue = material.renderQueue, depth = depth,
            texture = material.mainTexture?.assetId ?? 0, materialKey = material.assetId, meshKey = mesh.assetId, rendererKey = r.id,
            screen = material.renderQueue >= Material.TransparentQueue ? Padded(box, viewProjection) : default,
        };
    }

    static Rect Padded(in Bounds box, in Matrix4x4 viewProjection)
    {
        if (!ScreenExtent.TryOf(box, viewProjection, out var e)) return Everywhere;
        return Rect.MinMaxRect(e.xMin - ScreenPadding, e.yMin - ScreenPadding, e.xMax + ScreenPadding, e.yMax + ScreenPadding);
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
