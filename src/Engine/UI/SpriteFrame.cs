namespace Engine;

/// <summary>What an image draws from: a texture, the sprite's part of it (v up), its pixel size and nine-slice border.</summary>
internal readonly record struct SpriteFrame(uint textureId, Rect uv, Vec2 size, Vec4 border)
{
    /// <summary>No texture: plain vertex colour.</summary>
    internal static readonly SpriteFrame White = new(0, new Rect(0, 0, 1, 1), Vec2.Zero, Vec4.Zero);
}
