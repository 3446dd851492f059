using Engine;

namespace Game;

/// <summary>
/// One entry of the creation menu: where it sits (<see cref="menu"/>), the interface template it copies (a
/// resource path), the name the copy gets, and whether the copy stays an instance of its template.
/// </summary>
public sealed record MenuEntry(string menu, string path, string name, bool instance)
{
    /// <summary>Puts a copy of the template into the scene with the entry's creation routine.</summary>
    public SceneObject? Create() => instance ? EditorMenuItem.CreateInstance(path, name) : EditorMenuItem.Create(path, name);
}
