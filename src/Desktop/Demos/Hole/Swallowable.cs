using System.Collections;
using Engine;
using Game;

namespace Desktop;

/// <summary>A thing on the floor a hole can swallow: it sinks into the hole's middle, shrinking, and is gone.</summary>
public class Swallowable : MB
{
    const float FallTime = 0.45f, Depth = 2.5f;

    /// <summary>Its width on the floor.</summary>
    public float size = 1f;
    public bool falling { get; private set; }

    public void Fall(Transform hole)
    {
        if (falling) return;
        falling = true;
        StartRoutine(FallCor(hole));
    }

    IEnumerator FallCor(Transform hole)
    {
        var from = tf.position;
        var scale = tf.localScale;
        yield return Glide.Over(FallTime, GlideTiming.CountOnResume, k =>
        {
            tf.position = Vec3.Lerp(from, hole.position with { Y = from.Y }, k) - new Vec3(0, Depth * k * k, 0);
            tf.localScale = scale * (1f - 0.6f * k);
        });
        Destroy(go);
    }
}
