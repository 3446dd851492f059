using Engine;

namespace Game.Tests.Fixtures;

/// <summary>
/// A <see cref="HouseFixture"/> of one room with one set: a plain cube piece and a shelf that holds three items
/// (A and B twins that list each other and themselves, C alone) and a cabinet door with its viewpoint. The shelf's
/// close-up camera looks at its front from 5 units; the small tray sits low in that view, near the camera.
/// The shelf also carries the clips "placed" (0) and "closeUpDone" (1). Dispose with the test class.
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

    public readonly HouseFixture house = new()
    {
        roomsPerHouse = 1,
        setsPerRoom = 1,
        piecesPerSet = _ => 1,
    };
    public readonly Material glass = new() { name = "Glass", color = new Rgba(0.8f, 0.9f, 1f, 0.3f), renderQueue = Material.TransparentQueue };

    public Furniture shelf = null!;
    public Furniture plain = null!;
    public InsideFur itemA = null!, itemB = null!, itemC = null!;
    public Vending door = null!;

    public InsideHouse()
    {
        Resources.Register("Glass", glass);
        var star = SceneObject.CreateTemplate("StarPart");
        star.AddComponent<ParticleBurst>();
        Resources.Register("Particles/StarPart", star);
        house.editLevels = templates => templates.ForEach(AddShelf);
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

    /// <summary>Adds the shelf to the first set of the template's first room.</summary>
    static void AddShelf(SceneObject template)
    {
        var setObject = template.transform.Find("Room0/Set0")!;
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
        o.transform.localPosition = new Vec3(x, -0.25f, ItemsLocalZ);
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
        mount.transform.localPosition = new Vec3(0, 0.3f, 0);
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
    /// Low in the close-up view, its floor facing the camera 2.5 units away. The board sits a unit below the tray's
    /// origin, so an item gliding back over the tray (to its origin) ends above the items lying there and drops.
    /// </summary>
    void PlaceSmallTray(HouseFixture h)
    {
        var forward = Vec3.Transform(Vec3.UnitZ, CloseUpRotation);
        var up = Vec3.Transform(Vec3.UnitY, CloseUpRotation);
        var tray = h.smallTray.transform;
        tray.SetPositionAndRotation(CloseUpPosition + 3.5f * forward - 1f * up, Transform.FromToRotation(Vec3.UnitY, -forward));
        tray.Find("Board")!.localPosition = new Vec3(0, -1.25f, 0);
    }

    public void Dispose() => house.Dispose();
}
