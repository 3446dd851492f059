using Engine;

namespace Game;

/// <summary>
/// Builds the pieces that hold inside items, in place of their plain kind where a house asks for them (see
/// <see cref="InsidePlan"/>): a body with its items, and its cabinets (doors and drawers, each a part with a renderer
/// of its own, which makes the piece a multi-part one). Each piece frames itself with its close-up pose, which leaves
/// the lower part of the view to the small tray, and bounces (clip 1) after it.
/// </summary>
public static class InsidePieces
{
    public const string SettleClipName = "Settle";
    /// <summary>An item's copy on the small tray is about this large, whatever its size inside its piece.</summary>
    const float ItemTraySide = 0.6f;
    /// <summary>An item's shadow fades out within this gap, so one on a shelf casts none onto the floor far below.</summary>
    const float ItemShadowFade = 0.4f;

    static readonly Dictionary<string, (Mesh mesh, Material[] materials)> models = new();
    static AnimationClip? settle;

    /// <summary>The version of <paramref name="kind"/> that <paramref name="plan"/> describes, built into <paramref name="set"/>.</summary>
    public static Furniture Place(RoomFurniture set, FurnitureKind kind, InsidePlan plan, Vec3 localPosition, float yaw = 0f) =>
        FurnitureCatalog.Join(set, Build(kind, plan, set.transform, localPosition, yaw));

    /// <summary>
    /// A room piece of <paramref name="kind"/> with the body, items, cabinets and close-up of <paramref name="plan"/>
    /// (names the house file has checked). Cabinets that hold items come first, as their parents; the others after
    /// the items.
    /// </summary>
    public static Furniture Build(FurnitureKind kind, InsidePlan plan, Transform? parent, Vec3 localPosition, float yaw = 0f)
    {
        var body = InsideShapes.Bodies[plan.body];
        var model = Model(plan.body, body.build);
        var piece = plan.cabinets.Count > 0
            ? Piece<FurnitA>(kind, model, parent, localPosition, yaw)
            : Piece<Furniture>(kind, model, parent, localPosition, yaw);
        var holders = plan.cabinets.Where(c => plan.items.Any(i => i.cabinet == c.name))
            .ToDictionary(c => c.name, c => Cabinet(piece, c));
        var items = plan.items.Select(i => i.cabinet is { } name ? Item(piece, holders[name], i, null) : Item(piece, piece.transform, i, body.backZ)).ToList();
        foreach (var cabinet in plan.cabinets.Where(c => !holders.ContainsKey(c.name))) Cabinet(piece, cabinet);
        foreach (var twins in items.GroupBy(i => i.name).Select(g => g.ToList()).Where(g => g.Count > 1))
            foreach (var item in twins) item.SameObjs = twins;
        CloseUp(piece, plan.closeUp);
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
    /// An inactive item of <paramref name="piece"/> at its place in <paramref name="holder"/> (the piece or a drawer).
    /// Carried over the piece, it sits in front of what the pointer hits, the holder's back at
    /// <paramref name="backZ"/> when it has one, which is where its place is.
    /// </summary>
    static InsideFur Item(Furniture piece, Transform holder, InsideItemPlan plan, float? backZ)
    {
        var (mesh, materials) = Model(plan.model, InsideShapes.Items[plan.model]);
        var o = new SceneObject(plan.model, holder);
        o.transform.localPosition = plan.at;
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        o.AddComponent<MeshRenderer>().sharedMaterials = (Material[])materials.Clone();
        // On the small tray it shows where it lies; in its place, high over the floor, it casts none.
        o.AddComponent<ContactShadow>().fadeHeight = ItemShadowFade;
        o.SetActive(false);
        var item = o.AddComponent<InsideFur>();
        var size = mesh.bounds.size;
        item.TavtsanScale = new Vec3(Math.Clamp(ItemTraySide / MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.5f, 1.4f));
        float backGap = backZ is { } back ? back - plan.at.Z : 0f;
        item.DragOffset = Vec3.Transform(new Vec3(0, 0, -backGap), piece.transform.localRotation);
        piece.InsideObjects.Add(item);
        return item;
    }

    /// <summary>
    /// A door or drawer closing the front at its closed place. A cabinet opens to its mount's local z = 1, so the
    /// mount faces the way it opens (a door's to the right, a drawer's out of the front) and stands its slide − 1
    /// behind that place, where the part sits at z = 1 − slide. The door itself is turned back to face the front.
    /// </summary>
    static Transform Cabinet(Furniture piece, CabinetPlan plan)
    {
        var shape = InsideShapes.Cabinets[plan.model];
        var model = Model(plan.model, shape.build);
        bool door = shape.motion == CabinetMotion.SlidesRight;
        var behind = door ? new Vec3(plan.slide - 1f, 0, 0) : new Vec3(0, 0, 1f - plan.slide);
        var mount = Mount(piece, plan.name + "Mount", plan.closed + behind, door ? 90f : 180f);
        var part = Part(piece, plan.name, model, mount, new Vec3(0, 0, 1f - plan.slide));
        if (door) part.transform.localRotation = Quat.CreateFromAxisAngle(Vec3.UnitY, -MathF.PI / 2f);
        part.AddComponent<Vending>();
        return part.transform;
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
    /// The close-up: the camera at its distance from the look point (piece-local), pitched down. The houses put the
    /// look point below the items, so they show in the upper part of the view and the small tray in the lower part.
    /// </summary>
    static void CloseUp(Furniture piece, CloseUpPlan plan)
    {
        var rotation = Euler.ToRotation(new Vec3(plan.pitch, 0, 0));
        piece.CameraPos = plan.lookAt - plan.distance * Vec3.Transform(Vec3.UnitZ, rotation);
        var yaw = Euler.FromRotation(piece.transform.localRotation).Y;
        piece.CameraRot = new Vec3(plan.pitch, yaw, 0);
    }

    static (Mesh mesh, Material[] materials) Model(string name, Action<ModelBuilder> shape)
    {
        if (models.TryGetValue(name, out var model)) return model;
        var builder = new ModelBuilder();
        shape(builder);
        return models[name] = builder.Build(name);
    }
}
