using System.Numerics;

namespace Engine.Tests.Render;

/// <summary>The shade baked into vertex colours by the occluders near a mesh.</summary>
public sealed class AmbientOcclusionTests
{
    const float Reach = 1f, Strength = 0.6f;

    /// <summary>The light each vertex at <paramref name="height"/> facing <paramref name="normal"/> keeps; every such vertex must agree.</summary>
    static float LightAt(Mesh mesh, float height, Vec3 normal)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var c = mesh.colors;
        var found = Enumerable.Range(0, v.Length).Where(i => MathF.Abs(v[i].Y - height) < 1e-4f && Vec3.Distance(n[i], normal) < 1e-4f).ToList();
        Assert.NotEmpty(found);
        Assert.All(found, i => Assert.Equal((c[i].r, c[i].r), (c[i].g, c[i].b)));
        Assert.All(found, i => Tolerance.Near(c[found[0]].r, c[i].r));
        return c[found[0]].r;
    }

    [Fact]
    public void The_floor_darkens_what_is_low_and_faces_it_and_leaves_what_is_high_or_faces_away()
    {
        // A 3-high box standing on the floor, and beside it a box hovering from 0.5 to 1.5.
        var mesh = new MeshBuilder().AddBox(new Vec3(0, 1.5f, 0), new Vec3(1, 3, 1)).AddBox(new Vec3(5, 1f, 0), Vec3.One).Build();

        AmbientOcclusion.Bake(mesh, Matrix4x4.Identity, Occluder.Below(0f, Reach, Strength));

        var rows = new (float height, Vec3 normal, float light)[]
        {
            (0f, Vec3.UnitX, 1f - Strength / 2f),            // a side touching the floor: half the shade
            (0f, -Vec3.UnitY, 1f - Strength),                // the underside, turned to it: all of it
            (3f, Vec3.UnitX, 1f),                            // out of reach
            (3f, Vec3.UnitY, 1f),
            (0.5f, -Vec3.UnitZ, 1f - Strength * 0.25f / 2f), // half its reach up: a quarter
            (0.5f, -Vec3.UnitY, 1f - Strength * 0.25f),
            (1.5f, Vec3.UnitY, 1f),
        };
        foreach (var (height, normal, light) in rows)
            Tolerance.Near(light, LightAt(mesh, height, normal), 1e-3f);
    }

    [Fact]
    public void The_shade_multiplies_the_colours_a_mesh_has_and_is_measured_through_the_placement()
    {
        // A unit box whose placement stands it 2 high on the floor: its top, 0.5 above its centre, is out of reach.
        var mesh = new MeshBuilder().AddBox(Vec3.Zero, Vec3.One).Build();
        var colour = new Rgba(1f, 0.5f, 0.25f, 0.8f);
        mesh.colors = Enumerable.Repeat(colour, mesh.vertexCount).ToArray();
        var placement = Matrix4x4.CreateScale(1f, 2f, 1f) * Matrix4x4.CreateTranslation(0f, 1f, 0f);

        AmbientOcclusion.Bake(mesh, placement, Occluder.Below(0f, Reach, Strength));

        var v = mesh.vertices;
        var n = mesh.normals;
        var c = mesh.colors;
        var feet = new Rgba(colour.r * (1f - Strength / 2f), colour.g * (1f - Strength / 2f), colour.b * (1f - Strength / 2f), colour.a);
        for (int i = 0; i < v.Length; i++)
            if (v[i].Y > 0f) Tolerance.Near(colour, c[i]);
            else if (n[i].Y == 0f) Tolerance.Near(feet, c[i], 1e-3f);
    }
}
