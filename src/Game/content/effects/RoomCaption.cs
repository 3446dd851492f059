using Engine;

namespace Game;

/// <summary>
/// A caption that pops in, holds and fades out over <see cref="RoomMoment.CaptionTime"/>: the root of a screen canvas
/// whose child 0 is the label. It moves in game time, so it stands still with the game. A copy taken again from its
/// pool pops in afresh.
/// </summary>
public class RoomCaption : MB
{
    const float PopTime = 0.25f, FadeTime = 0.4f, PopFrom = 0.6f, PopOver = 1.1f;
    const int CaptionSize = 88;
    /// <summary>The caption's middle as a share of the screen's height: over the room, clear of the top row.</summary>
    const float CaptionHeight = 0.7f;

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
        age = 0f;
        Show();
    }

    protected override void LateUpdate()
    {
        age += DT;
        Show();
    }

    void Show()
    {
        if (!Alive(label)) return;
        label.rectTransform.localScale = new Vec3(Scale(age));
        float left = RoomMoment.CaptionTime - age;
        label.color = colour with { a = colour.a * Math.Clamp(left / FadeTime, 0f, 1f) };
    }

    /// <summary>Up past full size, then back to it.</summary>
    static float Scale(float t)
    {
        float k = Math.Clamp(t / PopTime, 0f, 1f);
        return k < 0.6f ? PopFrom + (PopOver - PopFrom) * (k / 0.6f) : PopOver + (1f - PopOver) * ((k - 0.6f) / 0.4f);
    }

    /// <summary>A finished room's name high over the view, outlined like the "+N"; under the HUD and never pressed.</summary>
    public static SceneObject BuildTemplate()
    {
        var o = SceneObject.CreateTemplate("RoomCaption");
        FrameTemplates.UnderHud(o);
        o.AddComponent<RoomCaption>();
        var label = HudWidgets.InDisplayFace(new SceneObject("Label", o.transform).AddComponent<Text>());
        FrameTemplates.OutlinedLabel(label, CaptionSize, new Vec2(0.5f, CaptionHeight), new Vec2(1000f, 140f));
        return o;
    }
}
