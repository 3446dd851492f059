namespace Engine;

/// <summary>
/// Base of everything drawn in the world. <see cref="sharedMaterials"/> are the assets as assigned;
/// <see cref="material"/>/<see cref="materials"/> give this renderer's own copies, made on first use, so that
/// changing them leaves other users of the shared material alone.
/// </summary>
public abstract class Renderer : Component
{
    public bool enabled = true;
    public ShadowCastingMode shadowCastingMode = ShadowCastingMode.On;
    public bool receiveShadows = true;

    [Authored] Material?[] slots = Array.Empty<Material?>();
    readonly HashSet<Material> ownCopies = new(ReferenceEqualityComparer.Instance);

    public bool shadowCasting
    {
        get => shadowCastingMode != ShadowCastingMode.Off;
        set => shadowCastingMode = value ? ShadowCastingMode.On : ShadowCastingMode.Off;
    }

    /// <summary>Enabled and on an active object of the live scene.</summary>
    public bool isVisible => enabled && activated;

    public Material? sharedMaterial
    {
        get => slots.Length > 0 ? slots[0] : null;
        set
        {
            if (slots.Length == 0) slots = new Material?[1];
            slots[0] = value;
        }
    }

    public Material?[] sharedMaterials
    {
        get => (Material?[])slots.Clone();
        set => slots = (Material?[])(value ?? Array.Empty<Material?>()).Clone();
    }

    /// <summary>
    /// Sets the slots to <paramref name="value"/> as <see cref="sharedMaterials"/> does, in place when the count is
    /// the same: a look that changes often (a ghost lit and dimmed) makes no garbage.
    /// </summary>
    public void SetSharedMaterials(ReadOnlySpan<Material?> value)
    {
        if (value.Length != slots.Length) slots = new Material?[value.Length];
        value.CopyTo(slots);
    }

    /// <summary>Puts <paramref name="to"/> in every slot that holds <paramref name="from"/>, in place; whether any did.</summary>
    public bool SwapSharedMaterial(Material from, Material to)
    {
        bool any = false;
        for (int i = 0; i < slots.Length; i++)
            if (ReferenceEquals(slots[i], from)) { slots[i] = to; any = true; }
        return any;
    }

    /// <summary>This renderer's own copy of its first material (made from the shared one on first use).</summary>
    public Material? material
    {
        get => slots.Length > 0 ? OwnCopy(0) : null;
        set => sharedMaterial = value;
    }

    /// <summary>This renderer's own copies of all its materials (made on first use).</summary>
    public Material?[] materials
    {
        get
        {
            for (int i = 0; i < slots.Length; i++) OwnCopy(i);
            return sharedMaterials;
        }
        set => sharedMaterials = value;
    }

    Material? OwnCopy(int slot)
    {
        var m = slots[slot];
        if (m is null || ownCopies.Contains(m)) return m;
        var copy = new Material(m) { name = m.name + " (Instance)" };
        ownCopies.Add(copy);
        return slots[slot] = copy;
    }

    /// <summary>The material drawn for submesh <paramref name="i"/> (the last one repeats, as with too few slots).</summary>
    internal Material? MaterialFor(int i) => slots.Length == 0 ? null : slots[Math.Min(i, slots.Length - 1)];

    internal int materialCount => slots.Length;

    /// <summary>The world-space box around what this renderer draws.</summary>
    public virtual Bounds bounds => drawnMesh is { } m ? m.bounds.Transformed(transform.localToWorldMatrix) : new(transform.position, Vec3.Zero);

    /// <summary>The mesh drawn with the lit shader, submesh i with material i; null for renderers drawn otherwise.</summary>
    internal virtual Mesh? drawnMesh => null;

    internal override void OnActivated() => RenderWorld.Add(RenderWorld.renderers, this);
    internal override void OnDeactivated() => RenderWorld.Remove(RenderWorld.renderers, this);
}
