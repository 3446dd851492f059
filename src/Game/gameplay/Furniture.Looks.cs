using Engine;

namespace Game;

/// <summary>
/// How a piece looks: its own and its ghost materials, the lit ghost while a carried copy is within reach of it,
/// its trail, its placement burst, its clips.
/// </summary>
public partial class Furniture
{
    const float BurstLifetime = 3f;

    /// <summary>The ghost material of the room piece while a carried copy would snap into it.</summary>
    public Material? litGhostMat;
    bool ghostLit;
    long litFrame = -1;

    /// <summary>The resource of the lit ghost: the ghost's name with "Lit" after it.</summary>
    protected virtual string LitGhostMaterialName => GhostMaterialName + "Lit";

    /// <summary>The renderers whose materials make the piece's look.</summary>
    public virtual IEnumerable<Renderer> LookRenderers()
    {
        if (Alive(furtinureRenderer)) yield return furtinureRenderer;
    }

    /// <summary>Keeps the renderer's materials and builds the ghost array, one see-through entry per slot.</summary>
    public virtual void SaveOrigMat()
    {
        if (!Alive(furtinureRenderer)) return;
        originalMaterials = furtinureRenderer.sharedMaterials;
        TranParentMaterials = new Material?[originalMaterials.Length];
        Array.Fill(TranParentMaterials, transParMat);
    }

    /// <summary>Turns into a ghost <paramref name="wait"/> seconds later; the override of the ghost look runs.</summary>
    public void BecomeTranparent(float wait) => Invoke(nameof(TurnIntoGhost), wait);

    /// <summary>Unseen until the ghost look comes (a room piece whose set was just chosen must not show solid).</summary>
    public void HideUntilGhost() => SetRenderersEnabled(false);

    protected void TurnIntoGhost()
    {
        SetRenderersEnabled(true);
        BecomeTranparentPri();
    }

    void SetRenderersEnabled(bool enabled)
    {
        foreach (var r in LookRenderers()) r.enabled = enabled;
    }

    /// <summary>
    /// Lights this ghost for the frame: whoever wants it lit (a carried copy in reach, a copy gliding in) asks every
    /// frame, and at the end of a frame nobody asked it dims again. A solid piece has no ghost to light.
    /// </summary>
    public void KeepGhostLit()
    {
        litFrame = Time.frameCount;
        if (ghostLit || litGhostMat is null || transParMat is null) return;
        ghostLit = SwapMaterial(transParMat, litGhostMat);
    }

    protected override void LateUpdate()
    {
        if (!ghostLit || litFrame == Time.frameCount) return;
        ghostLit = false;
        SwapMaterial(litGhostMat!, transParMat!);
    }

    /// <summary>Every slot that wears <paramref name="from"/> takes <paramref name="to"/>; whether any did.</summary>
    bool SwapMaterial(Material from, Material to)
    {
        bool any = false;
        foreach (var r in LookRenderers()) any |= r.SwapSharedMaterial(from, to);
        return any;
    }

    /// <summary>The ghost look: see-through material on every slot, no shadows. Nothing without the ghost material.</summary>
    public virtual void BecomeTranparentPri()
    {
        if (!Alive(furtinureRenderer) || transParMat is null) return;
        furtinureRenderer.SetSharedMaterials(TranParentMaterials);
        furtinureRenderer.shadowCasting = false;
    }

    /// <summary>The piece's own materials again (still without shadows), and its first clip.</summary>
    public virtual void MaterialBecomeOrigin()
    {
        ghostLit = false;
        WearOriginals();
        PlayAnimation(0);
    }

    /// <summary>The renderer's materials as they were at creation, without shadows.</summary>
    protected virtual void WearOriginals()
    {
        if (!Alive(furtinureRenderer)) return;
        furtinureRenderer.SetSharedMaterials(originalMaterials);
        furtinureRenderer.shadowCasting = false;
    }

    public void ShowTrail(bool value)
    {
        if (Alive(trail)) trail.sceneObject.SetActive(value);
    }

    /// <summary>Plays the clip of the animation state at <paramref name="index"/>; nothing when there are fewer.</summary>
    public virtual void PlayAnimation(int index)
    {
        if (!Alive(anim)) return;
        int i = 0;
        foreach (var state in anim)
        {
            if (i++ != index) continue;
            if (state.clip is { } clip) anim.Play(clip.name);
            return;
        }
    }

    /// <summary>Brings the inside items out as ghosts (they turn see-through in a later step).</summary>
    public void ShowInsideStuff()
    {
        foreach (var item in InsideObjects)
        {
            if (!Alive(item)) continue;
            item.sceneObject.SetActive(true);
            item.BecomeTranparent(0);
        }
    }

    /// <summary>The piece's hidden trail, a child made from the trail template at the piece.</summary>
    void InstantiateTrail()
    {
        if (!Alive(trailPref)) return;
        var copy = Instantiate(trailPref, transform.position, Quat.Identity);
        trail = copy.GetComponent<TrailRenderer>();
        copy.transform.SetParent(transform, true);
        copy.SetActive(false);
    }

    /// <summary>The placement burst at the piece, removed after a while.</summary>
    void InstantiateParticle()
    {
        if (!Alive(particlePref)) return;
        CopyPool.Return(CopyPool.Take(particlePref, transform.position, Quat.Identity), BurstLifetime);
    }
}
