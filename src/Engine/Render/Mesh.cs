namespace Engine;

/// <summary>Triangle mesh data: vertex positions and a flat list of triangle indices (three per triangle).</summary>
public class Mesh : Asset
{
    public Vec3[] vertices { get; set; } = [];
    public int[] triangles { get; set; } = [];
}
