using Engine;

namespace Game;

/// <summary>
/// A "+N" that rises from a point of the world and fades: the root of a small screen canvas whose child 0 is the
/// label. It reads the point where it was placed before the canvas on its object takes the screen (so it must come
/// before the canvas), then each frame puts the label over that point as the active camera sees it. It moves in
/// game time, so it stands still with the game. A copy taken again from its pool starts afresh where it is put.
/// </summary>
public class ScorePopup : MB
{
    /// <summary>How far it rises (canvas units) and how long that takes.</summary>
    public float rise = 140f, riseTime = 0.9f;
    /// <summary>The share of <see cref="riseTime"/> after which it fades.</summary>
    public float fadeFrom = 0.55f;

    Vec3 anchor;
    float age;
    Text? label;
    Rgba colour;

    protected override void Awake()
    {
        if (tf.childCount > 0) label = tf.GetChild(0).GetComponent<Text>();
        if (Alive(label)) colour = label.color;
    }

    protected override void OnEnable()
    {
        anchor = tf.position;
        tf.SetPositionAndRotation(Vec3.Zero, Quat.Identity);
        age = 0f;
        Place();
    }

    protected override void LateUpdate()
    {
        age += DT;
        Place();
    }

    void Place()
    {
        if (!Alive(label) || Camera.main is not { } cam) return;
        var screen = cam.WorldToScreenPoint(anchor);
        float scale = GetComponent<Canvas>()?.scaleFactor ?? 1f;
        float k = Math.Clamp(age / riseTime, 0f, 1f);
        float eased = 1f - (1f - k) * (1f - k);
        var rt = label.rectTransform;
        rt.anchoredPosition = new Vec2(screen.X, screen.Y) / scale + new Vec2(0f, rise * eased);
        float fade = k <= fadeFrom ? 1f : 1f - (k - fadeFrom) / (1f - fadeFrom);
        label.color = colour with { a = colour.a * fade };
    }
}
