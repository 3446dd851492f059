namespace Engine;

/// <summary>
/// A node of the scene hierarchy: a name, tag, layer, active flag, a transform and components.
/// An object whose root is a template lives in the template store: it is never updated, drawn or found.
/// </summary>
public sealed class SceneObject : EngineObject
{
    string objectName;
    /// <summary>
    /// Kept in attach order, which decides the match GetComponent returns when several fit.
    /// </summary>
    internal readonly List<Component> components = new();
    /// <summary>
    /// Read through the topmost object, so it takes effect only while this object is a root.
    /// </summary>
    internal bool isTemplateRoot;
    internal bool survivesLoad;

    public string tag = "Untagged";
    /// <summary>Layer 0..31; layer 2 is skipped by ray casts by default.</summary>
    public int layer;
    /// <summary>
    /// The object's own switch only: it stays true under an inactive parent, where
    /// activeInHierarchy is false.
    /// </summary>
    public bool activeSelf { get; private set; } = true;
    public Transform transform { get; private set; }

    public SceneObject(string name = "New Object", Transform? parent = null)
    {
        objectName = name;
        transform = new Transform();
        AttachComponent(transform);
        // Passing false keeps the fresh local values, so the new object starts at its parent's
        // origin, unrotated, with local scale one.
        if (parent is not null) transform.SetParent(parent, false);
        // The place in the registry fixes the creation order that name and tag searches follow.
        SceneRegistry.Add(this);
    }

    /// <summary>Creates the root of a template: a hierarchy kept outside every scene, copied on demand.</summary>
    public static SceneObject CreateTemplate(string name) => new(name) { isTemplateRoot = true };

    /// <summary>The roots of every template not destroyed, in creation order: what the template store holds.</summary>
    public static List<SceneObject> TemplateRoots() => SceneRegistry.TemplateRoots();

    public override string name { get => objectName; set => objectName = value; }

    /// <summary>Active itself and every ancestor active.</summary>
    public bool activeInHierarchy => activeSelf && (transform.parent is null || transform.parent.sceneObject.activeInHierarchy);

    /// <summary>Part of the running scene: alive and not inside a template.</summary>
    public bool isLive => !destroyed && !transform.root.sceneObject.isTemplateRoot;

    /// <summary>
    /// Climbs to the root, so objects deep inside a template count too. Unlike isLive, it ignores
    /// whether the object is destroyed.
    /// </summary>
    public bool isTemplate => transform.root.sceneObject.isTemplateRoot;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        // Setting the same value again returns here, so Lifecycle.Refresh runs only on a real
        // change, with the new flag already stored.
        if (activeSelf == value) return;
        activeSelf = value;
        Lifecycle.Refresh(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type");
        var c = (Component)Activator.CreateInstance(type)!;
        // A transform type replaces the current transform instead of being appended. The new one
        // takes over pose, parent and children, then slot 0, and no Lifecycle.Added call is made.
        // References held to the old transform no longer lead into the hierarchy.
        if (c is Transform t)
        {
            transform.ReplaceWith(t);
            transform = t;
            components[0] = t;
            t.Attach(this);
            return t;
        }
        AttachComponent(c);
        Lifecycle.Added(c);
        return c;
    }

    void AttachComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
    }

    internal void DetachComponent(Component c) => components.Remove(c);

    /// <summary>
    /// T may be an interface, since the constraint is only a reference type. Destroyed components
    /// still in the list are passed over.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        CollectOwn(list);
        return list.ToArray();
    }

    /// <summary>
    /// Depth first, with the object's own components before its children's. Without
    /// includeInactive, an inactive object cuts off its whole branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.sceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>The same into <paramref name="results"/> (cleared first): a caller that asks every frame keeps one list.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            // Skips rather than stops, because an ancestor above an inactive object may itself be
            // active and hold the match.
            if (!includeInactive && !t.sceneObject.activeInHierarchy) continue;
            var found = t.sceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = transform; t is not null; t = t.parent)
            if (includeInactive || t.sceneObject.activeInHierarchy) t.sceneObject.CollectOwn(list);
        return list.ToArray();
    }

    /// <summary>
    /// Appends to the caller's list, so a walk over many objects fills one list in visiting order.
    /// </summary>
    void CollectOwn<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) into.Add(t);
    }

    void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        CollectOwn(into);
        foreach (var child in transform.children) child.sceneObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>The first active live object with this name, in creation order.</summary>
    public static SceneObject? Find(string name) =>
        SceneRegistry.Objects().FirstOrDefault(o => o.name == name && o.activeInHierarchy);

    public static SceneObject? FindWithTag(string tag) =>
        SceneRegistry.Objects().FirstOrDefault(o => o.tag == tag && o.activeInHierarchy);

    /// <summary>
    /// Returns a separate array, so the caller can create or destroy objects while looping over the
    /// result.
    /// </summary>
    public static SceneObject[] FindGameObjectsWithTag(string tag) =>
        SceneRegistry.Objects().Where(o => o.tag == tag && o.activeInHierarchy).ToArray();
}
