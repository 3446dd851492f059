using Engine;

namespace Game;

/// <summary>
/// An interface hand that follows the pointer during play: open, or gripping while the pointer is held.
/// Outside play it neither moves nor changes.
/// </summary>
public class UIHand : MB
{
    /// <summary>The gripping hand.</summary>
    public SceneObject? atgasan;
    /// <summary>The open hand.</summary>
    public SceneObject? sul;

    protected override void Start() => Atgah(false);

    protected override void Update()
    {
        if (!IsPlaying) return;
        transform.position = MP;
        if (IsClick && !(Alive(atgasan) && atgasan.activeSelf)) Atgah(true);
        else if (IsUp) Atgah(false);
    }

    /// <summary>Shows the gripping hand when <paramref name="value"/> is true and the open hand otherwise.</summary>
    public void Atgah(bool value)
    {
        if (Alive(atgasan)) atgasan.SetActive(value);
        if (Alive(sul)) sul.SetActive(!value);
    }
}
