using Engine;
using static Game.Palette;

namespace Game;

/// <summary>
/// The road-side buildings of the resource folder "Shop" that <see cref="ForwardHouseSpawner"/> lines a road with:
/// flat-roofed town houses and shops with their front (door, windows, awning) toward +x, their origin on the ground,
/// and a box collider over their footprint. <see cref="Register"/> builds what an engine reset cleared.
/// </summary>
public static class ShopBuildings
{
    public const string Folder = ForwardHouseSpawner.BuildingsFolder;

    /// <summary>Name, size (x toward the road, y up, z along it), wall and trim colours, floors of windows, whether it has an awning.</summary>
    static readonly (string name, Vec3 size, Rgba32 wall, Rgba32 trim, int floors, bool awning)[] Kinds =
    {
        ("Bakery", new(7f, 5f, 9f), Hex(0xFFC8A2), Coral, 1, true),
        ("Tower", new(8f, 12f, 8f), Hex(0xA2B9D1), White, 4, false),
        ("House", new(7f, 6.5f, 11f), Hex(0xB5C99A), DarkWood, 2, false),
        ("Corner", new(9f, 8f, 10f), Hex(0xFFE6A7), Teal, 2, true),
        ("Studio", new(6f, 9f, 7f), Hex(0xCDB4DB), Navy, 3, false),
    };

    public static void Register()
    {
        foreach (var kind in Kinds)
        {
            var path = $"{Folder}/{kind.name}";
            if (!SceneObject.Alive(Resources.Load<SceneObject>(path))) Resources.Register(path, Build(kind.name, kind.size, kind.wall, kind.trim, kind.floors, kind.awning));
        }
    }

    static SceneObject Build(string name, Vec3 size, Rgba32 wall, Rgba32 trim, int floors, bool awning)
    {
        var m = new ModelBuilder()
            .Block(new Vec3(0, size.Y / 2, 0), size, wall)
            .Box(new Vec3(0, size.Y + 0.15f, 0), new Vec3(size.X + 0.3f, 0.3f, size.Z + 0.3f), trim);
        float front = size.X / 2 + 0.05f;
        m.Box(new Vec3(front, 1.1f, 0), new Vec3(0.1f, 2.2f, 1.4f), Walnut);
        float floorHeight = (size.Y - 2.4f) / floors;
        for (int f = 0; f < floors; f++)
        {
            float y = 2.4f + floorHeight * (f + 0.5f);
            for (float z = -size.Z / 2 + 1.6f; z <= size.Z / 2 - 1.2f; z += 2.4f)
                m.Box(new Vec3(front, y, z), new Vec3(0.1f, MathF.Min(1.4f, floorHeight * 0.6f), 1.1f), Navy);
        }
        if (awning) m.Box(new Vec3(front + 0.6f, 2.6f, 0), new Vec3(1.2f, 0.15f, size.Z * 0.8f), trim);
        var (mesh, materials) = m.Build(name);

        var o = SceneObject.CreateTemplate(name);
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        o.AddComponent<MeshRenderer>().sharedMaterials = materials;
        var box = o.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vec3(0, size.Y / 2, 0);
        return o;
    }
}
