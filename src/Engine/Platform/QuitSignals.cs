using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// While alive, SIGTERM and SIGINT ask the game to quit instead of ending the process: the host leaves its frame
/// loop after the current frame and runs the quit path (quit calls, preferences written) on its own thread. A second
/// signal, should that path hang, ends the process as usual.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile int receivedNumber;

    public QuitSignals() =>
        registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle), PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle)];

    /// <summary>The number of the signal that asked for the quit (15 SIGTERM, 2 SIGINT), or 0 when none came.</summary>
    public int received => receivedNumber;

    void Handle(PosixSignalContext context)
    {
        if (receivedNumber != 0) return;   // not cancelled: the second signal ends the process
        context.Cancel = true;
        receivedNumber = context.Signal == PosixSignal.SIGTERM ? 15 : 2;
        Application.Quit();
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
