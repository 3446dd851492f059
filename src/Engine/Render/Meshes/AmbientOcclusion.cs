using System.Numerics;

namespace Engine;

/// <summary>
/// Ambient occlusion baked into a mesh's vertex colours, which cost nothing per pixel: each vertex is darkened by
/// the occluders near it, the more the closer it is (falling off with the square of the distance left to their
/// reach) and the more it faces into them (a face looking straight away from an occluder keeps its light, a wall
/// standing on a floor takes half, a face turned to it all). A mesh's shading shows only at its vertices, so a
/// surface meant to darken along a line needs vertices along that line.
/// </summary>
public static class AmbientOcclusion
{
    const float Touching = 1e-5f;

    /// <summary>
    /// Multiplies the vertex colours (white where the mesh has none) by the light the <paramref name="occluders"/>
    /// leave, with the mesh's vertices taken through <paramref name="placement"/> into the occluders' space.
    /// </summary>
    public static void Bake(Mesh mesh, Matrix4x4 placement, params ReadOnlySpan<Occluder> occluders)
    {
        var positions = mesh.positionSpan;
        var normals = mesh.normalSpan.Length == mesh.vertexCount ? mesh.normalSpan.ToArray() : mesh.ComputeNormals();
        var colours = mesh.colorSpan.Length == mesh.vertexCount ? mesh.colors : Enumerable.Repeat(Rgba.white, mesh.vertexCount).ToArray();
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < colours.Length; i++)
        {
            var p = Vec3.Transform(positions[i], placement);
            var n = Vec3.Normalize(Vec3.TransformNormal(normals[i], normalPlacement));
            float light = 1f;
            foreach (var o in occluders) light *= 1f - Shade(o, p, n);
            var c = colours[i];
            colours[i] = new Rgba(c.r * light, c.g * light, c.b * light, c.a);
        }
        mesh.colors = colours;
    }

    /// <summary>How much of the light <paramref name="o"/> takes from a point <paramref name="p"/> facing <paramref name="n"/>.</summary>
    static float Shade(in Occluder o, Vec3 p, Vec3 n)
    {
        var nearest = Vec3.Clamp(p, o.box.min, o.box.max);
        var offset = p - nearest;
        float distance = offset.Length();
        if (distance >= o.reach) return 0f;
        var away = distance > Touching ? offset / distance : NearestFace(o.box, p);
        float facing = 0.5f * (1f - Vec3.Dot(n, away));
        float near = 1f - distance / o.reach;
        return o.strength * near * near * facing;
    }

    /// <summary>The outward normal of the box face nearest to a point on or inside it.</summary>
    static Vec3 NearestFace(Bounds box, Vec3 p)
    {
        var below = p - box.min;
        var above = box.max - p;
        var best = new Vec3(0f, 1f, 0f);
        float closest = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            var unit = axis switch { 0 => Vec3.UnitX, 1 => Vec3.UnitY, _ => Vec3.UnitZ };
            if (Component(above, axis) < closest) { closest = Component(above, axis); best = unit; }
            if (Component(below, axis) < closest) { closest = Component(below, axis); best = -unit; }
        }
        return best;
    }

    static float Component(Vec3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
