using Engine;
using static Game.InsideModels;

namespace Game;

/// <summary>
/// The pieces that hold inside items, built in place of their plain kind in houses that have the close-up phase:
/// a bookshelf with books (three twins), a fridge behind a sliding door with food, a wardrobe with clothes (the
/// shirts behind a sliding door) and a dresser with two drawers. The fridge, the wardrobe and the dresser are
/// multi-part pieces: their doors and drawers are cabinets with renderers of their own. Each piece frames itself
/// with a close-up pose that leaves the lower part of the view to the small tray, and bounces (clip 1) after it.
/// </summary>
public static class InsidePieces
{
    public const string SettleClipName = "Settle";
    /// <summary>An item's copy on the small tray is about this large, whatever its size inside its piece.</summary>
    const float ItemTraySide = 0.6f;
    /// <summary>An item's shadow fades out within this gap, so one on a shelf casts none onto the floor far below.</summary>
    const float ItemShadowFade = 0.4f;
    /// <summary>Where the twins stand across their pieces: the books, the apples and the shirts.</summary>
    static readonly float[] BookXs = [0.35f, 0.65f, 0.95f], AppleXs = [-0.65f, -0.2f], ShirtXs = [0.5f, 1.4f];

    static readonly Dictionary<string, (Mesh mesh, Material[] materials)> models = new();
    static AnimationClip? settle;

    /// <summary>The kinds that have a version with inside items.</summary>
    public static IReadOnlyList<FurnitureKind> Kinds { get; } =
        [FurnitureKind.Bookshelf, FurnitureKind.Fridge, FurnitureKind.Wardrobe, FurnitureKind.Dresser];

    public static bool Has(FurnitureKind kind) => Kinds.Contains(kind);

    /// <summary>The version of <paramref name="kind"/> with inside items, built into <paramref name="set"/>.</summary>
    public static Furniture Place(RoomFurniture set, FurnitureKind kind, Vec3 localPosition, float yaw = 0f) =>
        FurnitureCatalog.Join(set, Build(kind, set.transform, localPosition, yaw));

    public static Furniture Build(FurnitureKind kind, Transform? parent, Vec3 localPosition, float yaw = 0f) => kind switch
    {
        FurnitureKind.Bookshelf => Bookshelf(parent, localPosition, yaw),
        FurnitureKind.Fridge => Fridge(parent, localPosition, yaw),
        FurnitureKind.Wardrobe => Wardrobe(parent, localPosition, yaw),
        FurnitureKind.Dresser => Dresser(parent, localPosition, yaw),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No inside items for this kind"),
    };

    static Furniture Bookshelf(Transform? parent, Vec3 at, float yaw)
    {
        var piece = Piece<Furniture>(FurnitureKind.Bookshelf, Model("Bookshelf", InsideModels.Bookshelf), parent, at, yaw);
        float row = ShelfBoardTops[1] + BookSize.Y / 2f, z = ShelfBackZ - BookSize.Z / 2f - 0.02f;
        var books = BookXs.Select(x => Item(piece, piece.transform, "Book", InsideModels.Book, new(x, row, z), ShelfBackZ - z)).ToList();
        foreach (var book in books) book.SameObjs = books;
        Item(piece, piece.transform, "Vase", Vase, new(0.7f, ShelfBoardTops[2] + 0.25f, 0.2f), ShelfBackZ - 0.2f);
        // Far enough that the small tray, which a narrow screen pushes out to about 4.9, stays in front of it.
        CloseUp(piece, new Vec3(0.2f, 1.45f, 0), 6.3f, 10f);
        return piece;
    }

    static FurnitA Fridge(Transform? parent, Vec3 at, float yaw)
    {
        var piece = Piece<FurnitA>(FurnitureKind.Fridge, Model("FridgeBody", FridgeBody), parent, at, yaw);
        var tf = piece.transform;
        var apples = AppleXs.Select(x => Item(piece, tf, "Apple", Apple, new(x, FridgeShelfTops[1] + 0.18f, 0.5f), FridgeBackZ - 0.5f)).ToList();
        foreach (var apple in apples) apple.SameObjs = apples;
        Item(piece, tf, "Milk", Milk, new(-0.45f, FridgeShelfTops[2] + 0.3f, 0.6f), FridgeBackZ - 0.6f);
        Item(piece, tf, "Jar", Jar, new(0.1f, FridgeShelfTops[3] + 0.18f, 0.6f), FridgeBackZ - 0.6f);
        // Slides 1.8 to the right, uncovering the shelves' left and middle, where the food goes.
        SlidingDoor(piece, "Door", Model("FridgeDoor", FridgeDoor), new Vec3(0, 2.65f, -1.07f), 1.8f);
        // From far enough that its top stays clear of the HUD's top row.
        CloseUp(piece, new Vec3(0.3f, 1.6f, 0), 8.4f, 8f);
        return piece;
    }

    static FurnitA Wardrobe(Transform? parent, Vec3 at, float yaw)
    {
        var piece = Piece<FurnitA>(FurnitureKind.Wardrobe, Model("WardrobeBody", WardrobeBody), parent, at, yaw);
        var tf = piece.transform;
        var shirts = ShirtXs.Select(x => Item(piece, tf, "Shirt", Shirt, new(x, 4.0f, 0.2f), WardrobeBackZ - 0.2f)).ToList();
        foreach (var shirt in shirts) shirt.SameObjs = shirts;
        Item(piece, tf, "Sweater", Sweater, new(-1.0f, 1.94f + 0.16f, 0.3f), WardrobeBackZ - 0.3f);
        Item(piece, tf, "HatBox", HatBox, new(-1.0f, 3.54f + 0.2f, 0.3f), WardrobeBackZ - 0.3f);
        // Slides 2 to the right, out past the side, uncovering the hanging rail.
        SlidingDoor(piece, "Door", Model("WardrobeDoor", WardrobeDoor), new Vec3(0.98f, 2.85f, -0.95f), 2f);
        CloseUp(piece, new Vec3(0.3f, 1.9f, 0), 9.2f, 8f);
        return piece;
    }

    static FurnitA Dresser(Transform? parent, Vec3 at, float yaw)
    {
        var piece = Piece<FurnitA>(FurnitureKind.Dresser, Model("DresserBody", DresserBody), parent, at, yaw);
        var top = DrawerOf(piece, "TopDrawer", 2.05f);
        var middle = DrawerOf(piece, "MiddleDrawer", 1.4f);
        float onFloor = -DrawerHeight / 2f + 0.05f;
        var tees = new[] { -0.75f, 0.75f }
            .Select(x => Item(piece, top, "Tee", Tee, new(x, onFloor + 0.08f, 0f), 0f)).ToList();
        foreach (var tee in tees) tee.SameObjs = tees;
        Item(piece, middle, "Scarf", Scarf, new(0, onFloor + 0.13f, 0f), 0f);
        Item(piece, piece.transform, "Perfume", Perfume, new(1.1f, 2.45f + 0.16f, 0f), 0f);
        CloseUp(piece, new Vec3(0, 1.5f, -1f), 5.6f, 35f);
        return piece;
    }

    /// <summary>A room piece of the inside version of <paramref name="kind"/>, with its settle clip after the pop.</summary>
    static T Piece<T>(FurnitureKind kind, (Mesh mesh, Material[] materials) model, Transform? parent, Vec3 at, float yaw)
        where T : Furniture, new()
    {
        var piece = FurnitureCatalog.Build<T>(kind.ToString(), model, parent, at, yaw);
        settle ??= new AnimationClip(SettleClipName) { interpolation = Interpolation.Smooth }
            .ScaleKey(0f, Vec3.One).ScaleKey(0.15f, new Vec3(1.05f, 0.94f, 1.05f)).ScaleKey(0.4f, Vec3.One);
        piece.GetComponent<Animation>()!.AddClip(settle);
        if (piece is FurnitA multi) multi.furRenderers.Add(piece.GetComponent<MeshRenderer>()!);
        return piece;
    }

    /// <summary>
    /// An inactive item of <paramref name="piece"/> at a local point of <paramref name="parent"/>. Carried over the
    /// piece, it sits <paramref name="backGap"/> in front of what the pointer hits (the piece's back or a drawer's
    /// floor), which is where its place is.
    /// </summary>
    static InsideFur Item(Furniture piece, Transform parent, string name, Action<ModelBuilder> shape, Vec3 local, float backGap)
    {
        var (mesh, materials) = Model(name, shape);
        var o = new SceneObject(name, parent);
        o.transform.localPosition = local;
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        o.AddComponent<MeshRenderer>().sharedMaterials = (Material[])materials.Clone();
        // On the small tray it shows where it lies; in its place, high over the floor, it casts none.
        o.AddComponent<ContactShadow>().fadeHeight = ItemShadowFade;
        o.SetActive(false);
        var item = o.AddComponent<InsideFur>();
        var size = mesh.bounds.size;
        item.TavtsanScale = new Vec3(Math.Clamp(ItemTraySide / MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.5f, 1.4f));
        item.DragOffset = Vec3.Transform(new Vec3(0, 0, -backGap), piece.transform.localRotation);
        piece.InsideObjects.Add(item);
        return item;
    }

    /// <summary>
    /// A door closing the front at <paramref name="closed"/> that slides <paramref name="slide"/> to the right: its
    /// mount's forward axis points right (a cabinet opens to z = 1 along it), the door itself faces the front.
    /// </summary>
    static void SlidingDoor(Furniture piece, string name, (Mesh mesh, Material[] materials) model, Vec3 closed, float slide)
    {
        var mount = Mount(piece, name + "Mount", closed + new Vec3(slide - 1f, 0, 0), 90f);
        var door = Part(piece, name, model, mount, new Vec3(0, 0, 1f - slide));
        door.transform.localRotation = Quat.CreateFromAxisAngle(Vec3.UnitY, -MathF.PI / 2f);
        door.AddComponent<Vending>();
    }

    /// <summary>
    /// A drawer of the dresser at height <paramref name="y"/>: its mount faces out of the front, so it opens a unit
    /// forward. It has no viewpoint of its own: the close-up looks down into it, and a camera move would take the
    /// small tray out of view.
    /// </summary>
    static Transform DrawerOf(Furniture piece, string name, float y)
    {
        var closedCentre = new Vec3(0, y, -0.76f + DrawerDepth / 2f - 0.06f);
        var mount = Mount(piece, name + "Mount", closedCentre, 180f);
        var drawer = Part(piece, name, Model("Drawer", Drawer), mount, Vec3.Zero);
        drawer.AddComponent<Vending>();
        return drawer.transform;
    }

    static Transform Mount(Furniture piece, string name, Vec3 local, float yaw)
    {
        var mount = new SceneObject(name, piece.transform);
        mount.transform.localPosition = local;
        mount.transform.localRotation = Quat.CreateFromAxisAngle(Vec3.UnitY, yaw * MathF.PI / 180f);
        return mount.transform;
    }

    /// <summary>A part with its own renderer, listed among the multi-part piece's renderers.</summary>
    static SceneObject Part(Furniture piece, string name, (Mesh mesh, Material[] materials) model, Transform parent, Vec3 local)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = local;
        o.AddComponent<MeshFilter>().sharedMesh = model.mesh;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.sharedMaterials = (Material[])model.materials.Clone();
        ((FurnitA)piece).furRenderers.Add(renderer);
        return o;
    }

    /// <summary>
    /// The close-up: the camera <paramref name="distance"/> from <paramref name="lookAt"/> (piece-local), pitched down
    /// by <paramref name="pitch"/> degrees. The look point sits below the items, so they show in the upper part of
    /// the view and the small tray in the lower part.
    /// </summary>
    static void CloseUp(Furniture piece, Vec3 lookAt, float distance, float pitch)
    {
        var rotation = Euler.ToRotation(new Vec3(pitch, 0, 0));
        piece.CameraPos = lookAt - distance * Vec3.Transform(Vec3.UnitZ, rotation);
        var yaw = Euler.FromRotation(piece.transform.localRotation).Y;
        piece.CameraRot = new Vec3(pitch, yaw, 0);
    }

    static (Mesh mesh, Material[] materials) Model(string name, Action<ModelBuilder> shape)
    {
        if (models.TryGetValue(name, out var model)) return model;
        var builder = new ModelBuilder();
        shape(builder);
        return models[name] = builder.Build(name);
    }
}
