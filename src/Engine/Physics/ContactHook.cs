namespace Engine;

/// <summary>
/// One family of contact calls a behaviour can override (enter, stay and exit). Which families a behaviour type
/// overrides is read once per type, so a resting contact costs nothing for objects nobody listens on.
/// </summary>
internal enum ContactHook { Collision = 0, Trigger = 1, Collision2D = 2, Trigger2D = 3 }
