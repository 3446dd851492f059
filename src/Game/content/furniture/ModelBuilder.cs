using Engine;

namespace Game;

/// <summary>
/// Builds one furniture mesh from placed primitive shapes, one submesh per colour (in order of first use), and
/// the matching palette materials, with the floor's shade baked into the vertex colours low on the piece. Sizes are
/// full sizes; y is up, the floor at y = 0, the front of a piece faces -z.
/// </summary>
public sealed class ModelBuilder
{
    const int RoundSegments = 16, SphereSegments = 14, SphereRings = 10;
    /// <summary>The floor's shade on what stands on it: how high it reaches and how dark it is at the foot.</summary>
    const float FloorShadeReach = 0.9f, FloorShadeStrength = 0.55f;
    /// <summary>Bevels as a share of a box's smallest side, at most <see cref="MaxBevel"/>; below <see cref="MinBevel"/> none would show.</summary>
    const float BoxBevel = 0.06f, BlockBevel = 0.14f, MaxBevel = 0.16f, MinBevel = 0.03f;

    readonly MeshBuilder mesh = new();
    readonly List<Rgba32> colours = new();

    /// <summary>A box with lightly bevelled edges that catch the light; thin boards, books and screens stay sharp.</summary>
    public ModelBuilder Box(Vec3 center, Vec3 size, Rgba32 colour, float yaw = 0f) =>
        Bevelled(center, size, colour, yaw, BoxBevel);

    /// <summary>A box with well rounded edges, for upholstery and bodies.</summary>
    public ModelBuilder Block(Vec3 center, Vec3 size, Rgba32 colour, float yaw = 0f) =>
        Bevelled(center, size, colour, yaw, BlockBevel);

    ModelBuilder Bevelled(Vec3 center, Vec3 size, Rgba32 colour, float yaw, float share)
    {
        float bevel = MathF.Min(share * MathF.Min(size.X, MathF.Min(size.Y, size.Z)), MaxBevel);
        var rotation = Yaw(yaw);
        if (bevel < MinBevel) mesh.AddBox(center, size, Slot(colour), rotation);
        else mesh.AddMesh(BevelledBox.Build(size, bevel), System.Numerics.Matrix4x4.CreateFromQuaternion(rotation) * System.Numerics.Matrix4x4.CreateTranslation(center), Slot(colour));
        return this;
    }

    /// <summary>A closed cylinder, upright unless turned by <paramref name="rotation"/>.</summary>
    public ModelBuilder Cylinder(Vec3 center, float radius, float height, Rgba32 colour, Quat? rotation = null)
    {
        mesh.AddCylinder(center, radius, height, Slot(colour), rotation, RoundSegments);
        return this;
    }

    /// <summary>A flat upright cylinder stretched to an oval of <paramref name="size"/> (rugs, seats, mats).</summary>
    public ModelBuilder Oval(Vec3 center, Vec3 size, Rgba32 colour)
    {
        var placement = System.Numerics.Matrix4x4.CreateScale(size) * System.Numerics.Matrix4x4.CreateTranslation(center);
        mesh.AddCylinder(placement, Slot(colour), RoundSegments * 2);
        return this;
    }

    /// <summary>A cylinder lying along x (rolls, pipes, rails).</summary>
    public ModelBuilder Bar(Vec3 center, float radius, float length, Rgba32 colour) =>
        Cylinder(center, radius, length, colour, Quat.CreateFromAxisAngle(Vec3.UnitZ, MathF.PI / 2f));

    /// <summary>A disc facing the front (knobs, round doors, clock faces): a cylinder along z.</summary>
    public ModelBuilder FrontDisc(Vec3 center, float radius, float depth, Rgba32 colour) =>
        Cylinder(center, radius, depth, colour, Quat.CreateFromAxisAngle(Vec3.UnitX, MathF.PI / 2f));

    public ModelBuilder Sphere(Vec3 center, float radius, Rgba32 colour) => Ellipsoid(center, new Vec3(radius * 2f), colour);

    /// <summary>A sphere stretched to <paramref name="size"/> (cushions, leaves, a bear's body).</summary>
    public ModelBuilder Ellipsoid(Vec3 center, Vec3 size, Rgba32 colour)
    {
        var placement = System.Numerics.Matrix4x4.CreateScale(size) * System.Numerics.Matrix4x4.CreateTranslation(center);
        mesh.AddSphere(placement, Slot(colour), SphereSegments, SphereRings);
        return this;
    }

    /// <summary>A capsule, upright unless turned by <paramref name="rotation"/>.</summary>
    public ModelBuilder Capsule(Vec3 center, float radius, float height, Rgba32 colour, Quat? rotation = null)
    {
        mesh.AddCapsule(center, radius, height, Slot(colour), rotation, RoundSegments, SphereRings);
        return this;
    }

    /// <summary>Four round legs from the floor up to <paramref name="height"/>, at (±x, ±z).</summary>
    public ModelBuilder Legs(float x, float z, float height, float radius, Rgba32 colour)
    {
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sz in new[] { -1f, 1f })
                Cylinder(new Vec3(sx * x, height / 2f, sz * z), radius, height, colour);
        return this;
    }

    /// <summary>The mesh (named <paramref name="name"/>) and its materials, material i for submesh i.</summary>
    public (Mesh mesh, Material[] materials) Build(string name)
    {
        var built = mesh.Build(name);
        AmbientOcclusion.Bake(built, System.Numerics.Matrix4x4.Identity, Occluder.Below(0f, FloorShadeReach, FloorShadeStrength));
        return (built, colours.Select(Palette.Material).ToArray());
    }

    int Slot(Rgba32 colour)
    {
        int i = colours.IndexOf(colour);
        if (i >= 0) return i;
        colours.Add(colour);
        return colours.Count - 1;
    }

    static Quat Yaw(float degrees) => Quat.CreateFromAxisAngle(Vec3.UnitY, degrees * MathF.PI / 180f);
}
