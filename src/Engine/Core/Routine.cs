using System.Collections;

namespace Engine;

/// <summary>
/// A running timed routine. It yields <c>null</c> (resume next frame), a <see cref="Wait"/> (scaled game time),
/// a <see cref="WaitRealtime"/>, a <see cref="WaitUntil"/>, another <see cref="Routine"/> (resume when it ends)
/// or a nested <see cref="IEnumerator"/> (run inline).
/// </summary>
public sealed class Routine
{
    internal readonly Behaviour owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal object? waitingOn;
    internal long resumeFrame;
    internal double wakeTime;

    public bool isDone { get; private set; }

    internal Routine(Behaviour owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
    }

    public void Stop()
    {
        if (isDone) return;
        isDone = true;
        owner.routines.Remove(this);
    }

    /// <summary>Runs steps until the routine yields or ends.</summary>
    internal void Step()
    {
        while (!isDone)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e) { Log.Exception(e); Stop(); return; }
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0) { Stop(); return; }
                continue;
            }
            if (top.Current is IEnumerator nested) { stack.Push(nested); continue; }
            Suspend(top.Current);
            return;
        }
    }

    void Suspend(object? yielded)
    {
        waitingOn = yielded;
        resumeFrame = Time.frameCount + 1;
        wakeTime = yielded switch
        {
            Wait w => Time.timeExact + w.seconds,
            WaitRealtime r => Time.realtimeExact + r.seconds,
            _ => 0,
        };
    }

    /// <summary>True when the routine's wait is over in this frame.</summary>
    internal bool Due()
    {
        if (Time.frameCount < resumeFrame) return false;
        const double slack = 1e-6;   // sums of frame times are not exact
        return waitingOn switch
        {
            Wait => Time.timeExact + slack >= wakeTime,
            WaitRealtime => Time.realtimeExact + slack >= wakeTime,
            WaitUntil u => Lifecycle.GuardValue(u.condition),
            Routine r => r.isDone,
            _ => true,
        };
    }
}
