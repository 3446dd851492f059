using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The authored-field rule of copies, with every per-type fact read by reflection once and cached:
/// which fields of a component are authored, and how a value of a given runtime type is carried over.
/// </summary>
internal static class CopyRules
{
    /// <summary>Returned for values that are not carried over: the copy's field keeps its constructor default.</summary>
    internal static readonly object NotCopied = new();

    enum Kind { Value, NotCopied, Engine, Shared, Array, List, Dictionary, Data, DataStruct }

    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, ComponentPlan> plans = new();
    static readonly ConcurrentDictionary<Type, FieldInfo[]> dataFields = new();
    static readonly ConcurrentDictionary<Type, Kind> kinds = new();
    static readonly Func<object, object> memberwiseClone = (Func<object, object>)Delegate.CreateDelegate(
        typeof(Func<object, object>), typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!);

    /// <summary>
    /// How a component type's authored fields are copied: the plain ones (strings and reference-free values) all at
    /// once by a method made for the type, which boxes nothing, and the rest one by one under the rule.
    /// </summary>
    internal sealed record ComponentPlan(Action<object, object>? copyPlain, FieldInfo[] others);

    internal static ComponentPlan PlanFor(Type componentType) => plans.GetOrAdd(componentType, t =>
    {
        var authored = AuthoredFields(t);
        var plain = authored.Where(f => IsPlain(f.FieldType)).ToArray();
        return new ComponentPlan(plain.Length > 0 ? PlainCopier(t, plain) : null, authored.Except(plain).ToArray());
    });

    /// <summary>Public instance fields and private ones marked [Authored], through the whole class hierarchy.</summary>
    static FieldInfo[] AuthoredFields(Type componentType) =>
        AllFields(componentType).Where(f => !f.IsInitOnly && !IsDelegate(f.FieldType)
                                            && (f.IsPublic || f.IsDefined(typeof(AuthoredAttribute), false)))
                                .ToArray();

    /// <summary>(source, copy) => copy.f = source.f for each of <paramref name="fields"/>, private ones included.</summary>
    static Action<object, object> PlainCopier(Type type, FieldInfo[] fields)
    {
        var method = new DynamicMethod("CopyPlain_" + type.Name, null, [typeof(object), typeof(object)], type.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var f in fields)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, f);
            il.Emit(OpCodes.Stfld, f);
        }
        il.Emit(OpCodes.Ret);
        return (Action<object, object>)method.CreateDelegate(typeof(Action<object, object>));
    }

    /// <summary>The value to store in the copy, or <see cref="NotCopied"/>.</summary>
    internal static object? Map(object? value, CopyMap map)
    {
        if (value is null) return null;
        var kind = KindOf(value.GetType());
        switch (kind)
        {
            case Kind.Value: case Kind.Shared: return value;
            case Kind.NotCopied: return NotCopied;
            case Kind.Engine: return map.Remap((EngineObject)value);
            case Kind.DataStruct: return CopyFields(value, map);   // the boxed value is a copy already
        }
        if (map.data.TryGetValue(value, out var done)) return done;
        return kind switch
        {
            Kind.Array => CopyArray((Array)value, map),
            Kind.List => CopyList((IList)value, map),
            Kind.Dictionary => CopyDictionary((IDictionary)value, map),
            _ => CopyData(value, map),
        };
    }

    static object? MapElement(object? e, CopyMap map)
    {
        var v = Map(e, map);
        return ReferenceEquals(v, NotCopied) ? e : v;
    }

    static Array CopyArray(Array source, CopyMap map)
    {
        var copy = (Array)source.Clone();
        map.data[source] = copy;
        if (source.Rank == 1 && !IsPlain(source.GetType().GetElementType()!))
            for (int i = 0; i < source.Length; i++) copy.SetValue(MapElement(source.GetValue(i), map), i);
        return copy;
    }

    static IList CopyList(IList source, CopyMap map)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType(), source.Count)!;
        map.data[source] = copy;
        foreach (var e in source) copy.Add(MapElement(e, map));
        return copy;
    }

    static IDictionary CopyDictionary(IDictionary source, CopyMap map)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        map.data[source] = copy;
        foreach (DictionaryEntry e in source) copy[MapElement(e.Key, map)!] = MapElement(e.Value, map);
        return copy;
    }

    static object CopyData(object source, CopyMap map)
    {
        var copy = memberwiseClone(source);
        map.data[source] = copy;
        return CopyFields(copy, map);
    }

    /// <summary>Replaces the reference fields of a fresh shallow copy with copies made under the rule.</summary>
    static object CopyFields(object copy, CopyMap map)
    {
        foreach (var f in dataFields.GetOrAdd(copy.GetType(), t => AllFields(t).Where(x => !IsPlain(x.FieldType)).ToArray()))
        {
            if (IsDelegate(f.FieldType)) { f.SetValue(copy, null); continue; }
            var v = Map(f.GetValue(copy), map);
            if (!ReferenceEquals(v, NotCopied)) f.SetValue(copy, v);
        }
        return copy;
    }

    static Kind KindOf(Type type) => kinds.GetOrAdd(type, t =>
    {
        if (t.IsPointer || IsDelegate(t)) return Kind.NotCopied;
        if (t == typeof(string) || (t.IsValueType && !ContainsReferences(t))) return Kind.Value;
        if (t.IsValueType) return Kind.DataStruct;
        if (typeof(EngineObject).IsAssignableFrom(t)) return Kind.Engine;
        if (typeof(Asset).IsAssignableFrom(t)) return Kind.Shared;
        if (t.IsArray) return Kind.Array;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return Kind.List;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return Kind.Dictionary;
        // Other framework objects (a Random, a StringBuilder) are no authored data.
        if (t.Assembly == typeof(object).Assembly || (t.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false)) return Kind.NotCopied;
        return Kind.Data;
    });

    /// <summary>Copied by value as it is: strings and value types that hold no references.</summary>
    static bool IsPlain(Type t) => KindOf(t) == Kind.Value;

    static bool ContainsReferences(Type t) => (bool)typeof(RuntimeHelpers)
        .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(t).Invoke(null, null)!;

    static bool IsDelegate(Type t) => typeof(Delegate).IsAssignableFrom(t);

    static IEnumerable<FieldInfo> AllFields(Type t)
    {
        for (var x = t; x is not null && x != typeof(object); x = x.BaseType)
            foreach (var f in x.GetFields(Declared)) yield return f;
    }
}
