using System.Globalization;
using System.Reflection;
using Engine;

namespace Game;

/// <summary>
/// The developer settings panel: while it is open game time stands still and each row's control edits one saved
/// value, reached through the game controller's field named after the row's key; reached through
/// <see cref="A.GS"/>. The kind of a row's control is told by the control object's name.
/// </summary>
public class GameSettings : Singleton<GameSettings>
{
    public List<PrefsData> datas = new();
    /// <summary>The panel: the first child of this object.</summary>
    public SceneObject? panelSettings;
    /// <summary>The game state while the panel is open.</summary>
    public GameState tmpState;

    const string ColorPickerKind = "ColorPicker", InputFieldKind = "InputField", ToggleKind = "Toggle",
        SliderKind = "Slider", DropdownKind = "Dropdown", VectorKind = "Vector";

    bool isShown => panelSettings.Enabled();

    protected override void Awake()
    {
        if (transform.childCount > 0) panelSettings = this.ChildGo(0);
        panelSettings.Hide();
    }

    /// <summary>Opens the panel (without one there is nothing to open) and fills every control.</summary>
    public void Show()
    {
        if (!Alive(panelSettings)) return;
        Time.timeScale = 0f;
        panelSettings.Show();
        tmpState = GameController.State;
        GameController.State = GameState.Settings;
        foreach (var row in datas) ShowData(row.key, row.go);
    }

    /// <summary>Closes an open panel: time runs at scale 1 and the state from before it is back.</summary>
    public void Done()
    {
        if (!isShown) return;
        Time.timeScale = 1f;
        panelSettings.Hide();
        GameController.State = tmpState;
    }

    public void Settings()
    {
        if (isShown) Done();
        else Show();
    }

    /// <summary>Writes every control into its value field and every field into the store; the panel stays open.</summary>
    public void Save()
    {
        foreach (var row in datas) SaveData(row.key, row.go);
    }

    /// <summary>Empties the whole store, then puts every row's control and field back to the key's default.</summary>
    public void Clear()
    {
        Prefs.DeleteAll();
        foreach (var row in datas) ResetData(row.key, row.go);
    }

    static FieldInfo ValueField(Data key) =>
        A.Field(A.GC, key.ToString()) ?? throw new MissingFieldException(nameof(GameController), key.ToString());

    static Type ValueType(Data key) => GameController.Datas[key].GetType();

    void ShowData(Data key, SceneObject? go)
    {
        if (!Alive(go)) return;
        var value = ValueField(key).GetValue(A.GC);
        switch (go!.name)
        {
            case ColorPickerKind: Picker(go).Color = (Rgba)value!; break;
            case DropdownKind: go.GetComponent<Dropdown>()!.value = (int)value!; break;
            case SliderKind: go.GetComponent<Slider>()!.value = (float)value!; break;
            case ToggleKind: go.GetComponent<Toggle>()!.isOn = (bool)value!; break;
            case InputFieldKind when value is int or float: Inp(go).text = Num(value); break;
            case InputFieldKind when ValueType(key) == typeof(string): Inp(go).text = (string?)value ?? ""; break;
            case VectorKind when Components(value) is { } vals: SetVecGo(go, vals); break;
        }
    }

    void SaveData(Data key, SceneObject? go)
    {
        var field = ValueField(key);
        if (Alive(go) && ReadControl(go, ValueType(key)) is { } value) field.SetValue(A.GC, value);
        key.Set(field.GetValue(A.GC)!);
    }

    static object? ReadControl(SceneObject go, Type t) => go.name switch
    {
        ColorPickerKind => Picker(go).color,
        DropdownKind => go.GetComponent<Dropdown>()!.value,
        SliderKind => go.GetComponent<Slider>()!.value,
        ToggleKind => go.GetComponent<Toggle>()!.isOn,
        InputFieldKind when t == typeof(int) => int.TryParse(Inp(go).text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : 0,
        InputFieldKind when t == typeof(float) => ParseFloat(Inp(go).text),
        InputFieldKind when t == typeof(string) => Inp(go).text,
        VectorKind => Vector(go, t),
        _ => null,
    };

    static object? Vector(SceneObject go, Type t)
    {
        if (t == typeof(Vec2)) return new Vec2(InpVal(go, 0), InpVal(go, 1));
        if (t == typeof(Vec3)) return new Vec3(InpVal(go, 0), InpVal(go, 1), InpVal(go, 2));
        if (t == typeof(Vec4)) return new Vec4(InpVal(go, 0), InpVal(go, 1), InpVal(go, 2), InpVal(go, 3));
        if (t == typeof(Vec2i)) return new Vec2i((int)InpVal(go, 0), (int)InpVal(go, 1));
        if (t == typeof(Vec3i)) return new Vec3i((int)InpVal(go, 0), (int)InpVal(go, 1), (int)InpVal(go, 2));
        return null;
    }

    void ResetData(Data key, SceneObject? go)
    {
        if (!Alive(go)) return;
        var field = ValueField(key);
        var t = ValueType(key);
        object? value = go!.name switch
        {
            ColorPickerKind => Picker(go).Color = key.Col(),
            DropdownKind => go.GetComponent<Dropdown>()!.value = key.I(),
            SliderKind => go.GetComponent<Slider>()!.value = key.F(),
            ToggleKind => go.GetComponent<Toggle>()!.isOn = key.B(),
            InputFieldKind when t == typeof(int) || t == typeof(float) || t == typeof(string) => GetValSetInp(Inp(go), key),
            VectorKind when Components(GameController.Datas[key]) is { } => SetVecGo(go, key),
            _ => null,
        };
        if (value is not null) field.SetValue(A.GC, value);
    }

    /// <summary>Reads the key's value (its default once the store is empty), shows it in the field and returns it.</summary>
    static object GetValSetInp(InputField inp, Data key)
    {
        object value = key.Get<object>();
        inp.text = value is string s ? s : Num(value);
        return value;
    }

    static object SetVecGo(SceneObject go, Data key)
    {
        object value = key.Get<object>();
        SetVecGo(go, Components(value)!);
        return value;
    }

    /// <summary>Writes the numbers into the input fields of children 0 .. n-1.</summary>
    static void SetVecGo(SceneObject go, float[] vals)
    {
        for (int i = 0; i < vals.Length; i++) Inp(go.ChildGo(i)).text = Num(vals[i]);
    }

    /// <summary>The number in the input field of child <paramref name="i"/>; 0 when it is not a number.</summary>
    static float InpVal(SceneObject go, int i) => ParseFloat(Inp(go.ChildGo(i)).text);

    static float[]? Components(object? value) => value switch
    {
        Vec2 v => [v.X, v.Y],
        Vec2i v => [v.x, v.y],
        Vec3 v => [v.X, v.Y, v.Z],
        Vec3i v => [v.x, v.y, v.z],
        Vec4 v => [v.X, v.Y, v.Z, v.W],
        _ => null,
    };

    static InputField Inp(SceneObject go) => go.GetComponent<InputField>()!;

    static ColorPicker Picker(SceneObject go) => go.GetComponent<ColorPicker>()!;

    static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : 0f;

    static string Num(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
