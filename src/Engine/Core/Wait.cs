namespace Engine;

/// <summary>Resumes a routine after this many seconds of scaled game time; one object serves any number of routines.</summary>
public sealed class Wait(float seconds)
{
    public readonly float seconds = seconds;
}
