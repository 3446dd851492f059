using Engine;

namespace Game;

/// <summary>
/// Makes T a single, lazily found instance. A scene's own instance is found by search and dies with its scene,
/// so after a reload the next lookup finds the new scene's one; an instance this class has to create itself
/// survives every later scene load.
/// </summary>
public abstract class Singleton<T> : MB where T : Behaviour, new()
{
    static readonly object lockObj = new();
    static T? _Instance;

    public static T Instance
    {
        get
        {
            lock (lockObj)
            {
                if (!Alive(_Instance)) _Instance = FindObjectOfType<T>();
                if (!Alive(_Instance)) _Instance = Create();
                return _Instance;
            }
        }
    }

    static T Create()
    {
        var owner = new SceneObject(typeof(T).Name);
        var instance = owner.AddComponent<T>();
        DontDestroyOnLoad(owner);
        return instance;
    }
}
