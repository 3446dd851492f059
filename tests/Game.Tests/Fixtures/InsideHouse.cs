using Engine;

namespace Game.Tests.Fixtures;

/// <summary>
/// A <see cref="HouseFixture"/> (one room by default) whose first room's sets each hold a plain cube piece and a
/// shelf with three items (A and B twins that list each other and themselves, C alone) and a cabinet door with its
/// viewpoint. The shelf's close-up camera looks at its front from 5 units; the small tray, with a low rim, sits low
/// in that view. The shelf carries the clips "placed" (0) and "closeUpDone" (1). Dispose with the test class.
/// </summary>
public sealed class InsideHouse : IDisposable
{
    /// <summary>The shelf's place in its room; it is a 2-unit cube.</summary>
    public static readonly Vec3 ShelfPosition = new(-4, 1, 1);
    const float ShelfScale = 2f;
    const float CloseUpPitch = 16.7f;
    const float CloseUpDistance = 5.22f;
    /// <summary>Items stand just in front of the shelf's face, so a ray at their place lands on the shelf near them.</summary>
    const float ItemsLocalZ = -0.53f;
    public static readonly Quat CloseUpRotation = Euler.ToRotation(new Vec3(CloseUpPitch, 0, 0));
    public static readonly Vec3 CloseUpPosition = ShelfPosition - CloseUpDistance * Vec3.Transform(Vec3.UnitZ, CloseUpRotation);
    /// <summary>The door's viewpoint, a little behind and above the close-up, so the small tray stays in view.</summary>
    public static readonly Vec3 DoorViewpoint = CloseUpPosition + new Vec3(0, 0.2f, -0.3f);

    public readonly HouseFixture house = new() { piecesPerSet = _ => 1 };
    public readonly Material glass = new() { name = "Glass", color = new Rgba(0.8f, 0.9f, 1f, 0.3f), renderQueue = Material.TransparentQueue };

    public Furniture shelf = null!;
    public Furniture plain = null!;
    public InsideFur itemA = null!, itemB = null!, itemC = null!;
    public Vending door = null!;

    /// <param name="rooms">Rooms of the house, 16 apart; the shelf stands in the first, whichever set it chooses.</param>
    public InsideHouse(int rooms = 1)
    {
        // Copies spawn at random and may overlap; one that is pushed out hard can fall through its tray. A fixed
        // seed keeps every run of a test on the same, checked layout.
        SharedRandom.Seed(1);
        house.roomsPerHouse = rooms;
        house.setsPerRoom = rooms;
        Resources.Register("Glass", glass);
        var star = SceneObject.CreateTemplate("StarPart");
        star.AddComponent<ParticleBurst>();
        Resources.Register("Particles/StarPart", star);
        house.editLevels = templates => templates.ForEach(t => AddShelves(t, rooms));
        house.editScene = PlaceSmallTray;
    }

    /// <summary>Loads the level and starts play; the pieces' live instances are then at hand.</summary>
    public void Start()
    {
        house.LoadMain();
        house.StartPlaying();
        var set = house.ActiveSets()[0];
        shelf = set.Furnitures.Single(f => f.name == "Shelf");
        plain = set.Furnitures.Single(f => f != shelf);
        itemA = Item("ItemA");
        itemB = Item("ItemB");
        itemC = Item("ItemC");
        door = shelf.GetComponentsInChildren<Vending>(includeInactive: true).Single();
    }

    InsideFur Item(string name) => shelf.InsideObjects.Single(i => i.name == name);

    /// <summary>The small tray's copy of <paramref name="item"/>, if it is still there.</summary>
    public InsideFur? CopyOf(InsideFur item) =>
        house.smallTray.GetComponentsInChildren<InsideFur>().SingleOrDefault(c => c.originalObject == item);

    /// <summary>Carries the main tray's copy of <paramref name="piece"/> into its place and lets the snap finish.</summary>
    public void PlaceFromMainTray(Furniture piece)
    {
        house.Carry(house.Copies().Single(c => c.originalObject == piece), piece.transform.position);
        house.RunFor(0.2f);
    }

    /// <summary>Snaps the shelf in, waits for the close-up and for the item copies to settle on the small tray.</summary>
    public void OpenCloseUp()
    {
        PlaceFromMainTray(shelf);
        house.RunFor(1.1f);
        house.RunFor(1f);
    }

    /// <summary>Carries the small tray's copy of <paramref name="item"/> to <paramref name="world"/>.</summary>
    public void CarryItem(InsideFur item, Vec3 world) => house.Carry(CopyOf(item)!, world);

    /// <summary>A tap (press and release, a frame each) on the point <paramref name="world"/>.</summary>
    public void Tap(Vec3 world)
    {
        house.Press(world);
        house.Release();
    }

    static Material Plain(string name, Rgba colour) => new() { name = name, color = colour };

    static SceneObject Cube(string name, Transform parent, Material material)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Cube);
        o.AddComponent<MeshRenderer>().sharedMaterial = material;
        return o;
    }

    /// <summary>A clip that plays for 5 s and keeps the shelf as it is, so a test can see which one plays.</summary>
    static AnimationClip StillClip(string name) =>
        new AnimationClip { name = name }.ScaleKey(0, new Vec3(ShelfScale)).ScaleKey(5, new Vec3(ShelfScale));

    static void AddShelves(SceneObject template, int sets)
    {
        for (int s = 0; s < sets; s++) AddShelf(template.transform.Find($"Room0/Set{s}")!);
    }

    /// <summary>Adds the shelf to a set of the first room.</summary>
    static void AddShelf(Transform setObject)
    {
        var set = setObject.sceneObject.GetComponent<RoomFurniture>()!;
        var o = Cube("Shelf", setObject, Plain("Shelf", new Rgba(0.55f, 0.4f, 0.3f, 1)));
        o.transform.position = ShelfPosition;
        o.transform.localScale = new Vec3(ShelfScale);
        var anim = o.AddComponent<Animation>();
        anim.AddClip(StillClip("placed"));
        anim.AddClip(StillClip("closeUpDone"));
        var shelf = o.AddComponent<Furniture>();
        shelf.owner = set;
        shelf.TavtsanScale = new Vec3(0.8f);
        shelf.CameraPos = o.transform.InverseTransformPoint(CloseUpPosition);
        shelf.CameraRot = new Vec3(CloseUpPitch, 0, 0);
        set.Furnitures.Add(shelf);

        var a = AddItem(o.transform, "ItemA", -0.3f);
        var b = AddItem(o.transform, "ItemB", 0.3f);
        var c = AddItem(o.transform, "ItemC", 0f);
        a.SameObjs = [a, b];
        b.SameObjs = [a, b];
        shelf.InsideObjects = [a, b, c];
        AddDoor(o.transform);
    }

    static InsideFur AddItem(Transform shelf, string name, float x)
    {
        var o = Cube(name, shelf, Plain(name, new Rgba(0.9f, 0.3f, 0.2f, 1)));
        o.transform.localPosition = new Vec3(x, 0.05f, ItemsLocalZ);
        o.transform.localScale = new Vec3(0.15f);
        o.SetActive(false);
        var item = o.AddComponent<InsideFur>();
        item.TavtsanScale = new Vec3(0.25f);
        return item;
    }

    /// <summary>A door above the items, on a mount turned so that its local +z points out of the shelf's face.</summary>
    static void AddDoor(Transform shelf)
    {
        var mount = new SceneObject("DoorMount", shelf);
        mount.transform.localPosition = new Vec3(0, 0.4f, 0);
        mount.transform.localRotation = Euler.ToRotation(new Vec3(0, 180, 0));
        var o = Cube("Door", mount.transform, Plain("Door", new Rgba(0.4f, 0.5f, 0.6f, 1)));
        o.transform.localPosition = new Vec3(0, 0, 0.55f);
        o.transform.localScale = new Vec3(0.6f, 0.2f, 0.05f);
        o.AddComponent<BoxCollider>();
        var door = o.AddComponent<Vending>();
        var viewpoint = new SceneObject("DoorViewpoint", shelf);
        viewpoint.transform.position = DoorViewpoint;
        door.CameraPos = viewpoint.transform;
    }

    /// <summary>
    /// Low in the close-up view, its floor facing the camera 3 units away, its forward axis down the screen (the
    /// lean of the gravity keeps the copies at the lower edge). The board sits a unit below the tray's origin, so an
    /// item gliding back over the tray (to its origin) ends above the items lying there and drops.
    /// </summary>
    void PlaceSmallTray(HouseFixture h)
    {
        var forward = Vec3.Transform(Vec3.UnitZ, CloseUpRotation);
        var up = Vec3.Transform(Vec3.UnitY, CloseUpRotation);
        var tray = h.smallTray.transform;
        tray.SetPositionAndRotation(CloseUpPosition + 2f * forward - 0.9f * up, Transform.LookRotation(-up, -forward));
        var board = tray.Find("Board")!;
        board.localPosition = new Vec3(0, -1.25f, 0);
        // Copies that spawn overlapping push each other apart hard: a low rim keeps them on the board.
        var size = board.localScale;
        AddRim(tray, new Vec3(size.X / 2 + 0.1f, 0, 0), new Vec3(0.2f, RimHeight, size.Z + 0.4f));
        AddRim(tray, new Vec3(-size.X / 2 - 0.1f, 0, 0), new Vec3(0.2f, RimHeight, size.Z + 0.4f));
        AddRim(tray, new Vec3(0, 0, size.Z / 2 + 0.1f), new Vec3(size.X, RimHeight, 0.2f));
        AddRim(tray, new Vec3(0, 0, -size.Z / 2 - 0.1f), new Vec3(size.X, RimHeight, 0.2f));
    }

    const float RimHeight = 0.5f;

    /// <summary>A wall standing on the board's edge at <paramref name="position"/> (x, z).</summary>
    static void AddRim(Transform tray, Vec3 position, Vec3 size)
    {
        var rim = Primitives.Create(PrimitiveType.Cube, tray);
        rim.name = "Rim";
        rim.tag = "Plane";
        rim.transform.localPosition = position + new Vec3(0, -1f + RimHeight / 2, 0);
        rim.transform.localScale = size;
    }

    public void Dispose() => house.Dispose();
}
