namespace Engine;

/// <summary>
/// Copies of hierarchies (templates or live objects) under the authored-field rule. The whole copy is made
/// inside one build scope, so Awake/OnEnable run only once every object exists and every reference is remapped.
/// </summary>
internal static class Copier
{
    internal static T Copy<T>(T original, Vec3? position, Quat? rotation, Transform? parent) where T : EngineObject
    {
        if (!EngineObject.Alive(original)) throw new ArgumentException("The object to copy is missing (null or destroyed)", nameof(original));
        var sourceRoot = original as SceneObject ?? ((Component)(EngineObject)original).sceneObject;
        var map = TakeMap();
        try
        {
            using (Lifecycle.Build())
            {
                try
                {
                    var copyRoot = CreateTree(sourceRoot, null, map);
                    foreach (var (source, copy) in map.components) CopyComponent(source, copy, map);
                    Place(sourceRoot, copyRoot, position, rotation, parent);
                    Lifecycle.Refresh(copyRoot);
                }
                catch
                {
                    // A half-made copy must not wake up in the scene when the scope closes.
                    foreach (var made in map.objects.Values.OfType<SceneObject>()) Lifecycle.DestroyNow(made);
                    throw;
                }
            }
            return (T)map.objects[original];
        }
        finally
        {
            map.Clear();
            freeMaps.Push(map);
        }
    }

    /// <summary>
    /// Maps kept from copy to copy with the room they grew to: a house's copy maps thousands of objects, and maps made
    /// anew would leave all of that as garbage on every load. One per copy in progress (a copy may make another).
    /// </summary>
    static readonly Stack<CopyMap> freeMaps = new();

    static CopyMap TakeMap() => freeMaps.TryPop(out var map) ? map : new CopyMap();

    /// <summary>New objects and components mirroring the source tree, recorded in the map; no field is copied yet.</summary>
    static SceneObject CreateTree(SceneObject source, Transform? parent, CopyMap map)
    {
        var copy = new SceneObject(source.name, parent) { tag = source.tag, layer = source.layer };
        // Sized once: grown one by one, a house's lists would leave their smaller arrays behind.
        copy.components.Capacity = source.components.Count;
        copy.transform.children.Capacity = source.transform.children.Count;
        copy.SetActive(source.activeSelf);
        map.Add(source, copy);
        foreach (var c in source.components)
        {
            if (c.destroyed) continue;
            var made = c is Transform && c.GetType() == typeof(Transform) ? copy.transform : copy.AddComponent(c.GetType());
            map.Add(c, made);
        }
        foreach (var child in source.transform.children) CreateTree(child.sceneObject, copy.transform, map);
        return copy;
    }

    static void CopyComponent(Component source, Component copy, CopyMap map)
    {
        var plan = CopyRules.PlanFor(source.GetType());
        plan.copyPlain?.Invoke(source, copy);
        foreach (var field in plan.others)
        {
            var value = CopyRules.Map(field.GetValue(source), map);
            if (!ReferenceEquals(value, CopyRules.NotCopied)) field.SetValue(copy, value);
        }
        if (source is Behaviour sb) ((Behaviour)copy).enabled = sb.enabled;
        copy.CopyFrom(source, map);
    }

    /// <summary>Without a parent the copy keeps the original's world pose; with one, its local pose; an explicit pose wins.</summary>
    static void Place(SceneObject source, SceneObject copy, Vec3? position, Quat? rotation, Transform? parent)
    {
        var t = copy.transform;
        if (parent is not null) t.SetParent(parent, false);
        else
        {
            t.localPosition = source.transform.position;
            t.localRotation = source.transform.rotation;
        }
        if (rotation is { } r) t.rotation = r;
        if (position is { } p) t.position = p;
    }
}
