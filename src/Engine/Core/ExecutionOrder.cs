using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Per-type facts read once by reflection: the execution order and which per-frame methods are overridden.</summary>
internal static class ExecutionOrder
{
    static readonly ConcurrentDictionary<Type, int> orders = new();
    static readonly ConcurrentDictionary<(Type, string), bool> overrides = new();

    internal static int Of(Type t) => orders.GetOrAdd(t, x => x.GetCustomAttribute<ExecutionOrderAttribute>(true)?.order ?? 0);

    /// <summary>A total order (ties go by creation), so an unstable sort gives the same order every time.</summary>
    internal static readonly IComparer<Behaviour> comparer = Comparer<Behaviour>.Create(Compare);

    internal static int Compare(Behaviour a, Behaviour b)
    {
        int c = Of(a.GetType()).CompareTo(Of(b.GetType()));
        return c != 0 ? c : a.id.CompareTo(b.id);
    }

    internal static bool Overrides(Type t, string method) => overrides.GetOrAdd((t, method), key =>
    {
        var m = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    });
}
