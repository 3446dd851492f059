namespace Engine;

/// <summary>
/// The GL state the lit pass last set (blend factors, program, depth writes, texture), so that a material change only
/// touches what differs. <see cref="Reset"/> forgets it at the start of a pass, when anything may have changed it.
/// </summary>
internal sealed class DrawState
{
    int src = -1, dst = -1;
    bool? depthWrites;
    uint program, texture;

    internal void Reset()
    {
        src = dst = -1;
        depthWrites = null;
        program = texture = 0;
    }

    /// <summary>Whether the blend factors change; a change flushes raylib's batch, so the program and texture must be bound again.</summary>
    internal bool Blend(int srcFactor, int dstFactor)
    {
        if (srcFactor == src && dstFactor == dst) return false;
        src = srcFactor;
        dst = dstFactor;
        program = texture = 0;
        return true;
    }

    internal bool Program(uint id)
    {
        if (id == program) return false;
        program = id;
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
