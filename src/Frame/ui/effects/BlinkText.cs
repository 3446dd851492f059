using Engine;

namespace Game;

/// <summary>
/// Makes the UI text on its object blink for ever on game time: opaque to transparent (or to
/// <see cref="lowAlpha"/>) in <see cref="duration"/> seconds, then back. The position is not clamped at the turns, so the alpha written there runs a hair past
/// 0 or 1 for a frame.
/// </summary>
public class BlinkText : MB
{
    /// <summary>Seconds of one fade, out or in; must be above 0.</summary>
    public float duration = 1f;
    public Text? text;
    public bool isAlphaDown = true;
    /// <summary>The position within the fade, in seconds.</summary>
    public float t;
    /// <summary>The alpha at the fade's low end: above 0 the text stays readable as it pulses.</summary>
    public float lowAlpha;

    protected override void Start()
    {
        t = duration;
        text = sceneObject.Gc<Text>();
    }

    protected override void Update()
    {
        t += isAlphaDown ? -DT : DT;
        if (t < 0f || t > duration) isAlphaDown = !isAlphaDown;
        if (Alive(text)) text.color = Col.A(text.color, lowAlpha + (1f - lowAlpha) * t / duration);
    }
}
