namespace Engine;

/// <summary>
/// The outlines the window's renderer draws after each camera's world, in the order they were shown. Plain data:
/// a headless run keeps the list and draws nothing.
/// </summary>
public static class Outlines
{
    internal static readonly List<Outline> shown = new();

    public static IReadOnlyList<Outline> all => shown;

    public static void Show(Outline outline)
    {
        if (!shown.Contains(outline)) shown.Add(outline);
    }

    public static void Hide(Outline outline) => shown.Remove(outline);

    internal static void Reset() => shown.Clear();
}
