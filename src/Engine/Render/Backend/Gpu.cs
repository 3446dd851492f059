using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Whether a GL context exists. Assets upload themselves lazily only when it does: GL calls without a window
/// crash the process, and the headless host never opens one. GPU copies of assets that were collected are
/// released here on the drawing thread (finalizers run elsewhere, where GL must not be called).
/// </summary>
internal static class Gpu
{
    static readonly ConcurrentQueue<(int context, Action release)> releases = new();

    internal static bool available { get; private set; }

    /// <summary>Counts opened contexts: GPU names kept from an earlier window are stale in a new one.</summary>
    internal static int context { get; private set; }

    internal static void Opened()
    {
        available = true;
        context++;
    }

    internal static void Closed() => available = false;

    /// <summary>Queues a GPU release made in <paramref name="madeIn"/>; safe to call from a finalizer.</summary>
    internal static void ReleaseLater(int madeIn, Action release) => releases.Enqueue((madeIn, release));

    /// <summary>Runs the queued releases of the current context (those of closed ones died with it).</summary>
    internal static void RunReleases()
    {
        while (releases.TryDequeue(out var r))
            if (available && r.context == context) r.release();
    }
}
