using System.IO.Pipes;
using Microsoft.Win32.SafeHandles;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class LogTests : IDisposable
{
    readonly EngineHarness engine = new();
    readonly TextWriter stderr = Console.Error;

    public void Dispose()
    {
        Log.CloseFile();
        Console.SetError(stderr);
        engine.Dispose();
    }

    /// <summary>Sends stderr to a writer the test reads, with echo on.</summary>
    StringWriter CaptureStderr()
    {
        var captured = new StringWriter();
        Console.SetError(captured);
        Log.echo = true;
        return captured;
    }

    static void LogOneOfEach()
    {
        Log.Info("a line");
        Log.Warning("a warning");
        Log.Notice("a notice");
        Log.Error("an error");
        Log.Exception(new InvalidOperationException("boom"));
        Log.Debug("a detail");
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_dropped_for_the_run_with_one_notice_and_logging_goes_on()
    {
        var dir = engine.UseDataFolder();
        using var disk = new FailingDisk(FailingDisk.Fault.Full);
        Log.OpenFile(Path.Combine(dir, DataFolder.LogFile));
        var stderrLines = CaptureStderr();

        LogOneOfEach();
        disk.fault = FailingDisk.Fault.None;
        LogOneOfEach();   // space is back: the file stays dropped, and says so no more

        var dropped = Assert.Single(engine.logs, l => l.text.Contains("no longer written"));
        Assert.Equal(LogType.Notice, dropped.type);
        Assert.Contains("No space left on device", dropped.text);
        Assert.Equal(2, engine.logs.Count(l => l.text == "boom" || l.text.EndsWith(": boom")));   // every line still reaches the listeners
        Assert.Single(stderrLines.ToString().Split('\n'), l => l.Contains("no longer written"));
        Assert.Equal(0, new FileInfo(Path.Combine(dir, DataFolder.LogFile)).Length);   // nothing after the space came back
    }

    [Fact]
    public void A_stderr_that_cannot_be_written_is_given_up_and_logging_goes_on()
    {
        using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        Console.SetError(new StreamWriter(device) { AutoFlush = true });
        Log.echo = true;
        try { LogOneOfEach(); }
        finally { Console.SetError(stderr); }   // at once: other collections may write to stderr meanwhile

        Assert.Equal(5, engine.logs.Count);
        Assert.False(Log.echo);
    }

    [Fact]
    public void A_log_file_that_cannot_seek_is_written_and_never_rotated()
    {
        var dir = engine.UseDataFolder();
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        using var reader = new StreamReader(new AnonymousPipeClientStream(PipeDirection.In, pipe.ClientSafePipeHandle));
        var real = DataFiles.openForWriting;
        // A pipe where the log file should be, as a system whose file-kind check lets one through would open it.
        DataFiles.openForWriting = (_, _) => new FileStream(new SafeFileHandle(pipe.SafePipeHandle.DangerousGetHandle(), ownsHandle: false), FileAccess.Write, 0);
        try
        {
            Log.OpenFile(Path.Combine(dir, DataFolder.LogFile));
            Log.Debug("through the pipe");
            Log.CloseFile();
        }
        finally { DataFiles.openForWriting = real; }
        pipe.Dispose();   // the writing end closes, so the read ends with whatever came through

        Assert.EndsWith("[debug] through the pipe", reader.ReadToEnd().TrimEnd());
        Assert.Empty(engine.logs);
    }
}
