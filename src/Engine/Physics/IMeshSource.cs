namespace Engine;

/// <summary>A component that holds a mesh (a mesh filter, a skinned renderer); a mesh collider without its own mesh uses it.</summary>
public interface IMeshSource
{
    Mesh? sharedMesh { get; }
}
