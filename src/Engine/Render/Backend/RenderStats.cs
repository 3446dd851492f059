namespace Engine;

/// <summary>What the world renderer did in one frame, summed over its cameras (for benchmarks and developers).</summary>
public struct RenderStats
{
    /// <summary>Mesh chunks the live scene offered to the cameras, and their triangles.</summary>
    public int offered, offeredTriangles;
    /// <summary>Mesh chunks drawn after culling, and their triangles.</summary>
    public int draws, triangles;
    /// <summary>Times the drawing moved to another material.</summary>
    public int materialSwitches;
}
