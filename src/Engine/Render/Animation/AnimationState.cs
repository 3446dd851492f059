namespace Engine;

/// <summary>A named clip on an <see cref="Animation"/>, with its play time and speed.</summary>
public sealed class AnimationState
{
    public string name = "";
    public AnimationClip? clip;
    public float time;
    public float speed = 1f;
    /// <summary>Default: the clip's own wrap mode.</summary>
    public WrapMode wrapMode = WrapMode.Default;

    public float length => clip?.length ?? 0f;
    public float normalizedTime { get => length > 0f ? time / length : 0f; set => time = value * length; }
}
