namespace Engine;

/// <summary>How an image fills its rectangle with its sprite.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,
    /// <summary>Nine slices: corners keep their size, edges and centre stretch (rounded panels).</summary>
    Sliced = 1,
    /// <summary>A part of the sprite, <c>fillAmount</c> of it, cut along <c>fillMethod</c>.</summary>
    Filled = 3,
}
