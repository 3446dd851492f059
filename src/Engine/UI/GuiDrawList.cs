using System.Numerics;

namespace Engine;

/// <summary>
/// The draws of this frame's immediate-mode pass, in order, kept until the window's renderer replays them after
/// the canvas; the frame drops them at its end (headless, unreplayed). The vertex streams are pooled, so a steady
/// frame allocates nothing.
/// </summary>
internal sealed class GuiDrawList
{
    readonly List<VertexStream> streams = new();
    readonly List<GuiDrawCall> calls = new();

    internal int count => calls.Count;

    /// <summary>Records a draw of <paramref name="texture"/>; its vertices go into the empty stream returned.</summary>
    internal VertexStream Add(Texture texture, Matrix4x4 toWindow, Rgba tint) => Add(texture, 0, toWindow, tint, false);

    /// <summary>Records a draw of glyphs from a font atlas's texture (rows top first).</summary>
    internal VertexStream AddGlyphs(uint atlasId, Matrix4x4 toWindow, Rgba tint) => Add(null, atlasId, toWindow, tint, true);

    VertexStream Add(Texture? texture, uint atlasId, Matrix4x4 toWindow, Rgba tint, bool rowsTopFirst)
    {
        if (streams.Count == calls.Count) streams.Add(new VertexStream());
        var stream = streams[calls.Count];
        stream.Clear();
        calls.Add(new GuiDrawCall(stream, texture, atlasId, toWindow, tint, rowsTopFirst));
        return stream;
    }

    internal void Replay()
    {
        foreach (var c in calls) UIDraw.Emit(c.stream.vertices, c.textureId, c.toWindow, c.tint, c.rowsTopFirst);
    }

    internal void Clear() => calls.Clear();
}
