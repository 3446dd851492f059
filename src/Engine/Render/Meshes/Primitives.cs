namespace Engine;

/// <summary>
/// The built-in shapes at their usual sizes: a unit cube, a sphere and a capsule of diameter 1 (the capsule and
/// the cylinder 2 high), a 10 × 10 plane facing up and a 1 × 1 quad facing -z. Their meshes are shared.
/// </summary>
public static class Primitives
{
    static readonly Dictionary<PrimitiveType, Mesh> meshes = new();
    static Material? fallback;

    /// <summary>The light grey material primitives start with.</summary>
    public static Material defaultMaterial => fallback ??= new Material { name = "Default-Material", color = new Rgba(0.85f, 0.85f, 0.85f, 1f) };

    public static Mesh GetMesh(PrimitiveType type)
    {
        if (!meshes.TryGetValue(type, out var mesh)) meshes[type] = mesh = BuildMesh(type);
        return mesh;
    }

    /// <summary>A new object with a mesh filter, a mesh renderer with the default material, and a collider.</summary>
    public static SceneObject Create(PrimitiveType type, Transform? parent = null)
    {
        var o = new SceneObject(type.ToString(), parent);
        o.AddComponent<MeshFilter>().sharedMesh = GetMesh(type);
        o.AddComponent<MeshRenderer>().sharedMaterial = defaultMaterial;
        AddCollider(o, type);
        return o;
    }

    /// <summary>The collider a game maker expects on each shape, fitted to its mesh by the colliders' defaults.</summary>
    static void AddCollider(SceneObject o, PrimitiveType type)
    {
        switch (type)
        {
            case PrimitiveType.Cube: o.AddComponent<BoxCollider>(); break;
            case PrimitiveType.Sphere: o.AddComponent<SphereCollider>(); break;
            case PrimitiveType.Capsule: case PrimitiveType.Cylinder: o.AddComponent<CapsuleCollider>(); break;
            default: o.AddComponent<MeshCollider>(); break;
        }
    }

    static Mesh BuildMesh(PrimitiveType type)
    {
        var b = new MeshBuilder();
        switch (type)
        {
            case PrimitiveType.Cube: b.AddBox(Vec3.Zero, Vec3.One); break;
            case PrimitiveType.Sphere: b.AddSphere(Vec3.Zero, 0.5f); break;
            case PrimitiveType.Capsule: b.AddCapsule(Vec3.Zero, 0.5f, 2f); break;
            case PrimitiveType.Cylinder: b.AddCylinder(Vec3.Zero, 0.5f, 2f); break;
            case PrimitiveType.Plane: b.AddQuad(new Vec3(-5, 0, -5), new Vec3(10, 0, 0), new Vec3(0, 0, 10)); break;
            case PrimitiveType.Quad: b.AddQuad(new Vec3(-0.5f, -0.5f, 0), Vec3.UnitX, Vec3.UnitY); break;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
        return b.Build(type.ToString());
    }
}
