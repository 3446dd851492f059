using System.Numerics;

namespace Engine;

/// <summary>
/// One recorded draw of the immediate-mode pass, what <see cref="UIDraw.Emit"/> takes: a drawn texture is kept and
/// asked for its GPU copy when replayed (so it stays alive until then), a font atlas's texture is given by id.
/// </summary>
internal readonly record struct GuiDrawCall(VertexStream stream, Texture? texture, uint atlasId, Matrix4x4 toWindow, Rgba tint, bool rowsTopFirst)
{
    internal uint textureId => texture?.GpuId() ?? atlasId;
}
