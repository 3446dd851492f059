using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Game;

/// <summary>
/// One piece of furniture. The room piece is authored into a room's furniture set and shows as a ghost until
/// placed; its tray copy (made by the tray, pointing back through <see cref="originalObject"/>) is what the
/// player carries. The copy decides its drop: snap into its own or its alternative place, lie down on the
/// tray, or fly back to the tray with a wrong marker. This file holds the data and the placement; the motion
/// and the looks are in Furniture.Motion.cs and Furniture.Looks.cs.
/// </summary>
public partial class Furniture : BaseFurContainer, IGrabAble
{
    /// <summary>Vectors closer than this count as equal when telling whether a close-up pose is set.</summary>
    const float ZeroTolerance = 0.00001f;

    /// <summary>One see-through material per material slot of <see cref="furtinureRenderer"/>.</summary>
    public Material?[] TranParentMaterials = Array.Empty<Material?>();
    /// <summary>The renderer's own materials as they were at creation.</summary>
    public Material?[] originalMaterials = Array.Empty<Material?>();
    Room? owningRoom;
    /// <summary>The container told when this piece is placed.</summary>
    public BaseFurContainer? owner;
    /// <summary>The items that go inside this room piece; empty for most pieces.</summary>
    public List<InsideFur> InsideObjects = new();
    /// <summary>The clips played on placement.</summary>
    public Animation? anim;
    /// <summary>Optional marker whose position stands for the piece in <see cref="GetCenter"/>.</summary>
    public Transform? centerPoint;
    /// <summary>Local scale of the piece while it belongs to a tray.</summary>
    public Vec3 TavtsanScale = Vec3.One;
    /// <summary>Offset added to the drag position.</summary>
    public Vec3 DragOffset;
    /// <summary>Camera position of the inside-items close-up in this piece's frame; zero means no such phase.</summary>
    public Vec3 CameraPos;
    /// <summary>Camera rotation of that close-up, Euler angles in degrees.</summary>
    public Vec3 CameraRot;
    /// <summary>The own target: the room piece this copy stands for; none on room pieces.</summary>
    public Furniture? originalObject;
    /// <summary>The burst shown at a correct placement.</summary>
    public SceneObject? particlePref;
    /// <summary>Template of the trail.</summary>
    public SceneObject? trailPref;
    /// <summary>The alternative target: another room piece this piece may fill instead of its own.</summary>
    public Furniture? SameObject;
    /// <summary>The piece's own trail, hidden except while moving.</summary>
    public TrailRenderer? trail;
    /// <summary>The renderer whose materials are swapped.</summary>
    public MeshRenderer? furtinureRenderer;
    /// <summary>The see-through material.</summary>
    public Material? transParMat;
    /// <summary>Whether a correct placement of this copy also counts at the player.</summary>
    public bool IncreaseAllCounter = true;
    /// <summary>Inside items of this room piece placed so far.</summary>
    public int InsideFurCounter;
    /// <summary>Wrong drops of this copy so far: a placement after one earns fewer points.</summary>
    public int wrongDrops;
    /// <summary>A room piece a copy is gliding into or has filled: no twin's copy goes there any more.</summary>
    bool taken;

    protected override void Awake()
    {
        transParMat = Resources.Load<Material>(GhostMaterialName);
        litGhostMat = Resources.Load<Material>(LitGhostMaterialName);
        if (MakesTrail)
        {
            trailPref = Resources.Load<SceneObject>("TrailFur");
            InstantiateTrail();
        }
        particlePref ??= Resources.Load<SceneObject>(DefaultBurstName);
        owningRoom = transform.root.sceneObject.GetComponent<Room>();
        furtinureRenderer = GetComponent<MeshRenderer>();
        SaveOrigMat();
    }

    protected override void Start() => anim = GetComponent<Animation>();

    /// <summary>The resource of the ghost material.</summary>
    protected virtual string GhostMaterialName => "Transparent";
    /// <summary>The resource of the placement burst when none is authored.</summary>
    protected virtual string DefaultBurstName => "Particles/StarParticle";
    /// <summary>A drop closer than this to a place snaps into it.</summary>
    protected virtual float AcceptRadius => 2f;
    /// <summary>Whether the piece gets a trail at creation.</summary>
    protected virtual bool MakesTrail => true;
    /// <summary>The pitch of the piece's pick-up and snap sounds.</summary>
    protected virtual float SoundPitch => 1f;

    public Room? GetOwningRoom() => owningRoom;
    public void SetOwningRoom(Room? room) => owningRoom = room;

    public void Grab() => BeforePlacement();

    public virtual PosRotSca PosRotScaActual()
    {
        var r = new PosRotSca { AllowDistance = AcceptRadius };
        var pos = transform.position;
        if (Alive(SameObject)) r.sameDist = Vec3.Distance(pos, SameObject.transform.position);
        var target = originalObject;
        // Without an own target the piece can never snap into it.
        if (!Alive(target)) { r.distance = float.PositiveInfinity; return r; }
        r.distance = Vec3.Distance(pos, target!.transform.position);
        r.position = target.transform.position;
        r.rotation = target.transform.rotation;
        r.scale = target.transform.localScale;
        return r;
    }

    /// <summary>
    /// The drop decision: the place in reach (the one that lit), then the tray, else a wrong drop. The alternative
    /// place is filled through <see cref="GoToSame"/>; a twin's place becomes this copy's own.
    /// </summary>
    public void HandleUp(Ray ray)
    {
        if (PlaceInReach() is { } place)
        {
            if (place == SameObject) GoToSame();
            else
            {
                TakePlace(place);
                GotoOriginal();
            }
            return;
        }
        if (IsDropOnTray(ray)) { UndoPlacementNotGo(); return; }
        wrongDrops++;
        UndoPlacement();
        instantiateWrong(A.Player?.Wrong);
        A.Vibrate(Vib.Light);
        Sfx.Play(Sfx.Wrong);
    }

    /// <summary>
    /// The room piece a release now would snap this copy into: the own place, else the alternative one while no
    /// copy has taken it; null when neither is within reach.
    /// </summary>
    public virtual Furniture? PlaceInReach()
    {
        var r = PosRotScaActual();
        if (r.distance < r.AllowDistance) return originalObject;
        return r.sameDist < r.AllowDistance && IsFree(SameObject) ? SameObject : null;
    }

    /// <summary>A place no copy has taken yet.</summary>
    protected static bool IsFree([NotNullWhen(true)] Furniture? place) => Alive(place) && !place.taken;

    /// <summary>Makes <paramref name="place"/>, a twin's place, this copy's own; the twin's copy takes this one's.</summary>
    void TakePlace(Furniture place)
    {
        if (place == originalObject) return;
        HandOver(place);
        originalObject = place;
    }

    /// <summary>
    /// The copy that was to fill <paramref name="place"/> takes this copy's own and alternative places, owner and
    /// room instead (and this copy counts where it would have), so every copy left has a free place of its own.
    /// </summary>
    void HandOver(Furniture place)
    {
        if (HolderOf(place) is not { } holder) return;
        (holder.originalObject, holder.SameObject, holder.owner, holder.owningRoom, owner, owningRoom) =
            (originalObject, SameObject, owner, owningRoom, holder.owner, holder.owningRoom);
    }

    /// <summary>The other copy whose own place is <paramref name="place"/>; looked up once per drop.</summary>
    Furniture? HolderOf(Furniture place) =>
        Array.Find(FindObjectsOfType<Furniture>(), c => c != this && c.originalObject == place);

    bool IsDropOnTray(Ray ray)
    {
        var tray = A.Player?.tavtsan;
        return Physics.Raycast(ray, out var hit, A.Player?.rayReach ?? float.PositiveInfinity) && hit.sceneObject is { } so && so.CompareTag("Plane")
               && Alive(tray) && tray.IsInsideBound(GetCenter());
    }

    /// <summary>Glides into the own place, which no other copy may take from now on.</summary>
    public virtual void GotoOriginal()
    {
        var target = originalObject;
        if (!Alive(target)) return;
        target.taken = true;
        LeaveForGlide();
        if (OpensCloseUp) OpenInsideItems(target);
        StartRoutine(GotoOriginal(target.transform, null));
    }

    /// <summary>Fills the alternative place, as long as no copy has taken it; its copy takes this one's place.</summary>
    public void GoToSame()
    {
        var target = SameObject;
        if (!IsFree(target)) return;
        target.taken = true;
        HandOver(target);
        LeaveForGlide();
        if (OpensCloseUp) OpenInsideItems(target);
        StartRoutine(GotoOriginal(target.transform, AfterSameObjPlacement));
    }

    /// <summary>Whether the snap into the own place opens its inside-items close-up.</summary>
    protected virtual bool OpensCloseUp => HasCloseUp();

    public Vec3 GetCenter() => Alive(centerPoint) ? centerPoint.position : transform.position;

    /// <summary>Wrong drop: hang where let go, then glide back over the tray and drop onto it.</summary>
    public void UndoPlacement() => StartRoutine(ReturnToTray());

    /// <summary>Let go over the tray: it lies down in its own slot.</summary>
    public void UndoPlacementNotGo() => LayHome();

    /// <summary>Shows a copy of <paramref name="marker"/> at the piece for 0.5 s.</summary>
    public virtual void instantiateWrong(SceneObject? marker)
    {
        if (!Alive(marker)) return;
        Destroy(Instantiate(marker, transform.position, Quat.Identity), 0.5f);
    }

    /// <summary>Ready to be carried: skipped by rays, trail on, no physics, no parent.</summary>
    public virtual void BeforePlacement()
    {
        IgnoreRayCast();
        ShowTrail(true);
        Sfx.Play(Sfx.PickUp, pitch: SoundPitch);
        if (rb is { } body) body.isKinematic = true;
        DisabeCollider(false);
        transform.SetParent(null, true);
    }

    public virtual void AfterCorrectPlacement() => FinishPlacement(originalObject);

    public virtual void AfterSameObjPlacement() => FinishPlacement(SameObject);

    /// <summary>
    /// Ends a snap into <paramref name="target"/>: the target turns solid, the burst shows, the container counts
    /// before the player (so a completed set changes its room before the level can end), and the copy goes.
    /// </summary>
    void FinishPlacement(Furniture? target)
    {
        if (Alive(target))
        {
            transform.position = target.transform.position;
            target.MaterialBecomeOrigin();
        }
        InstantiateParticle();
        Sfx.Play(Sfx.Snap, pitch: SoundPitch);
        PlacementPoints.current?.Placed(this, transform.position);
        bool countsAtPlayer = IncreaseAllCounter;
        if (Alive(owner)) owner.IncreaseCounter();
        if (countsAtPlayer) A.Player?.IncreaseCorrectFurCount();
        Destroy(sceneObject);
    }

    /// <summary>Counts an inside item of this room piece; the last one closes the inside-items phase.</summary>
    public override void IncreaseCounter()
    {
        InsideFurCounter++;
        if (InsideFurCounter != InsideObjects.Count) return;
        CloseInsideItems();
    }

    /// <summary>Whether this piece has an inside-items close-up (a non-zero camera position).</summary>
    public bool HasCloseUp() => CameraPos.Length() >= ZeroTolerance;

    public void IgnoreRayCast() => SetLayer(Lyr.IgnoreRaycast);

    public void RayCastAble() => SetLayer(Lyr.Default);

    /// <summary>
    /// The piece and its descendants: a child collider (a cabinet's door) joins the piece's body, and the ray
    /// must pass through all of a held piece.
    /// </summary>
    void SetLayer(int layer)
    {
        foreach (var t in GetComponentsInChildren<Transform>(includeInactive: true)) t.sceneObject.layer = layer;
    }

    /// <summary>Sets the enabled flag of the first collider on the piece's object.</summary>
    public virtual void DisabeCollider(bool value)
    {
        if (GetComponent<Collider>() is { } c) c.enabled = value;
    }

    /// <summary>A convex mesh collider and a rigid body, so that the copy lies on its tray under gravity.</summary>
    public virtual void AddRigidBody()
    {
        sceneObject.AddComponent<MeshCollider>().convex = true;
        sceneObject.AddComponent<RigidBody>();
    }

    /// <summary>A triangle mesh collider, so that the pointer ray can land on the piece.</summary>
    public virtual void AddCollider() => sceneObject.AddComponent<MeshCollider>();

    /// <summary>Without physics for the glide: rigid body and first collider go, and so does the parent.</summary>
    protected virtual void LeaveForGlide()
    {
        Destroy(rb);
        Destroy(GetComponent<Collider>());
        transform.SetParent(null, true);
    }

    /// <summary>Back on the tray: trail off, hit by rays again, collider on; held still by its slot, else lying under gravity.</summary>
    void SettleOnTray()
    {
        ShowTrail(false);
        RayCastAble();
        if (rb is { } body) body.isKinematic = Alive(GetComponent<TraySlot>());
        DisabeCollider(true);
    }
}
