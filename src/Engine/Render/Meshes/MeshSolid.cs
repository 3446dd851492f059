using System.Numerics;

namespace Engine;

/// <summary>
/// One closed convex shape a mesh was built from: a unit shape of <paramref name="kind"/> placed by
/// <paramref name="placement"/> (mesh space). A rounded shape is a sphere of diameter 1 whose halves are
/// <paramref name="straight"/> diameters apart along y (0: a sphere, otherwise a capsule). A mesh collider stands on
/// these instead of the triangles: a few proxies that move and rescale cheaply, seen the same from outside.
/// </summary>
internal readonly record struct MeshSolid(MeshSolidKind kind, Matrix4x4 placement, float straight = 0f)
{
    internal MeshSolid Placed(in Matrix4x4 more) => this with { placement = placement * more };
}
