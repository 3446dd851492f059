using Engine;

namespace Game;

/// <summary>
/// A player's row of the settings panel takes effect at once: a switch flipped or a name typed goes into the game
/// controller's field of <see cref="key"/> and into the store, without the developer's Save. Only the player's own
/// input counts (a click on the switch, the end of an edit), not the panel filling or clearing its controls, so a
/// Clear still leaves the store empty.
/// </summary>
public class InstantSetting : MB, IPointerClickHandler
{
    public Data key;

    protected override void Awake()
    {
        if (GetComponent<InputField>() is { } field) field.onEndEdit.AddListener(text => Apply(text));
    }

    /// <summary>After the switch on this object has flipped (it comes first on the object).</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (GetComponent<Toggle>() is not { interactable: true } toggle) return;
        Apply(toggle.isOn);
        Sfx.Play(Sfx.Click);
    }

    void Apply(object value)
    {
        if (GameController.Datas[key].GetType() != value.GetType() || A.Field(A.GC, key.ToString()) is not { } field) return;
        if (value is string name && key == Data.PlayerName) value = A.CC.Rename(name);
        field.SetValue(A.GC, value);
        key.Set(value);
    }
}
