using Engine;

namespace Game;

/// <summary>One short reader of saved data per value type, each equal to <see cref="ExtensionData.Get{T}"/> of that type.</summary>
public static partial class ExtensionTypeCast
{
    public static bool B(this Data a) => a.Get<bool>();
    public static int I(this Data a) => a.Get<int>();
    public static float F(this Data a) => a.Get<float>();
    public static string Str(this Data a) => a.Get<string>();
    public static Vec2 V2(this Data a) => a.Get<Vec2>();
    public static Vec2i V2I(this Data a) => a.Get<Vec2i>();
    public static Vec3 V3(this Data a) => a.Get<Vec3>();
    public static Vec3i V3I(this Data a) => a.Get<Vec3i>();
    public static Vec4 V4(this Data a) => a.Get<Vec4>();
    public static Rgba Col(this Data a) => a.Get<Rgba>();
}
