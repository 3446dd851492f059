namespace Engine;

/// <summary>The frame loop without a window: fixed frame time, no drawing, no Raylib call at all.</summary>
public sealed class HeadlessHost(HostOptions options) : IHost
{
    public int framesRun { get; private set; }

    public int Run()
    {
        Screen.SetSize(options.width, options.height);
        float dt = options.fixedDt ?? HostOptions.HeadlessDt;
        while (!Application.quitRequested && (options.frames <= 0 || framesRun < options.frames))
        {
            Application.Frame(dt);
            framesRun++;
        }
        Application.NotifyQuit();
        return 0;
    }
}
