namespace Engine;

/// <summary>A renderer that holds its own mesh reference (no bones are animated here: it draws the mesh as it is).</summary>
public sealed class SkinnedMeshRenderer : Renderer, IMeshSource
{
    [Authored] Mesh? mesh;

    public Mesh? sharedMesh { get => mesh; set => mesh = value; }

    internal override Mesh? drawnMesh => mesh;
}
