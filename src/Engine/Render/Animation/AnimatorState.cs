namespace Engine;

/// <summary>A named state of an <see cref="Animator"/>, playing one clip.</summary>
public sealed class AnimatorState
{
    public string name = "";
    public AnimationClip? clip;
}
