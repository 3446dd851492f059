namespace Engine;

/// <summary>Every scene object in creation order; searches see only live ones (not destroyed, not in a template).</summary>
internal static class SceneRegistry
{
    static readonly List<SceneObject> all = new();
    static int deadCount;

    internal static void Add(SceneObject o) => all.Add(o);

    internal static void Removed()
    {
        // Compact lazily so destruction stays cheap while searches keep creation order.
        if (++deadCount > 64 && deadCount > all.Count / 4)
        {
            all.RemoveAll(o => o.destroyed);
            deadCount = 0;
        }
    }

    internal static IEnumerable<SceneObject> Objects()
    {
        for (int i = 0; i < all.Count; i++)
            if (all[i].isLive) yield return all[i];
    }

    internal static IEnumerable<T> FindComponents<T>(bool includeInactive) where T : class
    {
        foreach (var o in Objects())
        {
            if (!includeInactive && !o.activeInHierarchy) continue;
            foreach (var c in o.components)
                if (c is T t && !c.destroyed) yield return t;
        }
    }

    /// <summary>Snapshot of the live root objects in creation order.</summary>
    internal static List<SceneObject> Roots() => Objects().Where(o => o.transform.parent is null).ToList();

    internal static List<SceneObject> TemplateRoots()
    {
        var roots = new List<SceneObject>();
        foreach (var o in all)
            if (!o.destroyed && o.isTemplateRoot && o.transform.parent is null) roots.Add(o);
        return roots;
    }

    /// <summary>Forgets everything: a fresh engine for the next test or run.</summary>
    internal static void Clear()
    {
        all.Clear();
        deadCount = 0;
    }
}
