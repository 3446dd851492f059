using Engine;

namespace Game;

/// <summary>
/// Makes the <see cref="UIButton"/> on its object ask first, for a click that cannot be undone: the first click only
/// arms it (its caption asks <see cref="question"/> on <see cref="armedFace"/>), and a second click while armed does
/// what the button does. It falls back after <see cref="ArmedSeconds"/> of real time (game time may stand still) and
/// whenever it goes out of sight, as when its panel closes.
/// </summary>
public class UIButtonConfirm : MB
{
    public const float ArmedSeconds = 3f;

    public string question = "SURE?";
    public Rgba armedFace = Rgba.red;
    /// <summary>The button's caption and face, which show the question while armed.</summary>
    public Text? caption;
    public Image? face;

    string idleCaption = "";
    Rgba idleFace;
    bool armed;
    float armedUntil;

    /// <summary>A click on the button: true when it goes ahead (the button was armed), false when it only armed it.</summary>
    public bool Confirmed()
    {
        if (armed)
        {
            Disarm();
            return true;
        }
        Arm();
        return false;
    }

    protected override void Update()
    {
        if (armed && Time.realtimeSinceStartup >= armedUntil) Disarm();
    }

    protected override void OnDisable() => Disarm();

    void Arm()
    {
        armed = true;
        armedUntil = Time.realtimeSinceStartup + ArmedSeconds;
        idleCaption = Alive(caption) ? caption.text : "";
        idleFace = Alive(face) ? face.color : Rgba.white;
        Look(question, armedFace);
    }

    void Disarm()
    {
        if (!armed) return;
        armed = false;
        Look(idleCaption, idleFace);
    }

    void Look(string text, Rgba color)
    {
        if (Alive(caption)) caption.text = text;
        if (!Alive(face)) return;
        face.color = color;
        // A raised key's side is a darker copy of its face.
        if (face.GetComponent<ShadowButton>() is { } key) key.effectColor = Col.Dv(color, ShadowButton.SideDarkening);
    }
}
