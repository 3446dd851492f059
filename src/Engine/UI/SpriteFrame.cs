namespace Engine;

/// <summary>What an image draws from: the sprite's part of its texture (v up), its pixel size and nine-slice border.</summary>
internal readonly record struct SpriteFrame(Rect uv, Vec2 size, Vec4 border)
{
    /// <summary>No sprite: the whole (white) texture, plain vertex colour.</summary>
    internal static readonly SpriteFrame White = new(new Rect(0, 0, 1, 1), Vec2.Zero, Vec4.Zero);
}
