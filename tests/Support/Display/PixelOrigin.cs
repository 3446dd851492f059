namespace Furnish.Tests.Support.Display;

/// <summary>Where row 0 of a picture is read from.</summary>
public enum PixelOrigin
{
    /// <summary>As an image file looks: the top row first.</summary>
    TopLeft = 0,
    /// <summary>As the engine's screen space: the bottom row first.</summary>
    BottomLeft = 1,
}
