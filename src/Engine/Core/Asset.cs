namespace Engine;

/// <summary>
/// Base of engine assets (meshes, materials, textures, sprites, fonts): shared, never copied with a hierarchy.
/// </summary>
public abstract class Asset
{
    static long nextId;

    /// <summary>Creation order: a stable key for grouping draws by material, mesh and texture.</summary>
    internal readonly long assetId = Interlocked.Increment(ref nextId);

    public string name = "";

    public override string ToString() => $"{name} ({GetType().Name})";
}
