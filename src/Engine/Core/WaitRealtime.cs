namespace Engine;

/// <summary>Resumes a routine after this many real seconds, whatever the time scale.</summary>
public sealed class WaitRealtime(float seconds)
{
    public readonly float seconds = seconds;
}
