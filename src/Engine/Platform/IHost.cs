namespace Engine;

/// <summary>Runs the frame loop until the game quits or the frame limit is reached; returns the process exit code.</summary>
public interface IHost
{
    int Run();
}
