using Engine;

namespace Game;

/// <summary>
/// Says that a click did its work: the button's caption reads <see cref="confirmation"/> for <see cref="Seconds"/>
/// of real time (the settings panel stops game time), then its own text again, also when it goes out of sight.
/// </summary>
public class SavedCaption : MB
{
    public const float Seconds = 1f;

    public string confirmation = "SAVED";
    public Text? caption;

    string idleCaption = "";
    float shownUntil = float.NegativeInfinity;

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } button) button.onClick.AddListener(Confirm);
    }

    void Confirm()
    {
        if (!Alive(caption)) return;
        if (!Showing) idleCaption = caption.text;
        caption.text = confirmation;
        shownUntil = Time.unscaledTime + Seconds;
    }

    bool Showing => shownUntil > float.NegativeInfinity;

    protected override void Update()
    {
        if (Showing && Time.unscaledTime >= shownUntil) Restore();
    }

    protected override void OnDisable() => Restore();

    void Restore()
    {
        if (!Showing) return;
        shownUntil = float.NegativeInfinity;
        if (Alive(caption)) caption.text = idleCaption;
    }
}
