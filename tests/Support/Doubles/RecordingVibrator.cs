namespace Furnish.Tests.Support.Doubles;

/// <summary>Keeps every vibration request, for tests.</summary>
public sealed class RecordingVibrator : IVibrator
{
    /// <summary>One request: a duration (pattern null) or a pattern with its repeat index.</summary>
    public readonly record struct Request(long milliseconds, long[]? pattern, int repeat);

    public readonly List<Request> requests = new();

    public void Vibrate(long milliseconds) => requests.Add(new Request(milliseconds, null, -1));

    public void Vibrate(long[] pattern, int repeat) => requests.Add(new Request(0, (long[])pattern.Clone(), repeat));
}
