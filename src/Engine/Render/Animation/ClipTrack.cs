/*
 * Holds keyed values of one transform property, all as Vec4, and turns a time into a value for a
 * Transform. Add keeps times sorted and distinct, which Evaluate relies on to blend neighbouring
 * keys. Apply then writes a value to the property.
 */
namespace Engine;

/// <summary>The keys of one transform property of one object (by path below the animated root), in time order.</summary>
internal sealed class ClipTrack
{
    internal readonly string path;
    internal readonly AnimatedProperty property;
    internal readonly List<(float time, Vec4 value)> keys = new();

    internal ClipTrack(string path, AnimatedProperty property) { this.path = path; this.property = property; }

    /// <summary>Adds a key, replacing one at the same time, keeping the keys sorted.</summary>
    internal void Add(float time, Vec4 value)
    {
        // First key not earlier than the new one: with keys at 0, 1 and 2, adding 1.5 finds index
        // 2 and inserts there.
        int i = keys.FindIndex(k => k.time >= time);
        if (i < 0) keys.Add((time, value));
        else if (keys[i].time == time) keys[i] = (time, value);
        else keys.Insert(i, (time, value));
    }

    internal float lastTime => keys.Count > 0 ? keys[^1].time : 0f;

    /// <summary>
    /// Needs at least one key, since the end checks index the list directly.
    /// </summary>
    internal Vec4 Evaluate(float time, Interpolation interpolation)
    {
        if (time <= keys[0].time) return keys[0].value;
        if (time >= keys[^1].time) return keys[^1].value;
        int i = 1;
        while (keys[i].time < time) i++;
        var (t0, v0) = keys[i - 1];
        var (t1, v1) = keys[i];
        // Never divides by zero: Add replaces equal times, so t1 > t0.
        float k = (time - t0) / (t1 - t0);
        // Smoothstep: k = 0.25 becomes 0.15625, while 0, 0.5 and 1 stay put.
        if (interpolation == Interpolation.Smooth) k = k * k * (3f - 2f * k);
        if (property != AnimatedProperty.LocalRotation) return Vec4.Lerp(v0, v1, k);
        var q = Quat.Slerp(new Quat(v0.X, v0.Y, v0.Z, v0.W), new Quat(v1.X, v1.Y, v1.Z, v1.W), k);
        return new Vec4(q.X, q.Y, q.Z, q.W);
    }

    /// <summary>
    /// Position and scale ignore W.
    /// </summary>
    internal void Apply(Transform t, Vec4 v)
    {
        switch (property)
        {
            case AnimatedProperty.LocalPosition: t.localPosition = new Vec3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.LocalRotation: t.localRotation = new Quat(v.X, v.Y, v.Z, v.W); break;
            case AnimatedProperty.LocalScale: t.localScale = new Vec3(v.X, v.Y, v.Z); break;
        }
    }
}
