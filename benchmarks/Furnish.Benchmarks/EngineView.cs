using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Furnish.Benchmarks;

/// <summary>
/// Read-only views of the engine's drawing state that it keeps to itself: the floor draws exactly what the renderer
/// drew, from the same lists, meshes and matrices, rather than guessing at them from the outside.
/// </summary>
public static class EngineView
{
    /// <summary>Every renderer of the live active scene, in the renderer's own order.</summary>
    public static List<Renderer> renderers => Renderers(null);

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "renderers")]
    static extern ref List<Renderer> Renderers([UnsafeAccessorType("Engine.RenderWorld, Engine")] object? world);

    /// <summary>The cameras that draw this frame, in drawing order.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "CollectDrawing")]
    public static extern void CollectDrawing(Camera? type, List<Camera> into);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "GlViewMatrix")]
    public static extern Matrix4x4 GlView(Camera camera);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "GlProjectionMatrix")]
    public static extern Matrix4x4 GlProjection(Camera camera);

    /// <summary>The mesh the renderer draws with the lit shader; null for renderers drawn otherwise.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_drawnMesh")]
    public static extern Mesh? DrawnMesh(Renderer renderer);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MaterialFor")]
    public static extern Material? MaterialFor(Renderer renderer, int submesh);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "TriangleSpan")]
    public static extern ReadOnlySpan<int> Triangles(Mesh mesh, int submesh);

    /// <summary>Bumped by every change of the mesh.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_version")]
    public static extern int Version(Mesh mesh);
}
