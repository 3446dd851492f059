namespace Engine;

/// <summary>
/// A part of a texture drawn as an image: its rectangle in texture pixels (origin bottom-left), a pivot and an
/// optional nine-slice border (left, bottom, right, top, in pixels).
/// </summary>
public sealed class Sprite : Asset
{
    public Texture2D texture { get; }
    public Rect rect { get; }
    public Rect textureRect => rect;
    /// <summary>The pivot in pixels from the rectangle's bottom-left corner.</summary>
    public Vec2 pivot { get; }
    public Vec4 border { get; }
    public float pixelsPerUnit { get; }

    Sprite(Texture2D texture, Rect rect, Vec2 pivotPixels, float pixelsPerUnit, Vec4 border)
    {
        this.texture = texture;
        this.rect = rect;
        pivot = pivotPixels;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
        name = texture.name;
    }

    /// <summary>A sprite over <paramref name="rect"/> (pixels) with <paramref name="pivot"/> given as a fraction of it (0.5, 0.5 = centre).</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vec2 pivot, float pixelsPerUnit = 100f, Vec4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite(texture, rect, new Vec2(pivot.X * rect.width, pivot.Y * rect.height), pixelsPerUnit, border);
    }

    /// <summary>The rectangle in texture coordinates (0..1, v up).</summary>
    public Rect uvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    /// <summary>The rectangle's size in pixels.</summary>
    public Vec2 size => rect.size;
}
