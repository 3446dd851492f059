using Engine;

namespace Game.Tests.Gameplay;

/// <summary>
/// A small scene for the grab loop: an orthographic camera looking along +z, a wall far behind the room pieces for
/// the pointer ray to land on, a tray below the view with a "Plane" floor and a bound, a player, and two room
/// pieces (a sofa and its twin as the alternative target) with a counting container. Copies are laid on the tray
/// the way the tray makes them. Pieces carry no physics of their own, as authored.
/// </summary>
public sealed class GrabScene : GameHarness
{
    /// <summary>A binary fraction, so glide times add up exactly.</summary>
    public new const float Dt = 1f / 16f;
    const string SceneName = "GrabScene";
    /// <summary>The container's counts, each with the player's count when it came.</summary>
    public readonly List<string> counts = new();

    public readonly Material wood = new() { name = "Wood" };
    public readonly Material ghost = new() { name = "Ghost" };
    public readonly SceneObject wrongMarker = SceneObject.CreateTemplate("Wrong");
    public readonly SceneObject trailTemplate = SceneObject.CreateTemplate("Trail");
    public readonly SceneObject burstTemplate = SceneObject.CreateTemplate("Burst");

    /// <summary>A "Plane" object far from the tray's bound.</summary>
    public static readonly Vec3 Shelf = new(-8, 15, 5);
    /// <summary>A point where the pointer ray hits nothing.</summary>
    public static readonly Vec3 Nothing = new(9, -16, 0);
    /// <summary>A point on the wall far from both room pieces.</summary>
    public static readonly Vec3 FarOnWall = new(8, -5, 9.5f);
    /// <summary>A point above the tray's floor, inside its bound.</summary>
    public static readonly Vec3 OverTray = new(3, -12, -5);

    public Camera cam = null!;
    public Tavtsan tray = null!;
    public Player player = null!;
    public Furniture sofa = null!, twin = null!;
    public CountingSet set = null!;

    public GrabScene(bool withResources = true)
    {
        GameController.IsVibration = true;
        trailTemplate.AddComponent<TrailRenderer>();
        if (withResources)
        {
            Resources.Register("Transparent", ghost);
            Resources.Register("TrailFur", trailTemplate);
            Resources.Register("Particles/StarParticle", burstTemplate);
        }
        Scenes.Register(SceneName, Build);
        Scenes.LoadNow(SceneName);
        Step();
        GameController.State = GameState.Playing;
    }

    void Build()
    {
        var camObject = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        camObject.transform.position = new Vec3(0, 0, -30);
        cam = camObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 20;

        // The wall leaves the bottom of the view beside the tray empty, for drops over nothing.
        var wall = new SceneObject("Wall");
        wall.transform.position = new Vec3(0, 10, 10);
        wall.AddComponent<BoxCollider>().size = new Vec3(60, 40, 1);
        var shelf = new SceneObject("Shelf") { tag = "Plane" };
        shelf.transform.position = Shelf;
        shelf.AddComponent<BoxCollider>().size = new Vec3(4, 4, 1);

        BuildTray();
        new SceneObject("LevelSpawner").AddComponent<HouseSpawner>().Tavtsan = tray;

        player = new SceneObject("Player").AddComponent<Player>();
        player.mainCamera = cam;
        player.Wrong = wrongMarker;

        var room = new SceneObject("Room").AddComponent<Room>();
        set = new SceneObject("Set", room.transform).AddComponent<CountingSet>();
        set.counts = counts;
        sofa = RoomPiece("Sofa", new Vec3(5, 5, 9.5f));
        twin = RoomPiece("Twin", new Vec3(-5, 5, 9.5f));
        sofa.SameObject = twin;
    }

    void BuildTray()
    {
        var trayObject = new SceneObject("Tray");
        trayObject.transform.position = new Vec3(0, -12, 0);
        tray = trayObject.AddComponent<Tavtsan>();
        var floor = new SceneObject("Floor", trayObject.transform) { tag = "Plane" };
        floor.AddComponent<BoxCollider>().size = new Vec3(20, 1, 10);
        // Only the bound's transform counts; its collider stays out of the way of the pointer ray.
        var bound = new SceneObject("Bound", trayObject.transform);
        bound.transform.localPosition = new Vec3(0, 4, 0);
        bound.transform.localScale = new Vec3(30, 10, 20);
        tray.boundCollider = bound.AddComponent<BoxCollider>();
        tray.boundCollider.enabled = false;
        tray.InsPos = new SceneObject("InsPos", trayObject.transform).transform;
        tray.InsPos.localPosition = new Vec3(0, 2, 0);
    }

    Furniture RoomPiece(string name, Vec3 position)
    {
        var o = new SceneObject(name, set.transform);
        o.transform.position = position;
        o.transform.rotation = Euler.ToRotation(new Vec3(0, 90, 0));
        o.transform.localScale = new Vec3(2, 2, 2);
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Cube);
        o.AddComponent<MeshRenderer>().sharedMaterial = wood;
        var piece = o.AddComponent<Furniture>();
        piece.owner = set;
        piece.TavtsanScale = new Vec3(0.5f);
        return piece;
    }

    /// <summary>A copy of <paramref name="roomPiece"/> on the tray in cell <paramref name="slot"/> of two, made as the tray makes its copies.</summary>
    public Furniture CopyOnTray(Furniture roomPiece, int slot = 0)
    {
        var copy = EngineObject.Instantiate(roomPiece, tray.transform.position, Quat.Identity, tray.transform);
        copy.originalObject = roomPiece;
        copy.SetOwningRoom(roomPiece.GetOwningRoom());
        copy.AddRigidBody();
        copy.sceneObject.tag = "Plane";
        tray.LayInSlot(copy, slot, 2);
        return copy;
    }

    public Vec2 ScreenOf(Vec3 world)
    {
        var s = cam.WorldToScreenPoint(world);
        return new Vec2(s.X, s.Y);
    }

    public void Step(int frames = 1) => Step(frames, Dt);

    /// <summary>Press on <paramref name="piece"/>, then drag to <paramref name="world"/> (one frame each).</summary>
    public void PressAndDrag(Furniture piece, Vec3 world)
    {
        input.Press(ScreenOf(piece.transform.position));
        Step();
        input.MoveTo(ScreenOf(world));
        Step();
    }

    /// <summary>Press on <paramref name="piece"/>, drag to <paramref name="world"/> and release there.</summary>
    public void Drop(Furniture piece, Vec3 world)
    {
        PressAndDrag(piece, world);
        input.Release();
        Step();
    }
}

/// <summary>A furniture container that notes each count with the player's count at that moment.</summary>
public sealed class CountingSet : BaseFurContainer
{
    public List<string> counts = new();

    public override void IncreaseCounter() => counts.Add($"set at player count {A.Player?.furnitureCount}");
}
