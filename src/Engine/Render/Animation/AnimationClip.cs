namespace Engine;

/// <summary>
/// Keyframed local position, rotation and scale of an object and, by path ("a/b"), of its descendants.
/// Between keys the values move linearly or smoothly (<see cref="interpolation"/>); rotations take the short way.
/// </summary>
public sealed class AnimationClip : Asset
{
    public WrapMode wrapMode = WrapMode.Once;
    public Interpolation interpolation = Interpolation.Linear;
    public bool legacy = true;

    readonly List<ClipTrack> tracks = new();

    public AnimationClip() { }

    public AnimationClip(string name) => this.name = name;

    /// <summary>The time of the last key.</summary>
    public float length { get; private set; }

    public AnimationClip PositionKey(float time, Vec3 localPosition, string path = "") =>
        Key(path, AnimatedProperty.LocalPosition, time, new Vec4(localPosition, 0f));

    public AnimationClip RotationKey(float time, Quat localRotation, string path = "") =>
        Key(path, AnimatedProperty.LocalRotation, time, new Vec4(localRotation.X, localRotation.Y, localRotation.Z, localRotation.W));

    /// <summary>A rotation key given as Euler angles in degrees (the engine's one convention).</summary>
    public AnimationClip EulerKey(float time, Vec3 localEulerAngles, string path = "") =>
        RotationKey(time, Euler.ToRotation(localEulerAngles), path);

    public AnimationClip ScaleKey(float time, Vec3 localScale, string path = "") =>
        Key(path, AnimatedProperty.LocalScale, time, new Vec4(localScale, 0f));

    AnimationClip Key(string path, AnimatedProperty property, float time, Vec4 value)
    {
        if (time < 0f || float.IsNaN(time)) throw new ArgumentOutOfRangeException(nameof(time), "Key times start at 0");
        var track = tracks.Find(t => t.path == path && t.property == property);
        if (track is null) tracks.Add(track = new ClipTrack(path, property));
        track.Add(time, value);
        length = MathF.Max(length, time);
        return this;
    }

    /// <summary>Poses <paramref name="root"/> (and the descendants the tracks name) as the clip is at <paramref name="time"/>.</summary>
    public void SampleAnimation(SceneObject root, float time)
    {
        foreach (var track in tracks)
        {
            var target = track.path.Length == 0 ? root.transform : root.transform.Find(track.path);
            if (target is not null) track.Apply(target, track.Evaluate(time, interpolation));
        }
    }

    /// <summary>The clip time for a play time under a wrap mode (Once and ClampForever stop at the end).</summary>
    internal float WrapTime(float time, WrapMode mode)
    {
        if (length <= 0f) return 0f;
        return mode switch
        {
            WrapMode.Loop => time % length,
            WrapMode.PingPong => length - MathF.Abs(time % (2f * length) - length),
            _ => Math.Clamp(time, 0f, length),
        };
    }

    internal WrapMode EffectiveWrap(WrapMode stateMode) =>
        stateMode != WrapMode.Default ? stateMode : wrapMode == WrapMode.Default ? WrapMode.Once : wrapMode;
}
