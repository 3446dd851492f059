using System.Numerics;

namespace Game;

/// <summary>The project's layers by index, and conversions between layer indices, masks and names.</summary>
public static class Lyr
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Bounce = 3;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>The engine keeps layers as bare indices, so the project's layer names live here.</summary>
    static readonly string[] names = BuildNames();

    static string[] BuildNames()
    {
        var n = new string[32];
        Array.Fill(n, "");
        n[Default] = nameof(Default);
        n[TransparentFX] = nameof(TransparentFX);
        n[IgnoreRaycast] = nameof(IgnoreRaycast);
        n[Bounce] = nameof(Bounce);
        n[Water] = nameof(Water);
        n[UI] = nameof(UI);
        return n;
    }

    public static int LayerLm(int layer) => 1 << (layer & 31);

    /// <summary>The layer's name, empty when the layer is unnamed or out of 0..31.</summary>
    public static string LayerName(int layer) => layer is >= 0 and < 32 ? names[layer] : "";

    /// <summary>The index of the layer called <paramref name="name"/>, -1 when none.</summary>
    public static int NameLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(names, name);

    /// <summary>The mask of the named layer; 0 (no layer) for an unknown name rather than layer 31's bit.</summary>
    public static int NameLm(string name)
    {
        int layer = NameLayer(name);
        return layer < 0 ? 0 : LayerLm(layer);
    }

    /// <summary>The layer a mask stands for: its lowest set bit; -1 for an empty mask.</summary>
    public static int LmLayer(int layerMask) =>
        layerMask == 0 ? -1 : BitOperations.TrailingZeroCount(layerMask);

    public static string LmName(int layerMask) => LayerName(LmLayer(layerMask));
}
