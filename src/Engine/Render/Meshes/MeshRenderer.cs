namespace Engine;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object, submesh i with material i.</summary>
public sealed class MeshRenderer : Renderer
{
    MeshFilter? filter;

    internal override Mesh? drawnMesh
    {
        get
        {
            if (!Alive(filter)) filter = GetComponent<MeshFilter>();
            return filter?.sharedMesh;
        }
    }
}
