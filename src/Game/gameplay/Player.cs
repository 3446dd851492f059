using Engine;

namespace Game;

/// <summary>
/// The human player: the grab loop that carries furniture from the tray into the rooms, the tray in use with the
/// gravity that keeps its pieces on it, and the count of correct placements that ends the level. Reached through
/// <c>A.Player</c>; it starts after the game controller and before the camera and the canvas.
/// </summary>
[ExecutionOrder(-300)]
public class Player : Character
{
    const float GravityStrength = 15f;
    const float MidRoomGlide = 1f;
    const float CompletedViewSize = 31f;
    const float CompletedViewGrowth = 0.8f;
    const float LevelCompleteDelay = 1.1f;
    /// <summary>A press this close to a copy on the tray in use (a share of the screen height) still takes it.</summary>
    const float GrabMargin = 0.025f;
    /// <summary>A carried piece swept faster than this many screen heights a second whooshes, at most once per gap.</summary>
    const float WhooshSpeed = 2.5f, WhooshGap = 0.45f;

    /// <summary>The camera the pointer ray is cast from; follows the camera controller's switches.</summary>
    public Camera? mainCamera;
    /// <summary>The tray in use: the level's main tray, or the small tray while inside items are placed.</summary>
    public Tavtsan? tavtsan;
    /// <summary>The wrong-drop marker that pieces flash on a wrong drop.</summary>
    public SceneObject? Wrong;
    /// <summary>The piece being held; none when idle.</summary>
    public IGrabAble? grabbingFur;
    /// <summary>Correct placements counted in this level.</summary>
    public int furnitureCount;
    /// <summary>The pointer ray of the latest frame.</summary>
    public Ray ray;
    /// <summary>How far <see cref="ray"/> reaches: to the camera's far plane, beyond which nothing is on screen.</summary>
    public float rayReach = float.PositiveInfinity;
    /// <summary>The result of the latest ray cast.</summary>
    public RayHit hit;
    /// <summary>The glow around the carried piece and its place, shown while carrying.</summary>
    public readonly CarryOutline outline = new();
    Vec2 lastPointer;
    float lastWhoosh = float.NegativeInfinity;
    /// <summary>The level-completed call came during a pause; it is made when play resumes.</summary>
    bool levelCompleteDue;

    public override bool isPlayer => true;

    /// <summary>Registers as <c>A.Player</c> before the first frame, so later lookups make no search.</summary>
    protected override void Start()
    {
        A.Player = this;
        tavtsan = A.LS.Tavtsan;
        SetGravity(Vec3.Zero);
        CameraController.CamChanged += CamChanged;
    }

    protected override void OnDestroy()
    {
        CameraController.CamChanged -= CamChanged;
        outline.Hide();
    }

    protected override void Update()
    {
        if (levelCompleteDue && IsPlaying) LevelComplete();
        if (!IsPlaying || !Alive(mainCamera)) return;
        ray = mainCamera!.ScreenPointToRay(MP);
        rayReach = mainCamera.FarPlaneDistance(ray);
        if (grabbingFur is not null) Carry();
        else if (IsDown) Press();
    }

    /// <summary>Puts the held piece where the ray lands, and hands it the ray on release.</summary>
    void Carry()
    {
        var piece = grabbingFur!;
        WhooshWhenSwept();
        if (Physics.Raycast(ray, out hit, rayReach))
        {
            if (hit.sceneObject is { } so && so.CompareTag("Plane")) piece.SetRotPosScaPlane(hit.point);
            else piece.SetRotPosScaOther(hit.point);
        }
        else piece.SetRotPosScaZawsar();
        ShowPlace(piece as Furniture);

        if (!IsUp) return;
        outline.Hide();
        piece.HandleUp(ray);
        grabbingFur = null;
    }

    /// <summary>
    /// In reach of a place, the carried piece is drawn toward it and the ghost lights up; the piece and the place it
    /// heads for glow, pulsing while in reach.
    /// </summary>
    void ShowPlace(Furniture? carried)
    {
        if (carried is null) return;
        var place = carried.PullTowardPlace();
        place?.KeepGhostLit();
        outline.Show(carried, place ?? carried.originalObject, place is not null);
    }

    /// <summary>
    /// Grabs the piece the ray hits, or pokes the interactable object it hits. A press that hits neither, just
    /// beside a copy on the tray (small copies are hard to hit), takes that copy.
    /// </summary>
    void Press()
    {
        bool hitSomething = Physics.Raycast(ray, out hit, rayReach) && hit.sceneObject is not null;
        var so = hitSomething ? hit.sceneObject : null;
        if (so?.GetComponent<IGrabAble>() is { } piece)
        {
            // A room piece (hit once it has a collider for its inside items) stands for nothing to carry.
            if (piece is Furniture { originalObject: var target } && !Alive(target)) return;
            Take(piece);
        }
        else if (so?.GetComponent<IInteractAble>() is { } interactable)
        {
            Log.Info("Vending");
            interactable.InterAct(false);
        }
        else if (CopyNear(Input.pointerPosition) is { } near) Take(near);
    }

    void Take(IGrabAble piece)
    {
        grabbingFur = piece;
        lastPointer = Input.pointerPosition;
        piece.Grab();
    }

    /// <summary>
    /// The copy lying on the tray in use whose outline on screen comes nearest the pointer, within the grab margin;
    /// none over an interface control, which the press is meant for.
    /// </summary>
    Furniture? CopyNear(Vec2 pointer)
    {
        if (!Alive(tavtsan) || EventSystem.RaycastTopmost(pointer) is not null) return null;
        float best = GrabMargin * Screen.height;
        Furniture? nearest = null;
        for (int i = 0; i < tavtsan.tf.childCount; i++)
        {
            if (tavtsan.tf.GetChild(i).GetComponent<Furniture>() is not { } copy || !CanTake(copy) || BeyondSight(copy)) continue;
            float d = ScreenDistance(copy, pointer);
            if (d > best) continue;
            best = d;
            nearest = copy;
        }
        return nearest;
    }

    /// <summary>Past the camera's far plane, where no pointer ray reaches.</summary>
    bool BeyondSight(Furniture copy) =>
        Alive(mainCamera) && mainCamera.WorldToScreenPoint(copy.transform.position).Z > mainCamera.farClipPlane;

    /// <summary>A copy lying on the tray: hit by rays and with its collider on (not gliding back, not carried).</summary>
    static bool CanTake(Furniture copy) =>
        Alive(copy.originalObject) && copy.go.layer == Lyr.Default && copy.GetComponent<Collider>() is { enabled: true };

    /// <summary>How far the pointer is from the copy's outline on screen: its bounds' corners as the camera sees them.</summary>
    float ScreenDistance(Furniture copy, Vec2 pointer)
    {
        var min = new Vec2(float.PositiveInfinity);
        var max = new Vec2(float.NegativeInfinity);
        foreach (var r in copy.GetComponentsInChildren<Renderer>())
        {
            var b = r.bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = b.center + b.extents * new Vec3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
                var s = mainCamera!.WorldToScreenPoint(p);
                min = Vec2.Min(min, new Vec2(s.X, s.Y));
                max = Vec2.Max(max, new Vec2(s.X, s.Y));
            }
        }
        if (min.X > max.X) return float.PositiveInfinity;
        var outside = Vec2.Max(Vec2.Max(min - pointer, pointer - max), Vec2.Zero);
        return outside.Length();
    }

    void WhooshWhenSwept()
    {
        var p = Input.pointerPosition;
        float moved = Vec2.Distance(p, lastPointer);
        lastPointer = p;
        if (DT <= 0f || Screen.height <= 0 || moved / Screen.height / DT < WhooshSpeed || Time.time - lastWhoosh < WhooshGap) return;
        lastWhoosh = Time.time;
        Sfx.Play(Sfx.Whoosh, 0.5f);
    }

    /// <summary>Makes <paramref name="useTavtsan"/> the tray in use and points gravity at its floor.</summary>
    public void SetTavtsan(Tavtsan? useTavtsan, Vec3 gravityAddition)
    {
        tavtsan = useTavtsan;
        SetGravity(gravityAddition);
    }

    public Tavtsan? GetTavtsan() => tavtsan;

    public Camera? GetCamera() => mainCamera;

    /// <summary>
    /// Counts a correct placement; the last one of the main tray's copies ends the level: saved at once, with the
    /// pull-back and the level-completed screen after it.
    /// </summary>
    public void IncreaseCorrectFurCount()
    {
        furnitureCount++;
        var mainTray = A.LS.Tavtsan;
        if (!Alive(mainTray) || furnitureCount != mainTray.GetFurnituresCount()) return;
        A.GC.SaveCompletion();
        if (mainTray.AllRoomsCount() > 2)
        {
            mainTray.GotoMidRoom(MidRoomGlide);
            A.CM.SetFieldView(CompletedViewSize, CompletedViewGrowth);
        }
        Invoke(nameof(LevelComplete), LevelCompleteDelay);
    }

    /// <summary>Gravity toward the floor of the tray in use, whatever its tilt, plus <paramref name="offset"/>.</summary>
    void SetGravity(Vec3 offset)
    {
        if (!Alive(tavtsan)) return;
        A.G = (offset - tavtsan.transform.up) * GravityStrength;
    }

    void CamChanged(Camera currentCamera) => mainCamera = currentCamera;

    /// <summary>
    /// A pause whose time runs (the settings closed over the pause menu) holds the screen back until play resumes;
    /// the level is saved already.
    /// </summary>
    void LevelComplete()
    {
        levelCompleteDue = IsPause || IsSettings;
        if (!levelCompleteDue) A.GC.LevelCompleted();
    }
}
