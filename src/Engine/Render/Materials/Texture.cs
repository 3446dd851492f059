namespace Engine;

/// <summary>Base of textures: size and sampling state.</summary>
public abstract class Texture : Asset
{
    FilterMode filter = FilterMode.Bilinear;
    TextureWrapMode wrap = TextureWrapMode.Repeat;

    public abstract int width { get; }
    public abstract int height { get; }

    public FilterMode filterMode { get => filter; set { filter = value; samplingChanged = true; } }
    public TextureWrapMode wrapMode { get => wrap; set { wrap = value; samplingChanged = true; } }

    /// <summary>Set when the sampling state must be sent to the GPU again.</summary>
    internal bool samplingChanged = true;

    /// <summary>The GL texture name, uploading first if needed; 0 when there is no GL context.</summary>
    internal abstract uint GpuId();
}
