using Engine;

namespace Game;

/// <summary>How a piece looks: its own and its ghost materials, its trail, its placement burst, its clips.</summary>
public partial class Furniture
{
    const float BurstLifetime = 3f;

    /// <summary>Keeps the renderer's materials and builds the ghost array, one see-through entry per slot.</summary>
    public virtual void SaveOrigMat()
    {
        if (!Alive(furtinureRenderer)) return;
        originalMaterials = furtinureRenderer!.sharedMaterials;
        TranParentMaterials = new Material?[originalMaterials.Length];
        Array.Fill(TranParentMaterials, transParMat);
    }

    /// <summary>Turns into a ghost <paramref name="wait"/> seconds later, by name so that an override runs.</summary>
    public void BecomeTranparent(float wait) => Invoke(nameof(BecomeTranparentPri), wait);

    /// <summary>The ghost look: see-through material on every slot, no shadows. Nothing without the ghost material.</summary>
    public virtual void BecomeTranparentPri()
    {
        if (!Alive(furtinureRenderer) || transParMat is null) return;
        furtinureRenderer!.sharedMaterials = TranParentMaterials;
        furtinureRenderer.shadowCasting = false;
    }

    /// <summary>The piece's own materials again (still without shadows), and its first clip.</summary>
    public virtual void MaterialBecomeOrigin()
    {
        if (Alive(furtinureRenderer))
        {
            furtinureRenderer!.sharedMaterials = originalMaterials;
            furtinureRenderer.shadowCasting = false;
        }
        PlayAnimation(0);
    }

    public void ShowTrail(bool value)
    {
        if (Alive(trail)) trail!.sceneObject.SetActive(value);
    }

    /// <summary>Plays the clip of the animation state at <paramref name="index"/>; nothing when there are fewer.</summary>
    public virtual void PlayAnimation(int index)
    {
        if (!Alive(anim)) return;
        int i = 0;
        foreach (var state in anim!)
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
        var copy = Instantiate(trailPref!, transform.position, Quat.Identity);
        trail = copy.GetComponent<TrailRenderer>();
        copy.transform.SetParent(transform, true);
        copy.SetActive(false);
    }

    /// <summary>The placement burst at the piece, removed after a while.</summary>
    void InstantiateParticle()
    {
        if (!Alive(particlePref)) return;
        Destroy(Instantiate(particlePref!, transform.position, Quat.Identity), BurstLifetime);
    }
}
