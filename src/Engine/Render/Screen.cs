namespace Engine;

/// <summary>The window's size in pixels; the window host keeps it current.</summary>
public static class Screen
{
    public static int width = 540, height = 960;
}
