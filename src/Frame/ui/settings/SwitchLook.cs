using Engine;

namespace Game;

/// <summary>
/// The look of an on/off switch: the <see cref="Toggle"/> on its object colours the track and puts the knob at the
/// right end while on, at the left end while off.
/// </summary>
public class SwitchLook : MB
{
    public Image? track;
    public RectTransform? knob;
    public Rgba onColor = Rgba.white, offColor = Rgba.white;
    /// <summary>The knob's distance from the track's middle at either end.</summary>
    public float travel;

    Toggle? toggle;

    protected override void Awake() => toggle = GetComponent<Toggle>();

    protected override void Update()
    {
        if (!Alive(toggle)) return;
        bool on = toggle!.isOn;
        if (Alive(track)) track.color = on ? onColor : offColor;
        if (Alive(knob)) knob.anchoredPosition = new Vec2(on ? travel : -travel, 0f);
    }
}
