namespace Engine;

/// <summary>
/// Scenes registered by name as builders. A load takes effect at the start of the next frame: the current
/// scene's objects (all but the survivors) are destroyed, the builder runs, and the new objects get their calls.
/// </summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> builders = new();
    static string? pending;

    /// <summary>The name of the scene last loaded ("" before any).</summary>
    public static string activeScene { get; private set; } = "";

    public static void Register(string name, Action build) => builders[name] = build;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been registered");
            return;
        }
        pending = name;
    }

    /// <summary>Builds a scene at once (the host's first scene and tests).</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        ApplyPendingLoad();
    }

    /// <summary>Whether a load took effect.</summary>
    internal static bool ApplyPendingLoad()
    {
        if (pending is null) return false;
        var name = pending;
        pending = null;
        foreach (var root in SceneRegistry.Roots())
            if (!root.survivesLoad) Lifecycle.DestroyNow(root);
        CopyPool.DropMissing();
        activeScene = name;
        using (Lifecycle.Build())
            Lifecycle.Guard(builders[name]);
        return true;
    }

    internal static void Reset()
    {
        pending = null;
        activeScene = "";
    }
}
