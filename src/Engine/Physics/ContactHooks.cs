using System.Reflection;

namespace Engine;

/// <summary>Which contact families each behaviour type overrides, read once per type.</summary>
internal static class ContactHooks
{
    static readonly Dictionary<Type, int> overridden = new();
    static readonly string[] Phases = ["Enter", "Stay", "Exit"];

    internal static ContactHook Of(bool trigger, bool flat) =>
        (trigger, flat) switch
        {
            (false, false) => ContactHook.Collision,
            (true, false) => ContactHook.Trigger,
            (false, true) => ContactHook.Collision2D,
            _ => ContactHook.Trigger2D,
        };

    /// <summary>Whether some behaviour on the object that is switched on overrides a call of the family.</summary>
    internal static bool Heard(SceneObject? o, ContactHook hook)
    {
        if (o is null) return false;
        // The enabled state is read afresh on each call; only the answer for the type is cached.
        foreach (var c in o.components)
            if (c is Behaviour { isActiveAndEnabled: true } b && Overrides(b.GetType(), hook)) return true;
        return false;
    }

    internal static bool Overrides(Type type, ContactHook hook) => (Families(type) & 1 << (int)hook) != 0;

    /// <summary>One bit per family the type overrides; keyed by the type alone, so a lookup boxes nothing.</summary>
    static int Families(Type type)
    {
        if (overridden.TryGetValue(type, out int known)) return known;
        int families = 0;
        foreach (var hook in Enum.GetValues<ContactHook>())
            if (Declares(type, hook)) families |= 1 << (int)hook;
        return overridden[type] = families;
    }

    static bool Declares(Type type, ContactHook hook)
    {
        var (prefix, suffix, parameter) = hook switch
        {
            ContactHook.Collision => ("OnCollision", "", typeof(Collision)),
            ContactHook.Trigger => ("OnTrigger", "", typeof(Collider)),
            ContactHook.Collision2D => ("OnCollision", "2D", typeof(Collision2D)),
            _ => ("OnTrigger", "2D", typeof(Collider2D)),
        };
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return Phases.Select(phase => type.GetMethod(prefix + phase + suffix, any, [parameter]))
            .Any(m => m is not null && m.DeclaringType != typeof(Behaviour));
    }
}
