using Engine;

namespace Game;

/// <summary>
/// A player's row of the settings panel takes effect at once: a switch flipped or a name typed goes into the game
/// controller's field of <see cref="key"/> and into the store, without the developer's Save. The panel's own
/// show, save and clear steps treat the row like any other.
/// </summary>
public class InstantSetting : MB
{
    public Data key;

    protected override void Awake()
    {
        if (GetComponent<Toggle>() is { } toggle) toggle.onValueChanged.AddListener(on => Apply(on));
        if (GetComponent<InputField>() is { } field) field.onEndEdit.AddListener(text => Apply(text));
    }

    void Apply(object value)
    {
        if (GameController.Datas[key].GetType() != value.GetType() || A.Field(A.GC, key.ToString()) is not { } field) return;
        if (value is string name && key == Data.PlayerName) value = A.CC.Rename(name);
        field.SetValue(A.GC, value);
        key.Set(value);
    }
}
