/*
 * Holds calls until Time.timeExact reaches their due time, then runs them by reflection. Add
 * appends an entry, Cancel only marks entries, and RunDue drops marked or dead ones before calling
 * what is due. Lifecycle cancels a behaviour's entries when tearing it down.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Delayed calls by method name, resolved on the behaviour's runtime type so an override runs.</summary>
internal static class DelayedCalls
{
    sealed class Entry(Behaviour target, string method, double due, float repeat)
    {
        public readonly Behaviour target = target;
        public readonly string method = method;
        public double due = due;
        public readonly float repeat = repeat;
        public bool cancelled;
    }

    static readonly List<Entry> entries = new();
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> methods = new();

    internal static void Add(Behaviour target, string method, float delay, float repeat) =>
        entries.Add(new Entry(target, method, Time.timeExact + Math.Max(0f, delay), repeat));

    internal static void Cancel(Behaviour target, string? method)
    {
        // Marked, not removed, since a method called by RunDue may cancel while that loop indexes
        // the list.
        foreach (var e in entries)
            if (e.target == target && (method is null || e.method == method)) e.cancelled = true;
    }

    internal static bool IsPending(Behaviour target, string method) =>
        entries.Any(e => !e.cancelled && e.target == target && e.method == method);

    internal static void RunDue()
    {
        entries.RemoveAll(e => e.cancelled || !e.target.IsAlive);
        // Calls added by a call are appended and wait for the next frame.
        int count = entries.Count;
        // The second bound covers a call that empties the list through Reset.
        for (int i = 0; i < count && i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.cancelled || e.due > Time.timeExact + 1e-6) continue;
            // Set before the call, so a one-shot is no longer pending inside its own method.
            // Repeats step from the old due time: due 1.0, repeat 0.5, run at 2.2 gives 1.5, so
            // the next frame calls again.
            if (e.repeat > 0f) e.due += e.repeat; else e.cancelled = true;
            Call(e.target, e.method);
        }
    }

    static void Call(Behaviour target, string method)
    {
        // A failed lookup is cached as null too; a base type's private methods are not found.
        var m = methods.GetOrAdd((target.GetType(), method), key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (m is null)
        {
            Log.Error($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        try { m.Invoke(target, null); }
        catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e); }
    }

    internal static void Reset() => entries.Clear();
}
