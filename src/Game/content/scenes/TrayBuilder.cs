using Engine;

namespace Game;

/// <summary>
/// Builds a tray: a wooden board with a low rim, its surface facing along the tray's up axis (which the scene
/// points at the camera), the copies' anchor at its middle, the bound that tells a drop over the board, and the
/// keeper that lays lost copies back on it.
/// </summary>
public static class TrayBuilder
{
    /// <summary>Thick, so that a copy dropped onto the pile from its lift cannot pass through the board in one physics step.</summary>
    const float BoardThickness = 2f;
    const float RimWidth = 0.35f;
    /// <summary>High enough to hold copies that the pile pushes sideways while it settles; seen end-on, it reads as a frame.</summary>
    const float RimHeight = 2.5f;
    /// <summary>Gap between the copies' cells and the rim.</summary>
    const float CellMargin = 0.1f;
    /// <summary>A lost copy is laid back this many rim heights over the board (4 units on the main tray, just over the small tray's low rim).</summary>
    const float PutBackRims = 1.6f;
    /// <summary>
    /// A dragged copy floats 8 units up the tray's axis, on top of the copies it passes over; the bound reaches
    /// from just under the board to 11 units above it so that a release anywhere over the board counts as on it.
    /// </summary>
    const float BoundBottom = -1f, BoundTop = 11f;
    /// <summary>The bound reaches this far past the board's edges, so copies piled up over the rim still count as on it.</summary>
    const float BoundMargin = 1.5f;

    static readonly Rgba32 BoardColour = Palette.Hex(0xE9D5B7), RimColour = Palette.Hex(0xA47551);

    /// <summary>
    /// A tray of type <typeparamref name="T"/> whose board is <paramref name="size"/> (x across, z up the board), with a
    /// rim <paramref name="rimHeight"/> high: a tray seen from close by needs a low one.
    /// </summary>
    public static T Build<T>(string name, Vec3 position, Quat rotation, Vec2 size, float rimHeight = RimHeight) where T : Tavtsan, new()
    {
        var o = new SceneObject(name);
        o.transform.SetPositionAndRotation(position, rotation);
        var tray = o.AddComponent<T>();
        BuildBoard(o.transform, size, rimHeight);
        tray.InsPos = new SceneObject("InsPos", o.transform).transform;
        tray.boundCollider = BuildBound(o.transform, size);
        // The copies' cells cover the board inside its rim.
        tray.spreadHalfSize = size / 2f - new Vec2(RimWidth + CellMargin);
        var keeper = o.AddComponent<TrayKeeper>();
        keeper.halfSize = size / 2f;
        keeper.dropHeight = PutBackRims * rimHeight;
        return tray;
    }

    static void BuildBoard(Transform tray, Vec2 size, float rimHeight)
    {
        var boardLook = new Material { name = "TrayBoard", color = BoardColour };
        var rimLook = new Material { name = "TrayRim", color = RimColour };
        // The copies' contact shadows lie on the board.
        Surface("Board", tray, new Vec3(0, -BoardThickness / 2f, 0), new Vec3(size.X, BoardThickness, size.Y), boardLook).AddComponent<ContactShadowSurface>();
        float rimY = rimHeight / 2f, halfX = (size.X - RimWidth) / 2f, halfZ = (size.Y - RimWidth) / 2f;
        Surface("RimTop", tray, new Vec3(0, rimY, halfZ), new Vec3(size.X, rimHeight, RimWidth), rimLook);
        Surface("RimBottom", tray, new Vec3(0, rimY, -halfZ), new Vec3(size.X, rimHeight, RimWidth), rimLook);
        Surface("RimLeft", tray, new Vec3(-halfX, rimY, 0), new Vec3(RimWidth, rimHeight, size.Y), rimLook);
        Surface("RimRight", tray, new Vec3(halfX, rimY, 0), new Vec3(RimWidth, rimHeight, size.Y), rimLook);
    }

    /// <summary>The tray reads only the bound's transform (|x| &lt; 0.6, |y| &lt; 1.5, |z| &lt; 0.7), so its collider stays off.</summary>
    static BoxCollider BuildBound(Transform tray, Vec2 size)
    {
        var bound = new SceneObject("Bound", tray);
        bound.transform.localPosition = new Vec3(0, (BoundBottom + BoundTop) / 2f, 0);
        bound.transform.localScale = new Vec3((size.X + 2 * BoundMargin) / 1.2f, (BoundTop - BoundBottom) / 3f, (size.Y + 2 * BoundMargin) / 1.4f);
        var box = bound.AddComponent<BoxCollider>();
        box.enabled = false;
        return box;
    }

    /// <summary>A part of the tray the pointer can land on and copies lie on: tagged "Plane", with a collider.</summary>
    static SceneObject Surface(string name, Transform tray, Vec3 position, Vec3 size, Material look)
    {
        var o = Primitives.Create(PrimitiveType.Cube, tray);
        o.name = name;
        o.tag = "Plane";
        o.transform.localPosition = position;
        o.transform.localScale = size;
        o.GetComponent<Renderer>()!.sharedMaterial = look;
        return o;
    }
}
