using Engine;

namespace Game;

/// <summary>
/// Puts new scene objects into the scene: template copies placed by a <see cref="Tf"/>, optionally destroyed after
/// a delay, returning the copy (T = <see cref="SceneObject"/>) or one of its components.
/// </summary>
public static class Crt
{
    /// <summary>
    /// Copies <paramref name="goPf"/> at world position tf.t and rotation tf.q under <paramref name="parTf"/>, sets
    /// its local scale to tf.s and renames it when <paramref name="name"/> is not empty.
    /// </summary>
    public static T? Go<T>(SceneObject goPf, Tf tf, string name = "", Transform? parTf = null) where T : class =>
        Part<T>(Copy(goPf, tf, name, parTf));

    /// <summary>As <see cref="Go{T}"/>, with the copy destroyed after <paramref name="time"/> seconds.</summary>
    public static T? DstGo<T>(SceneObject goPf, Tf tf, float time, string name = "", Transform? parTf = null) where T : class
    {
        var go = Copy(goPf, tf, name, parTf);
        EngineObject.Destroy(go, time);
        return Part<T>(go);
    }

    static SceneObject Copy(SceneObject goPf, Tf tf, string name, Transform? parTf)
    {
        var go = EngineObject.Instantiate(goPf, tf.t, tf.q, parTf);
        go.transform.localScale = tf.s;
        if (name != "") go.name = name;
        return go;
    }

    static T? Part<T>(SceneObject go) where T : class => go as T ?? go.GetComponent<T>();
}
