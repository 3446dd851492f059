namespace Engine;

/// <summary>
/// Base of engine assets (meshes, materials, textures, sprites, fonts): shared, never copied with a hierarchy.
/// </summary>
public abstract class Asset
{
    public string name = "";

    public override string ToString() => $"{name} ({GetType().Name})";
}
