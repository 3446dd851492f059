namespace Engine;

/// <summary>
/// The GL state the lit pass last set (blend factors, depth writes, texture), so that a material change only
/// touches what differs. <see cref="Reset"/> forgets it at the start of a pass, when anything may have changed it.
/// </summary>
internal sealed class DrawState
{
    int src = -1, dst = -1;
    bool? depthWrites;
    uint texture;

    internal void Reset()
    {
        src = dst = -1;
        depthWrites = null;
        texture = 0;
    }

    /// <summary>Whether the blend factors change; a change flushes raylib's batch, so the texture must be bound again.</summary>
    internal bool Blend(int srcFactor, int dstFactor)
    {
        if (srcFactor == src && dstFactor == dst) return false;
        src = srcFactor;
        dst = dstFactor;
        texture = 0;
        return true;
    }

    internal bool DepthWrites(bool on)
    {
        if (depthWrites == on) return false;
        depthWrites = on;
        return true;
    }

    internal bool Texture(uint id)
    {
        if (id == texture) return false;
        texture = id;
        return true;
    }
}
