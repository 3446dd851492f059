using System.Numerics;
using RlMesh = Raylib_cs.Mesh;

namespace Furnish.Benchmarks;

/// <summary>One chunk the renderer drew: the floor's copy of it, its model-view-projection (row vectors, GL clip space) and its depth along the view.</summary>
public readonly record struct DrawnItem(RlMesh chunk, Matrix4x4 mvp, float depth);
