using Game;

namespace Desktop;

/// <summary>Keeps the camera at a fixed offset from a target after everything has moved, easing after it.</summary>
public class FollowCamera : MB
{
    const float Ease = 6f;

    public Engine.Transform? target;
    public Vec3 offset;

    protected override void Start()
    {
        if (Alive(target)) tf.position = target.position + offset;
    }

    protected override void LateUpdate()
    {
        if (!Alive(target)) return;
        tf.position = Vec3.Lerp(tf.position, target!.position + offset, Math.Clamp(Engine.Time.deltaTime * Ease, 0f, 1f));
    }
}
