using System.Numerics;
using Engine;

namespace Furnish.Benchmarks;

/// <summary>
/// Writes down what the renderer drew in the frame just shown, from the renderer's own inputs: for each camera it
/// draws with, every submesh of an enabled renderer whose bounds the renderer's own view test passes (in the view
/// volume, not under the interface's opaque cards), one item per chunk, with the
/// renderer's matrices. Run between frames, so nothing has moved since the drawing; it allocates only for meshes it
/// has not seen, so it neither feeds the collector nor pays into the game's frames.
/// </summary>
public sealed class DrawRecorder(FloorMeshes meshes)
{
    readonly List<Camera> cameras = new();
    readonly HashSet<Material> materials = new(ReferenceEqualityComparer.Instance);
    readonly Occluders covered = new();

    public void Record(DrawnFrame into)
    {
        into.Clear();
        Camera.CollectDrawing(cameras);
        covered.Gather();
        int materialCount = 0;
        foreach (var camera in cameras)
        {
            materials.Clear();
            RecordCamera(camera, into);
            materialCount += materials.Count;
        }
        into.materials = materialCount;
        into.Order();
    }

    void RecordCamera(Camera camera, DrawnFrame into)
    {
        var viewProjection = camera.GlViewMatrix() * camera.GlProjectionMatrix();
        var volume = new Frustum(viewProjection);
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        foreach (var r in RenderWorld.renderers)
        {
            if (!r.enabled || r.shadowCastingMode == ShadowCastingMode.ShadowsOnly || r.drawnMesh is not { } mesh) continue;
            var world = r.transform.localToWorldMatrix;
            var box = mesh.bounds.Transformed(world);
            if (!DrawList.Sees(volume, viewProjection, covered, box)) continue;
            var mvp = world * viewProjection;
            float depth = Vec3.Dot(box.center - eye, forward);
            for (int s = 0; s < mesh.subMeshCount; s++)
                if (mesh.TriangleSpan(s).Length >= 3) RecordSubmesh(r, mesh, s, mvp, depth, into);
        }
    }

    void RecordSubmesh(Renderer r, Mesh mesh, int submesh, in Matrix4x4 mvp, float depth, DrawnFrame into)
    {
        var material = r.MaterialFor(submesh) ?? Primitives.defaultMaterial;
        materials.Add(material);
        bool seeThrough = material.renderQueue >= Material.TransparentQueue;
        foreach (var chunk in meshes.Chunks(mesh, submesh)) into.Add(new DrawnItem(chunk, mvp, depth), seeThrough);
    }
}
