namespace Engine;

/// <summary>
/// What one copy has made so far: source objects and components to their copies, and data already deep-copied
/// (so shared data stays shared and cycles end). Engine components use it in <see cref="Component.CopyFrom"/>.
/// </summary>
internal sealed class CopyMap
{
    internal readonly Dictionary<EngineObject, EngineObject> objects = new(ReferenceEqualityComparer.Instance);
    internal readonly List<(Component source, Component copy)> components = new();
    internal readonly Dictionary<object, object> data = new(ReferenceEqualityComparer.Instance);

    internal void Add(SceneObject source, SceneObject copy) => objects[source] = copy;

    /// <summary>Empty again, keeping its room, for the next copy.</summary>
    internal void Clear()
    {
        objects.Clear();
        components.Clear();
        data.Clear();
    }

    internal void Add(Component source, Component copy)
    {
        objects[source] = copy;
        components.Add((source, copy));
    }

    /// <summary>The copy of an object or component inside the copied hierarchy; anything outside is kept as it is.</summary>
    internal T? Remap<T>(T? o) where T : EngineObject =>
        o is not null && objects.TryGetValue(o, out var copy) ? (T)copy : o;

    /// <summary>A value copied under the authored-field rule (remapped, shared or deep-copied as its kind says).</summary>
    internal object? Copy(object? value)
    {
        var v = CopyRules.Map(value, this);
        return ReferenceEquals(v, CopyRules.NotCopied) ? value : v;
    }
}
