using Engine;

namespace Game;

/// <summary>Conveniences on lists; <see cref="ExtensionArray"/> gives arrays the same members.</summary>
public static class ExtensionList
{
    public static bool IsEmpty<T>(this List<T> a) => a.Count == 0;

    /// <summary>A shallow copy: the same elements in a new list.</summary>
    public static List<T> Cln<T>(this List<T> a) => new(a);

    /// <summary>The element at a wrapped index: -1 is the last element, Count the first.</summary>
    public static T RepIdx<T>(this List<T> a, int idx) => a[M.RepIdx(idx, a.Count)];

    /// <summary>The element <paramref name="idx"/> places before the last.</summary>
    public static T Last<T>(this List<T> a, int idx = 0) => a[a.Count - 1 - idx];

    public static void Print<T>(this List<T> a, string separator = ", ") => Log.Info(a.Str(separator));

    public static List<U> TypeCast<T, U>(this List<T> a, Func<T, U> func) => a.ConvertAll(x => func(x));

    /// <summary>Every element cast to U; a null element stays null, an element of another type throws.</summary>
    public static List<U> TypeCast<T, U>(this List<T> a) => a.ConvertAll(x => (U)(object)x!);

    /// <summary>Appends every element of <paramref name="add"/> in order and returns <paramref name="a"/> itself.</summary>
    public static List<T> Add<T>(this List<T> a, List<T> add)
    {
        a.AddRange(add);
        return a;
    }

    /// <summary>Appends every element of <paramref name="add"/> in order and returns <paramref name="a"/> itself.</summary>
    public static List<T> Add<T>(this List<T> a, T[] add)
    {
        a.AddRange(add);
        return a;
    }

    /// <summary>The converted non-empty entries, in order: empty and null entries are dropped, not converted.</summary>
    public static List<T> Parse<T>(this List<string> a, Func<string, T> func) => a.RmvNull().ConvertAll(x => func(x));

    /// <summary>The entries that are neither null nor empty.</summary>
    public static List<string> RmvNull(this List<string> a) => a.FindAll(x => !string.IsNullOrEmpty(x));

    /// <summary>The entries that are neither null nor empty, each without whitespace (so blank entries become "").</summary>
    public static List<string> RmvSpc(this List<string> a) => a.RmvNull().ConvertAll(x => x.RmvWhiteSpace());

    public static string RmvSpcStr(this List<string> a, string separator = ", ") => a.RmvSpc().Str(separator);
}
