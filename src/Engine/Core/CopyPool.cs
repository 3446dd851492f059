namespace Engine;

/// <summary>
/// Copies of templates kept for reuse: an effect shown again and again (a burst, a popup) is copied once and then
/// taken and put back, so showing it once more makes no garbage. A copy put back is deactivated where it is; taken
/// again it is placed and activated, so its behaviours get <c>OnEnable</c> (not <c>Awake</c>) each time and start
/// afresh there. Copies go with their scene like any object; the pool forgets the ones destroyed.
/// </summary>
public static class CopyPool
{
    static readonly Dictionary<SceneObject, List<SceneObject>> free = new();
    static readonly Dictionary<SceneObject, SceneObject> templateOf = new();
    static readonly List<(SceneObject copy, float due)> returns = new();

    /// <summary>
    /// A copy of <paramref name="template"/> at <paramref name="position"/> and <paramref name="rotation"/> under
    /// <paramref name="parent"/> (world pose), active: one put back before, or a new one.
    /// </summary>
    public static SceneObject Take(SceneObject template, Vec3 position, Quat rotation, Transform? parent = null)
    {
        if (TakeFree(template) is not { } copy)
        {
            copy = EngineObject.Instantiate(template, position, rotation, parent);
            templateOf[copy] = template;
            return copy;
        }
        copy.transform.SetParent(parent, false);
        copy.transform.SetPositionAndRotation(position, rotation);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Puts <paramref name="copy"/> back <paramref name="delay"/> seconds (game time) from now; a copy not taken from a pool is destroyed then.</summary>
    public static void Return(SceneObject copy, float delay)
    {
        if (!templateOf.ContainsKey(copy)) { EngineObject.Destroy(copy, delay); return; }
        returns.Add((copy, Time.time + delay));
    }

    /// <summary>Puts back the copies whose time is up (a frame step, beside the delayed destructions).</summary>
    internal static void ReturnDue()
    {
        for (int i = returns.Count - 1; i >= 0; i--)
        {
            var (copy, due) = returns[i];
            if (due > Time.time && EngineObject.Alive(copy)) continue;
            returns.RemoveAt(i);
            PutBack(copy);
        }
    }

    static void PutBack(SceneObject copy)
    {
        if (!EngineObject.Alive(copy) || !templateOf.TryGetValue(copy, out var template)) return;
        copy.SetActive(false);
        if (!free.TryGetValue(template, out var list)) free[template] = list = new List<SceneObject>();
        list.Add(copy);
    }

    static SceneObject? TakeFree(SceneObject template)
    {
        if (!free.TryGetValue(template, out var list)) return null;
        while (list.Count > 0)
        {
            var copy = list[^1];
            list.RemoveAt(list.Count - 1);
            if (EngineObject.Alive(copy)) return copy;
        }
        return null;
    }

    /// <summary>Forgets the destroyed copies (after a load), so none keeps its old scene reachable.</summary>
    internal static void DropMissing()
    {
        foreach (var template in free.Keys.Where(t => !EngineObject.Alive(t)).ToList()) free.Remove(template);
        foreach (var list in free.Values) list.RemoveAll(missing);
        returns.RemoveAll(r => !EngineObject.Alive(r.copy));
        foreach (var copy in templateOf.Keys.Where(c => !EngineObject.Alive(c)).ToList()) templateOf.Remove(copy);
    }

    static readonly Predicate<SceneObject> missing = c => !EngineObject.Alive(c);

    internal static void Reset()
    {
        free.Clear();
        templateOf.Clear();
        returns.Clear();
    }
}
