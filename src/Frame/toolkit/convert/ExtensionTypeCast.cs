using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// Short conversions called on the value they convert: between the vector kinds, colours and 4-vectors,
/// booleans, numbers and signs, text and numbers, lists and arrays. Float to int always truncates toward zero.
/// The text forms and their parsers live in the other part of this class.
/// </summary>
public static partial class ExtensionTypeCast
{
    public static Vec2 V2(this Vec2i a) => new(a.x, a.y);
    public static Vec2 V2(this Vec3 a) => new(a.X, a.Y);
    public static Vec2 V2(this Vec3i a) => new(a.x, a.y);
    public static Vec2 V2(this Vec4 a) => new(a.X, a.Y);

    /// <summary>The components truncated, kept as a float vector (callers rely on the float kind).</summary>
    public static Vec2 V2I(this Vec2 a) => new((int)a.X, (int)a.Y);
    public static Vec2i V2I(this Vec3 a) => new((int)a.X, (int)a.Y);
    public static Vec2i V2I(this Vec3i a) => new(a.x, a.y);
    public static Vec2i V2I(this Vec4 a) => new((int)a.X, (int)a.Y);

    public static Vec3 V3(this Vec2 a) => new(a.X, a.Y, 0);
    public static Vec3 V3(this Vec2i a) => new(a.x, a.y, 0);
    public static Vec3 V3(this Vec3i a) => new(a.x, a.y, a.z);
    public static Vec3 V3(this Vec4 a) => new(a.X, a.Y, a.Z);

    public static Vec3i V3I(this Vec2 a) => new((int)a.X, (int)a.Y, 0);
    public static Vec3i V3I(this Vec2i a) => new(a.x, a.y, 0);
    public static Vec3i V3I(this Vec3 a) => new((int)a.X, (int)a.Y, (int)a.Z);
    public static Vec3i V3I(this Vec4 a) => new((int)a.X, (int)a.Y, (int)a.Z);

    public static Vec4 V4(this Vec2 a) => new(a.X, a.Y, 0, 0);
    public static Vec4 V4(this Vec2i a) => new(a.x, a.y, 0, 0);
    public static Vec4 V4(this Vec3 a) => new(a.X, a.Y, a.Z, 0);
    public static Vec4 V4(this Vec3i a) => new(a.x, a.y, a.z, 0);
    public static Vec4 V4(this Rgba a) => new(a.r, a.g, a.b, a.a);

    public static Rgba Col(this Vec4 a) => new(a.X, a.Y, a.Z, a.W);

    public static int Sign(this bool a) => a ? 1 : -1;
    public static int I(this bool a) => a ? 1 : 0;
    public static float F(this bool a) => a ? 1f : 0f;

    /// <summary>-1 when negative, else 1 (0 counts as positive).</summary>
    public static int Sign(this int a) => a < 0 ? -1 : 1;
    public static float F(this int a) => a;

    /// <summary>1 when a ≥ 0, else -1 (0 counts as positive).</summary>
    public static float Sign(this float a) => a >= 0 ? 1f : -1f;
    public static int I(this float a) => (int)a;

    /// <summary>The int the text holds, 0 when it holds none. Culture-stable, so saved texts read back anywhere.</summary>
    public static int I(this string a) =>
        int.TryParse(a, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    /// <summary>The float the text holds, 0 when it holds none. Culture-stable, like <see cref="I(string)"/>.</summary>
    public static float F(this string a) =>
        float.TryParse(a, FloatStyle, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    /// <summary>The transform's pose as a record: local values, or world values with the scale derived from the parents.</summary>
    public static Tf Tf(this Transform a, Space spc = Space.Self) => spc == Space.World
        ? new(a.position, a.rotation, a.lossyScale)
        : new(a.localPosition, a.localRotation, a.localScale);

    public static T[] Arr<T>(this List<T> a) => a.ToArray();
    public static List<T> Lis<T>(this T[] a) => new(a);

    /// <summary>The elements' texts joined with <paramref name="separator"/>; numbers in the invariant form.</summary>
    public static string Str<T>(this List<T> a, string separator = ", ") => string.Join(separator, a.Select(Txt));

    /// <inheritdoc cref="Str{T}(List{T}, string)"/>
    public static string Str<T>(this T[] a, string separator = ", ") => string.Join(separator, a.Select(Txt));

    static string Txt<T>(T x) => x is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : x?.ToString() ?? "";
}
