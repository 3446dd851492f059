using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Furnish.Tests.Support.Display;

/// <summary>
/// One thread for every window and GL call of the test run. A GL context is current only on the thread that made
/// it, and windows opened and closed from changing test threads crash the driver now and then; xunit runs test
/// bodies, fixtures and disposals on whatever thread it likes, so window work is handed to this thread.
/// </summary>
public static class DisplayThread
{
    static readonly BlockingCollection<Action> work = new();
    static readonly Thread thread = StartThread();

    static Thread StartThread()
    {
        var t = new Thread(() => { foreach (var a in work.GetConsumingEnumerable()) a(); })
        {
            IsBackground = true,
            Name = "display",
        };
        t.Start();
        return t;
    }

    public static void Run(Action body) => Run<object?>(() => { body(); return null; });

    public static T Run<T>(Func<T> body)
    {
        if (Thread.CurrentThread == thread) return body();
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        work.Add(() =>
        {
            try { result = body(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
            finally { done.Set(); }
        });
        done.Wait();
        failure?.Throw();
        return result;
    }
}
