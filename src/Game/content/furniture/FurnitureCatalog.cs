using Engine;

namespace Game;

/// <summary>
/// Builds room pieces of every <see cref="FurnitureKind"/>: one shared mesh per kind (a submesh per colour),
/// the palette's shared materials, a pop clip 0, and the piece's <see cref="Furniture"/> settings. Room pieces
/// get no collider and no rigid body: the tray gives its copies both, and the pointer must not land on a ghost.
/// </summary>
public static class FurnitureCatalog
{
    public const string PopClipName = "Pop";
    public const string CenterName = "Center";
    /// <summary>The largest side of a tray copy, in units, before the scale is clamped to the readable range.</summary>
    const float TraySide = 2f;
    public const float MinTrayScale = 0.3f, MaxTrayScale = 0.45f;
    /// <summary>Pieces taller than this get a centre marker at their middle, so the tray tests their body, not their feet.</summary>
    const float CenterMarkerHeight = 2.5f;
    /// <summary>Held over the room, a piece floats a little above and behind the finger, so it stays in sight.</summary>
    static readonly Vec3 RoomDragOffset = new(0, 0.1f, 0.4f);

    static readonly Dictionary<FurnitureKind, (Mesh mesh, Material[] materials)> models = new();
    static AnimationClip? pop;

    public static IReadOnlyList<FurnitureKind> All { get; } = Enum.GetValues<FurnitureKind>();

    public static FurnitureGroup GroupOf(FurnitureKind kind) => (FurnitureGroup)((int)kind / 10);

    public static IReadOnlyList<FurnitureKind> In(FurnitureGroup group) => All.Where(k => GroupOf(k) == group).ToArray();

    /// <summary>The kind's shared mesh; it stands on y = 0, centred on its footprint, its front toward -z.</summary>
    public static Mesh MeshOf(FurnitureKind kind) => Model(kind).mesh;

    /// <summary>The kind's materials, material i for submesh i (shared palette materials).</summary>
    public static Material[] MaterialsOf(FurnitureKind kind) => (Material[])Model(kind).materials.Clone();

    /// <summary>
    /// A room piece of <paramref name="kind"/> under <paramref name="parent"/> at a local position, turned by
    /// <paramref name="yaw"/> degrees about the vertical. Its <c>owner</c> is left for the caller (see <see cref="Place"/>).
    /// </summary>
    public static Furniture Build(FurnitureKind kind, Transform? parent, Vec3 localPosition, float yaw = 0f) =>
        Build<Furniture>(kind.ToString(), Model(kind), parent, localPosition, yaw);

    /// <summary>
    /// A room piece of type <typeparamref name="T"/> named <paramref name="name"/> wearing <paramref name="model"/>
    /// (a mesh and its materials), with the pop clip, a centre marker when tall, and the tray settings.
    /// </summary>
    public static T Build<T>(string name, (Mesh mesh, Material[] materials) model, Transform? parent, Vec3 localPosition, float yaw = 0f)
        where T : Furniture, new()
    {
        var (mesh, materials) = model;
        var o = new SceneObject(name, parent);
        o.transform.localPosition = localPosition;
        o.transform.localRotation = Quat.CreateFromAxisAngle(Vec3.UnitY, yaw * MathF.PI / 180f);
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        o.AddComponent<MeshRenderer>().sharedMaterials = (Material[])materials.Clone();
        // A soft shadow where it stands, on the floor and on the tray, while it is solid.
        o.AddComponent<ContactShadow>();
        AddPop(o);
        var center = AddCenter(o, mesh.bounds);
        // Added last: the piece reads its renderer and animation when it wakes.
        var piece = o.AddComponent<T>();
        piece.centerPoint = center;
        piece.TavtsanScale = new Vec3(TrayScale(mesh.bounds));
        piece.DragOffset = RoomDragOffset;
        return piece;
    }

    /// <summary>A room piece built into <paramref name="set"/>: a child of the set, owned by it and listed in it.</summary>
    public static Furniture Place(RoomFurniture set, FurnitureKind kind, Vec3 localPosition, float yaw = 0f) =>
        Join(set, Build(kind, set.transform, localPosition, yaw));

    /// <summary>Makes <paramref name="piece"/>, a child of <paramref name="set"/>, one of its pieces.</summary>
    public static T Join<T>(RoomFurniture set, T piece) where T : Furniture
    {
        piece.owner = set;
        set.Furnitures.Add(piece);
        return piece;
    }

    /// <summary>Two identical pieces that may fill each other's place (two matching chairs).</summary>
    public static void MakeTwins(Furniture a, Furniture b)
    {
        a.SameObject = b;
        b.SameObject = a;
    }

    /// <summary>Uniform tray scale that makes the largest side about <see cref="TraySide"/>, within the readable range.</summary>
    public static float TrayScale(Bounds bounds)
    {
        var s = bounds.size;
        return Math.Clamp(TraySide / MathF.Max(s.X, MathF.Max(s.Y, s.Z)), MinTrayScale, MaxTrayScale);
    }

    static (Mesh mesh, Material[] materials) Model(FurnitureKind kind)
    {
        if (models.TryGetValue(kind, out var model)) return model;
        var builder = new ModelBuilder();
        Shape(kind)(builder);
        return models[kind] = builder.Build(kind.ToString());
    }

    static Transform? AddCenter(SceneObject o, Bounds bounds)
    {
        if (bounds.size.Y <= CenterMarkerHeight) return null;
        var marker = new SceneObject(CenterName, o.transform);
        marker.transform.localPosition = bounds.center;
        return marker.transform;
    }

    /// <summary>
    /// Clip 0 squashes the piece as it lands, stretches it back up and settles it, when it turns solid; it never
    /// plays by itself, so tray copies keep their scale.
    /// </summary>
    static void AddPop(SceneObject o)
    {
        pop ??= new AnimationClip(PopClipName) { interpolation = Interpolation.Smooth }
            .ScaleKey(0f, Vec3.One).ScaleKey(0.07f, new Vec3(1.14f, 0.84f, 1.14f))
            .ScaleKey(0.16f, new Vec3(0.94f, 1.1f, 0.94f)).ScaleKey(0.27f, Vec3.One);
        var anim = o.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(pop);
    }

    static Action<ModelBuilder> Shape(FurnitureKind kind) => kind switch
    {
        FurnitureKind.Bed => BedroomModels.Bed,
        FurnitureKind.Nightstand => BedroomModels.Nightstand,
        FurnitureKind.Wardrobe => BedroomModels.Wardrobe,
        FurnitureKind.Dresser => BedroomModels.Dresser,
        FurnitureKind.TableLamp => BedroomModels.TableLamp,
        FurnitureKind.Sofa => LivingRoomModels.Sofa,
        FurnitureKind.Armchair => LivingRoomModels.Armchair,
        FurnitureKind.CoffeeTable => LivingRoomModels.CoffeeTable,
        FurnitureKind.Television => LivingRoomModels.Television,
        FurnitureKind.FloorLamp => LivingRoomModels.FloorLamp,
        FurnitureKind.Bookshelf => LivingRoomModels.Bookshelf,
        FurnitureKind.Rug => LivingRoomModels.Rug,
        FurnitureKind.PottedPlant => LivingRoomModels.PottedPlant,
        FurnitureKind.Fridge => KitchenModels.Fridge,
        FurnitureKind.Stove => KitchenModels.Stove,
        FurnitureKind.KitchenCounter => KitchenModels.KitchenCounter,
        FurnitureKind.DiningTable => KitchenModels.DiningTable,
        FurnitureKind.DiningChair => KitchenModels.DiningChair,
        FurnitureKind.BarStool => KitchenModels.BarStool,
        FurnitureKind.Bathtub => BathroomModels.Bathtub,
        FurnitureKind.Toilet => BathroomModels.Toilet,
        FurnitureKind.Washbasin => BathroomModels.Washbasin,
        FurnitureKind.WashingMachine => BathroomModels.WashingMachine,
        FurnitureKind.TowelRack => BathroomModels.TowelRack,
        FurnitureKind.KidsBed => KidsRoomModels.KidsBed,
        FurnitureKind.ToyChest => KidsRoomModels.ToyChest,
        FurnitureKind.TeddyBear => KidsRoomModels.TeddyBear,
        FurnitureKind.RockingHorse => KidsRoomModels.RockingHorse,
        FurnitureKind.ToyBlocks => KidsRoomModels.ToyBlocks,
        FurnitureKind.Desk => StudyModels.Desk,
        FurnitureKind.OfficeChair => StudyModels.OfficeChair,
        FurnitureKind.DeskLamp => StudyModels.DeskLamp,
        FurnitureKind.Globe => StudyModels.Globe,
        FurnitureKind.FilingCabinet => StudyModels.FilingCabinet,
        FurnitureKind.Bookcase => StudyModels.Bookcase,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No model for this kind"),
    };
}
