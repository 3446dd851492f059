/*
 * Builds one room shell and samples the light stored in its vertex colours at chosen points on the
 * floor and two walls. Each row of the table names a surface, the side to read, a point and
 * whether shade is expected there. LightNear turns a row into a light value by finding the closest
 * vertex on that side.
 */
using Engine;

namespace Game.Tests.Content;

/// <summary>The shade baked into a room's shell where its pieces meet.</summary>
[Collection("Engine")]
public sealed class RoomShellTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>The light kept by the surface's vertex nearest to a room point, among those facing <paramref name="normal"/>.</summary>
    static float LightNear(SceneObject surface, Vec3 normal, Vec3 point)
    {
        var mesh = surface.GetComponent<MeshFilter>()!.sharedMesh!;
        var v = mesh.vertices;
        var n = mesh.normals;
        // Vertices on an edge can share a place but face different ways, so the normal picks the
        // side. Normals are compared in the mesh's own axes, positions after the surface's
        // transform. MinBy throws if no vertex faces that way.
        int nearest = Enumerable.Range(0, v.Length).Where(i => Vec3.Distance(n[i], normal) < 1e-4f)
            .MinBy(i => Vec3.Distance(surface.transform.TransformPoint(v[i]), point));
        return mesh.colors[nearest].r;
    }

    [Fact]
    public void The_floor_darkens_along_the_walls_feet_the_walls_above_the_floor_and_in_the_corners_and_nothing_else_does()
    {
        var shell = RoomShell.Build(new SceneObject("Room").transform, RoomShell.SkirtingMaterial());
        var back = shell.walls.Single(w => w.name == "BackWall");
        var left = shell.walls.Single(w => w.name == "LeftWall");
        // The room stands at the origin, so room points serve as world points.
        var rows = new (SceneObject surface, Vec3 normal, Vec3 point, bool dark)[]
        {
            (shell.floor, Vec3.UnitY, new(0, 0, 0), false),
            (shell.floor, Vec3.UnitY, new(0, 0, -4.5f), false),     // the open front
            (shell.floor, Vec3.UnitY, new(0, 0, 4.5f), true),
            (shell.floor, Vec3.UnitY, new(-7, 0, 0), true),
            (back, -Vec3.UnitZ, new(0, 0, 4.5f), true),
            (back, -Vec3.UnitZ, new(0, 4, 4.5f), false),
            (back, -Vec3.UnitZ, new(-7, 1.2f, 4.5f), true),         // the corner with the low side wall
            (back, -Vec3.UnitZ, new(7, 5.5f, 4.5f), false),         // high above it
            (left, Vec3.UnitX, new(-7, 0, 0), true),
            (left, Vec3.UnitX, new(-7, 2.4f, 0), false),
        };
        foreach (var (surface, normal, point, dark) in rows)
        {
            float light = LightNear(surface, normal, point);
            // Shaded points must lose over a tenth of their light, while the others must keep
            // exactly 1, so even faint shade there fails.
            Assert.True(dark ? light < 0.9f : light == 1f, $"{surface.name} at {point}: {light}");
        }
    }
}
