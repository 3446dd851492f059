namespace Engine;

/// <summary>A part of a scene object. Its object and transform are fixed for its whole life.</summary>
public abstract class Component : EngineObject
{
    SceneObject? owner;

    public SceneObject sceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");
    public Transform transform => sceneObject.transform;

    public override string name { get => sceneObject.name; set => sceneObject.name = value; }
    public string tag { get => sceneObject.tag; set => sceneObject.tag = value; }

    public override bool IsAlive => !destroyed && owner is not null && !owner.destroyed;

    /// <summary>Whether the component currently counts as part of the running, active scene.</summary>
    internal bool activated;

    internal void Attach(SceneObject o) => owner = o;

    /// <summary>Engine components (colliders, renderers, cameras) join their systems here.</summary>
    internal virtual void OnActivated() { }

    /// <summary>Engine components leave their systems here (deactivation or destruction).</summary>
    internal virtual void OnDeactivated() { }

    public bool CompareTag(string t) => sceneObject.CompareTag(t);
    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => sceneObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => sceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class =>
        sceneObject.GetComponentsInChildren(results, includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentsInParent<T>(includeInactive);

    /// <summary>Called when the component is detached by destruction (before it is marked missing).</summary>
    internal virtual void OnRemoved() { }

    /// <summary>
    /// Copies state that the authored-field rule cannot see (private fields, properties) from the original of a
    /// copy, after the authored fields. Called inside the copy's build scope, before any lifecycle call.
    /// <paramref name="map"/> remaps references into the copy. Overrides call the base.
    /// </summary>
    internal virtual void CopyFrom(Component source, CopyMap map) { }
}
