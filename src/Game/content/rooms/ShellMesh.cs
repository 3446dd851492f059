using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The mesh of one piece of a room's shell (a floor, a wall, a skirting board): a unit box, for an object scaled to
/// the piece's size, whose faces are cut into a grid where the shade of the pieces around it begins and fades, with
/// that shade baked into its vertex colours and texture coordinates in room units, so a pattern keeps its size on
/// every surface. Faces the camera never sees (undersides, backs) stay whole.
/// </summary>
public static class ShellMesh
{
    /// <summary>Cuts closer than this are one: a finer grid would add triangles and no visible shade.</summary>
    const float MergeDistance = 0.15f;

    public static Mesh Build(string name, Bounds box, IReadOnlyList<Bounds> around, float reach, float strength)
    {
        var cuts = new[] { Cuts(box, around, 0, reach), Cuts(box, around, 1, reach), Cuts(box, around, 2, reach) };
        var faces = new FaceGrid(box);
        for (int axis = 0; axis < 3; axis++)
            foreach (var side in new[] { -1, 1 })
                faces.Add(axis, side, Seen(axis, side) ? cuts : null);
        var mesh = faces.Build(name);
        var toRoom = Matrix4x4.CreateScale(box.size) * Matrix4x4.CreateTranslation(box.center);
        AmbientOcclusion.Bake(mesh, toRoom, around.Select(b => new Occluder(b, reach, strength)).ToArray());
        return mesh;
    }

    /// <summary>Undersides and faces turned away from the viewer in front are never drawn to the screen.</summary>
    static bool Seen(int axis, int side) => !(axis == 1 && side < 0) && !(axis == 2 && side > 0);

    /// <summary>
    /// Along one axis: the box's own ends, and for every piece within reach its faces and the points half its reach
    /// and its reach outside them, where its shade is at a quarter and gone.
    /// </summary>
    static float[] Cuts(Bounds box, IReadOnlyList<Bounds> around, int axis, float reach)
    {
        float lo = At(box.min, axis), hi = At(box.max, axis);
        var cuts = new List<float> { lo, hi };
        foreach (var other in around)
        {
            if (Gap(box, other) >= reach) continue;
            foreach (var (edge, outward) in new[] { (At(other.min, axis), -1f), (At(other.max, axis), 1f) })
                for (int step = 0; step <= 2; step++)
                {
                    float c = edge + outward * step * reach / 2f;
                    if (c > lo && c < hi) cuts.Add(c);
                }
        }
        cuts.Sort();
        var kept = new List<float> { lo };
        foreach (var c in cuts)
            if (c - kept[^1] >= MergeDistance) kept.Add(c);
        // The far end stays, in place of a cut just short of it.
        if (kept.Count > 1 && hi - kept[^1] < MergeDistance) kept[^1] = hi;
        else if (kept[^1] < hi) kept.Add(hi);
        return kept.ToArray();
    }

    static float Gap(Bounds a, Bounds b) =>
        Vec3.Max(Vec3.Max(a.min - b.max, b.min - a.max), Vec3.Zero).Length();

    internal static float At(Vec3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
