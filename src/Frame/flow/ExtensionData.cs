using Engine;

namespace Game;

/// <summary>
/// A typed layer over the preference store: a key never written reads as its registered default, and every value
/// is written as one of the store's three kinds (bools as ints 1/0, vectors and colours as their text forms).
/// Asking for, or writing, a type other than the key's is a programming error and raises a cast error.
/// </summary>
public static class ExtensionData
{
    public static T Get<T>(this Data key) => (T)Read(key);

    /// <summary>Stores <paramref name="value"/>, which must be of the key's type; a key without a default is ignored.</summary>
    public static void Set(this Data key, object value)
    {
        if (!GameController.Datas.TryGetValue(key, out var def)) return;
        string name = key.ToString();
        switch (def)
        {
            case bool: Prefs.SetInt(name, (bool)value ? 1 : 0); break;
            case int: Prefs.SetInt(name, (int)value); break;
            case float: Prefs.SetFloat(name, (float)value); break;
            case string: Prefs.SetString(name, (string)value); break;
            case Vec2: Prefs.SetString(name, ((Vec2)value).Str()); break;
            case Vec2i: Prefs.SetString(name, ((Vec2i)value).Str()); break;
            case Vec3: Prefs.SetString(name, ((Vec3)value).Str()); break;
            case Vec3i: Prefs.SetString(name, ((Vec3i)value).Str()); break;
            case Vec4: Prefs.SetString(name, ((Vec4)value).Str()); break;
            case Rgba: Prefs.SetString(name, ((Rgba)value).Str()); break;
        }
    }

    static object Read(Data key)
    {
        object def = GameController.Datas[key];
        string name = key.ToString();
        return def switch
        {
            bool b => Prefs.GetInt(name, b ? 1 : 0) == 1,
            int i => Prefs.GetInt(name, i),
            float f => Prefs.GetFloat(name, f),
            string s => Prefs.GetString(name, s),
            Vec2 v => Prefs.GetString(name, v.Str()).V2(),
            Vec2i v => Prefs.GetString(name, v.Str()).V2I(),
            Vec3 v => Prefs.GetString(name, v.Str()).V3(),
            Vec3i v => Prefs.GetString(name, v.Str()).V3I(),
            Vec4 v => Prefs.GetString(name, v.Str()).V4(),
            Rgba c => Prefs.GetString(name, c.Str()).Col(),
            _ => throw new InvalidCastException($"{key} has a default of unsupported type {def.GetType().Name}"),
        };
    }
}
