using System.Reflection;

namespace Game.Tests;

/// <summary>
/// The game's static state (the game controller's phase, counters and saved values, the camera's zoom flag) starts
/// from its type defaults in a new process; tests share one process, so every fixture puts all of it back first.
/// </summary>
public static class GameStatics
{
    static readonly FieldInfo[] fields = new[] { typeof(GameController), typeof(CameraController) }
        .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(f => !f.IsInitOnly && !f.IsLiteral)
        .ToArray();

    public static void Reset()
    {
        foreach (var f in fields)
            f.SetValue(null, f.FieldType == typeof(string) ? "" : f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
    }
}
