using Engine;

namespace Game;

/// <summary>
/// What the autoplayer reads of the running scene: the controllers, the tray and its copies, the camera, and where
/// things are on the screen. References are found anew after every scene load; nothing here changes the scene.
/// </summary>
public sealed class AutoPlayScene
{
    /// <summary>Below this a frame's move of the camera or the tray counts as standing still.</summary>
    const float StillDistance = 0.002f;

    GameController? controller;
    Player? player;
    Tavtsan? tray;
    SmallTavtsan? smallTray;
    Vec3 lastCameraPosition, lastTrayPosition;
    bool viewStill;

    public GameController? Controller => EngineObject.Alive(controller) ? controller : controller = EngineObject.FindObjectOfType<GameController>();
    public Player? Player => EngineObject.Alive(player) ? player : player = EngineObject.FindObjectOfType<Player>();
    public Tavtsan? Tray => EngineObject.Alive(tray) ? tray : tray = EngineObject.FindObjectOfType<LevelSpawner>()?.Tavtsan;
    public SmallTavtsan? SmallTray => EngineObject.Alive(smallTray) ? smallTray : smallTray = EngineObject.FindObjectOfType<LevelSpawner>()?.SmallTavtsan;
    public Camera? Camera => Player?.GetCamera() is { } c && EngineObject.Alive(c) ? c : Camera.main;

    /// <summary>A level is built: controller, player, camera and a tray with rooms and copies.</summary>
    public bool LevelReady =>
        Controller is not null && Player is not null && Camera is not null
        && Tray is { } t && EngineObject.Alive(t) && t.allRooms.Count > 0 && t.GetFurnituresCount() > 0;

    /// <summary>Neither the camera nor the tray moved during the last frame: no glide is running.</summary>
    public bool ViewStill => viewStill;

    /// <summary>Called once a frame, before anything is decided, to see what moved.</summary>
    public void Observe()
    {
        var cam = Camera;
        var t = Tray;
        if (cam is null || t is null) { viewStill = false; return; }
        var cameraPosition = cam.transform.position;
        var trayPosition = t.transform.position;
        viewStill = Vec3.Distance(cameraPosition, lastCameraPosition) < StillDistance
                    && Vec3.Distance(trayPosition, lastTrayPosition) < StillDistance;
        lastCameraPosition = cameraPosition;
        lastTrayPosition = trayPosition;
    }

    /// <summary>What is left to do, for the message of a stuck run.</summary>
    public string Describe()
    {
        if (Tray is not { } t) return "no tray";
        var copies = Copies().Select(c => $"{c.name} (room {RoomIndexOf(c)}{(IsReady(c) ? ", ready" : "")} at {c.transform.position})");
        var items = ItemCopies().Select(c => $"{c.name} ({(IsReady(c) ? "ready" : "not ready")} at {c.transform.position}, place {c.originalObject?.transform.position})");
        return $"room {t.currentRoomIndex} of {t.allRooms.Count}, view {(viewStill ? "still" : "moving")}; left: {string.Join(", ", copies)}"
               + (InCloseUp ? $"; in a close-up, items left: {string.Join(", ", items)}" : "");
    }

    /// <summary>The tray copies not yet placed (including those being carried or gliding).</summary>
    public List<Furniture> Copies() => Tray?.instantiatedfurnitures.Where(EngineObject.Alive).ToList() ?? new();

    /// <summary>An inside-items close-up is open: its small tray is shown.</summary>
    public bool InCloseUp => SmallTray is { } t && EngineObject.Alive(t) && t.sceneObject.activeInHierarchy;

    /// <summary>The item copies lying on the small tray (a carried one has left it).</summary>
    public List<InsideFur> ItemCopies() =>
        InCloseUp ? SmallTray!.GetComponentsInChildren<InsideFur>().Where(EngineObject.Alive).ToList() : new();

    /// <summary>The cabinet to tap before <paramref name="place"/> can be reached from the camera; null when the way is free.</summary>
    public Vending? CabinetInTheWay(Furniture place) => Vending.InTheWay(place, Camera!.transform.position);

    /// <summary>A screen point where the pointer ray hits <paramref name="part"/> first; null when it is covered.</summary>
    public Vec2? PointOn(SceneObject part)
    {
        if (part.GetComponent<Renderer>() is not { } r) return null;
        foreach (var world in PointsAcross(r.bounds))
        {
            var p = ScreenPoint(world);
            if (!OnScreen(p) || IsOverControl(p)) continue;
            if (Physics.Raycast(PointerRay(p), out var hit) && hit.sceneObject == part) return p;
        }
        return null;
    }

    /// <summary>A copy that lies on the tray and can be picked up: hit by rays, with its collider on, not held.</summary>
    public bool IsReady(Furniture copy) =>
        EngineObject.Alive(copy) && copy.sceneObject.layer == Lyr.Default
        && copy.GetComponent<Collider>() is { enabled: true }
        && !ReferenceEquals(Player?.grabbingFur, copy);

    /// <summary>The room whose set holds the copy's room piece; null when it belongs to none.</summary>
    public static Room? RoomOf(Furniture copy) =>
        EngineObject.Alive(copy.originalObject) ? copy.originalObject.GetComponentInParent<Room>(true) : null;

    /// <summary>Index of the copy's room in the tray's room order; -1 when the copy has no room there.</summary>
    public int RoomIndexOf(Furniture copy) => Tray is { } t && RoomOf(copy) is { } r ? t.allRooms.IndexOf(r) : -1;

    public Vec2 ScreenPoint(Vec3 world)
    {
        var s = Camera!.WorldToScreenPoint(world);
        return new Vec2(s.X, s.Y);
    }

    public Ray PointerRay(Vec2 screen) => Camera!.ScreenPointToRay(screen);

    /// <summary>Whether the point is on screen, away from its edges by <paramref name="margin"/> of its size.</summary>
    public static bool OnScreen(Vec2 p, float margin = 0f) =>
        p.X >= Screen.width * margin && p.X <= Screen.width * (1 - margin)
        && p.Y >= Screen.height * margin && p.Y <= Screen.height * (1 - margin);

    /// <summary>
    /// A screen point on the copy where the pointer ray hits the copy first (copies on the tray may cover each
    /// other's centres), away from interface controls; null when the copy is covered everywhere.
    /// </summary>
    public Vec2? PressPoint(Furniture copy)
    {
        var box = copy.GetComponent<Renderer>() is { } r ? r.bounds : new Bounds(copy.transform.position, Vec3.Zero);
        foreach (var world in PointsAcross(box))
        {
            var p = ScreenPoint(world);
            if (!OnScreen(p) || IsOverControl(p)) continue;
            if (Physics.Raycast(PointerRay(p), out var hit) && hit.sceneObject == copy.sceneObject) return p;
        }
        return null;
    }

    static IEnumerable<Vec3> PointsAcross(Bounds box)
    {
        for (float f = 0f; f <= 0.45f; f += 0.15f)
        foreach (var (sx, sz) in new[] { (1, 1), (-1, -1), (1, -1), (-1, 1) })
        foreach (float fy in new[] { 0f, 0.3f })
            yield return box.center + box.size * new Vec3(f * sx, fy, f * sz);
    }

    /// <summary>
    /// Where to let go so the copy lands near <paramref name="target"/>: the nearest screen point around the
    /// target's own whose pointer ray lands close enough (the carried piece sits where the ray hits, shifted by its
    /// <see cref="Furniture.DragOffset"/>). Null when no point nearby lands close enough.
    /// </summary>
    public Vec2? DropPoint(Furniture copy, Furniture target, float within)
    {
        var centre = ScreenPoint(target.transform.position);
        float step = Math.Max(4f, Screen.height / 240f);
        for (int ring = 0; ring <= 40; ring++)
        {
            int around = ring == 0 ? 1 : 12;
            for (int k = 0; k < around; k++)
            {
                float a = MathF.Tau * k / around;
                var p = centre + ring * step * new Vec2(MathF.Cos(a), MathF.Sin(a));
                if (OnScreen(p) && LandingPoint(copy, p) is { } at && Vec3.Distance(at, target.transform.position) < within) return p;
            }
        }
        return null;
    }

    /// <summary>
    /// A screen point in the upper half, over the room, where a drop misses both places of the copy by at least
    /// <paramref name="clearance"/> and is not over a tray: the wall for a wrong drop, or empty space above the room
    /// when no wall is hit there. Null when there is neither.
    /// </summary>
    public Vec2? WrongDropPoint(Furniture copy, float clearance, Random random)
    {
        var walls = new List<Vec2>();
        var empty = new List<Vec2>();
        for (float fy = 0.5f; fy <= 0.95f; fy += 0.05f)
        for (float fx = 0.1f; fx <= 0.9f; fx += 0.1f)
        {
            var p = new Vec2(Screen.width * fx, Screen.height * fy);
            if (IsOverControl(p)) continue;
            if (LandingPoint(copy, p) is { } at) { if (MissesBothPlaces(copy, at, clearance)) walls.Add(p); }
            else if (!Physics.Raycast(PointerRay(p), out _)) empty.Add(p);
        }
        var spots = walls.Count > 0 ? walls : empty;
        return spots.Count == 0 ? null : spots[random.Next(spots.Count)];
    }

    /// <summary>Whether the copy at <paramref name="at"/> is at least <paramref name="clearance"/> from its own and its alternative place.</summary>
    public static bool MissesBothPlaces(Furniture copy, Vec3 at, float clearance) =>
        Farther(copy.originalObject, at, clearance) && Farther(copy.SameObject, at, clearance);

    static bool Farther(Furniture? place, Vec3 at, float clearance) =>
        !EngineObject.Alive(place) || Vec3.Distance(at, place.transform.position) >= clearance;

    /// <summary>Where a carried copy is put in the room for the pointer at <paramref name="p"/>; null over a tray or nothing.</summary>
    Vec3? LandingPoint(Furniture copy, Vec2 p)
    {
        if (!Physics.Raycast(PointerRay(p), out var hit) || hit.sceneObject is not { } so) return null;
        if (so.CompareTag("Plane") || ReferenceEquals(so, copy.sceneObject)) return null;
        return hit.point + copy.DragOffset;
    }

    /// <summary>Whether the pointer ray at <paramref name="p"/> lands on a tray (or a copy lying on one).</summary>
    public bool OverTray(Vec2 p) => Physics.Raycast(PointerRay(p), out var hit) && hit.sceneObject is { } so && so.CompareTag("Plane");

    /// <summary>
    /// A point on the button that presses it, where possible one with no piece behind it (the grab loop would pick
    /// that piece up too); null when the button is hidden or covered.
    /// </summary>
    public Vec2? ButtonPoint(SceneObject? button)
    {
        if (!EngineObject.Alive(button) || !button.activeInHierarchy || button.transform is not RectTransform rt) return null;
        var rect = rt.screenRect;
        var onButton = ButtonSpots.Select(f => new Vec2(rect.x + rect.width * f.X, rect.y + rect.height * f.Y))
            .Where(p => EventSystem.RaycastTopmost(p) is { } g && g.transform.IsChildOf(button.transform)).ToList();
        return onButton.Where(p => !HitsPiece(p)).Cast<Vec2?>().FirstOrDefault() ?? onButton.Cast<Vec2?>().FirstOrDefault();
    }

    static readonly Vec2[] ButtonSpots =
        [new(0.5f, 0.5f), new(0.3f, 0.5f), new(0.7f, 0.5f), new(0.5f, 0.3f), new(0.5f, 0.7f), new(0.3f, 0.3f), new(0.7f, 0.7f), new(0.3f, 0.7f), new(0.7f, 0.3f)];

    /// <summary>The first shown interface button of <paramref name="type"/>, or null.</summary>
    public static SceneObject? ActiveButton(UIButtonType type) =>
        EngineObject.FindObjectsOfType<UIButton>().FirstOrDefault(b => b.type == type && b.sceneObject.activeInHierarchy)?.sceneObject;

    /// <summary>A point that presses no control and no piece: a tap there only starts play.</summary>
    public Vec2 NeutralPoint()
    {
        foreach (var (fx, fy) in new[] { (0.5f, 0.97f), (0.05f, 0.97f), (0.95f, 0.97f), (0.5f, 0.6f), (0.05f, 0.5f), (0.95f, 0.5f) })
        {
            var p = new Vec2(Screen.width * fx, Screen.height * fy);
            if (!IsOverControl(p) && !HitsPiece(p)) return p;
        }
        return new Vec2(Screen.width * 0.5f, Screen.height * 0.97f);
    }

    /// <summary>The topmost interface graphic at <paramref name="p"/> belongs to a control (button, field, toggle...).</summary>
    public static bool IsOverControl(Vec2 p) => EventSystem.RaycastTopmost(p)?.GetComponentInParent<Selectable>() is not null;

    /// <summary>The pointer ray at <paramref name="p"/> hits something a press would grab or poke.</summary>
    bool HitsPiece(Vec2 p) =>
        Camera is not null && Physics.Raycast(PointerRay(p), out var hit) && hit.sceneObject is { } so
        && (so.GetComponent<IGrabAble>() is not null || so.GetComponent<IInteractAble>() is not null);
}
