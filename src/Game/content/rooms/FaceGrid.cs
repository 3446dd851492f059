using Engine;

namespace Game;

/// <summary>
/// Collects the faces of one box as grids of quads, in the unit space of the box (-0.5..0.5 on every axis), each
/// grid's vertices shared by its cells; texture coordinates are the box's own units along the face (x and z on a
/// floor, x and y on a wall facing the front, z and y on a side wall), fronts wound outward.
/// </summary>
public sealed class FaceGrid
{
    readonly Bounds box;
    readonly List<Vec3> positions = new();
    readonly List<Vec3> normals = new();
    readonly List<Vec2> uvs = new();
    readonly List<int> triangles = new();

    public FaceGrid(Bounds box) => this.box = box;

    /// <summary>The face at the <paramref name="side"/> (-1 or 1) end of <paramref name="axis"/>, cut at <paramref name="cuts"/> per axis (null: whole).</summary>
    public void Add(int axis, int side, float[][]? cuts)
    {
        var (u, v) = axis switch { 0 => (2, 1), 1 => (0, 2), _ => (0, 1) };
        var us = cuts?[u] ?? Ends(u);
        var vs = cuts?[v] ?? Ends(v);
        var normal = Unit(axis) * side;
        float fixedAt = ShellMesh.At(side < 0 ? box.min : box.max, axis);
        int start = positions.Count;
        foreach (var b in vs)
            foreach (var a in us)
            {
                var p = Unit(axis) * fixedAt + Unit(u) * a + Unit(v) * b;
                positions.Add((p - box.center) / box.size);
                normals.Add(normal);
                uvs.Add(new Vec2(a, b));
            }
        for (int j = 0; j + 1 < vs.Length; j++)
            for (int i = 0; i + 1 < us.Length; i++)
            {
                int a = start + j * us.Length + i, b = a + 1, c = b + us.Length, d = a + us.Length;
                Triangle(a, b, c, normal);
                Triangle(a, c, d, normal);
            }
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name) { vertices = positions.ToArray(), normals = normals.ToArray(), uv = uvs.ToArray() };
        mesh.triangles = triangles.ToArray();
        return mesh;
    }

    float[] Ends(int axis) => new[] { ShellMesh.At(box.min, axis), ShellMesh.At(box.max, axis) };

    /// <summary>Adds a triangle with its front (<c>Cross(b - a, c - a)</c>) along <paramref name="normal"/>.</summary>
    void Triangle(int a, int b, int c, Vec3 normal)
    {
        var face = Vec3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vec3.Dot(face, normal) < 0f) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    static Vec3 Unit(int axis) => axis switch { 0 => Vec3.UnitX, 1 => Vec3.UnitY, _ => Vec3.UnitZ };
}
