using Engine;

namespace Game;

/// <summary>Finds a material by name and switches a standard lit material between its four render modes.</summary>
public static class Mat
{
    /// <summary>The blend, depth-write, keyword and queue state of one render mode.</summary>
    readonly record struct ModeState(int src, int dst, int zWrite, bool alphaTest, bool alphaBlend, bool premultiply, int queue);

    // Blend factors: 0 zero, 1 one, 5 source alpha, 10 one minus source alpha. Queue -1 is the shader's own.
    static ModeState? StateOf(RenderingMode rm) => rm switch
    {
        RenderingMode.Opaque => new(1, 0, 1, false, false, false, -1),
        RenderingMode.Cutout => new(1, 0, 1, true, false, false, 2450),
        RenderingMode.Fade => new(5, 10, 0, false, true, false, 3000),
        RenderingMode.Transparent => new(1, 10, 0, false, false, true, 3000),
        _ => null,
    };

    /// <summary>
    /// The first of the renderer's own materials whose name starts with <paramref name="name"/>; none when the
    /// object is missing, has no renderer or no such material.
    /// </summary>
    public static Material? FindName(SceneObject? go, string name)
    {
        if (!SceneObject.Alive(go)) return null;
        var renderer = go.GetComponent<Renderer>();
        return renderer?.materials.FirstOrDefault(m => m != null && m.name.StartsWith(name, StringComparison.Ordinal));
    }

    /// <summary>Puts <paramref name="mat"/> into render mode <paramref name="rm"/>; an unknown mode changes nothing.</summary>
    public static void RenMode(Material mat, RenderingMode rm)
    {
        if (StateOf(rm) is not { } s) return;
        mat.SetInt("_SrcBlend", s.src);
        mat.SetInt("_DstBlend", s.dst);
        mat.SetInt("_ZWrite", s.zWrite);
        Keyword(mat, "_ALPHATEST_ON", s.alphaTest);
        Keyword(mat, "_ALPHABLEND_ON", s.alphaBlend);
        Keyword(mat, "_ALPHAPREMULTIPLY_ON", s.premultiply);
        mat.renderQueue = s.queue;
    }

    static void Keyword(Material mat, string keyword, bool on)
    {
        if (on) mat.EnableKeyword(keyword);
        else mat.DisableKeyword(keyword);
    }
}
