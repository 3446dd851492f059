using Engine;

namespace Game;

/// <summary>
/// The creation menu of interface pieces: <see cref="entries"/> is written by the code generator from the
/// interface templates the content declares; the routines here put a copy of one into the scene, as the
/// authoring tool's scene-object creation menu does. Demo scenes and tools use it.
/// </summary>
public static partial class EditorMenuItem
{
    /// <summary>
    /// Copies the template at <paramref name="path"/> into the scene, named <paramref name="name"/>: a template with
    /// its own canvas at the top of the scene, any other under the scene's first canvas (made when there is none).
    /// None when no template is registered there.
    /// </summary>
    public static SceneObject? Create(string path, string name)
    {
        if (Resources.Load<SceneObject>(path) is not { } template) return null;
        var parent = template.GetComponent<Canvas>() is null ? SceneCanvas().transform : null;
        var copy = EngineObject.Instantiate(template, parent);
        copy.name = name;
        return copy;
    }

    /// <summary>
    /// As <see cref="Create(string, string)"/> for a copy that would stay linked to its template in the authoring
    /// tool. This engine keeps no links: every copy is a plain copy, and the entry only records the kind.
    /// </summary>
    public static SceneObject? CreateInstance(string path, string name) => Create(path, name);

    /// <summary>The entry at a menu path, or none.</summary>
    public static MenuEntry? Entry(string menu) => entries.FirstOrDefault(e => e.menu == menu);

    static Canvas SceneCanvas()
    {
        if (EngineObject.FindObjectOfType<Canvas>() is { } canvas) return canvas;
        var root = new SceneObject("Canvas");
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasScaler>();
        return root.AddComponent<Canvas>();
    }
}
