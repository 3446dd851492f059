using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Base of everything that lives in a scene (scene objects and their components).
/// A destroyed object is "missing": <see cref="Alive(EngineObject?)"/> is false for it, and lookups skip it.
/// </summary>
public abstract class EngineObject
{
    static long nextId;

    /// <summary>Creation order, used to order behaviours and searches.</summary>
    internal readonly long id = Interlocked.Increment(ref nextId);
    internal bool destroyed;

    public abstract string name { get; set; }

    /// <summary>True while the object has not been destroyed.</summary>
    public virtual bool IsAlive => !destroyed;

    /// <summary>Null-safe liveness test: use it instead of comparing with null.</summary>
    public static bool Alive([NotNullWhen(true)] EngineObject? o) => o is not null && o.IsAlive;

    /// <summary>Destroys an object or component at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? o, float delay = 0f) => Lifecycle.Destroy(o, delay);

    /// <summary>Destroys at once; for tools and tests, not for game code in the middle of a frame.</summary>
    public static void DestroyImmediate(EngineObject? o) => Lifecycle.DestroyNow(o);

    /// <summary>Keeps the object's root across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? o)
    {
        if (!Alive(o)) return;
        var root = (o is Component c ? c.sceneObject : (SceneObject)o).transform.root.sceneObject;
        root.survivesLoad = true;
    }

    public static T Instantiate<T>(T original) where T : EngineObject => Copier.Copy(original, null, null, null);
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => Copier.Copy(original, null, null, parent);
    public static T Instantiate<T>(T original, Vec3 position, Quat rotation) where T : EngineObject => Copier.Copy(original, position, rotation, null);
    public static T Instantiate<T>(T original, Vec3 position, Quat rotation, Transform? parent) where T : EngineObject =>
        Copier.Copy(original, position, rotation, parent);

    /// <summary>The first live component of type T (class or interface) in creation order, on active objects.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        SceneRegistry.FindComponents<T>(includeInactive).FirstOrDefault();

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        SceneRegistry.FindComponents<T>(includeInactive).ToArray();

    public override string ToString() => $"{name} ({GetType().Name})";
}
