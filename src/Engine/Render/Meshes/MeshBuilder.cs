using System.Numerics;

namespace Engine;

/// <summary>
/// Builds one mesh out of placed shapes (boxes, spheres, cylinders, capsules, quads, other meshes), each into a
/// chosen submesh, so that a piece of furniture made of several parts is one mesh with a submesh per material.
/// Every triangle is wound with its front (<c>Cross(b - a, c - a)</c>) facing outward. A mesh built from boxes,
/// cylinders, spheres and capsules alone remembers them, so that a mesh collider can stand on those shapes.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vec3> positions = new();
    readonly List<Vec3> normals = new();
    readonly List<Vec2> uvs = new();
    readonly List<List<int>> submeshes = new();
    readonly List<MeshSolid> solids = new();
    /// <summary>Some triangles belong to no solid shape (a quad, a mesh without solids).</summary>
    bool open;
    // Normals go through the inverse transpose of the placement; kept for the shape being added.
    Matrix4x4 normalPlacement = Matrix4x4.Identity, normalMatrix = Matrix4x4.Identity;

    public int vertexCount => positions.Count;

    /// <summary>A box of <paramref name="size"/> centred at <paramref name="center"/>, turned by <paramref name="rotation"/>.</summary>
    public MeshBuilder AddBox(Vec3 center, Vec3 size, int submesh = 0, Quat? rotation = null) =>
        AddBox(Placement(center, size, rotation), submesh);

    /// <summary>A unit box (-0.5..0.5) placed by <paramref name="placement"/>.</summary>
    public MeshBuilder AddBox(Matrix4x4 placement, int submesh = 0)
    {
        solids.Add(new MeshSolid(MeshSolidKind.Box, placement));
        for (int axis = 0; axis < 3; axis++)
            foreach (var sign in new[] { 1f, -1f })
            {
                var n = Axis(axis) * sign;
                // Cross(up, right) must be the outward normal.
                var up = Axis((axis + 1) % 3);
                var right = Axis((axis + 2) % 3);
                if (sign < 0) (up, right) = (right, up);
                Face(n * 0.5f - (up + right) * 0.5f, right, up, placement, submesh);
            }
        return this;
    }

    /// <summary>A sphere of <paramref name="radius"/> at <paramref name="center"/>.</summary>
    public MeshBuilder AddSphere(Vec3 center, float radius, int submesh = 0, int segments = 24, int rings = 16) =>
        AddRounded(Placement(center, new Vec3(radius * 2f), null), 0f, submesh, segments, rings);

    /// <summary>A unit sphere (radius 0.5) placed by <paramref name="placement"/>.</summary>
    public MeshBuilder AddSphere(Matrix4x4 placement, int submesh = 0, int segments = 24, int rings = 16) =>
        AddRounded(placement, 0f, submesh, segments, rings);

    /// <summary>An upright capsule: total <paramref name="height"/>, hemispherical ends of <paramref name="radius"/>.</summary>
    public MeshBuilder AddCapsule(Vec3 center, float radius, float height, int submesh = 0, Quat? rotation = null, int segments = 24, int rings = 16)
    {
        float straight = MathF.Max(0f, height - 2f * radius) / (2f * radius);
        return AddRounded(Placement(center, new Vec3(radius * 2f), rotation), straight, submesh, segments, rings);
    }

    /// <summary>An upright closed cylinder of <paramref name="radius"/> and <paramref name="height"/>.</summary>
    public MeshBuilder AddCylinder(Vec3 center, float radius, float height, int submesh = 0, Quat? rotation = null, int segments = 24) =>
        AddCylinder(Placement(center, new Vec3(radius * 2f, height, radius * 2f), rotation), submesh, segments);

    /// <summary>A unit cylinder (radius 0.5, y from -0.5 to 0.5) placed by <paramref name="placement"/>.</summary>
    public MeshBuilder AddCylinder(Matrix4x4 placement, int submesh = 0, int segments = 24)
    {
        solids.Add(new MeshSolid(MeshSolidKind.Cylinder, placement));
        int side = positions.Count;
        for (int i = 0; i <= segments; i++)
        {
            var (x, z) = Circle(i, segments);
            var radial = new Vec3(x, 0f, z);
            Vertex(radial * 0.5f + new Vec3(0, -0.5f, 0), radial, new Vec2((float)i / segments, 0f), placement);
            Vertex(radial * 0.5f + new Vec3(0, 0.5f, 0), radial, new Vec2((float)i / segments, 1f), placement);
        }
        for (int i = 0; i < segments; i++)
        {
            int a = side + 2 * i;
            Triangle(a, a + 2, a + 3, submesh);
            Triangle(a, a + 3, a + 1, submesh);
        }
        foreach (var y in new[] { 0.5f, -0.5f })
        {
            var n = new Vec3(0, MathF.Sign(y), 0);
            int centre = positions.Count;
            Vertex(new Vec3(0, y, 0), n, new Vec2(0.5f, 0.5f), placement);
            for (int i = 0; i <= segments; i++)
            {
                var (x, z) = Circle(i, segments);
                Vertex(new Vec3(x * 0.5f, y, z * 0.5f), n, new Vec2(0.5f + x * 0.5f, 0.5f + z * 0.5f), placement);
            }
            for (int i = 0; i < segments; i++) Triangle(centre, centre + 1 + i, centre + 2 + i, submesh);
        }
        return this;
    }

    /// <summary>
    /// A flat rectangle from corner <paramref name="origin"/> along <paramref name="right"/> and <paramref name="up"/>
    /// as a viewer in front of it sees them (texture u along right, v along up); its front faces <c>Cross(up, right)</c>.
    /// </summary>
    public MeshBuilder AddQuad(Vec3 origin, Vec3 right, Vec3 up, Matrix4x4 placement, int submesh = 0)
    {
        open = true;
        Face(origin, right, up, placement, submesh);
        return this;
    }

    void Face(Vec3 origin, Vec3 right, Vec3 up, in Matrix4x4 placement, int submesh)
    {
        var n = Vec3.Normalize(Vec3.Cross(up, right));
        int i = positions.Count;
        Vertex(origin, n, new Vec2(0, 0), placement);
        Vertex(origin + right, n, new Vec2(1, 0), placement);
        Vertex(origin + right + up, n, new Vec2(1, 1), placement);
        Vertex(origin + up, n, new Vec2(0, 1), placement);
        Triangle(i, i + 1, i + 2, submesh);
        Triangle(i, i + 2, i + 3, submesh);
    }

    public MeshBuilder AddQuad(Vec3 origin, Vec3 right, Vec3 up, int submesh = 0) => AddQuad(origin, right, up, Matrix4x4.Identity, submesh);

    /// <summary>Every submesh i of <paramref name="mesh"/> into submesh <paramref name="firstSubmesh"/> + i.</summary>
    public MeshBuilder AddMesh(Mesh mesh, Matrix4x4 placement, int firstSubmesh = 0)
    {
        if (mesh.solids is { } shapes) foreach (var shape in shapes) solids.Add(shape.Placed(placement));
        else open = true;
        int start = positions.Count;
        var sourceNormals = mesh.normalSpan.Length == mesh.vertexCount ? mesh.normalSpan.ToArray() : mesh.ComputeNormals();
        bool hasUv = mesh.uvSpan.Length == mesh.vertexCount;
        for (int i = 0; i < mesh.vertexCount; i++)
            Vertex(mesh.positionSpan[i], sourceNormals[i], hasUv ? mesh.uvSpan[i] : Vec2.Zero, placement);
        for (int s = 0; s < mesh.subMeshCount; s++)
        {
            var tris = mesh.TriangleSpan(s);
            var into = Submesh(firstSubmesh + s);
            // A mirroring placement turns the winding inside out; swap two corners to keep fronts outward.
            bool mirrored = placement.GetDeterminant() < 0f;
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                into.Add(start + tris[i]);
                into.Add(start + tris[mirrored ? i + 2 : i + 1]);
                into.Add(start + tris[mirrored ? i + 1 : i + 2]);
            }
        }
        return this;
    }

    public Mesh Build(string name = "Mesh")
    {
        var mesh = new Mesh(name) { vertices = positions.ToArray(), normals = normals.ToArray(), uv = uvs.ToArray() };
        mesh.subMeshCount = Math.Max(1, submeshes.Count);
        for (int s = 0; s < submeshes.Count; s++) mesh.SetTriangles(submeshes[s].ToArray(), s);
        if (!open && solids.Count > 0) mesh.SetSolids(solids);
        return mesh;
    }

    /// <summary>
    /// A sphere of diameter 1, stretched by <paramref name="straight"/> diameters along y between its halves
    /// (0: a sphere; otherwise a capsule).
    /// </summary>
    MeshBuilder AddRounded(Matrix4x4 placement, float straight, int submesh, int segments, int rings)
    {
        solids.Add(new MeshSolid(MeshSolidKind.Rounded, placement, straight));
        rings += rings % 2;
        int start = positions.Count, perRing = segments + 1;
        for (int r = 0; r <= rings + 1; r++)
        {
            // Two equator rings (r = rings/2 and rings/2 + 1) bound the straight part of a capsule.
            int lat = r <= rings / 2 ? r : r - 1;
            float theta = MathF.PI * lat / rings;
            float shift = (r <= rings / 2 ? 0.5f : -0.5f) * straight;
            for (int s = 0; s <= segments; s++)
            {
                var (x, z) = Circle(s, segments);
                var n = new Vec3(MathF.Sin(theta) * x, MathF.Cos(theta), MathF.Sin(theta) * z);
                Vertex(n * 0.5f + new Vec3(0, shift, 0), n, new Vec2((float)s / segments, 1f - (float)r / (rings + 1)), placement);
            }
        }
        for (int r = 0; r <= rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = start + r * perRing + s, b = a + perRing;
                Triangle(a, b, b + 1, submesh);
                Triangle(a, b + 1, a + 1, submesh);
            }
        return this;
    }

    void Vertex(Vec3 p, Vec3 n, Vec2 uv, in Matrix4x4 placement)
    {
        positions.Add(Vec3.Transform(p, placement));
        if (placement != normalPlacement)
        {
            Matrix4x4.Invert(placement, out var inverse);
            normalMatrix = Matrix4x4.Transpose(inverse);
            normalPlacement = placement;
        }
        var wn = Vec3.TransformNormal(n, normalMatrix);
        normals.Add(wn.LengthSquared() > 0f ? Vec3.Normalize(wn) : n);
        uvs.Add(uv);
    }

    /// <summary>Adds a triangle wound so that its front faces the way its vertex normals point.</summary>
    void Triangle(int a, int b, int c, int submesh)
    {
        var face = Vec3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vec3.Dot(face, normals[a] + normals[b] + normals[c]) < 0f) (b, c) = (c, b);
        var list = Submesh(submesh);
        list.Add(a);
        list.Add(b);
        list.Add(c);
    }

    List<int> Submesh(int i)
    {
        if (i < 0) throw new ArgumentOutOfRangeException(nameof(i), "Submesh indices start at 0");
        while (submeshes.Count <= i) submeshes.Add(new List<int>());
        return submeshes[i];
    }

    static Matrix4x4 Placement(Vec3 center, Vec3 size, Quat? rotation) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation ?? Quat.Identity) * Matrix4x4.CreateTranslation(center);

    static Vec3 Axis(int i) => i switch { 0 => Vec3.UnitX, 1 => Vec3.UnitY, _ => Vec3.UnitZ };

    static (float x, float z) Circle(int i, int segments)
    {
        float a = MathF.Tau * (i % segments) / segments;
        return (MathF.Cos(a), MathF.Sin(a));
    }
}
