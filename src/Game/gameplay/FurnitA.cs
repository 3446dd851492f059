using Engine;

namespace Game;

/// <summary>
/// A piece built from several renderers (mesh or skinned, on the piece or below it) instead of one mesh renderer
/// on its own object. It behaves like any piece; its looks and colliders act on every listed renderer. With the
/// developer keys on (<see cref="GameController.DevKeys"/>), keys O, P, L and I let a developer try the looks: save
/// the materials, ghost, solid, first clip. They are off in normal play, where L would turn a room piece solid while
/// its copy is still on the tray.
/// </summary>
public class FurnitA : Furniture
{
    /// <summary>The piece's renderers, each on the piece's object or a descendant of it.</summary>
    public List<Renderer> furRenderers = new();
    /// <summary>Entry i: one ghost material per slot of renderer i. Stands in for the base's single array.</summary>
    public new readonly List<Material?[]> TranParentMaterials = new();
    /// <summary>Entry i: renderer i's materials at creation.</summary>
    public readonly List<Material?[]> newOrigMat = new();
    /// <summary>The colliders added for the renderers.</summary>
    public readonly List<MeshCollider> colliders = new();

    protected override void Update()
    {
        base.Update();
        if (!GameController.DevKeys) return;
        if (Input.GetKeyDown(KeyCode.O)) SaveOrigMat();
        if (Input.GetKeyDown(KeyCode.P)) BecomeTranparentPri();
        if (Input.GetKeyDown(KeyCode.L)) MaterialBecomeOrigin();
        if (Input.GetKeyDown(KeyCode.I)) PlayAnimation(0);
    }

    /// <summary>
    /// Appends every renderer's materials, then a ghost array per renderer. A second call appends a second set;
    /// the looks keep using the first.
    /// </summary>
    public override void SaveOrigMat()
    {
        foreach (var r in furRenderers) newOrigMat.Add(Alive(r) ? r.sharedMaterials : Array.Empty<Material?>());
        foreach (var r in furRenderers)
        {
            var ghost = new Material?[Alive(r) ? r.sharedMaterials.Length : 0];
            Array.Fill(ghost, transParMat);
            TranParentMaterials.Add(ghost);
        }
    }

    public override void BecomeTranparentPri()
    {
        if (transParMat is null) return;
        Wear(TranParentMaterials);
    }

    protected override void WearOriginals() => Wear(newOrigMat);

    public override IEnumerable<Renderer> LookRenderers() => furRenderers.Where(r => Alive(r));

    /// <summary>Renderer i takes entry i of <paramref name="looks"/>, without shadows.</summary>
    void Wear(List<Material?[]> looks)
    {
        for (int i = 0; i < furRenderers.Count && i < looks.Count; i++)
        {
            var r = furRenderers[i];
            if (!Alive(r)) continue;
            r.SetSharedMaterials(looks[i]);
            r.shadowCasting = false;
        }
    }

    /// <summary>A rigid body on the piece and a convex collider on each renderer's object, all parts of that body.</summary>
    public override void AddRigidBody()
    {
        sceneObject.AddComponent<RigidBody>();
        AddRendererColliders(convex: true);
    }

    /// <summary>A triangle collider on each renderer's object, so that the pointer ray can land on every part.</summary>
    public override void AddCollider() => AddRendererColliders(convex: false);

    void AddRendererColliders(bool convex)
    {
        foreach (var r in furRenderers)
        {
            if (!Alive(r)) continue;
            var c = r.sceneObject.AddComponent<MeshCollider>();
            if (r is SkinnedMeshRenderer skinned) c.sharedMesh = skinned.sharedMesh;
            if (convex) c.convex = true;
            colliders.Add(c);
        }
    }

    public override void DisabeCollider(bool value)
    {
        // The snap removes the collider on the piece's own object; the others stay until the copy goes.
        foreach (var c in colliders)
            if (Alive(c)) c.enabled = value;
    }
}
