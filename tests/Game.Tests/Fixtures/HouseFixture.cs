using Engine;

namespace Game.Tests.Fixtures;

/// <summary>
/// A game harness with a throw-away data folder and a small "Main" scene: game controller, player, camera rig
/// (orthographic main camera looking at the house from the front and above, a perspective close-up camera), a light,
/// the screens' canvas (<see cref="CanvasFixture"/>) with the HUD's room buttons, the main tray and the small tray,
/// and a level spawner whose templates are houses of rooms 16 apart, each room with furniture sets of cube pieces.
/// Set the shape fields and edit hooks before <see cref="GameHarness.LoadMain"/>; dispose with the test class.
/// </summary>
public sealed class HouseFixture : GameHarness
{
    public const float RoomSpacing = 16f;
    public const float CameraDistance = 30f;
    public const float CameraPitch = 30f;
    /// <summary>The point the camera looks at in the first room.</summary>
    public static readonly Vec3 ViewTarget = new(0, 2, 0);

    public readonly string dataFolder;

    // The shape of every house template.
    public int roomsPerHouse = 3;
    /// <summary>As many sets as rooms, so every room can take an index no earlier room took.</summary>
    public int setsPerRoom = 3;
    /// <summary>The number of pieces of the set at an index; by default 2 for even and 3 for odd indices.</summary>
    public Func<int, int> piecesPerSet = s => 2 + s % 2;
    public int levelTemplates = 9;
    /// <summary>Edits the built scene before its first frame, that is before the level is set up.</summary>
    public Action<HouseFixture> editScene = _ => { };
    /// <summary>The component type of every furniture set (a test may put a probing subclass here).</summary>
    public Type setType = typeof(RoomFurniture);
    /// <summary>Edits the level templates after they are built and before the spawner copies one.</summary>
    public Action<List<SceneObject>> editLevels = _ => { };

    public GameController gc = null!;
    public CanvasFixture ui = null!;
    public CanvasController canvas = null!;
    public Player player = null!;
    public CameraController rig = null!;
    public Camera camera = null!;
    public Camera persCamera = null!;
    public Tavtsan tray = null!;
    public SmallTavtsan smallTray = null!;
    public HouseSpawner spawner = null!;
    public SceneObject prevButton = null!, nextButton = null!, grx = null!;
    public Material transparent = null!;

    public HouseFixture()
    {
        dataFolder = UseDataFolder();
        RegisterResources();
        Scenes.Register(CanvasController.MainScene, BuildMain);
    }

    /// <summary>A press anywhere that starts play, then frames until the copies have settled on the tray.</summary>
    public void StartPlaying(float settle = 2f)
    {
        input.Press(new Vec2(5, 5));
        Step();
        input.Release();
        Step();
        RunFor(settle);
    }

    /// <summary>The pointer goes down over <paramref name="world"/> and the frame runs.</summary>
    public void Press(Vec3 world)
    {
        input.Press(ScreenPoint(world));
        Step();
    }

    /// <summary>The held pointer moves over <paramref name="world"/> and the frame runs.</summary>
    public void DragTo(Vec3 world)
    {
        input.MoveTo(ScreenPoint(world));
        Step();
    }

    /// <summary>The pointer goes up where it is and the frame runs.</summary>
    public void Release()
    {
        input.Release();
        Step();
    }

    /// <summary>Press on the copy, drag to <paramref name="world"/>, release there.</summary>
    public void Carry(Furniture copy, Vec3 world)
    {
        Press(PickPoint(copy));
        DragTo(world);
        Release();
    }

    /// <summary>
    /// A world point on <paramref name="piece"/> whose pointer ray hits the piece first: copies lying on the tray
    /// may cover each other's centres, so points across its renderer's box are tried.
    /// </summary>
    public Vec3 PickPoint(Component piece)
    {
        var box = piece.sceneObject.GetComponent<Renderer>()!.bounds;
        var cam = player.GetCamera()!;
        for (float fx = 0f; fx <= 0.45f; fx += 0.15f)
        for (float fz = 0f; fz <= 0.45f; fz += 0.15f)
        foreach (var sign in new[] { new Vec3(1, 0, 1), new Vec3(-1, 0, -1), new Vec3(1, 0, -1), new Vec3(-1, 0, 1) })
        {
            var p = box.center + box.size * new Vec3(fx * sign.X, 0, fz * sign.Z);
            if (Physics.Raycast(cam.ScreenPointToRay(ScreenPoint(p)), out var hit) && hit.sceneObject == piece.sceneObject) return p;
        }
        throw new InvalidOperationException($"{piece.name} is covered on screen");
    }

    /// <summary>The active set of every room, in room order.</summary>
    public List<RoomFurniture> ActiveSets() => tray.allRooms.Select(r => r.ActiveFurniture!).ToList();

    /// <summary>The copy of the template "Level{n}" in the scene, if that one was built.</summary>
    public static SceneObject? House(int n) => SceneObject.Find($"Level{n}");

    void RegisterResources()
    {
        transparent = new Material { name = "Transparent", color = new Rgba(0.75f, 0.84f, 1f, 0.35f), renderQueue = Material.TransparentQueue };
        Resources.Register("Transparent", transparent);
        var trail = SceneObject.CreateTemplate("TrailFur");
        trail.AddComponent<TrailRenderer>();
        Resources.Register("TrailFur", trail);
        var burst = SceneObject.CreateTemplate("StarParticle");
        burst.AddComponent<ParticleBurst>();
        Resources.Register("Particles/StarParticle", burst);
    }

    void BuildMain()
    {
        gc = new SceneObject("GameController").AddComponent<GameController>();
        new SceneObject("Light").AddComponent<Light>().transform.rotation = Euler.ToRotation(new Vec3(50, -30, 0));
        BuildCanvas();
        BuildTrays();
        BuildCameraRig();
        BuildPlayer();
        new SceneObject("Bots").AddComponent<BotSpawner>();
        spawner = new SceneObject("LevelSpawner").AddComponent<HouseSpawner>();
        spawner.Tavtsan = tray;
        spawner.SmallTavtsan = smallTray;
        for (int i = 0; i < levelTemplates; i++) spawner.Levels.Add(BuildHouse($"Level{i + 1}"));
        editLevels(spawner.Levels);
        editScene(this);
    }

    /// <summary>The screens' canvas, with the room buttons at "Hud/NextPrevButtons/Prev" and "Next".</summary>
    void BuildCanvas()
    {
        ui = new CanvasFixture();
        canvas = ui.cc;
        prevButton = ui.prev.go;
        nextButton = ui.next.go;
        grx = new SceneObject("RoomsGraphic", canvas.hud!.transform);
        grx.AddComponent<RectTransform>();
    }

    /// <summary>A press and release on the interface button, each in its own frame.</summary>
    public void Click(UIButton button)
    {
        input.Press(CanvasFixture.Centre(button));
        Step();
        input.Release();
        Step();
    }

    /// <summary>
    /// The tray sits low in the view and nearer the camera than the rooms; its up axis points at the camera, its
    /// local x runs across the screen and its local z up the screen.
    /// </summary>
    void BuildTrays()
    {
        var toCamera = -CameraForward;
        var screenUp = Vec3.Transform(Vec3.UnitY, CameraRotation);
        var trayRotation = Transform.FromToRotation(Vec3.UnitY, toCamera);
        tray = BuildTray<Tavtsan>("Tavtsan", ViewTarget - 8f * screenUp + 10f * toCamera, trayRotation, boardWidth: 12f);
        tray.grx = grx;
        smallTray = BuildTray<SmallTavtsan>("SmallTavtsan", ViewTarget + 12f * toCamera, trayRotation, boardWidth: 2f);
        smallTray.go.SetActive(false);
    }

    static T BuildTray<T>(string name, Vec3 position, Quat rotation, float boardWidth) where T : Tavtsan, new()
    {
        var o = new SceneObject(name);
        o.transform.SetPositionAndRotation(position, rotation);
        var t = o.AddComponent<T>();
        var board = Primitives.Create(PrimitiveType.Cube, o.transform);
        board.name = "Board";
        board.tag = "Plane";
        board.transform.localPosition = new Vec3(0, -0.25f, 0);
        board.transform.localScale = new Vec3(boardWidth, 0.5f, boardWidth * 5f / 12f);
        t.InsPos = new SceneObject("InsPos", o.transform).transform;
        t.InsPos.localPosition = new Vec3(0, 1.5f, 0);
        // Bound: |x| < 0.6, |z| < 0.7 of its scale cover the board; |y| < 1.5 its depth toward the camera.
        var bound = new SceneObject("Bound", o.transform);
        bound.transform.localPosition = new Vec3(0, 1.5f, 0);
        bound.transform.localScale = new Vec3(boardWidth / 1.2f, 2f, boardWidth * 5f / 12f / 1.4f);
        // Only its transform is read: switched off so that it neither stops copies nor pointer rays.
        t.boundCollider = bound.AddComponent<BoxCollider>();
        t.boundCollider.enabled = false;
        return t;
    }

    static Quat CameraRotation => Euler.ToRotation(new Vec3(CameraPitch, 0, 0));
    static Vec3 CameraForward => Vec3.Transform(Vec3.UnitZ, CameraRotation);

    void BuildCameraRig()
    {
        var o = new SceneObject("CameraRig");
        o.transform.SetPositionAndRotation(ViewTarget - CameraDistance * CameraForward, CameraRotation);
        rig = o.AddComponent<CameraController>();
        camera = new SceneObject("Main Camera", o.transform) { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 15.5f;
        var pers = new SceneObject("Close-up Camera", o.transform) { tag = Camera.MainCameraTag };
        persCamera = pers.AddComponent<Camera>();
        pers.SetActive(false);
        rig.cam = camera;
        rig.persCam = persCamera;
        rig.followTf = tray.transform;
    }

    void BuildPlayer()
    {
        player = new SceneObject("Player").AddComponent<Player>();
        player.data = new LeaderBoardData("Me", 0, 0, true, true, Rgba.white);
        player.mainCamera = camera;
        var wrong = SceneObject.CreateTemplate("Wrong");
        Primitives.Create(PrimitiveType.Quad, wrong.transform);
        player.Wrong = wrong;
    }

    /// <summary>A house template of <see cref="roomsPerHouse"/> rooms at x = 0, 16, 32...</summary>
    SceneObject BuildHouse(string name)
    {
        var house = SceneObject.CreateTemplate(name);
        for (int r = 0; r < roomsPerHouse; r++) BuildRoom(house.transform, r);
        return house;
    }

    /// <summary>A floor, a back wall and two low side walls with static colliders, and the room's sets.</summary>
    void BuildRoom(Transform house, int index)
    {
        var o = new SceneObject($"Room{index}", house);
        o.transform.localPosition = new Vec3(index * RoomSpacing, 0, 0);
        var room = o.AddComponent<Room>();
        var floor = Surface("Floor", o.transform, new Vec3(0, -0.25f, 0), new Vec3(14, 0.5f, 9));
        var walls = new List<SceneObject>
        {
            Surface("BackWall", o.transform, new Vec3(0, 3.5f, 4.75f), new Vec3(14, 7, 0.5f)),
            Surface("LeftWall", o.transform, new Vec3(-7.25f, 1.5f, 0), new Vec3(0.5f, 3, 9)),
            Surface("RightWall", o.transform, new Vec3(7.25f, 1.5f, 0), new Vec3(0.5f, 3, 9)),
        };
        for (int s = 0; s < setsPerRoom; s++) room.roomFurnitures.Add(BuildSet(o.transform, index, s, walls, floor));
    }

    static SceneObject Surface(string name, Transform room, Vec3 position, Vec3 size)
    {
        var o = Primitives.Create(PrimitiveType.Cube, room);
        o.name = name;
        o.transform.localPosition = position;
        o.transform.localScale = size;
        return o;
    }

    /// <summary>An inactive set whose pieces stand in a row on the floor, each a cube of its own size.</summary>
    RoomFurniture BuildSet(Transform room, int roomIndex, int setIndex, List<SceneObject> walls, SceneObject floor)
    {
        var o = new SceneObject($"Set{setIndex}", room);
        o.SetActive(false);
        var set = (RoomFurniture)o.AddComponent(setType);
        set.Walls = walls;
        set.Floor = floor;
        string id = $"R{roomIndex}S{setIndex}";
        set.WallBefore = Plain(id + "WallBefore", new Rgba(0.91f, 0.89f, 0.85f, 1));
        set.FloorBefore = Plain(id + "FloorBefore", new Rgba(0.85f, 0.83f, 0.8f, 1));
        set.WallAfter = Plain(id + "WallAfter", new Rgba(0.8f, 0.7f - 0.1f * setIndex, 0.86f, 1));
        set.FloorAfter = Plain(id + "FloorAfter", new Rgba(0.78f, 0.64f - 0.1f * setIndex, 0.48f, 1));
        int count = piecesPerSet(setIndex);
        for (int p = 0; p < count; p++) set.Furnitures.Add(BuildPiece(o.transform, set, id, p, count));
        return set;
    }

    /// <summary>A room piece: mesh and renderer only (the tray gives its copies body and collider).</summary>
    static Furniture BuildPiece(Transform set, RoomFurniture owner, string id, int index, int count)
    {
        var o = new SceneObject($"{id}Piece{index}", set);
        float size = 1f + 0.25f * index;
        o.transform.localPosition = new Vec3((index - (count - 1) / 2f) * 4f, size / 2f, 1f);
        o.transform.localRotation = Euler.ToRotation(new Vec3(0, 20f * index, 0));
        o.transform.localScale = new Vec3(size * 1.5f, size, size);
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Cube);
        o.AddComponent<MeshRenderer>().sharedMaterial = Plain(o.name, new Rgba(0.64f, 0.46f, 0.32f, 1));
        var piece = o.AddComponent<Furniture>();
        piece.owner = owner;
        piece.TavtsanScale = o.transform.localScale * 0.4f;
        return piece;
    }

    static Material Plain(string name, Rgba colour) => new() { name = name, color = colour };
}
