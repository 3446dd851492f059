namespace Engine;

/// <summary>An effect on a graphic's object that changes its vertex stream each time the graphic rebuilds it.</summary>
public interface IMeshModifier
{
    void ModifyMesh(VertexStream vs);
}
