namespace Engine;

/// <summary>Material blend factors (0 zero, 1 one, 2 dst colour … 10 one minus src alpha) as OpenGL constants.</summary>
internal static class GlBlend
{
    internal const int FuncAdd = 0x8006;

    static readonly int[] factors =
    {
        0,        // 0 Zero
        1,        // 1 One
        0x0306,   // 2 DstColor
        0x0300,   // 3 SrcColor
        0x0307,   // 4 OneMinusDstColor
        0x0302,   // 5 SrcAlpha
        0x0301,   // 6 OneMinusSrcColor
        0x0304,   // 7 DstAlpha
        0x0305,   // 8 OneMinusDstAlpha
        0x0308,   // 9 SrcAlphaSaturate
        0x0303,   // 10 OneMinusSrcAlpha
    };

    /// <summary>An unknown factor falls back to one (source) or zero (destination), i.e. plain opaque drawing.</summary>
    internal static int Factor(int materialFactor, bool source) =>
        (uint)materialFactor < (uint)factors.Length ? factors[materialFactor] : source ? 1 : 0;
}
