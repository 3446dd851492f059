using Engine;

namespace Game;

/// <summary>
/// Fades every text and image below its object through one master opacity, <see cref="alpha"/>: each element's
/// opacity at the capture (<see cref="Alpha"/>) is its ceiling. Inert until captured; the lists change only when
/// captured again, and the opacities of the first capture stay the ones used. The fade is applied late in the
/// frame, so an element captured and faded in the frame it is shown never shows at full opacity first.
/// Also two scene-wide tools: swap one colour for another (<see cref="Color"/>) and one font for all texts (<see cref="Font"/>).
/// </summary>
public class UIChange : MB
{
    /// <summary>Colours closer than this (the sum of squared channel differences) count as equal.</summary>
    const float SameColour = 1e-10f;

    /// <summary>Master opacity, 0..1; set from outside (an animation or another script), clamped every frame.</summary>
    public float alpha = 1f;
    /// <summary>The colour the scene-wide recolour looks for, and the one it puts in its place.</summary>
    public Rgba color, color2;
    /// <summary>The font given to world texts and UI texts by the re-font tool.</summary>
    public Font? font;
    /// <summary>The font given to rich-text labels by the re-font tool.</summary>
    public Font? tmpFont;
    public List<RichText> tmpLis = new();
    public List<TextMesh> tmLis = new();
    public List<Text> txtLis = new();
    public List<Image> imgLis = new();
    /// <summary>Base opacities, index-parallel to the four lists; appended to by every capture, never cleared.</summary>
    public List<float> tmpALis = new(), tmALis = new(), txtALis = new(), imgALis = new();

    /// <summary>Captures the texts and images below this object (active ones) and their opacities now.</summary>
    public void Alpha()
    {
        var go = sceneObject;
        tmpLis = Capture(go.Gca<RichText>(), tmpALis, x => x.color);
        tmLis = Capture(go.Gca<TextMesh>(), tmALis, x => x.color);
        txtLis = Capture(go.Gca<Text>().Where(IsUiText).ToList(), txtALis, x => x.color);
        imgLis = Capture(go.Gca<Image>(), imgALis, x => x.color);
    }

    static List<T> Capture<T>(List<T> found, List<float> bases, Func<T, Rgba> colour)
    {
        foreach (var c in found) bases.Add(colour(c).a);
        return found;
    }

    /// <summary>Rich-text labels are a kind of their own, though the engine derives them from UI texts.</summary>
    static bool IsUiText(Text t) => t is not RichText;

    protected override void LateUpdate()
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        Fade(tmpLis, tmpALis, x => x.color, (x, c) => x.color = c);
        Fade(tmLis, tmALis, x => x.color, (x, c) => x.color = c);
        Fade(txtLis, txtALis, x => x.color, (x, c) => x.color = c);
        Fade(imgLis, imgALis, x => x.color, (x, c) => x.color = c);
    }

    void Fade<T>(List<T> lis, List<float> bases, Func<T, Rgba> get, Action<T, Rgba> set) where T : Component
    {
        for (int i = 0; i < lis.Count; i++)
            if (Alive(lis[i])) set(lis[i], Col.A(get(lis[i]), bases[i] * alpha));
    }

    /// <summary>Every element of the scene (active ones) coloured <see cref="color"/> takes <see cref="color2"/>.</summary>
    public void Color()
    {
        Recolour(A.FOsOT<RichText>(), x => x.color, (x, c) => x.color = c);
        Recolour(A.FOsOT<TextMesh>(), x => x.color, (x, c) => x.color = c);
        Recolour(A.FOsOT<Text>().Where(IsUiText).ToList(), x => x.color, (x, c) => x.color = c);
        Recolour(A.FOsOT<Image>(), x => x.color, (x, c) => x.color = c);
        A.SaveOpenScenes();
    }

    void Recolour<T>(List<T> all, Func<T, Rgba> get, Action<T, Rgba> set)
    {
        foreach (var x in all)
            if (Same(get(x), color)) set(x, color2);
    }

    static bool Same(Rgba x, Rgba y)
    {
        Vec4 d = (Vec4)x - (Vec4)y;
        return d.LengthSquared() < SameColour;
    }

    /// <summary>
    /// Every rich-text label of the scene (active ones) takes <see cref="tmpFont"/>, every world text and UI text
    /// <see cref="font"/>.
    /// </summary>
    public void Font()
    {
        foreach (var x in A.FOsOT<RichText>()) x.font = tmpFont;
        foreach (var x in A.FOsOT<TextMesh>()) x.font = font;
        foreach (var x in A.FOsOT<Text>().Where(IsUiText)) x.font = font;
        A.SaveOpenScenes();
    }
}
