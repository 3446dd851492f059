namespace Engine;

/// <summary>
/// How a surface is drawn: colour, main texture (with offset and scale), named number, colour and texture
/// properties, keywords and the render queue. The renderer honours "_SrcBlend"/"_DstBlend" (0 zero, 1 one,
/// 5 source alpha, 10 one minus source alpha, and the other usual factors), "_ZWrite" (0 = no depth writes),
/// the keywords "_ALPHATEST_ON" (with "_Cutoff") and "_ALPHAPREMULTIPLY_ON", and draws queues of 3000 and more
/// after opaque geometry, back to front.
/// </summary>
public sealed class Material : Asset
{
    public const string ColorProperty = "_Color", MainTextureProperty = "_MainTex";
    public const int GeometryQueue = 2000, TransparentQueue = 3000;

    readonly Dictionary<string, float> numbers = new();
    readonly Dictionary<string, Rgba> colours = new();
    readonly Dictionary<string, Texture?> textures = new();
    readonly Dictionary<string, Vec2> offsets = new();
    readonly HashSet<string> keywords = new();
    int queue = -1;

    /// <summary>The shader's name (one lit shader draws every material; the name is kept for lookups by name).</summary>
    public string shader = "Standard";

    public Vec2 mainTextureOffset;
    public Vec2 mainTextureScale = Vec2.One;

    public Material() : this("Standard") { }

    public Material(string shaderName)
    {
        shader = shaderName;
        colours[ColorProperty] = Rgba.white;
        numbers["_SrcBlend"] = 1;
        numbers["_DstBlend"] = 0;
        numbers["_ZWrite"] = 1;
        numbers["_Mode"] = 0;
        numbers["_Cutoff"] = 0.5f;
    }

    /// <summary>A copy with every property, keyword and the queue of <paramref name="source"/>.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        name = source.name;
        CopyPropertiesFromMaterial(source);
    }

    public void CopyPropertiesFromMaterial(Material source)
    {
        shader = source.shader;
        Replace(numbers, source.numbers);
        Replace(colours, source.colours);
        Replace(textures, source.textures);
        Replace(offsets, source.offsets);
        keywords.Clear();
        keywords.UnionWith(source.keywords);
        queue = source.queue;
        mainTextureOffset = source.mainTextureOffset;
        mainTextureScale = source.mainTextureScale;
    }

    static void Replace<TKey, TValue>(Dictionary<TKey, TValue> into, Dictionary<TKey, TValue> from) where TKey : notnull
    {
        into.Clear();
        foreach (var (k, v) in from) into[k] = v;
    }

    public Rgba color { get => GetColor(ColorProperty); set => SetColor(ColorProperty, value); }

    public Texture? mainTexture { get => GetTexture(MainTextureProperty); set => SetTexture(MainTextureProperty, value); }

    /// <summary>The queue the material draws in; setting -1 returns to the shader's own (2000, opaque geometry).</summary>
    public int renderQueue { get => queue < 0 ? GeometryQueue : queue; set => queue = value < 0 ? -1 : value; }

    public bool HasProperty(string property) =>
        numbers.ContainsKey(property) || colours.ContainsKey(property) || textures.ContainsKey(property);

    public float GetFloat(string property) => numbers.TryGetValue(property, out var v) ? v : 0f;
    public void SetFloat(string property, float value) => numbers[property] = value;
    public int GetInt(string property) => (int)MathF.Round(GetFloat(property));
    public void SetInt(string property, int value) => numbers[property] = value;
    public Rgba GetColor(string property) => colours.TryGetValue(property, out var c) ? c : Rgba.clear;
    public void SetColor(string property, Rgba value) => colours[property] = value;
    public Texture? GetTexture(string property) => textures.TryGetValue(property, out var t) ? t : null;
    public void SetTexture(string property, Texture? value) => textures[property] = value;

    /// <summary>A texture's offset; "_MainTex" is <see cref="mainTextureOffset"/>, the one the lit shader reads.</summary>
    public Vec2 GetTextureOffset(string property) =>
        property == MainTextureProperty ? mainTextureOffset : offsets.GetValueOrDefault(property);

    public void SetTextureOffset(string property, Vec2 value)
    {
        if (property == MainTextureProperty) mainTextureOffset = value;
        else offsets[property] = value;
    }

    public void EnableKeyword(string keyword) => keywords.Add(keyword);
    public void DisableKeyword(string keyword) => keywords.Remove(keyword);
    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);
    public string[] shaderKeywords { get => keywords.ToArray(); set { keywords.Clear(); keywords.UnionWith(value); } }

    internal bool isTransparent => renderQueue >= TransparentQueue;
    internal int srcBlend => GetInt("_SrcBlend");
    internal int dstBlend => GetInt("_DstBlend");
    internal bool zWrite => GetInt("_ZWrite") != 0;
}
