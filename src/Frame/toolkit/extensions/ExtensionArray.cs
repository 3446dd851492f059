using Engine;

namespace Game;

/// <summary>The list conveniences of <see cref="ExtensionList"/> for arrays; members that build return new arrays.</summary>
public static class ExtensionArray
{
    public static bool IsEmpty<T>(this T[] a) => a.Length == 0;

    /// <summary>A shallow copy: the same elements in a new array.</summary>
    public static T[] Cln<T>(this T[] a) => (T[])a.Clone();

    /// <summary>The element at a wrapped index: -1 is the last element, Length the first.</summary>
    public static T RepIdx<T>(this T[] a, int idx) => a[M.RepIdx(idx, a.Length)];

    /// <summary>The element <paramref name="idx"/> places before the last.</summary>
    public static T Last<T>(this T[] a, int idx = 0) => a[a.Length - 1 - idx];

    public static void Print<T>(this T[] a, string separator = ", ") => Log.Info(a.Str(separator));

    public static U[] TypeCast<T, U>(this T[] a, Func<T, U> func) => Array.ConvertAll(a, x => func(x));

    /// <summary>Every element cast to U; a null element stays null, an element of another type throws.</summary>
    public static U[] TypeCast<T, U>(this T[] a) => Array.ConvertAll(a, x => (U)(object)x!);

    /// <summary>A new array: the elements of <paramref name="a"/>, then those of <paramref name="add"/>.</summary>
    public static T[] Add<T>(this T[] a, T[] add) => [.. a, .. add];

    /// <summary>A new array: the elements of <paramref name="a"/>, then those of <paramref name="add"/>.</summary>
    public static T[] Add<T>(this T[] a, List<T> add) => [.. a, .. add];

    /// <summary>The converted non-empty entries, in order: empty and null entries are dropped, not converted.</summary>
    public static T[] Parse<T>(this string[] a, Func<string, T> func) => Array.ConvertAll(a.RmvNull(), x => func(x));

    /// <summary>The entries that are neither null nor empty.</summary>
    public static string[] RmvNull(this string[] a) => Array.FindAll(a, x => !string.IsNullOrEmpty(x));

    /// <summary>The entries that are neither null nor empty, each without whitespace (so blank entries become "").</summary>
    public static string[] RmvSpc(this string[] a) => Array.ConvertAll(a.RmvNull(), x => x.RmvWhiteSpace());

    public static string RmvSpcStr(this string[] a, string separator = ", ") => a.RmvSpc().Str(separator);
}
