namespace Engine;

/// <summary>
/// The debug-line overlay: lines and rays in world space, drawn over the 3D scene by the window's renderer while
/// <see cref="enabled"/> is on. Off by default, so a released game shows none; <see cref="toggleKey"/> (F3) switches
/// it at run time. A duration of 0 means this frame only; longer lines stay for that many seconds of game time.
/// Lines are kept while drawing is off, so switching it on shows the ones still due.
/// </summary>
public static class DebugLines
{
    public const KeyCode DefaultToggleKey = KeyCode.F3;

    static readonly List<DebugLine> lines = new();

    public static bool enabled;

    /// <summary>The key that switches drawing on and off; <see cref="KeyCode.None"/> leaves it to the game.</summary>
    public static KeyCode toggleKey = DefaultToggleKey;

    /// <summary>The lines due this frame, in the order they were drawn.</summary>
    public static IReadOnlyList<DebugLine> current => lines;

    public static void DrawLine(Vec3 start, Vec3 end, Rgba color, float duration = 0f) =>
        lines.Add(new DebugLine(start, end, color, Time.time + MathF.Max(0f, duration)));

    /// <summary>A line from <paramref name="start"/> along <paramref name="dir"/>, as long as <paramref name="dir"/> is.</summary>
    public static void DrawRay(Vec3 start, Vec3 dir, Rgba color, float duration = 0f) => DrawLine(start, start + dir, color, duration);

    /// <summary>Frame step after input: the toggle key.</summary>
    internal static void ReadToggleKey()
    {
        if (toggleKey != KeyCode.None && Input.GetKeyDown(toggleKey)) enabled = !enabled;
    }

    /// <summary>Frame step after drawing: lines whose time is over go, this frame's ones among them.</summary>
    internal static void EndFrame()
    {
        float now = Time.time;
        int kept = 0;
        for (int i = 0; i < lines.Count; i++)
            if (lines[i].until > now) lines[kept++] = lines[i];
        lines.RemoveRange(kept, lines.Count - kept);
    }

    internal static void Reset()
    {
        lines.Clear();
        enabled = false;
        toggleKey = DefaultToggleKey;
    }
}
