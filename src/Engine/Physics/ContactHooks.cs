/*
 * Decides whether a contact family has a listener on an object. Of maps two flags to a family,
 * Heard scans the object's components, and Overrides answers for each behaviour's type by
 * reflection, keeping the answer in a shared dictionary for later calls.
 */
using System.Reflection;

namespace Engine;

/// <summary>Which contact families each behaviour type overrides, read once per type.</summary>
internal static class ContactHooks
{
    static readonly Dictionary<(Type, ContactHook), bool> overridden = new();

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

    internal static bool Overrides(Type type, ContactHook hook)
    {
        if (overridden.TryGetValue((type, hook), out bool known)) return known;
        var (prefix, suffix, parameter) = hook switch
        {
            ContactHook.Collision => ("OnCollision", "", typeof(Collision)),
            ContactHook.Trigger => ("OnTrigger", "", typeof(Collider)),
            ContactHook.Collision2D => ("OnCollision", "2D", typeof(Collision2D)),
            _ => ("OnTrigger", "2D", typeof(Collider2D)),
        };
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Trigger2D, for example, looks up OnTriggerEnter2D, OnTriggerStay2D and OnTriggerExit2D,
        // each taking a Collider2D. A method left alone resolves to Behaviour's own declaration,
        // so the declaring type reveals an override; one of the three is enough.
        bool result = new[] { "Enter", "Stay", "Exit" }
            .Select(phase => type.GetMethod(prefix + phase + suffix, any, [parameter]))
            .Any(m => m is not null && m.DeclaringType != typeof(Behaviour));
        // False is stored too, so types that override nothing also skip reflection next time.
        overridden[(type, hook)] = result;
        return result;
    }
}
