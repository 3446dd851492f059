namespace Game;

/// <summary>Null and default-value tests on any value.</summary>
public static class ExtensionOther
{
    public static bool Null(this object? a) => a is null;

    public static bool NotNull(this object? a) => a is not null;

    /// <summary>Whether <paramref name="a"/> equals default(T): all components zero for vectors and colours, null for references.</summary>
    public static bool IsDefault<T>(this T a) => EqualityComparer<T>.Default.Equals(a, default);
}
