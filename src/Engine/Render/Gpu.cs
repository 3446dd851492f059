namespace Engine;

/// <summary>
/// Whether a GL context exists. Assets upload themselves lazily only when it does: GL calls without a window
/// crash the process, and the headless host never opens one.
/// </summary>
internal static class Gpu
{
    internal static bool available { get; private set; }

    /// <summary>Counts opened contexts: GPU names kept from an earlier window are stale in a new one.</summary>
    internal static int context { get; private set; }

    internal static void Opened()
    {
        available = true;
        context++;
    }

    internal static void Closed() => available = false;
}
