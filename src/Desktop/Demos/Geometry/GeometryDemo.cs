using Engine;
using Game;

namespace Desktop;

/// <summary>
/// The geometry toolkit in one lit scene, with debug drawing on: the six primitive shapes rebuilt every frame as
/// their fields change, a lathe model, a floor read from a level atlas, a water surface, an object flown along an
/// arc, a random grid road of 30 pieces, and a street lined with buildings; wire shapes mark them.
/// </summary>
public static class GeometryDemo
{
    public const string Name = "geometry";
    public const int RoadPieces = 30, AtlasLevel = 2;
    const float TileSize = 0.6f, RoadCell = 0.8f, StreetWidth = 10f, StreetStart = 27f;

    static readonly Rgba32 Ground = new(0xE6, 0xDF, 0xD3), Field = new(0xCF, 0xDB, 0xB8), Street = new(0x9A, 0x94, 0x8C);
    static readonly Rgba32 Post = new(0x8B, 0x5E, 0x3C);
    static readonly Rgba32 RoadColour = new(0xF2, 0x84, 0x82), WaterColour = new(0x5F, 0xA8, 0xD3);
    static readonly Rgba Wire = new Rgba32(0x3D, 0x5A, 0x80), PathWire = new Rgba32(0xE0, 0x4F, 0x5F);

    public static void Register()
    {
        DemoRegistry.Add(Name, Build);
    }

    static void Build()
    {
        ShopBuildings.Register();
        DebugLines.enabled = true;
        Stage();
        var wires = new SceneObject("Wires").AddComponent<DemoWires>();
        Shapes(wires);
        Lathe(wires);
        TileFloor(wires);
        var water = WaterPlane(wires);
        Flight(water, wires);
        GridRoad(wires);
        Town();
    }

    static void Stage()
    {
        DemoStage.Perspective(new Vec3(0f, 12f, -19f), new Vec3(0f, 0.5f, 4f), 55f, new Rgba32(0xE6, 0xEE, 0xF5), new Rgba32(0xF4, 0xED, 0xE4));
        DemoStage.Sun();
        Slab("Ground", new Vec3(0, 0, 3f), new Vec3(30f, 0.2f, 44f), Ground);
        Slab("Fields", new Vec3(0, -0.01f, 80f), new Vec3(160f, 0.2f, 120f), Field);
    }

    /// <summary>The six shapes in two rows, each rebuilt every frame from fields the tuner keeps changing.</summary>
    static void Shapes(DemoWires wires)
    {
        var tuner = new SceneObject("Shape tuner").AddComponent<DemoShapeTuner>();
        var colours = new Rgba32[] { new(0xF2, 0x84, 0x82), new(0xF6, 0xBD, 0x60), new(0x84, 0xA5, 0x9D), new(0x3D, 0x5A, 0x80), new(0xCD, 0xB4, 0xDB), new(0xC9, 0xA2, 0x27) };
        var types = Enum.GetValues<PrimitiveShapeType>();
        for (int i = 0; i < types.Length; i++)
        {
            var at = new Vec3((i % 3 - 1) * 2.3f, 0.9f, i < 3 ? -9f : -6.5f);
            var o = Drawable(types[i].ToString(), at, colours[i]);
            var shape = o.AddComponent<PrimitiveShape>();
            shape.type = types[i];
            shape.isVertexNormal = types[i] != PrimitiveShapeType.Cylinder;
            shape.t = new Tf(Vec3.Zero, Vec3.Zero, new Vec3(1.3f));
            tuner.shapes.Add(shape);
            // The first shape of each row keeps the default colour, which the debug drawing shows black.
            var wire = i % 3 == 0 ? Rgba.clear : Wire;
            wires.draws.Add(types[i] switch
            {
                PrimitiveShapeType.Box => () => Dbg.Cube(at, new Vec3(1.6f), wire),
                PrimitiveShapeType.Cone or PrimitiveShapeType.Cylinder => () => Dbg.Cylinder(at, 0.9f, 1.6f, wire),
                _ => () => Dbg.Sphere(at, 0.9f, wire),
            });
        }
    }

    /// <summary>A vase turned from its profile (x negative, so its outside faces out).</summary>
    static void Lathe(DemoWires wires)
    {
        var at = new Vec3(0, 0.1f, -3.4f);
        var o = Drawable("Vase", at, new Rgba32(0x84, 0xA5, 0x9D));
        var lathe = o.AddComponent<RotModel>();
        lathe.n = 14;
        lathe.points = new() { new(-0.35f, 0f), new(-0.6f, 0.35f), new(-0.55f, 0.9f), new(-0.28f, 1.3f), new(-0.36f, 1.6f) };
        lathe.UpdateMesh();
        wires.draws.Add(() => Dbg.Cylinder(at + new Vec3(0, 0.8f, 0), 0.75f, 1.6f));
    }

    /// <summary>The floor of the atlas's second level: a slab per filled cell in its colour, a post at every needed corner.</summary>
    static void TileFloor(DemoWires wires)
    {
        var atlas = GeometryAtlas.Draw();
        var colours = A.TexGetLevelColors(atlas, GeometryAtlas.Border, AtlasLevel, out var size)!;
        var root = new SceneObject("Tile floor").transform;
        var topLeft = new Vec3(-5.2f, 0.1f, 3.2f);
        var corners = new[] { new Vec3(-0.5f, 0, -0.5f), new Vec3(0.5f, 0, -0.5f), new Vec3(0.5f, 0, 0.5f), new Vec3(-0.5f, 0, 0.5f) };
        foreach (var tile in A.TexGetTiles(colours, size, GeometryAtlas.Empty, true))
        {
            // Rows run toward the camera: a cell's front (row y + 1) is -z, its left -x.
            var centre = topLeft + new Vec3(tile.pos.x, 0, -tile.pos.y) * TileSize;
            if (tile.actives[0]) Slab("Tile", centre + new Vec3(0, 0.1f, 0), new Vec3(TileSize * 0.96f, 0.1f, TileSize * 0.96f),
                colours[A.TexGetIdx(tile.pos.x, tile.pos.y, size.x, size.y)], root);
            for (int c = 0; c < 4; c++)
                if (tile.actives[c + 1]) Slab("Post", centre + corners[c] * TileSize + new Vec3(0, 0.18f, 0), new Vec3(0.09f, 0.16f, 0.09f), Post, root);
        }
        var picture = Primitives.Create(PrimitiveType.Quad, root);
        picture.transform.position = topLeft + new Vec3(2.1f, 0.9f, 0.8f);
        picture.transform.localScale = new Vec3(GeometryAtlas.Width, GeometryAtlas.Height, 1) * 0.15f;
        picture.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { name = "Atlas", mainTexture = atlas };
        var middle = topLeft + new Vec3(size.x - 1, 0, -(size.y - 1)) * (TileSize / 2);
        wires.draws.Add(() => Dbg.Cube(middle + new Vec3(0, 0.3f, 0), new Vec3(size.x * TileSize, 0.6f, size.y * TileSize), Wire));
    }

    static Transform WaterPlane(DemoWires wires)
    {
        var at = new Vec3(3.2f, 0.12f, 1.7f);
        var o = Primitives.Create(PrimitiveType.Plane);
        o.name = "Water";
        o.transform.position = at;
        o.transform.localScale = new Vec3(0.48f, 1f, 0.36f);
        var material = new Material { name = "Water", color = Rgba.white, mainTexture = Ripples(), mainTextureScale = new Vec2(2f, 1.5f) };
        o.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        var water = o.AddComponent<Water>();
        water.SpeedX = 0.15f;
        water.SpeedY = 0.1f;
        wires.draws.Add(() => Dbg.Cube(at, new Vec3(4.8f, 0.2f, 3.6f)));
        return o.transform;
    }

    /// <summary>A tiling blue texture with lighter ripple bands, so its scrolling shows.</summary>
    static Texture2D Ripples()
    {
        const int n = 32;
        var tex = new Texture2D(n, n) { name = "Ripples" };
        Rgba deep = WaterColour, light = new Rgba32(0xBF, 0xE3, 0xF2);
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float wave = MathF.Sin((x + 3f * MathF.Sin(y * MathF.Tau / n)) * MathF.Tau / n * 2f);
                tex.SetPixel(x, y, Rgba.Lerp(deep, light, MathF.Max(0f, wave - 0.6f) * 2.5f));
            }
        tex.Apply();
        return tex;
    }

    /// <summary>A ball flown from the tile floor to the water along the arc of a path adder, with a trail.</summary>
    static void Flight(Transform water, DemoWires wires)
    {
        var ball = Drawable("Flier", new Vec3(-3.2f, 0.6f, 1.8f), new Rgba32(0xF2, 0x84, 0x82));
        ball.GetComponent<MeshFilter>()!.sharedMesh = Primitives.GetMesh(PrimitiveType.Sphere);
        ball.transform.localScale = new Vec3(0.5f);
        var trail = ball.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.startWidth = 0.25f;
        trail.startColor = new Rgba(1f, 0.85f, 0.8f, 0.9f);

        var target = new SceneObject("Flight target").transform;
        target.position = water.position + new Vec3(0, 0.4f, 0);
        var flight = new SceneObject("Flight");
        var adder = flight.AddComponent<PathAdder>();
        adder.myObj = ball;
        adder.target = target;
        adder.example = flight.AddComponent<PathGenerator>();
        adder.midTf = new SceneObject("Flight middle", flight.transform).transform;
        var path = flight.AddComponent<PathComponent>();
        adder.isMover = true;
        adder.speed = 5f;
        adder.OnStart();
        flight.AddComponent<DemoFlightLoop>().adder = adder;
        wires.draws.Add(() => Dbg.Curve(path.path!.points, PathWire));
        wires.draws.Add(() => Dbg.Sphere(target.position, 0.35f, PathWire));
    }

    /// <summary>A random road of 30 grid pieces drawn as one tube through their cells, the cells marked by small wire spheres.</summary>
    static void GridRoad(DemoWires wires)
    {
        var road = A.RoadCreateDatas(RoadPieces, 3, 2);
        // Rises and drops are random: the road is lifted so that its lowest cell clears the ground, and centred on x.
        int lowest = road.Min(d => d.pos.y), left = road.Min(d => d.pos.x), right = road.Max(d => d.pos.x);
        var origin = new Vec3(-(left + right) / 2f * RoadCell, 0.5f - lowest * RoadCell, 8.5f);
        var cells = road.Select(d => origin + (Vec3)d.pos * RoadCell).ToList();
        var o = Drawable("Grid road", Vec3.Zero, RoadColour);
        Mesh? mesh = null;
        Msh.Init(ref mesh, o);
        Msh.Road(ref mesh, false, cells, new Vec2(0.55f, 0.25f));
        wires.draws.Add(() => Dbg.Curve(cells, Wire, 0, true, 0.12f));
    }

    /// <summary>A straight street with buildings from the "Shop" folder lining both sides.</summary>
    static void Town()
    {
        var street = Drawable("Street", Vec3.Zero, Street);
        Mesh? mesh = null;
        Msh.Init(ref mesh, street);
        Msh.Road(ref mesh, false, new[] { new Vec3(0, 0.1f, StreetStart - 1f), new Vec3(0, 0.1f, StreetStart + 120f) }, new Vec2(StreetWidth, 0.1f));
        var spawner = new SceneObject("Houses").AddComponent<ForwardHouseSpawner>();
        spawner.roadWidth = StreetWidth + 1f;
        spawner.startZ = StreetStart;
    }

    /// <summary>An object with a mesh renderer in one colour and an empty mesh filter, for a builder to fill.</summary>
    static SceneObject Drawable(string name, Vec3 at, Rgba colour)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        o.AddComponent<MeshFilter>();
        o.AddComponent<MeshRenderer>().sharedMaterial = new Material { name = name, color = colour };
        return o;
    }

    static void Slab(string name, Vec3 centre, Vec3 size, Rgba colour, Transform? parent = null)
    {
        var o = Primitives.Create(PrimitiveType.Cube, parent);
        o.name = name;
        o.transform.position = centre;
        o.transform.localScale = size;
        o.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { name = name, color = colour };
    }
}
