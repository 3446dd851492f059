using System.Reflection;
using Engine;

namespace Game;

/// <summary>The hub's general utilities: text fills, clock text, layout offsets, enumerations, lookups.</summary>
public static partial class A
{
    /// <summary>
    /// Fills <paramref name="format"/> from (key, value) pairs. A single pair whose key is absent appends its value;
    /// with more pairs absent keys add nothing; an odd last entry is ignored.
    /// </summary>
    public static string Format(string format, params string[] keyDatas)
    {
        if (keyDatas.Length < 2) return format;
        if (keyDatas.Length == 2)
            return Has(format, keyDatas[0]) ? format.Replace(keyDatas[0], keyDatas[1]) : format + keyDatas[1];
        for (int i = 0; i + 1 < keyDatas.Length; i += 2)
            if (Has(format, keyDatas[i])) format = format.Replace(keyDatas[i], keyDatas[i + 1]);
        return format;
    }

    // An empty key would match everywhere and cannot be replaced: it counts as absent.
    static bool Has(string format, string key) => !string.IsNullOrEmpty(key) && format.Contains(key);

    /// <summary>Whole seconds of <paramref name="time"/> as "mm:ss" (a time span's text without its hours).</summary>
    public static string TimeStr(float time) => TimeSpan.FromSeconds(Math.Floor(time)).ToString()[3..];

    /// <summary>The offset of the first of <paramref name="n"/> items spaced 1 apart and centred on 0.</summary>
    public static float Start(int n) => (1 - n) * 0.5f;

    /// <summary>A sprite border in the order left, bottom, right, top.</summary>
    public static Vec4 SprBorder(float l, float r, float t, float b) => new(l, b, r, t);

    /// <summary>
    /// Authoring time: writes <paramref name="border"/> (left, bottom, right, top) as the "spriteBorder" line of the
    /// metadata file beside the asset at <paramref name="path"/> (path + ".meta", relative to the current folder).
    /// </summary>
    public static void SetSprBorder(string path, Vec4 border) =>
        IO.SetMetaLine(path + ".meta", "spriteBorder",
            FormattableString.Invariant($"spriteBorder: {{x: {border.X}, y: {border.Y}, z: {border.Z}, w: {border.W}}}"));

    /// <summary>Captures the screen at scale 1 into path/name.png; the folder is created when the capture is written.</summary>
    public static void Screenshot(string path, string name) => ScreenCapture.CaptureScreenshot(path + "/" + name + ".png");

    public static Texture2D SprTex(Sprite spr) => spr.texture;

    /// <summary>A new sprite over the whole texture, pivot in the middle.</summary>
    public static Sprite TexSpr(Texture2D tex) => Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vec2(0.5f, 0.5f));

    /// <summary>Every declared value of <typeparamref name="T"/>, in declaration order.</summary>
    public static T[] EnumArr<T>() where T : struct, Enum =>
        DeclaredValues(typeof(T)).Select(f => (T)f.GetValue(null)!).ToArray();

    /// <summary>The names of <typeparamref name="T"/>'s declared values, in declaration order.</summary>
    public static string[] EnumStrArr<T>() where T : struct, Enum => DeclaredValues(typeof(T)).Select(f => f.Name).ToArray();

    static FieldInfo[] DeclaredValues(Type enumType) => enumType.GetFields(BindingFlags.Public | BindingFlags.Static);

    /// <summary>All live objects of type T on active scene objects.</summary>
    public static List<T> FOsOT<T>() where T : class => EngineObject.FindObjectsOfType<T>().ToList();

    /// <summary>All live objects of type T, inactive ones included.</summary>
    public static List<T> FOsOTA<T>() where T : class => EngineObject.FindObjectsOfType<T>(true).ToList();

    /// <summary>
    /// The field named <paramref name="name"/> of <paramref name="a"/>'s type or one of its bases, public or not,
    /// instance or static; null when there is none. Used by name-driven tools, never per frame.
    /// </summary>
    public static FieldInfo? Field(object a, string name)
    {
        const BindingFlags any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                 BindingFlags.Static | BindingFlags.DeclaredOnly;
        for (var type = a.GetType(); type is not null; type = type.BaseType)
            if (type.GetField(name, any) is { } field) return field;
        return null;
    }

    /// <summary>Appends every item of <paramref name="b"/> to <paramref name="a"/>, in order, and returns a.</summary>
    public static List<T> Add2List<T>(List<T> a, IEnumerable<T> b)
    {
        a.AddRange(b);
        return a;
    }

    // Authoring-tool operations: there is no authoring tool in the running game, so they do nothing.
    public static T? LoadAsset<T>(string path) where T : class => null;
    public static void SetGameViewScale() { }
    public static void SaveOpenScenes() { }
    public static void PlayerSettingsChange() { }
}
