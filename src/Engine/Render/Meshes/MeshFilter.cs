namespace Engine;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component, IMeshSource
{
    [Authored] Mesh? shared;
    bool own;

    public Mesh? sharedMesh { get => shared; set { shared = value; own = false; } }

    /// <summary>This filter's own copy of its mesh (made from the shared one on first use); setting it assigns.</summary>
    public Mesh? mesh
    {
        get
        {
            if (shared is not null && !own) { shared = shared.Duplicate(); own = true; }
            return shared;
        }
        set { shared = value; own = value is not null; }
    }
}
