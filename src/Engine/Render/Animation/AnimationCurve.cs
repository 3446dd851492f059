namespace Engine;

/// <summary>
/// A value over time through keys, cubic (Hermite) between neighbouring keys by their tangents, held flat before
/// the first key and after the last. Keys are kept sorted by time.
/// </summary>
public sealed class AnimationCurve
{
    readonly List<Keyframe> keyList = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        keyList.AddRange(keys);
        keyList.Sort((a, b) => a.time.CompareTo(b.time));
    }

    public Keyframe[] keys => keyList.ToArray();
    public int length => keyList.Count;

    /// <summary>From <paramref name="valueStart"/> to <paramref name="valueEnd"/> with flat ends: v0 + (v1 − v0)(3u² − 2u³).</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>A straight line between two keys.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>The curve's value at <paramref name="time"/>; 0 without keys.</summary>
    public float Evaluate(float time)
    {
        if (keyList.Count == 0) return 0f;
        if (time <= keyList[0].time) return keyList[0].value;
        if (time >= keyList[^1].time) return keyList[^1].value;
        int i = 1;
        while (keyList[i].time < time) i++;
        return Hermite(keyList[i - 1], keyList[i], time);
    }

    static float Hermite(Keyframe a, Keyframe b, float time)
    {
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        float u = (time - a.time) / span, u2 = u * u, u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * a.value + (u3 - 2f * u2 + u) * span * a.outTangent
             + (-2f * u3 + 3f * u2) * b.value + (u3 - u2) * span * b.inTangent;
    }
}
