namespace Engine;

/// <summary>Triangle mesh data: vertex positions and a flat list of triangle indices (three per triangle).</summary>
public class Mesh : Asset
{
    Vec3[] positions = [];
    int[] indices = [];

    /// <summary>Bumped on every change, so shapes made from the mesh know when to rebuild.</summary>
    internal int version { get; private set; }

    public Vec3[] vertices { get => positions; set { positions = value; version++; } }
    public int[] triangles { get => indices; set { indices = value; version++; } }
}
