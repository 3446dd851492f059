using System.Numerics;

namespace Engine;

/// <summary>
/// A box centred on the origin whose twelve edges are cut by a bevel: each face inset by the bevel, a strip across
/// every edge and a triangle at every corner (44 triangles on the plain box's 24 vertices). Each vertex keeps its
/// face's normal, so the strips shade from one face's light to the other's like a rounded edge. It fills the box's
/// bounds and stands for a box in physics, so adding it to a <see cref="MeshBuilder"/> keeps the mesh solid.
/// </summary>
public static class BevelledBox
{
    /// <summary>A box of <paramref name="size"/>, its edges bevelled by <paramref name="bevel"/> (at most just under half its smallest side).</summary>
    public static Mesh Build(Vec3 size, float bevel)
    {
        var half = size / 2f;
        float cut = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.99f);
        var positions = new Vec3[24];
        var normals = new Vec3[24];
        var uvs = new Vec2[24];
        for (int axis = 0; axis < 3; axis++)
            for (int corner = 0; corner < 8; corner++)
            {
                var signs = Signs(corner);
                var p = signs * (half - new Vec3(cut));
                p = With(p, axis, At(signs, axis) * At(half, axis));
                int i = Index(axis, corner);
                positions[i] = p;
                normals[i] = With(Vec3.Zero, axis, At(signs, axis));
                uvs[i] = FaceUv(p, half, axis);
            }
        var triangles = new List<int>(44 * 3);
        AddFaces(triangles, positions);
        AddEdges(triangles, positions);
        for (int corner = 0; corner < 8; corner++)
            Outward(triangles, positions, Index(0, corner), Index(1, corner), Index(2, corner));
        var mesh = new Mesh("BevelledBox") { vertices = positions, normals = normals, uv = uvs };
        mesh.triangles = triangles.ToArray();
        mesh.SetSolids(new List<MeshSolid> { new(MeshSolidKind.Box, Matrix4x4.CreateScale(size)) });
        return mesh;
    }

    /// <summary>Each face's four vertices, at the corners on its side of the box.</summary>
    static void AddFaces(List<int> into, Vec3[] positions)
    {
        for (int axis = 0; axis < 3; axis++)
            foreach (var side in new[] { -1f, 1f })
            {
                var corners = Enumerable.Range(0, 8).Where(c => At(Signs(c), axis) == side).Select(c => Index(axis, c)).ToArray();
                // Corners run in binary order; 0, 1, 3, 2 goes round the face.
                Outward(into, positions, corners[0], corners[1], corners[3]);
                Outward(into, positions, corners[0], corners[3], corners[2]);
            }
    }

    /// <summary>The strip between the faces of two axes along each edge, running along the third.</summary>
    static void AddEdges(List<int> into, Vec3[] positions)
    {
        for (int a = 0; a < 3; a++)
            for (int b = a + 1; b < 3; b++)
            {
                int along = 3 - a - b;
                for (int corner = 0; corner < 8; corner++)
                {
                    // One strip per edge: start from its corner at the low end of the third axis.
                    if (At(Signs(corner), along) > 0f) continue;
                    int far = corner | (1 << along);
                    int a0 = Index(a, corner), a1 = Index(a, far), b0 = Index(b, corner), b1 = Index(b, far);
                    Outward(into, positions, a0, a1, b1);
                    Outward(into, positions, a0, b1, b0);
                }
            }
    }

    /// <summary>A triangle wound so that its front faces away from the centre (the box is convex around it).</summary>
    static void Outward(List<int> into, Vec3[] positions, int a, int b, int c)
    {
        var face = Vec3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vec3.Dot(face, positions[a] + positions[b] + positions[c]) < 0f) (b, c) = (c, b);
        into.Add(a);
        into.Add(b);
        into.Add(c);
    }

    /// <summary>The vertex of the face across <paramref name="axis"/> at a corner (bit k set: + along axis k).</summary>
    static int Index(int axis, int corner) => axis * 8 + corner;

    static Vec3 Signs(int corner) => new((corner & 1) != 0 ? 1f : -1f, (corner & 2) != 0 ? 1f : -1f, (corner & 4) != 0 ? 1f : -1f);

    static Vec2 FaceUv(Vec3 p, Vec3 half, int axis)
    {
        var t = (p + half) / (2f * half);
        return axis switch { 0 => new Vec2(t.Z, t.Y), 1 => new Vec2(t.X, t.Z), _ => new Vec2(t.X, t.Y) };
    }

    static float At(Vec3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    static Vec3 With(Vec3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
